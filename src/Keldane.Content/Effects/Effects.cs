/*
 * Holds the shared effects for towers and detonations, and the floating texts. OneShot and
 * Floating build the templates, and both attach a timed removal that returns the object to its
 * pool, so whoever plays one need not clean it up. Other classes make their own effects through
 * OneShot too.
 */
using static Keldane.Content.Motes;

namespace Keldane.Content;

/// <summary>The effects that the whole game shares.</summary>
public static class Effects
{
    /// <summary>
    /// Sets the size of the detonation's outer wave and its skirt; the inner flame wave runs to 0.7
    /// of it, which is 7.
    /// </summary>
    private const float OverkillRadius = 10;

    public static readonly Template TowerBuilt = OneShot("Tower built",
        Skirt(Dust, 12, 3.6f).Raised(0.5f), Chips(Color.Hex(0xB8A88C), 7, 13).Raised(0.5f), Twinkles(Theme.Gold, 6, 1.8f).Raised(2));

    /// <summary>A neutral puff: it also marks a death that bursts, a removed enemy and a tower that gains an aura.</summary>
    public static readonly Template TowerDestroyed = OneShot("Tower destroyed",
        Flash(Theme.Gold, 6).Raised(2), Skirt(Theme.Parchment.WithAlpha(0.85f), 10, 4.5f).Raised(1.5f),
        Sparks(Theme.Gold, 12, 24).Raised(2));

    /// <summary>
    /// The with flattens the sparks only. Waves and skirt are lowered by 2 while the flash stays at
    /// the height of the effect.
    /// </summary>
    public static readonly Template AreaDetonation = OneShot("Area detonation",
        Flash(Theme.Fire, 7), Wave(Theme.Fire, OverkillRadius, 0.5f).Raised(-2), Wave(Flame, OverkillRadius * 0.7f).Raised(-2),
        Sparks(Theme.Fire, 26, 40) with { IsFlat = true }, Skirt(Dust, 14, OverkillRadius).Raised(-2));

    public static readonly Template FloatingText = Floating("Floating text", icon: null);
    public static readonly Template FloatingTextWithIcon = Floating("Floating text with icon", Icons.Crystal);

    /// <summary>Plays once and goes back to its pool.</summary>
    public static Template OneShot(string name, params ParticleEffect[] parts) => new(name, root =>
    {
        // Mixed into one effect, the parts need a single emitter, and the removal can be timed
        // from the whole: if emission takes 0.5 seconds, the object goes after 0.8.
        var effect = Mix(parts);
        root.With(new Upright(), new ParticleEmitter { Effect = effect });
        root.Add(new TimeDestroy { delay = effect.EmissionSeconds + 0.3f, pooled = true });
    });

    /// <summary>
    /// The canvas of 400 by 64 units at 0.045 comes to 18 by 2.88 in the world. The text starts
    /// empty and is gone after 1.1 seconds.
    /// </summary>
    private static Template Floating(string name, Sprite? icon) => new(name, root =>
    {
        root.With(new FloatingText(), new TimeDestroy { delay = 1.1f, pooled = true });
        var canvas = root.AddChild("Canvas").Pin(Align.Center, 400, 64)
            .With(new Canvas { IsInWorld = true, WorldUnitsPerUnit = 0.045f }, new CanvasGroup { BlocksPointer = false });
        var container = canvas.AddChild("Container").Pin(Align.Center, height: 56).Row(spacing: 4).With(new ElementItem());
        // Without an icon the child is left out altogether, so the row holds the value alone and
        // keeps no space for a picture.
        if (icon is not null) container.AddChild("Icon").Sized(44, 44).Add(new Image { Sprite = icon, BlocksPointer = false });
        container.AddChild("Value").Add((Theme.Number with { Size = 38 }).Write(""));
    });
}
