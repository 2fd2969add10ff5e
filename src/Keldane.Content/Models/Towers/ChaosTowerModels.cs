/*
 * Describes three violet towers as data: recipes for base, mount and weapon, and the nozzle point
 * in front of the weapon. The recipes receive the kit and a value t, whose Trim and Rank let one
 * model serve several looks. Bases come from TowerBases and colours from TowerPaint.
 */
using static Keldane.Content.TowerBases;
using static Keldane.Content.TowerPaint;

namespace Keldane.Content;

public static class ChaosTowerModels
{
    public static readonly TowerModel Hex = new("Hex", Violet, 2.1f)
    {
        Base = (m, t) => Obelisk(m, t, Basalt),
        Weapon = (m, t) =>
        {
            m.Sphere(0.9f, Violet.Darker(0.2f)).Gradient(Violet.Lighter(0.2f)).Glow(0.3f, 0.8f).At(0, 1.15f, 0);
            m.Group(g =>
            {
                g.Dome(0.6f, Bone).Scaled(1, 0.5f, 1).Glow(0.5f, 0);
                g.Box(0.18f, 0.1f, 0.7f, Soot).At(0, 0.24f, 0);
            }).Turned(62, 0, 0).At(0, 1.48f, 0.62f);
            // Rank 0 has plain bone horns and other ranks take the trim colour. The last radius of
            // 0 ends the horn in a point.
            m.Tube(t.Rank == 0 ? Bone : t.Trim, 4, (0.7f, 1.3f, 0, 0.26f), (1.3f, 1.6f, 0, 0.2f), (1.2f, 2.3f, 0.3f, 0)).MirrorX();
        },
        Hovers = true,
        Nozzle = new(0, 1.4f, 0.9f),
    };

    public static readonly TowerModel Toxin = new("Toxin", Violet, 1.3f)
    {
        Base = (m, t) => Altar(m, t, Basalt.Lighter(0.1f)),
        Mount = (m, t) => m.Rod(new(0, 0.6f, 0.8f), new(0, -0.1f, 1.1f), 0.2f, t.Trim, sides: 4).Radial(3, 60),
        Weapon = (m, t) =>
        {
            m.Lathe(Color.Hex(0x633C96), 10, (0.6f, 0.2f), (1.3f, 0.7f), (1.3f, 1.2f), (1.05f, 1.6f)).Shaded();
            m.Torus(1.1f, 0.28f, t.Trim, 10, 3).At(0, 1.65f, 0);
            // The brew lies at 1.63, just above the pot's rim at 1.6 and within the ring at 1.65.
            // Bubbles and nozzle are set by the same level.
            m.Disc(1.05f, Venom, 10).Glow(0.7f, 0.7f).At(0, 1.63f, 0);
            m.Dome(0.26f, Venom.Lighter(0.5f), 5).Glow(0.7f, 0).At(0.4f, 1.63f, 0.2f).Radial(2);
            m.Rod(new(0, 1.5f, -0.3f), new(0.3f, 2.7f, -1.1f), 0.12f, Wood, sides: 4);
            m.Rod(new(0, 1.1f, 1.1f), new(0, 1.6f, 1.7f), 0.3f, Copper, 0.22f);
        },
        Shot = TowerMotions.Thump,
        Nozzle = new(0, 1.7f, 0.4f),
        Fumes = TowerFumes.Bubbles,
    };

    public static readonly TowerModel Rift = new("Rift", Violet, 1.2f)
    {
        Base = (m, t) => Bastion(m, t, Basalt),
        Mount = (m, t) => m.Tube(t.Trim, 4, (0.3f, 0, 0, 0.35f), (1.3f, 0.5f, -0.2f, 0.25f), (1.65f, 1.4f, -0.4f, 0)).MirrorX(),
        Weapon = (m, t) => m.Group(g =>
        {
            g.Torus(1.15f, 0.42f, Basalt.Lighter(0.25f), 8);
            g.Cone(0.24f, 0.6f, Bone, 4).Turned(90, 0, 0).At(0, 0, 1.25f).Radial(8);
            g.Lathe(Violet, 8, (0, -0.15f), (1.05f, 0), (0, 0.15f)).Glow(0.9f);
            // Thicker in the middle than the violet lens, 0.22 against 0.15, but thinning faster,
            // so the dark core shows only out to a radius of about 0.24.
            g.Lathe(Soot, 6, (0, -0.22f), (0.5f, 0), (0, 0.22f));
        }).Turned(68, 0, 0).At(0, 1.5f, 0),
        Nozzle = new(0, 1.5f, 0.4f),
    };
}
