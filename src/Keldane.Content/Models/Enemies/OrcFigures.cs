/*
 * Builds orcs as Figures: on foot, mounted, and the archer and shaman, which take their animation
 * from the caller. Body draws the torso, head and armour for a size and is shared by them all;
 * riders are the same body, shrunk and set on a Wolf or Boar. ShoulderOf ties arms, hips and
 * armour to one width per size. On foot the weapon is a swinging arm part, while a rider's weapon
 * is fixed in the trunk.
 */
using static Keldane.Content.EnemyGear;
using static Keldane.Enemies.EnemyType;

namespace Keldane.Content;

/// <summary>Hunched, big-jawed and dressed in red, on foot or on the beasts that they have tamed.</summary>
internal static class OrcFigures
{
    private static readonly Color Hide = Color.Hex(0x3C9A44);
    private static readonly Color Red = Color.Hex(0xE8402F);

    public static Figure OnFoot(EnemyType size)
    {
        // Body works out the same shoulder for itself, so both calls must use the same size or the
        // arms will part from the armour.
        var shoulder = ShoulderOf(size);
        return new Figure(2.4f, size >= Big ? Gaits.Lumber : Gaits.March, Hide)
            .Trunk(m =>
            {
                Body(m, size);
                // Only the medium orc carries a shield; null leaves the other sizes with a bare
                // left arm.
                m.OffArm(shoulder, 0.22f, Hide, size == Medium ? g => g.RoundShield(0.55f, Red, Steel) : null);
                if (size == Boss) m.Banner(Red, Bone).At(0, 1.3f, -0.55f);
            })
            .Legs(new(shoulder.X * 0.48f, 0.7f, 0), 0.4f, Hide.Darker(0.25f), Leather)
            .Arm(shoulder, 0.22f, Hide, m =>
            {
                // The medium orc and the boss share the last branch, and only the boss's axe has
                // two blades.
                if (size == Small) m.Sword(1.1f, Steel);
                else if (size == Big) m.Club(1.7f, Wood, Steel);
                else m.Axe(1.45f, Steel, isDouble: size == Boss);
            });
    }

    public static Figure Mounted(EnemyType size)
    {
        var coat = Color.Hex(size switch { Small => 0x8E96A8u, Medium => 0x4B4F63u, Big => 0x8A4F30u, _ => 0x3E2A2Au });
        return new Figure(2.8f, Gaits.Gallop, coat)
            .Trunk(m =>
            {
                // Small and medium orcs ride wolves, the larger ones boars. The boar is thicker,
                // so the saddle cloth on it is 1.4 wide instead of 0.98.
                if (size <= Medium) Wolf(m, coat);
                else Boar(m, coat, isArmoured: size == Boss);
                m.Box(size <= Medium ? 0.98f : 1.4f, 0.6f, 0.9f, Red).Taper(0.85f).At(0, 0.9f, -0.15f);
                // The rider has no legs of its own. Its belt starts at 1.05 + 0.55 * 0.66, about
                // 1.41, which is below the cloth's top at 1.5, so no gap shows. The legs added to
                // the figure are the mount's, and their hip ahead of the middle makes Figure.Legs
                // add a hind pair.
                m.Group(rider =>
                {
                    Body(rider, size);
                    rider.Group(g => g.Spear(2.2f, size == Small ? null : Red)).Turned(66, 0, 0).At(0.85f, 1.2f, 0);
                    if (size == Boss) rider.Banner(Red, Gold).At(0, 1, -0.7f);
                }).Scaled(0.66f).At(0, 1.05f, -0.2f);
            })
            .Legs(new(size <= Medium ? 0.3f : 0.42f, 0.8f, 0.62f), 0.3f, coat.Darker(0.15f), Shade);
    }

    /// <summary>A bowman of the warband. No level sends one: the intro film casts it, with moves of its own.</summary>
    public static Figure Archer(AnimationSet moves)
    {
        // The archer has the small orc's build, so this size must match the one given to Body
        // below.
        var shoulder = ShoulderOf(Small);
        return new Figure(2.4f, moves, Hide)
            .Trunk(m =>
            {
                Body(m, Small);
                m.OffArm(shoulder, 0.22f, Hide);
                m.Cylinder(0.22f, 1.1f, Leather, 6).Turned(-20, 0, 25).At(-0.25f, 0.75f, -0.5f);
                // Three arrow ends stick out of the quiver, at x -0.1, -0.22 and -0.34.
                m.Cone(0.12f, 0.35f, Bone, 3).At(-0.1f, 1.85f, -0.48f).Repeat(3, -0.12f, 0, 0);
            })
            .Legs(new(shoulder.X * 0.48f, 0.7f, 0), 0.4f, Hide.Darker(0.25f), Leather)
            .Arm(shoulder, 0.22f, Hide, m => m.Bow(0.85f, Wood), lean: 85);
    }

    /// <summary>The warband's fire-caller, riding a wolf. Like the archer, it is only in the intro film.</summary>
    public static Figure Shaman(AnimationSet moves)
    {
        var coat = Color.Hex(0x4B4F63);
        return new Figure(3, moves, coat)
            .Trunk(m =>
            {
                Wolf(m, coat);
                m.Box(0.98f, 0.6f, 0.9f, Red).Taper(0.85f).At(0, 0.9f, -0.15f);
                // The same seat as in Mounted, with a medium body. Cape and staff are added inside
                // the group, so they shrink with the rider.
                m.Group(rider =>
                {
                    Body(rider, Medium);
                    rider.Cape(1.4f, 1.3f, Color.Hex(0x7A2FD0)).At(0, 1.85f, -0.4f);
                    rider.Group(g => g.Staff(2, Theme.Fire)).Turned(20, 0, 0).At(0.85f, 1.2f, 0.2f);
                }).Scaled(0.66f).At(0, 1.05f, -0.2f);
            })
            .Legs(new(0.3f, 0.8f, 0.62f), 0.3f, coat.Darker(0.15f), Shade);
    }

    /// <summary>
    /// Only x depends on size. Body multiplies it for the widths of chest and belt, so a small
    /// chest is 0.75 wide and a big one 1.23.
    /// </summary>
    private static Vector3 ShoulderOf(EnemyType size) => new(size switch { Small => 0.5f, Medium => 0.68f, _ => 0.82f }, 1.5f, 0.05f);

    private static void Body(ModelKit m, EnemyType size)
    {
        var shoulder = ShoulderOf(size);
        // The chest tips 12 degrees forward, which gives the hunch; the head is placed ahead of it
        // to match.
        m.Box(shoulder.X * 1.5f, 0.9f, 0.7f, size == Big ? Iron : Red).Taper(1.35f).Turned(12, 0, 0).At(0, 0.75f, -0.1f);
        m.Box(shoulder.X * 1.75f, 0.42f, 0.85f, Wood).Taper(0.88f).At(0, 0.55f, -0.05f);
        m.Box(0.85f, 0.7f, 0.8f, Hide.Lighter(0.15f)).Taper(0.88f).At(0, 1.5f, 0.3f);
        // The jaw is wider than the head and set further forward, so it juts out.
        m.Box(0.92f, 0.26f, 0.4f, Hide).At(0, 1.45f, 0.68f);
        m.Cone(0.11f, 0.36f, Bone, 3).At(0.32f, 1.68f, 0.8f).MirrorX();
        m.Eyes(0.19f, 1.95f, 0.69f, 0.08f, Theme.Lightning).Glow(1, 0);
        m.Cone(0.2f, size == Small ? 0.75f : 0.4f, Hide.Lighter(0.2f), 3).Turned(0, 15, -75).At(0.36f, 1.9f, 0.25f).MirrorX();
        // Each size gets one kind of headgear: a hood, a crest, or the horned helmet from Warplate
        // for big orcs and the boss.
        if (size == Small) m.Cone(0.54f, 0.8f, Red, 5).Turned(-35, 0, 0).At(0, 2.05f, 0.25f);
        else if (size == Medium) m.Box(0.24f, 0.35f, 0.75f, Red).Taper(1.3f).At(0, 2.18f, 0.25f);
        else Warplate(m, shoulder, size == Boss ? Gold : Iron);
        if (size >= Medium) m.Pauldrons(shoulder, size == Medium ? 0.58f : 0.66f, size == Medium ? Steel : Red);
    }

    private static void Warplate(ModelKit m, Vector3 shoulder, Color helmet)
    {
        m.Lathe(helmet, 6, (0.52f, 0), (0.42f, 0.3f), (0, 0.55f)).At(0, 2.12f, 0.22f);
        m.Horns(0.35f, 0.6f, Bone).At(0, 2.3f, 0.22f);
        // The spikes follow the shoulder's width and lean outwards, standing 0.15 beyond it.
        m.Cone(0.16f, 0.55f, Bone, 4).Turned(0, 0, -30).At(shoulder.X + 0.15f, 1.78f, 0).MirrorX();
    }

    private static void Wolf(ModelKit m, Color coat)
    {
        // The points run from rump to neck along z, each with its radius last, so the chest at
        // 0.56 is the thickest.
        m.Tube(coat, 5, (0, 1, -1, 0.32f), (0, 1, -0.3f, 0.42f), (0, 1.1f, 0.65f, 0.56f), (0, 1.3f, 1.1f, 0.3f));
        m.Box(0.66f, 0.55f, 0.6f, coat.Lighter(0.2f)).Taper(0.85f).At(0, 1.1f, 1.25f);
        // The box is turned so that its height points forward; the taper then narrows it towards
        // the nose.
        m.Box(0.42f, 0.6f, 0.32f, Bone).Taper(0.6f).Turned(90, 0, 0).At(0, 1.25f, 1.5f);
        m.Pyramid(0.26f, 0.45f, coat.Darker(0.3f)).At(0.22f, 1.6f, 1.1f).MirrorX();
        m.Eyes(0.17f, 1.5f, 1.55f, 0.06f, Theme.Fire).Glow(1, 0);
        m.Tube(coat.Lighter(0.3f), 4, (0, 1.1f, -0.95f, 0.1f), (0, 1.35f, -1.4f, 0.24f), (0, 1.35f, -1.95f, 0));
    }

    private static void Boar(ModelKit m, Color coat, bool isArmoured)
    {
        m.Tube(coat, 6, (0, 0.95f, -1.15f, 0.35f), (0, 0.95f, -0.7f, 0.62f), (0, 1.05f, 0.6f, 0.76f), (0, 0.85f, 1.55f, 0.3f));
        m.Box(0.44f, 0.34f, 0.2f, Color.Hex(0xE79A8C)).At(0, 0.68f, 1.6f);
        // The same horns serve as tusks here, tipped forward at the snout.
        m.Horns(0.22f, 0.55f, Bone).Turned(25, 0, 0).At(0, 0.7f, 1.4f);
        m.Pyramid(0.3f, 0.4f, coat.Darker(0.3f)).Turned(0, 0, -40).At(0.42f, 1.45f, 0.85f).MirrorX();
        m.Box(0.55f, 0.14f, 0.95f, isArmoured ? Gold : Shade).Turned(32, 0, 0).At(0, 1.4f, 1.05f);
        // Only the boss's boar has the horn, and its brow plate is gold instead of dark.
        if (isArmoured) m.Cone(0.2f, 0.8f, Bone, 4).Turned(40, 0, 0).At(0, 1.4f, 1.2f);
    }
}
