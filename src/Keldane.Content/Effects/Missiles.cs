/*
 * Builds the templates for projectiles by pairing a mesh with a particle trail. The static fields
 * call Orb, Fireball and Ice for the shapes that recur, or Body directly, and those three helpers
 * end in Body too. Body makes the mesh and mixes the trail once, then hands back a template whose
 * instances share both. Trails are given per unit travelled, so a missile that stands still leaves
 * none.
 */
using static Keldane.Content.Motes;

namespace Keldane.Content;

/// <summary>The bodies of things that fly, each with its trail. They point along +z.</summary>
public static class Missiles
{
    private static readonly Color Wood = Color.Hex(0x9A6A3A);
    private static readonly Color Iron = Color.Hex(0x3C4250);

    public static readonly Template Arrow = Body("Arrow", m => Shaft(m, 2.2f, 0.1f), Streak(Theme.Physical.WithAlpha(0.6f), 0.5f, 0.16f));
    public static readonly Template Dart = Body("Dart", m => Shaft(m, 1.3f, 0.08f), Streak(Theme.Physical.WithAlpha(0.5f), 0.45f, 0.1f));
    public static readonly Template Spear = Body("Spear", m => Shaft(m, 3.8f, 0.18f), Streak(Theme.Physical.WithAlpha(0.7f), 1, 0.28f));
    public static readonly Template Cannonball = Body("Cannonball", m => m.Sphere(0.6f, Iron).Top(Iron.Lighter(0.3f)), Wake(Dust, 0.8f));
    public static readonly Template Boulder = Body("Boulder", m => m.Rock(1.25f, Color.Hex(0x9A9184)).Speckle(), Wake(Dust, 1.3f));

    public static readonly Template Ember = Fireball("Ember", 0.42f);
    public static readonly Template Firebolt = Fireball("Firebolt", 0.75f);
    public static readonly Template Meteor = Fireball("Meteor", 1.5f);

    /// <summary>
    /// The fiery band is painted where a middle lies less than 0.2 above or below the centre; the
    /// rest stays iron. Body mixes the two trails, soot and a bright streak.
    /// </summary>
    public static readonly Template Shell = Body("Shell",
        m => m.Sphere(0.7f, Iron).Paint((middle, _) => MathF.Abs(middle.Y) < 0.2f ? Theme.Fire : Iron),
        Wake(Soot, 1), Streak(Theme.Fire, 0.9f, 0.18f));

    public static readonly Template Icicle = Ice("Icicle", 0.36f, 1.7f);
    public static readonly Template IceLance = Ice("Ice lance", 0.5f, 3.8f);
    public static readonly Template Comet = Ice("Comet", 1.1f, 3.2f);

    public static readonly Template Hex =
        Orb("Hex", Theme.Chaos, 0.48f, Twinkles(Theme.Chaos, 0, 0.3f).Trailing(0.5f) with { Speed = 1, Life = 0.4f });
    public static readonly Template Toxin = Orb("Toxin", Theme.Chaos, 0.5f, Chips(Venom, 0, 2).Trailing(0.7f));
    public static readonly Template Plague = Orb("Plague", Theme.Chaos, 0.8f, Wake(Venom.WithAlpha(0.6f), 1.1f));

    /// <summary>
    /// Orb already adds a streak of 0.7 × 2.4 = 1.68, so this one, 2.6 wide and longer lived, forms
    /// a halo around it. The wave leaves 0.3 rings a unit, about one every 3.3 units.
    /// </summary>
    public static readonly Template VoidBolt = Orb("Void bolt", Theme.Chaos, 0.7f,
        Streak(Theme.Chaos, 2.6f, 0.45f), Sparks(Theme.Chaos, 0, 9).Trailing(1.4f), Wave(Theme.Chaos, 2.5f).Trailing(0.3f));

    /// <summary>Nothing to see: for spells whose impact is the whole show.</summary>
    public static readonly Template Unseen = new("Unseen", _ => { });

    private static Template Body(string name, Action<ModelKit> model, params ParticleEffect[] trail)
    {
        var mesh = new Mesh(name, model);
        var effect = Mix(trail);
        return new Template(name,
            root => root.With(new MeshRenderer { Mesh = mesh, CastsShadow = false }, new ParticleEmitter { Effect = effect }));
    }

    /// <summary>
    /// Spacing follows size so that the puffs overlap equally: size 0.8 leaves 1.375 a unit and
    /// size 1.3 about 0.85. The count is 0 because Trailing clears the burst anyway.
    /// </summary>
    private static ParticleEffect Wake(Color color, float size) =>
        Smoke(color, 0, size).Trailing(1.1f / size) with { Speed = 0.4f, Life = (0.3f, 0.5f) };

    private static Template Orb(string name, Color color, float radius, params ParticleEffect[] trail) =>
        Body(name, m => m.Sphere(radius, color, 6).Glow(0.9f, 0.4f), [Streak(color, radius * 2.4f), .. trail]);

    private static Template Fireball(string name, float radius) => Body(name,
        m => m.Rock(radius, Theme.Fire).Gradient(Flame).Glow(0.9f, 0.4f),
        Flames(0, radius * 2.4f).Trailing(1.1f / radius) with { Speed = 0.8f, Growth = 0.4f, Life = (0.2f, 0.35f) });

    /// <summary>
    /// The quarter turn lays the crystal along the line of flight, and only then does the shift
    /// draw it back by half its length, 1.9 for the ice lance.
    /// </summary>
    private static Template Ice(string name, float radius, float length) => Body(name,
        m => m.Crystal(radius, length, Theme.Frost).Gradient(Color.White).Glow(0.6f).Turned(90, 0, 0).At(0, 0, -length / 2),
        Streak(Theme.Frost, radius * 2.2f), Twinkles(Theme.Frost, 0, radius).Trailing(0.4f) with { Speed = 0.5f, Life = 0.4f });

    private static void Shaft(ModelKit m, float length, float radius)
    {
        // The origin lies nearer the head: a length of 2.2 puts the tail at -1.54, the neck at
        // 0.11 and the tip at 0.66.
        var (tail, neck) = (new Vector3(0, 0, -length * 0.7f), new Vector3(0, 0, length * 0.05f));
        m.Rod(tail, neck, radius, Wood, sides: 4);
        m.Rod(neck, new Vector3(0, 0, length * 0.3f), radius * 2.8f, Theme.Physical, endRadius: 0, sides: 4).Glow(0.4f, 0);
        m.Rod(tail, tail * 0.6f, radius * 3, Theme.Physical, endRadius: radius, sides: 3);
    }
}
