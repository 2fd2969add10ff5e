/*
 * Recipes for three hovering spirits that differ only in colours, fumes and regalia. Revenant
 * supplies the altar, robe, head, arms and hands, then calls the regalia recipe on the same
 * builder. Hats, staffs and wings therefore join the weapon mesh, use the head's coordinates and
 * move with the body when it casts.
 */
using static Keldane.Content.TowerBases;
using static Keldane.Content.TowerPaint;

namespace Keldane.Content;

/// <summary>The ancients: robed spirits that hang over their tombs.</summary>
public static class RevenantModels
{
    public static readonly TowerModel Plague = Revenant("Plague revenant", Venom, Color.Hex(0x5B3591), TowerFumes.Bubbles, (m, t) =>
    {
        m.Cylinder(0.95f, 0.1f, Soot).At(0, 2.85f, -0.1f);
        m.Cylinder(0.5f, 0.7f, Soot, 8, 0.4f).At(0, 2.9f, -0.1f);
        m.Cylinder(0.53f, 0.18f, Venom).At(0, 2.95f, -0.1f);
        m.Tube(Bone, 4, (0, 2.45f, 0.35f, 0.26f), (0, 2.35f, 0.9f, 0.18f), (0, 2.05f, 1.3f, 0));
        // The staff shares x 1.15 with the hand that Revenant puts at (1.15, 1.6, 0.75), and so
        // passes through it.
        m.Rod(new(1.15f, 0.3f, 0.7f), new(1.15f, 3.3f, 0.7f), 0.1f, DarkWood, sides: 4);
        m.Slab(Venom, 0.12f, (0.1f, 0.25f), (0.1f, -0.2f), (0.7f, 0.1f), (0.85f, 0.8f), (0.5f, 1.4f), (0.5f, 0.6f)).Glow(0.6f, 0)
            .At(1.05f, 3.2f, 0.6f);
    });

    /// <summary>
    /// Inside this class the plain name Ice means this very field, so the colour has to be written
    /// as TowerPaint.Ice.
    /// </summary>
    public static readonly TowerModel Ice = Revenant("Ice revenant", TowerPaint.Ice, Royal, TowerFumes.Snow, (m, t) =>
    {
        m.Crystal(0.16f, 0.9f, Marble, 4).Glow(0.4f, 0).Turned(18, 0, 0).At(0, 2.75f, 0.35f).Radial(5);
        m.Crystal(0.3f, 1.7f, TowerPaint.Ice, 4).Gradient(Color.White).Turned(-25, 0, -45).At(0.4f, 1.7f, -0.3f).MirrorX();
        m.Rod(new(1.15f, 1.6f, -0.8f), new(1.15f, 1.7f, 1), 0.1f, Marble, sides: 4);
        m.Crystal(0.28f, 1.2f, TowerPaint.Ice, 4).Glow().Turned(88, 0, 0).At(1.15f, 1.7f, 0.9f);
    });

    public static readonly TowerModel Fire = Revenant("Fire revenant", Flame, Crimson.Darker(0.2f), TowerFumes.Embers, (m, t) =>
    {
        m.Tube(Soot, 4, (0.35f, 2.7f, 0, 0.22f), (0.9f, 2.95f, 0, 0.18f), (0.85f, 3.6f, 0.2f, 0)).MirrorX();
        // At half size the flame is 0.9 tall and rises from the crown of the head.
        m.Group(g => FireTowerModels.Blaze(g, Flame, Volt)).Scaled(0.5f).At(0, 2.8f, -0.05f);
        m.Extrude(Flame, 0.1f, (0, 0), (0.7f, -0.5f), (0.8f, 0.1f), (1.35f, -0.1f), (1.25f, 0.6f), (1.6f, 1.3f), (0, 0.7f))
            .Gradient(Volt).Glow(0.7f, 0).Turned(-30, 18, 0).At(0.3f, 1.6f, -0.45f).MirrorX();
    });

    /// <summary>
    /// Conjure does more than pick a clip. TowerModel compares Shot with it, and on a match puts
    /// the animator on the head's root, names the flash node Effect and adds a link handler.
    /// Another set here would undo that wiring.
    /// </summary>
    private static TowerModel Revenant(
        string name, Color spirit, Color robe, ParticleEffect fumes, Action<ModelKit, Tier> regalia) => new(name, spirit, 1)
        {
            Base = (m, t) => Altar(m, t, Basalt),
            Weapon = (m, t) =>
            {
                m.Lathe(robe.Darker(0.3f), 7, (0, 0.1f), (0.9f, 0.45f), (0.55f, 1.4f), (0.8f, 1.95f), (0.3f, 2.2f)).Jitter(0.06f)
                    .Gradient(robe);
                m.Sphere(0.56f, robe, 6).At(0, 2.5f, -0.05f);
                m.Box(0.6f, 0.5f, 0.3f, Soot).At(0, 2.25f, 0.35f);
                // The face ends at z 0.5 and the eyes are centred there, so half their depth
                // shows.
                m.Box(0.16f, 0.14f, 0.1f, spirit).Glow(1, 0.5f).At(0.16f, 2.52f, 0.5f).MirrorX();
                m.Dome(0.42f, t.Rank == 0 ? Bone : t.Trim, 5).At(0.72f, 1.85f, 0).MirrorX();
                m.Rod(new(0.7f, 1.85f, 0), new(1.1f, 1.55f, 0.55f), 0.2f, robe, 0.3f).MirrorX();
                m.Sphere(0.26f, spirit, 5).Glow().At(1.15f, 1.6f, 0.75f).MirrorX();
                regalia(m, t);
            },
            Hovers = true,
            Shot = TowerMotions.Conjure,
            Nozzle = new(0, 1.8f, 0.9f),
            Fumes = fumes,
        };
}
