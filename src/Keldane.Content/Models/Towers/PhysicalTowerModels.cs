/*
 * Recipes for five towers that shoot or strike with solid weapons. Carriages and frames go in
 * Mount, which only turns to the target, and whatever must kick or drop goes in Weapon. Nozzles
 * are set by hand to match the muzzles, so they have to follow any change to a barrel's length,
 * tilt or height. Crossbow draws the bow for both Arrow and Ballista.
 */
using static Keldane.Content.TowerBases;
using static Keldane.Content.TowerPaint;

namespace Keldane.Content;

public static class PhysicalTowerModels
{
    public static readonly TowerModel Arrow = new("Arrow", Crimson, 2.3f)
    {
        Base = Timber,
        Mount = (m, t) => m.Cylinder(0.6f, 0.7f, t.Trim, 6, 0.35f),
        Weapon = (m, t) => m.Group(g => Crossbow(g, t, span: 1.45f, length: 2.3f)).Scaled(1.15f).At(0, 0.7f, 0),
        Nozzle = new(0, 1.2f, 1.6f),
    };

    public static readonly TowerModel Ballista = new("Ballista", Royal, 2.3f)
    {
        Base = (m, t) => Keep(m, t, Stone),
        Mount = (m, t) => m.Extrude(DarkWood, 0.2f, (-0.7f, 0), (0.7f, 0), (0.2f, 1), (-0.2f, 1)).Turned(0, 90, 0).At(0.45f, 0, 0)
            .MirrorX(),
        Weapon = (m, t) =>
        {
            m.Group(g => Crossbow(g, t, span: 1.75f, length: 3.5f)).At(0, 0.7f, 0.1f);
            m.Box(0.9f, 0.5f, 0.6f, Royal).At(0, 0.55f, 1.3f);
            // Turning by 90 about z lays the cylinder towards -x, so a start at 0.55 centres its
            // length of 1.1.
            m.Cylinder(0.38f, 1.1f, t.Trim, 6).Turned(0, 0, 90).At(0.55f, 0.85f, -1.45f);
        },
        Nozzle = new(0, 1.1f, 2),
    };

    public static readonly TowerModel Cannon = new("Cannon", Crimson, 1.7f)
    {
        Base = (m, t) => Bastion(m, t, Stone),
        Mount = (m, t) =>
        {
            m.Box(1.2f, 0.5f, 1.6f, DarkWood).At(0, 0.1f, -0.1f);
            // Turning by -90 lays the wheel outwards, from x 0.62 to 0.86. The hub below it starts
            // at the same place but reaches 0.98, so it shows.
            m.Cylinder(0.62f, 0.24f, Wood).Turned(0, 0, -90).At(0.62f, 0.6f, 0).MirrorX();
            m.Cylinder(0.2f, 0.36f, t.Trim, 5).Turned(0, 0, -90).At(0.62f, 0.6f, 0).MirrorX();
        },
        Weapon = (m, t) => m.Group(g =>
        {
            g.Lathe(Iron, 8, (0.15f, -1.15f), (0.62f, -0.8f), (0.66f, -0.2f), (0.46f, 1.3f));
            g.Cylinder(0.7f, 0.2f, t.Rank == 0 ? Slate : t.Trim).At(0, -0.2f, 0);
            g.Cylinder(0.6f, 0.32f, t.Rank == 0 ? Slate : t.Trim).At(0, 1.2f, 0);
            // The bore sits 0.02 beyond the muzzle ring, which ends at 1.2 + 0.32 = 1.52, so the
            // two faces never share a plane.
            g.Disc(0.4f, Soot, 8).At(0, 1.54f, 0);
        }).Turned(76, 0, 0).At(0, 1, 0),
        Nozzle = new(0, 1.4f, 1.6f),
    };

    public static readonly TowerModel Repeater = new("Repeater", Bone, 1.8f)
    {
        Base = (m, t) => Engine(m, t, Color.Hex(0x5E8F62)),
        Mount = (m, t) => m.Cylinder(0.45f, 0.5f, Iron, 6),
        Weapon = (m, t) =>
        {
            m.Box(1.2f, 0.95f, 1.3f, Color.Hex(0x76B076), 0.15f).At(0, 0.35f, -0.35f);
            m.Cylinder(0.55f, 0.45f, Gold).Turned(0, 0, -90).At(0.6f, 0.9f, -0.45f).MirrorX();
            m.Box(0.4f, 0.2f, 0.9f, t.Trim).At(0, 1.3f, -0.35f);
        },
        Rotor = (m, t) => m.Group(g =>
        {
            // Barrels grow from three at rank 0 to six at rank 3. They are spread round the
            // upright axis first, and the group then lays that axis along +z, the line about which
            // the rotor spins.
            g.Cylinder(0.14f, 1.6f, Steel, 4).At(0, 0, 0.3f).Radial(3 + t.Rank);
            g.Cylinder(0.5f, 0.2f, t.Trim, 6).At(0, 1.1f, 0);
        }).Turned(90, 0, 0),
        RotorAt = new(0, 0.85f, 0.25f),
        RotorMotion = TowerMotions.Wheel,
        Nozzle = new(0, 0.85f, 1.9f),
    };

    public static readonly TowerModel Quake = new("Quake", Copper, 1)
    {
        Base = (m, t) => Altar(m, t, Color.Hex(0xB99A6B)),
        Mount = (m, t) =>
        {
            // The frame belongs to the mount and so stays put while the weight between its posts
            // moves with the shot.
            m.Box(0.42f, 3.1f, 0.6f, DarkWood).At(1.2f, -0.3f, 0).MirrorX();
            m.Box(3.1f, 0.4f, 0.5f, Wood).At(0, 2.7f, 0);
            m.Box(0.55f, 0.55f, 0.7f, t.Trim).At(1.2f, 2.62f, 0).MirrorX();
        },
        Weapon = (m, t) =>
        {
            m.Box(1.7f, 1.15f, 1.8f, Slate, 0.22f).Speckle().At(0, 1, 0);
            // Being 0.08 wider and deeper than the block, the band stands 0.04 proud on every
            // side.
            m.Box(1.78f, 0.22f, 1.88f, Flame).Glow(0.7f, 0).At(0, 1.45f, 0);
            m.Cylinder(0.2f, 1.7f, Steel, 5).At(0, 2.1f, 0);
        },
        Shot = TowerMotions.Slam,
        Nozzle = new(0, 0.2f, 0),
    };

    private static void Crossbow(ModelKit m, Tier t, float span, float length)
    {
        // Both ends scale with the length: 2.3 gives a front of 0.83 and a back of -0.58.
        var (front, back) = (length * 0.36f, -length * 0.25f);
        m.Box(0.5f, 0.34f, length, Wood.Lighter(0.15f));
        m.Tube(t.Rank < 2 ? Bone : t.Trim, 4, (0, 0.2f, front, 0.3f), (span * 0.6f, 0.2f, front - 0.15f, 0.25f),
            (span, 0.2f, front - 0.7f, 0.14f))
            .MirrorX();
        // The string starts at the tip of the limb, so its span and front - 0.7 must stay equal to
        // the last point of the tube above.
        m.Rod(new(span, 0.25f, front - 0.7f), new(0, 0.4f, back), 0.05f, Bone, sides: 3).MirrorX();
        m.Rod(new(0, 0.44f, back), new(0, 0.44f, length * 0.5f), 0.1f, Bone, sides: 4);
        m.Cone(0.26f, 0.6f, Steel, 4).Turned(90, 0, 0).At(0, 0.44f, length * 0.47f);
        m.Slab(t.Accent, 0.1f, (0, 0.5f), (0.36f, 0), (0.36f, -0.35f), (0, -0.1f), (-0.36f, -0.35f), (-0.36f, 0)).At(0, 0.48f, back);
    }
}
