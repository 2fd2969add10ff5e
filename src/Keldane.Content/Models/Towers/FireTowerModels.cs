/*
 * Recipes for three towers that burn. TowerModel wraps each recipe in one mesh per tier and hands
 * it a mesh builder with that tier. Base recipes work up from the ground, while mounts and weapons
 * start at the foot of the head, which TowerModel raises to the tier's height and scales with its
 * rank. The flame in Blaze also crowns the fire revenant.
 */
using static Keldane.Content.TowerBases;
using static Keldane.Content.TowerPaint;

namespace Keldane.Content;

public static class FireTowerModels
{
    public static readonly TowerModel Ember = new("Ember", Flame, 2.1f)
    {
        Base = Furnace,
        Mount = (m, t) =>
        {
            m.Lathe(Iron, 8, (0.45f, 0), (1.15f, 0.6f), (1.2f, 0.8f), (0.95f, 0.8f), (0.8f, 0.6f));
            m.Tube(t.Trim, 4, (0, 0.5f, 1, 0.18f), (0, 1, 1.3f, 0.14f), (0, 1.5f, 1.1f, 0)).Radial(4, 45);
        },
        Weapon = (m, t) => m.Group(g => Blaze(g, Crimson, Flame)).At(0, 0.55f, 0),
        Shot = TowerMotions.Pulse,
        Nozzle = new(0, 1.6f, 0),
        Fumes = TowerFumes.Embers,
    };

    public static readonly TowerModel Mortar = new("Mortar", Flame, 1.3f)
    {
        Base = (m, t) => Bastion(m, t, Slate),
        Mount = (m, t) => m.Extrude(t.Trim, 0.25f, (-0.8f, 0), (0.8f, 0), (0.3f, 1), (-0.3f, 1)).Turned(0, 90, 0).At(0.95f, 0, 0).MirrorX(),
        Weapon = (m, t) => m.Group(g =>
        {
            // The barrel is modelled upright, then the whole group tips 28 degrees towards +z. Its
            // lip at 1.55 lands near y = 0.6 + 1.55 cos 28 = 1.97 and z = -0.15 + 1.55 sin 28 =
            // 0.58. Nozzle repeats that spot by hand, so a new tilt or length needs a new nozzle
            // too.
            g.Lathe(Iron, 8, (0.4f, -0.5f), (0.95f, -0.1f), (0.95f, 0.6f), (0.8f, 1.2f));
            // Trim at rank 0 is Iron, the barrel's own colour, so Slate sets the lip apart until
            // the first upgrade.
            g.Lathe(t.Rank == 0 ? Slate : t.Trim, 8, (0.85f, 1.1f), (1.05f, 1.3f), (1.05f, 1.55f), (0.72f, 1.55f), (0.66f, 1.25f));
            g.Disc(0.68f, Flame, 8).Glow(1, 0.6f).At(0, 1.3f, 0);
        }).Turned(28, 0, 0).At(0, 0.6f, -0.15f),
        Shot = TowerMotions.Thump,
        Nozzle = new(0, 2, 0.6f),
    };

    public static readonly TowerModel Dragon = new("Dragon", Flame, 1.6f)
    {
        Base = (m, t) => Keep(m, t, Basalt.Lighter(0.12f)),
        Weapon = (m, t) =>
        {
            m.Tube(Crimson.Darker(0.15f), 6, (0, -0.1f, -0.3f, 0.7f), (0, 0.7f, -0.55f, 0.55f), (0, 1.3f, -0.2f, 0.55f));
            m.Box(1.15f, 0.8f, 1.1f, Crimson, 0.18f).At(0, 1, 0.1f);
            m.Box(0.9f, 1.1f, 0.42f, Crimson).Taper(0.7f).Turned(88, 0, 0).At(0, 1.42f, 0.55f);
            m.Box(0.75f, 1, 0.2f, Copper).Taper(0.7f).Turned(112, 0, 0).At(0, 1.05f, 0.5f);
            m.Box(0.5f, 0.25f, 0.9f, Volt).Glow(1, 0.6f).At(0, 0.98f, 0.85f);
            m.Box(0.22f, 0.2f, 0.3f, Volt).Glow(1, 0).At(0.42f, 1.68f, 0.45f).MirrorX();
            m.Tube(t.Rank < 3 ? Bone : Gold, 4, (0.38f, 1.7f, -0.1f, 0.2f), (0.6f, 2.05f, -0.6f, 0.15f), (0.6f, 2.1f, -1.3f, 0)).MirrorX();
            m.Extrude(Flame, 0.1f, (0, 0), (0.7f, -0.2f), (0.85f, 0.25f), (1.3f, 0.3f), (1.2f, 1.2f), (0, 0.6f))
                .Turned(-35, 20, 0).At(0.45f, 0.4f, -0.4f).MirrorX();
        },
        Nozzle = new(0, 1.1f, 1.5f),
    };

    /// <summary>A tall tongue of fire among smaller ones.</summary>
    public static void Blaze(ModelKit m, Color foot, Color tip)
    {
        // The flame stands on its own origin, so callers scale and lift it.
        m.Lathe(foot, 5, (0.45f, 0), (0.7f, 0.45f), (0.35f, 1.1f), (0, 1.8f)).Jitter(0.08f).Gradient(tip).Glow(1, 0.8f);
        m.Crystal(0.3f, 1, foot, 4).Gradient(tip).Glow(1, 0).Turned(18, 0, 0).At(0, 0, 0.5f).Radial(4);
    }
}
