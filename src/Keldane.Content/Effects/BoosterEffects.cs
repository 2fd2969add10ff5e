/*
 * Draws the floating signs for boosted tiles. Each public template passes a name, a colour and a
 * drawing callback to Booster, which lays the drawn shape on a round badge and adds rising motes
 * in the same colour. A new booster needs only those three things, as long as its shape fits the
 * badge.
 */
using static Keldane.Content.Motes;

namespace Keldane.Content;

/// <summary>What hovers over a tile that boosts the tower built on it: a sign that tells the stat by its colour and its shape.</summary>
public static class BoosterEffects
{
    public static readonly Template Damage = Booster("Damage booster", Theme.Bad, (m, color) =>
    {
        // The blade of a sword; the crossguard and the grip follow below it, overlapping so that
        // no gap shows.
        m.Slab(color, 0.12f, (-0.26f, -0.35f), (0.26f, -0.35f), (0.26f, 0.75f), (0, 1.15f), (-0.26f, 0.75f));
        m.Box(1.2f, 0.12f, 0.24f, color).At(0, 0, -0.45f);
        m.Box(0.26f, 0.12f, 0.6f, color).At(0, 0, -0.8f);
    });

    /// <summary>
    /// Two chevrons, the second 0.8 further along than the first. The shift of -0.3 brings the pair
    /// closer to the middle of the badge.
    /// </summary>
    public static readonly Template Speed = Booster("Speed booster", Theme.Good, (m, color) =>
        m.Slab(color, 0.12f, (0, 0), (0.8f, -0.6f), (0.8f, -0.15f), (0, 0.45f), (-0.8f, -0.15f), (-0.8f, -0.6f)).At(0, 0, -0.3f)
            .Repeat(2, 0, 0, 0.8f));

    public static readonly Template Range = Booster("Range booster", Theme.Sky, (m, color) =>
    {
        m.Torus(0.85f, 0.14f, color);
        m.Cylinder(0.34f, 0.12f, color);
    });

    /// <summary>
    /// The blade starts at the centre, so its four copies meet there as a star.
    /// </summary>
    public static readonly Template Crit = Booster("Critical booster", Theme.Gold, (m, color) =>
        m.Slab(color, 0.12f, (0, 0), (0.3f, 0.3f), (0, 1.2f), (-0.3f, 0.3f)).Radial(4));

    public static readonly Template Multishot = Booster("Multishot booster", Theme.Magic, (m, color) =>
        m.Slab(color, 0.12f, (-0.13f, 0.1f), (0.13f, 0.1f), (0.13f, 0.65f), (0.42f, 0.65f), (0, 1.2f), (-0.42f, 0.65f), (-0.13f, 0.65f))
            .Radial(3));

    private static Template Booster(string name, Color color, Action<ModelKit, Color> drawSign)
    {
        // Turned to read upright from the play camera, which looks along +x.
        var sign = new Mesh(name, m => m.Group(badge =>
        {
            badge.Cylinder(1.35f, 0.15f, color, sides: 12).At(0, -0.25f, 0).Glow(0.7f, 0);
            // Narrower than the coloured disc by 0.18 and set 0.1 higher, so the colour remains as
            // a rim. Signs are scaled by 0.88: a tip at 1.2 ends at about 1.06, inside the 1.17 of
            // this disc.
            badge.Cylinder(1.17f, 0.15f, Theme.Night, sides: 12).At(0, -0.15f, 0);
            badge.Group(g => drawSign(g, color.Lighter(0.2f))).Scaled(0.88f).Glow(0.9f, 0);
        }).Turned(-30, 90, 0));
        // The with applies to the finished chain, so these speeds, sizes and lives replace those
        // that the helpers chose.
        var motes = Twinkles(color, 0, 1.7f).Streaming(3).Raised(-2.5f) with { Speed = (1.5f, 3), Size = (0.5f, 0.9f), Life = (1, 1.6f) };
        return new Template(name, root => root.With(
            new Upright(),
            new MeshRenderer { Mesh = sign, CastsShadow = false },
            new ParticleEmitter { Effect = motes }));
    }
}
