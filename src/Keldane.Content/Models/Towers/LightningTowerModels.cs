/*
 * Recipes for three electric towers and a summoned sentry. Storm and Sentry share the outline in
 * Bolt, and each scales and places it for itself. Storm, Prism and Sentry hover: their weapon and
 * rotor bob under a node of their own, while the mount and the nozzle stay still beside it.
 */
using static Keldane.Content.TowerBases;
using static Keldane.Content.TowerPaint;

namespace Keldane.Content;

public static class LightningTowerModels
{
    public static readonly TowerModel Spark = new("Spark", Volt, 1.6f)
    {
        Base = (m, t) => Engine(m, t, Royal),
        Mount = (m, t) =>
        {
            m.Cylinder(0.3f, 1.7f, Marble, 5);
            // Rings shrink as they climb: radii 0.95, 0.75 and 0.55 at heights 0.3, 0.78 and 1.26,
            // all within the 1.7 of the post.
            for (var ring = 0; ring < 3; ring++) m.Torus(0.95f - 0.2f * ring, 0.24f, Steel, 8, 3).At(0, 0.3f + 0.48f * ring, 0);
        },
        Weapon = (m, t) =>
        {
            m.Sphere(0.55f, Volt, 6).Glow().At(0, 2.05f, 0);
            m.Tube(Steel, 3, (0.3f, 1.5f, 0, 0.12f), (0.85f, 1.95f, 0.1f, 0.12f), (0.5f, 2.3f, 0.9f, 0)).MirrorX();
        },
        Shot = TowerMotions.Pulse,
        Nozzle = new(0, 2.05f, 0.3f),
    };

    public static readonly TowerModel Storm = new("Storm", Volt, 2)
    {
        Base = (m, t) => Obelisk(m, t, Slate),
        Weapon = (m, t) => m.Group(Bolt).Scaled(1.1f).Turned(-20, 0, 0).At(0, 0.3f, 0.3f),
        Rotor = (m, t) =>
        {
            for (var puff = 0; puff < 5; puff++)
            {
                // Five puffs stand 72 degrees apart, 1.05 from the axis. Turning about y keeps the
                // height, so puffs 1 and 3 stay 0.15 above the rest.
                var place = Rotations.Euler(0, puff * 72, 0).Rotate(new Vector3(0, 0.15f * (puff % 2), 1.05f));
                m.Sphere(0.55f + 0.14f * Scatter.Value(puff), Color.Hex(0x4D5688), 6).Gradient(Color.Hex(0xB9C2E8))
                    .Scaled(1.15f, 0.8f, 1.15f).At(place);
            }
        },
        RotorAt = new(0, 0.9f, 0),
        Hovers = true,
        Shot = TowerMotions.Pulse,
    };

    /// <summary>
    /// The prism is a rotor, with no weapon mesh. The empty Shot is needed because leaving it out
    /// would bring back TowerModel's default recoil. Nozzle equals RotorAt, so shots leave from the
    /// prism's origin, between its two points.
    /// </summary>
    public static readonly TowerModel Prism = new("Prism", Volt, 2.1f)
    {
        Base = (m, t) => Obelisk(m, t, Marble.Darker(0.12f)),
        Mount = (m, t) => m.Tube(Marble, 4, (0, -0.1f, 0.6f, 0.22f), (0, 0.6f, 1.35f, 0.2f), (0, 1.6f, 1.35f, 0.15f), (0, 2.2f, 0.8f, 0))
            .Radial(3, 60),
        Rotor = (m, t) => m.Lathe(Color.Hex(0xFFAE1F), 4, (0, -1), (0.95f, 0), (0, 1.2f)).Gradient(Color.Hex(0xFFF9B8)).Speckle(0.12f)
            .Glow(0.5f),
        RotorAt = new(0, 1.3f, 0),
        Hovers = true,
        FacesCamera = true,
        Shot = new AnimationSet(),
        Nozzle = new(0, 1.3f, 0),
    };

    /// <summary>The spirit that a spell calls up.</summary>
    public static readonly TowerModel Sentry = new("Sentry", Volt, 0.8f)
    {
        Base = (m, t) => Altar(m, t, Slate),
        Weapon = (m, t) => m.Rock(0.8f, Royal, 2).Gradient(Ice).Glow(0.5f, 0.6f).At(0, 1.7f, 0),
        Rotor = (m, t) => m.Group(Bolt).Scaled(0.7f).At(0, 0, 1.25f).Radial(3),
        RotorAt = new(0, 1, 0),
        Hovers = true,
        Shot = TowerMotions.Pulse,
        Nozzle = new(0, 1.7f, 0),
    };

    /// <summary>
    /// The outline runs from y 0 to 2.1, so scaling keeps the foot of the bolt at the origin.
    /// </summary>
    private static void Bolt(ModelKit m) =>
        m.Extrude(Volt, 0.3f, (-0.2f, 0), (0.55f, 1.25f), (0.12f, 1.25f), (0.45f, 2.1f), (-0.2f, 2.1f), (-0.55f, 0.85f), (-0.05f, 0.85f))
            .Glow(0.55f, 0.4f);
}
