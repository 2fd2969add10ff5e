/*
 * Models skeletons, which march on legs, and ghosts, which drift without any. Each public method
 * builds a Figure whose gear depends on the size, with the body itself drawn by Bones or Shroud.
 * One pale green runs through both kinds, in eyes, weapons and the ghost boss's crown. The tests
 * with >= need EnemyType to run from Small up to Boss.
 */
using static Keldane.Content.EnemyGear;
using static Keldane.Enemies.EnemyType;

namespace Keldane.Content;

/// <summary>Skeletons in violet rags, and the spirits that have left them.</summary>
internal static class DeadFigures
{
    private static readonly Color Rags = Color.Hex(0x62389E);
    private static readonly Color Witchlight = Color.Hex(0x6CFFC8);

    /// <summary>
    /// Big and Boss share wider shoulders, and that width also sets the rib cage through Bones.
    /// </summary>
    public static Figure Skeleton(EnemyType size)
    {
        var shoulder = new Vector3(size >= Big ? 0.65f : 0.52f, 1.65f, 0);
        return new Figure(2.6f, Gaits.March, Bone)
            .Trunk(m =>
            {
                Bones(m, shoulder.X);
                m.OffArm(shoulder, 0.11f, Bone, size == Medium ? g => g.KiteShield(0.9f, Rags, Bone) : null);
                if (size == Medium)
                    m.Lathe(Color.Hex(0xA2603A), 6, (0.6f, 0), (0.4f, 0.3f), (0, 0.6f)).Turned(-10, 0, 8).At(0, 2.38f, 0.05f);
                if (size == Small) m.Cape(1.6f, 1.5f, Rags).At(0, 1.85f, -0.25f);
                if (size >= Big) m.Cape(1.6f, 1.7f, size == Big ? Shade.Lighter(0.12f) : Rags).At(0, 1.85f, -0.25f);
                if (size >= Big) m.Pauldrons(shoulder, 0.66f, size == Big ? Rags : Gold);
                if (size == Big) m.Horns(0.3f, 0.5f, Shade.Lighter(0.2f)).At(0, 2.4f, 0.05f);
                // Leaves only the trunk's block, so legs and arm are still added for the other
                // sizes. Anything placed below it is for the boss alone.
                if (size != Boss) return;

                m.Crown(0.42f, Gold).At(0, 2.5f, 0.08f);
                m.Extrude(Rags, 0.08f, (-0.4f, 0), (0.4f, 0), (0.95f, 0.95f), (0, 0.6f), (-0.95f, 0.95f)).Turned(-28, 0, 0)
                    .At(0, 1.75f, -0.3f);
            })
            .Legs(new(0.26f, 0.85f, 0), 0.21f, Bone, Bone.Darker(0.2f))
            .Arm(shoulder, 0.11f, Bone, m =>
            {
                if (size == Small) m.Club(1, Bone.Darker(0.15f));
                else if (size == Medium) m.Sword(1.4f, Steel.Darker(0.2f));
                else if (size == Big) m.Axe(1.7f, Witchlight.Darker(0.2f));
                else m.Staff(1.9f, Witchlight);
            }, size == Boss ? 22 : 50);
    }

    /// <summary>
    /// The shroud's tail takes the place of legs. A small ghost reaches out with two bare arms, and
    /// the larger ones swap one of them for a moving arm with a weapon.
    /// </summary>
    public static Figure Ghost(EnemyType size)
    {
        var shroud = Color.Hex(size switch { Small => 0xA8ECFFu, Medium => 0x9FE8F0u, Big => 0x6F9BE8u, _ => 0x3A3F8Fu });
        var shoulder = new Vector3(0.55f, 1.75f, 0.1f);
        var figure = new Figure(2.8f, Gaits.Drift, Theme.Frost).Trunk(m =>
        {
            Shroud(m, shroud, isHooded: size >= Medium);
            m.Cone(0.26f, 0.95f, shroud, 4).Turned(80, -28, 0).At(-0.5f, 1.6f, 0.15f).Glow(0.3f, 0);
            // The second arm belongs only to the small ghost: on larger ones the weapon arm added
            // at the end takes this side, and both would overlap.
            if (size == Small) m.Cone(0.26f, 0.95f, shroud, 4).Turned(80, 28, 0).At(0.5f, 1.6f, 0.15f).Glow(0.3f, 0);
            if (size >= Big)
                m.Extrude(shroud.Lighter(0.35f), 0.06f, (0, 0), (1.3f, 0.35f), (1, -0.3f), (1.15f, -0.9f), (0.6f, -0.65f), (0.3f, -1.2f))
                    .Turned(62, 0, 0).At(0.3f, 1.9f, -0.2f).MirrorX().Glow(0.35f, 0);
            if (size == Boss) m.Crown(0.46f, Witchlight).At(0, 2.55f, 0.1f).Glow(0.8f, 0.4f);
        });
        // By here Small has been returned, so the final else means Boss.
        return size == Small ? figure : figure.Arm(shoulder, 0.22f, shroud, m =>
        {
            if (size == Medium) m.Staff(0.8f, Witchlight);
            else if (size == Big) m.Sword(1.7f, Theme.Frost);
            else m.Scythe(2, Witchlight);
        });
    }

    private static void Bones(ModelKit m, float halfWidth)
    {
        m.Box(0.7f, 0.45f, 0.5f, Rags).Taper(0.7f).At(0, 0.62f, 0);
        m.Box(0.3f, 0.9f, 0.3f, Shade).At(0, 1, 0);
        // The ribs widen upward and the top one spans both shoulders: for a half width of 0.52
        // they measure 0.624, 0.832 and 1.04, at heights 1.16, 1.39 and 1.62.
        for (var rib = 0; rib < 3; rib++) m.Box(halfWidth * (1.2f + 0.4f * rib), 0.13f, 0.52f, Bone).At(0, 1.16f + 0.23f * rib, 0);
        m.Box(0.84f, 0.62f, 0.8f, Bone, bevel: 0.16f).At(0, 1.98f, 0.08f);
        m.Box(0.5f, 0.22f, 0.45f, Bone.Darker(0.12f)).At(0, 1.8f, 0.26f);
        m.Eyes(0.18f, 2.26f, 0.49f, 0.12f, Shade);
        // Smaller lit eyes lie 0.01 in front of the dark sockets, or the sockets would hide them.
        m.Eyes(0.18f, 2.25f, 0.5f, 0.05f, Witchlight).Glow(1, 0);
    }

    /// <summary>
    /// The tube sweeps down and back to a point at z -1.75, which forms the trailing tail. Hooded
    /// or not, the head is the same sphere.
    /// </summary>
    private static void Shroud(ModelKit m, Color cloth, bool isHooded)
    {
        m.Tube(cloth.Darker(0.25f), 6, (0, 1.95f, 0.1f, 0.55f), (0, 1.35f, 0, 0.68f), (0, 0.8f, -0.5f, 0.45f),
            (0.15f, 0.65f, -1.15f, 0.22f), (-0.1f, 0.95f, -1.75f, 0)).Gradient(cloth).Glow(0.35f, 0);
        m.Sphere(0.62f, cloth, 7).At(0, 2.1f, 0.15f).Glow(0.35f, 0.3f);
        if (!isHooded)
        {
            // The eyes are made at height 0, tilted and only then lifted, so that they turn about
            // their own centre and not about the ground.
            m.Eyes(0.22f, 0, 0, 0.12f, Shade).Turned(-18, 0, 0).At(0, 2.25f, 0.76f);
            return;
        }
        // Tilted back, the cone becomes the hood's peak. The dark disc at z 0.58 is its opening,
        // and the lit eyes at 0.79 stand in front of it.
        m.Cone(0.45f, 1, cloth, 5).Turned(-62, 0, 0).At(0, 2.3f, 0).Glow(0.35f, 0);
        m.Cylinder(0.4f, 0.2f, Shade, 6).Turned(72, 0, 0).At(0, 2.2f, 0.58f);
        m.Eyes(0.16f, 0, 0, 0.08f, Witchlight).Turned(-18, 0, 0).At(0, 2.28f, 0.79f).Glow(1, 0);
    }
}
