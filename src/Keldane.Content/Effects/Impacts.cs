/*
 * Holds the templates for shots that land, from small hits to area blasts and lightning strikes.
 * Hits and blasts are lists of particle parts given to Effects.OneShot, while Bolt adds a jagged
 * line to its parts and sets its own short lifetime. Blasts take their width from the projectile
 * code, so the picture follows the default splash radius.
 */
using static Keldane.Content.Motes;

namespace Keldane.Content;

/// <summary>What is seen where a shot lands, in the colour of its damage type. A blast is as wide as its splash.</summary>
public static class Impacts
{
    /// <summary>
    /// Waves and skirts of the four blasts use this, so a change of the default radius resizes
    /// them; flashes, flames and smoke have sizes of their own.
    /// </summary>
    private const float Blast = BaseProjectile.DefaultBlastRadius;

    public static readonly Template Physical = Effects.OneShot("Physical hit", Flash(Theme.Physical, 1.8f), Sparks(Theme.Physical, 6, 14));
    public static readonly Template Fire = Effects.OneShot("Fire hit", Flash(Theme.Fire, 2.6f), Flames(5, 1.4f), Sparks(Theme.Fire, 5, 14));
    public static readonly Template Frost =
        Effects.OneShot("Frost hit", Flash(Theme.Frost, 2.4f), Chips(Theme.Frost, 6, 11), Smoke(Mist, 3, 1.2f));
    public static readonly Template Lightning = Effects.OneShot("Lightning hit", Flash(Theme.Lightning, 3), Sparks(Theme.Lightning, 9, 20));

    /// <summary>
    /// The with changes the look of the wave alone, to a ring.
    /// </summary>
    public static readonly Template Chaos = Effects.OneShot("Chaos hit",
        Flash(Theme.Chaos, 2.4f), Wave(Theme.Chaos, 1.8f, 0.3f) with { Look = ParticleLook.Ring }, Twinkles(Theme.Chaos, 4, 0.8f));

    public static readonly Template Toxin = Effects.OneShot("Toxin hit", Smoke(Theme.Chaos.WithAlpha(0.8f), 5, 1.4f), Chips(Venom, 6, 9));

    public static readonly Template PhysicalBlast = Effects.OneShot("Physical blast",
        Flash(Theme.Physical, 4.5f), Wave(Theme.Physical, Blast), Skirt(Dust, 9, Blast), Chips(Color.Hex(0x7B6F62), 8, 15));

    public static readonly Template FireBlast = Effects.OneShot("Fire blast",
        Smoke(Soot, 5, 2.4f), Flash(Theme.Fire, 6), Wave(Theme.Fire, Blast), Flames(10, 2.5f), Sparks(Theme.Fire, 12, 26));

    public static readonly Template FrostBlast = Effects.OneShot("Frost blast",
        Flash(Theme.Frost, 6), Wave(Theme.Frost, Blast), Skirt(Mist, 9, Blast), Chips(Theme.Frost, 14, 17));

    public static readonly Template PlagueBlast = Effects.OneShot("Plague blast",
        Flash(Theme.Chaos, 5), Wave(Theme.Chaos, Blast), Skirt(Theme.Chaos.WithAlpha(0.7f), 10, Blast), Chips(Venom, 9, 14));

    /// <summary>
    /// Short and thin beside the thunderbolt, at 5 high against 22, and without a wave on the
    /// ground.
    /// </summary>
    public static readonly Template Jolt =
        Bolt("Jolt", height: 5, width: 0.3f, Flash(Theme.Lightning, 2.8f), Sparks(Theme.Lightning, 7, 18));

    public static readonly Template Thunderbolt = Bolt("Thunderbolt", height: 22, width: 0.55f,
        Flash(Theme.Lightning, 4.5f), Sparks(Theme.Lightning, 10, 24), Wave(Theme.Lightning, 3, 0.3f));

    /// <summary>
    /// Computed on each read, which lets the fields above use it. As a static field down here it
    /// would still be unset when they are initialised.
    /// </summary>
    public static Color Mist => Color.Hex(0xE4F7FF, 0.75f);

    /// <summary>A fork of lightning that comes down on the place for an instant.</summary>
    private static Template Bolt(string name, float height, float width, params ParticleEffect[] parts) => new(name, root =>
    {
        // The line runs from the ground up, so Width is the thin lower end and EndWidth the top:
        // 0.33 and 0.55 for the thunderbolt. Its points are relative to the object, so the bolt
        // goes wherever that is placed.
        var line = new LineRenderer { IsLocal = true, Width = width * 0.6f, EndWidth = width, Color = Theme.Lightning, Glow = 0.9f };
        // Taller bolts get more segments: a height of 5 gives 4 + 1 = 5, and 22 gives 4 + 7 = 11,
        // the fraction being cut off.
        var kinks = 4 + (int)(height / 3);
        // One point more than there are segments, so that both ends are included. The height is a
        // float and is multiplied first, so the division keeps its fraction; the thunderbolt's
        // points are 2 apart.
        line.SetPoints(Enumerable.Range(0, kinks + 1).Select(i => new Vector3(0, height * i / kinks, Kink(i))));
        root.With(new Upright(), line, new ParticleEmitter { Effect = Mix(parts) }, new TimeDestroy { delay = 0.16f, pooled = true });

        // The first point stays at 0, so the bolt strikes the exact place. After it, odd points
        // swing to one side and even ones to the other, by at least 0.8 of the width unless the
        // scatter is negative: a width of 0.55 and a scatter of 0.5 give 0.88.
        float Kink(int i) => i == 0 ? 0 : (i % 2 * 2 - 1) * width * (0.8f + 1.6f * Scatter.Value(i));
    });
}
