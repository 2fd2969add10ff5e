/*
 * Describes three traps as TowerModel data: each gives a base, a spinning or shooting part, a shot
 * motion and a nozzle point. The mesh lambdas may read Rank, which makes the blue flame and the
 * chaos crystal grow, while the saw's rotor ignores it.
 */
using static Keldane.Content.TowerBases;
using static Keldane.Content.TowerPaint;

namespace Keldane.Content;

/// <summary>Traps lie low, so that it is plain that enemies can walk over them.</summary>
public static class TrapModels
{
    public static readonly TowerModel Saw = new("Saw", Crimson, 0.2f)
    {
        Base = Plate,
        Rotor = (m, t) =>
        {
            m.Cylinder(1.15f, 0.12f, Steel, 10).Speckle();
            m.Slab(Marble, 0.1f, (-0.35f, 1), (0.38f, 1.6f), (0.33f, 1)).Radial(10);
            m.Cylinder(0.42f, 0.3f, Crimson, 6, 0.3f);
        },
        RotorAt = new(0, 0.1f, 0),
        RotorMotion = TowerMotions.Whirl,
        Shot = TowerMotions.Pulse,
        Nozzle = new(0, 0.3f, 0),
    };

    public static readonly TowerModel BlueFlame = new("Blue flame", Flame, 0.2f)
    {
        Base = (m, t) =>
        {
            Plate(m, t);
            m.Disc(1.35f, Flame, 10).Gradient(Crimson).Glow(1, 0.6f).At(0, 0.17f, 0);
            // Repeats from x -0.9 in steps of 0.6, so the four bars lie at -0.9, -0.3, 0.3 and
            // 0.9, centred on the plate.
            m.Box(0.18f, 0.14f, 2.8f, Soot).At(-0.9f, 0.17f, 0).Repeat(4, 0.6f, 0, 0);
            m.Torus(1.5f, 0.26f, Copper, 10, 3).At(0, 0.22f, 0);
        },
        Weapon = (m, t) => m.Group(g => FireTowerModels.Blaze(g, Royal, Ice)).Scaled(0.9f, 0.7f + 0.2f * t.Rank, 0.9f),
        Shot = TowerMotions.Pulse,
        Nozzle = new(0, 0.3f, 0),
        Fumes = TowerFumes.BlueEmbers,
    };

    public static readonly TowerModel ChaosCrystal = new("Chaos crystal", Violet, 0.2f)
    {
        Base = Plate,
        Weapon = (m, t) =>
        {
            m.Crystal(0.42f, 1.4f + 0.3f * t.Rank, Violet).Gradient(Rose).Glow(0.5f).At(0, -0.2f, 0);
            // Rank adds to the ring as well as to the height of the middle: rank 1 gives 7 side
            // crystals, rank 2 gives 9.
            m.Crystal(0.28f, 1, Violet.Darker(0.2f), 4).Gradient(Violet.Lighter(0.4f)).Glow(0.3f, 0).Turned(42, 0, 0).At(0, -0.2f, 0.6f)
                .Radial(5 + 2 * t.Rank);
        },
        Shot = TowerMotions.Pulse,
        Nozzle = new(0, 0.5f, 0),
    };
}
