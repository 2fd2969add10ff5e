/*
 * Mixes particle recipes into templates for spells that have no missile to show. Summoning, Rally
 * and Curse are one-shot effects, while Permafrost is a plain template that joins a mesh, a ground
 * ring and particles under an Upright. The radius constant ties those three parts together.
 */
using static Keldane.Content.Motes;

namespace Keldane.Content;

/// <summary>What is seen of the spells, apart from their missiles and blasts.</summary>
public static class SpellEffects
{
    public const float PermafrostRadius = 6;

    public static readonly Template Summoning = Effects.OneShot("Summoning",
        Wave(Theme.Lightning, 4, 0.6f).Raised(0.4f), Flash(Theme.Lightning, 6).Raised(1.5f),
        Twinkles(Theme.Lightning, 16, 2.2f) with { Speed = (5, 11) });

    /// <summary>
    /// The first ring and twinkles burst at once. Streaming clears the burst of the other two and
    /// gives them a rate instead, which the duration holds to ten seconds.
    /// </summary>
    public static readonly Template Rally = Effects.OneShot("Rally",
        Wave(Theme.Gold, 3.5f, 0.5f).Raised(0.6f), Twinkles(Theme.Gold, 8, 1.6f).Raised(2),
        Wave(Theme.Gold, 3, 0.8f).Raised(0.6f).Streaming(1.2f) with { Duration = 10 },
        Twinkles(Theme.Gold, 0, 2.2f).Raised(2).Streaming(6) with { Duration = 10 });

    public static readonly Template Curse = Effects.OneShot("Curse",
        Smoke(Theme.Chaos.Darker(0.35f), 6, 1.6f).Raised(2), Flash(Theme.Chaos, 4).Raised(2), Wave(Theme.Chaos, 2.6f, 0.6f).Raised(0.4f),
        Twinkles(Theme.Chaos, 5, 1.2f).Raised(1));

    private static readonly Mesh IceField = new("Ice field", m =>
    {
        for (var i = 0; i < 14; i++)
        {
            // Fourteen crystals stand about 25.7 degrees apart, and the scatter added to each
            // angle is scaled by only 14 degrees, so the ring looks uneven without large gaps.
            var (angle, size) = (i * 360f / 14 + 14 * Scatter.Value(i), 0.6f + 0.7f * Scatter.Value(i, 1));
            // Each crystal leans, sinks 0.1 into the ground and moves out to 5.7, just inside the
            // radius, before it is swung round to its angle.
            m.Crystal(0.32f * size, 1.5f * size, Theme.Frost).Gradient(Color.White).Glow(0.35f, 0).Turned(25, 0, 0)
                .At(0, -0.1f, PermafrostRadius - 0.3f).Radial(1, angle);
        }
    });

    private static readonly ParticleEffect Snowfall = Mix(
        Wave(Theme.Frost, PermafrostRadius), Skirt(Impacts.Mist, 12, PermafrostRadius), Chips(Theme.Frost, 16, 17),
        Twinkles(Theme.Frost, 0, PermafrostRadius).Streaming(8) with { Speed = (0.5f, 1.5f) });

    /// <summary>Stays for the rest of the level, as its spell does.</summary>
    public static readonly Template Permafrost = new("Permafrost", root => root.With(
        new Upright { Shift = new(0, 0.25f, 0) },
        new MeshRenderer { Mesh = IceField },
        new GroundRing { Radius = PermafrostRadius, Color = Theme.Frost.Lighter(0.3f), Fill = 0.6f },
        new ParticleEmitter { Effect = Snowfall }));
}
