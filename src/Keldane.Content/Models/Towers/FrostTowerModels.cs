/*
 * Recipes for three towers in ice blue and royal, which TowerModel turns into one mesh per part
 * and tier. Weapon parts move with the shot; rotors hang from the same arm, so they follow it
 * while they turn. In these head recipes the tier picks only colours, because TowerModel scales
 * the head as a whole.
 */
using static Keldane.Content.TowerBases;
using static Keldane.Content.TowerPaint;

namespace Keldane.Content;

public static class FrostTowerModels
{
    public static readonly TowerModel Frost = new("Frost", Ice, 2)
    {
        Base = IceSpire,
        Mount = (m, t) => m.Cylinder(0.95f, 0.18f, t.Rank < 2 ? Royal.Darker(0.3f) : t.Trim, 6, 0.8f),
        Weapon = (m, t) =>
        {
            m.Lathe(Royal, 4, (0, 0), (0.85f, 0.9f), (0, 2.6f)).Gradient(Ice).Speckle(0.14f).Glow(0.3f, 0.6f).At(0, 0.15f, 0);
            m.Lathe(Ice, 4, (0, -0.5f), (0.3f, 0), (0, 1.3f)).Gradient(Color.White).Glow(0.3f, 0).Turned(80, 0, 0).At(1.15f, 1.1f, 0.1f)
                .MirrorX();
        },
        Hovers = true,
        Nozzle = new(0, 1.3f, 0.9f),
    };

    /// <summary>
    /// No Nozzle is given, so the flash and the snow start at TowerModel's default of (0, 1, 0),
    /// just above the rotor's hub at 0.9.
    /// </summary>
    public static readonly TowerModel Blizzard = new("Blizzard", Ice, 1.5f)
    {
        Base = (m, t) => Altar(m, t, Glacier),
        Weapon = (m, t) => m.Crystal(0.42f, 1.8f, Royal, 6).Gradient(Ice).Glow(0.6f).At(0, 0.1f, 0),
        Rotor = (m, t) => m.Group(g =>
        {
            g.Box(0.26f, 0.2f, 1.45f, Marble).At(0, 0, 0.85f);
            g.Slab(Ice.Lighter(0.4f), 0.16f, (0, 0.75f), (0.5f, 1.15f), (0.4f, 1.32f), (0, 1.05f), (-0.4f, 1.32f), (-0.5f, 1.15f))
                .Glow(0.3f, 0);
            g.Cone(0.2f, 0.4f, t.Rank == 0 ? Ice : t.Trim, 4).Turned(90, 0, 0).At(0, 0.1f, 1.45f);
        }).Radial(6),
        RotorAt = new(0, 0.9f, 0),
        Hovers = true,
        Shot = TowerMotions.Pulse,
        Fumes = TowerFumes.Snow,
    };

    public static readonly TowerModel Comet = new("Comet", Royal, 2)
    {
        Base = (m, t) => Keep(m, t, Marble),
        Mount = (m, t) =>
        {
            m.Dome(1.2f, Royal.Darker(0.2f), 10).Gradient(Royal.Lighter(0.15f));
            // The tilt follows from the place on the dome: atan(0.84 / 0.76) is about 48 degrees,
            // so each stud points straight outwards. The 36 is half the 72-degree step between
            // five studs.
            m.Pyramid(0.24f, 0.16f, Volt).Glow(1, 0).Turned(48, 0, 0).At(0, 0.76f, 0.84f).Radial(5, 36);
        },
        Weapon = (m, t) => m.Group(g =>
        {
            g.Lathe(Gold, 6, (0.28f, 0), (0.28f, 1), (0.4f, 1), (0.44f, 1.9f));
            g.Cylinder(0.58f, 0.4f, t.Rank == 0 ? Marble : t.Trim, 6).At(0, 1.8f, 0);
            g.Dome(0.44f, Ice, 6).Glow().At(0, 2.15f, 0);
        }).Turned(46, 0, 0).At(0, 0.5f, 0),
        Nozzle = new(0, 2.1f, 1.7f),
    };
}
