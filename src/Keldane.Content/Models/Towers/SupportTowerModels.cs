/*
 * Recipes for five towers whose moving part is a rotor: a gem, a banner, sails, light beams or a
 * crystal. Mint, Windmill and Beacon build their own bases on the shared plinth, so they must fit
 * the tier's height themselves, or the head would float or sink. Banner and Windmill face the
 * camera, and swap the default orbit for a motion that suits cloth or sails.
 */
using static Keldane.Content.TowerBases;
using static Keldane.Content.TowerPaint;

namespace Keldane.Content;

public static class SupportTowerModels
{
    public static readonly TowerModel Mint = new("Mint", Gold, 1.6f)
    {
        Base = (m, t) =>
        {
            Plinth(m, t, Slate);
            // Scale and position both follow the height, so the rock keeps pace with the head: the
            // factor is 0.88 at rank 0 and about 1.33 at rank 3. The doorway below keeps its size.
            m.Rock(1.5f, Color.Hex(0x8E8078), 4).Scaled(1, t.Height * 0.55f, 1).Speckle().At(0, t.Height * 0.3f, -0.1f);
            m.Box(0.9f, 1.1f, 0.6f, Soot).At(0, 0.1f, 1.1f);
            m.Box(0.22f, 1.2f, 0.7f, Wood).At(0.55f, 0.1f, 1.15f).MirrorX();
            m.Box(1.5f, 0.25f, 0.8f, Wood).At(0, 1.25f, 1.15f);
            // Crystals count the tiers, from three at rank 0 to six at rank 3.
            m.Crystal(0.28f, 1.1f, Ice, 4).Glow(0.4f, 0).Turned(35, 0, 0).At(0, t.Height * 0.5f, 0.85f).Radial(3 + t.Rank, 60);
        },
        Rotor = (m, t) =>
        {
            m.Lathe(Color.Hex(0x1FA8F0), 6, (0, 0), (0.9f, 0.9f), (0.55f, 1.35f)).Gradient(Ice.Lighter(0.5f)).Speckle(0.12f).Glow(0.4f);
            m.Torus(1.15f, 0.18f, Gold, 10, 3).Turned(14, 0, 0).At(0, 0.75f, 0);
        },
        RotorAt = new(0, 0.35f, 0),
        Hovers = true,
    };

    public static readonly TowerModel Banner = new("Banner", Crimson, 0.9f)
    {
        Base = (m, t) => Altar(m, t, Stone),
        Mount = (m, t) =>
        {
            // The pole is in the mount because the rotor's wave must move the cloth alone.
            m.Cylinder(0.16f, 3.9f, DarkWood, 5).At(0, 0, -0.5f);
            m.Crystal(0.26f, 0.8f, Gold, 4).At(0, 3.8f, -0.5f);
        },
        Rotor = (m, t) => m.Group(g =>
        {
            g.Box(2.7f, 0.2f, 0.2f, Gold);
            // The cloth hangs below y 0, so it swings from its bar rather than from its middle.
            g.Extrude(Crimson, 0.1f, (-1.15f, 0), (1.15f, 0), (1.15f, -2.7f), (0, -2.1f), (-1.15f, -2.7f));
            // Half an emblem, closed along x = 0 and completed by the mirror. It is thicker than
            // the cloth, 0.2 against 0.1, so that it shows.
            g.Extrude(Gold, 0.2f, (0, -0.25f), (0.2f, -0.55f), (0.16f, -1.3f), (0.55f, -1.3f), (0.55f, -1.52f), (0.13f, -1.52f),
                (0.13f, -1.9f),
                (0, -1.9f)).MirrorX();
        }).Turned(-24, 0, 0),
        RotorAt = new(0, 3.4f, -0.3f),
        RotorMotion = TowerMotions.Wave,
        FacesCamera = true,
    };

    public static readonly TowerModel Windmill = new("Windmill", Teal, 2.2f)
    {
        Base = (m, t) =>
        {
            Plinth(m, t, Slate);
            m.Cylinder(1.35f, t.Height, Bone, 6, 0.9f).Shaded().Speckle();
            m.Box(0.6f, 0.9f, 0.3f, DarkWood).At(0, 0.1f, 1.05f);
        },
        Mount = (m, t) => m.Lathe(Teal, 6, (1.2f, -0.1f), (0.85f, 0.7f), (0, 1.4f)).Speckle(),
        Rotor = (m, t) =>
        {
            m.Cone(0.3f, 0.4f, Gold, 6).Turned(90, 0, 0);
            for (var sail = 0; sail < 4; sail++)
            {
                // Each spar starts at the hub, and the canvas takes the same turn, so it lies on
                // the same side of all four.
                m.Box(0.14f, 1.75f, 0.14f, DarkWood).Turned(0, 0, sail * 90);
                m.Extrude(Marble, 0.06f, (0.05f, 0.4f), (0.55f, 0.5f), (0.75f, 1.7f), (0.05f, 1.7f)).Turned(0, 0, sail * 90);
            }
        },
        RotorAt = new(0, 0.5f, 1.25f),
        RotorMotion = TowerMotions.Wheel,
        FacesCamera = true,
    };

    public static readonly TowerModel Beacon = new("Beacon", Royal, 2.7f)
    {
        Base = (m, t) =>
        {
            Plinth(m, t, Slate);
            // Each band's top radius is the next one's foot, 1.3 to 1.17, then 1.17 to 1.04, so
            // the sides run on without a step. Four quarters add up to the tier's height.
            for (var band = 0; band < 4; band++)
                m.Cylinder(1.3f - 0.13f * band, t.Height / 4, band % 2 == 0 ? Marble : Royal, 8, 1.17f - 0.13f * band)
                    .At(0, band * t.Height / 4, 0);
        },
        Mount = (m, t) =>
        {
            m.Cylinder(1.2f, 0.18f, Iron);
            m.Cylinder(0.6f, 1, Volt.Lighter(0.4f), 6).Glow();
            m.Cone(0.85f, 0.8f, Royal, 6).At(0, 1.1f, 0);
        },
        Rotor = (m, t) => m.Cylinder(0.2f, 1, Volt.Lighter(0.6f), 5, 0.45f).Glow(1, 0.5f).Turned(90, 0, 0).At(0, 0, 0.5f).MirrorZ(),
        RotorAt = new(0, 0.65f, 0),
    };

    /// <summary>
    /// The ring's radius of 1.3 equals the distance of the pillars from the axis, so it rests above
    /// all four. Change both together.
    /// </summary>
    public static readonly TowerModel Shrine = new("Shrine", Rose, 0.8f)
    {
        Base = (m, t) => Altar(m, t, Slate),
        Mount = (m, t) => m.Lathe(Marble, 5, (0.3f, -0.4f), (0.2f, 0), (0.2f, 1.6f), (0.34f, 1.8f)).At(0, 0, 1.3f).Radial(4, 45),
        Weapon = (m, t) => m.Torus(1.3f, 0.3f, Gold, 8).At(0, 1.95f, 0),
        Rotor = (m, t) =>
        {
            m.Lathe(Rose, 4, (0, -1.1f), (0.45f, 0), (0, 1.3f)).Gradient(Color.White).Glow(0.6f);
            m.Cone(0.32f, 1, Rose, 4).Glow(0.6f, 0).Turned(90, 0, 0).Radial(4);
        },
        RotorAt = new(0, 2.1f, 0),
    };
}
