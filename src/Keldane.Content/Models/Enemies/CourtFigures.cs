/*
 * Models the knights, wizards and elves, each in four ranks that share one body plan. A public
 * method picks colours and measures from the size, then chains a trunk, legs where there are any,
 * and a weapon arm onto a Figure. The size comparisons rely on EnemyType running Small, Medium,
 * Big, Boss, and the last branch of a choice is usually the boss. Headgear with several parts is
 * built by the private helpers, which draw into the kit they are given.
 */
using static Keldane.Content.EnemyGear;
using static Keldane.Enemies.EnemyType;

namespace Keldane.Content;

/// <summary>The crown's own: knights in steel and blue, wizards under wide hats, and slender elves.</summary>
internal static class CourtFigures
{
    private static readonly Color Blue = Color.Hex(0x2F62DA);
    private static readonly Color Crimson = Color.Hex(0xD92F45);
    private static readonly Color Flax = Color.Hex(0xFFE58A);

    /// <summary>
    /// Rank shows in what is added: a small knight has a blue chest, an open hat and a spear, while
    /// larger ones gain a closed helm, pauldrons, a cape and a shield.
    /// </summary>
    public static Figure Knight(EnemyType size)
    {
        var plate = size switch { Big => Steel.Darker(0.45f), Boss => Gold, _ => Steel };
        // Chest, skirt and cape widths are multiples of this x, so widening the shoulders widens
        // them too: at 0.62 the chest is 0.868 wide and the cape 1.302.
        var shoulder = new Vector3(size switch { Small => 0.52f, Medium => 0.62f, _ => 0.76f }, 1.6f, 0);
        return new Figure(2.7f, Gaits.March, Steel)
            .Trunk(m =>
            {
                m.Box(shoulder.X * 1.4f, 0.8f, 0.6f, size == Small ? Blue : plate).Taper(1.35f).At(0, 0.98f, 0).Shaded();
                m.Box(shoulder.X * 1.8f, 0.5f, 0.85f, Blue).Taper(0.75f).At(0, 0.58f, 0);
                if (size == Small) KettleHat(m);
                else GreatHelm(m, plate, size);
                if (size >= Medium) m.Pauldrons(shoulder, size == Medium ? 0.58f : 0.78f, plate);
                if (size >= Medium)
                    m.Cape(shoulder.X * 2.1f, size == Medium ? 1.1f : 1.65f, size == Boss ? Crimson : Blue).At(0, 1.78f, -0.38f);
                // Passing null leaves the off arm empty, as for the small knight.
                m.OffArm(shoulder, 0.18f, plate, size == Small ? null : g => g.KiteShield(size == Big ? 1.35f : 1, Blue, Gold));
            })
            .Legs(new(shoulder.X * 0.45f, 0.8f, 0), 0.33f, Iron, plate)
            .Arm(shoulder, 0.18f, plate, m =>
            {
                if (size == Small) m.Spear(1.5f);
                else if (size == Big) m.Hammer(1.5f, Steel);
                else m.Sword(size == Boss ? 2.1f : 1.5f, Color.White);
            });
    }

    /// <summary>
    /// No legs are added, because the robe reaches down to 0.05 and the figure glides.
    /// </summary>
    public static Figure Wizard(EnemyType size)
    {
        var robe = Color.Hex(size switch { Small => 0xB05CE0u, Medium => 0x7A3FD6u, Big => 0xC22F72u, _ => 0x2A2470u });
        var gem = size switch { Small => Theme.Lightning, Medium => Theme.Frost, Big => Theme.Fire, _ => Theme.Chaos };
        var shoulder = new Vector3(0.48f, 1.5f, 0);
        var brim = size == Small ? 0.62f : 0.85f;
        return new Figure(3, Gaits.Glide, robe)
            .Trunk(m =>
            {
                m.Lathe(robe, 7, (size >= Big ? 0.95f : 0.75f, 0.05f), (0.48f, 1), (0.52f, 1.5f), (0.2f, 1.7f)).Shaded();
                m.Box(0.62f, 0.55f, 0.6f, Flesh).At(0, 1.62f, 0.1f);
                m.Eyes(0.14f, 1.92f, 0.41f, 0.06f, Shade);
                // The cone is turned 158 degrees, nearly upside down, so the beard hangs and leans
                // forward. It lengthens by 0.15 for each step in the enum's value.
                if (size >= Medium) m.Cone(0.34f, 0.7f + 0.15f * (int)size, Color.White, 4).Turned(158, 0, 0).At(0, 1.78f, 0.36f);
                // The hat is modelled upright at its own origin and grouped, so that brim, band
                // and point tilt back as one before being set on the head.
                m.Group(hat => PointedHat(hat, brim, robe.Lighter(0.12f))).Turned(-16, 0, 0).At(0, 2.12f, 0.02f);
                m.OffArm(shoulder, 0.22f, robe, size == Big ? g => g.Box(0.65f, 0.8f, 0.22f, Gold).At(0, -0.3f, 0) : null);
                if (size >= Big) m.Cape(1.7f, 1.7f, size == Big ? Shade.Lighter(0.2f) : Gold).At(0, 1.65f, -0.35f);
                // Moved 1.25 out first and then repeated, the crystals stand in a ring of four
                // round the boss.
                if (size == Boss) m.Crystal(0.17f, 0.6f, gem, 4).At(0, 1.7f, 1.25f).Radial(4, 45).Glow(1, 0.5f);
            })
            .Arm(shoulder, 0.22f, robe, m => m.Staff(size == Small ? 0.7f : 1.7f, gem), lean: 30);
    }

    /// <summary>
    /// The cloak colour tells the ranks apart, while the tunic keeps one colour throughout and also
    /// covers the arms, the eyes and some of the gear.
    /// </summary>
    public static Figure Elf(EnemyType size)
    {
        var cloak = Color.Hex(size switch { Small => 0x14A69Au, Medium => 0x0E7C86u, Big => 0xF2F6EEu, _ => 0xF08A2Cu });
        var tunic = Color.Hex(0x14605E);
        var shoulder = new Vector3(0.44f, 1.85f, 0);
        return new Figure(2.8f, Gaits.March, cloak)
            .Trunk(m =>
            {
                m.Lathe(tunic, 5, (0.46f, 0.85f), (0.27f, 1.3f), (0.48f, 1.9f), (0.15f, 2.05f));
                m.Box(0.5f, 0.6f, 0.5f, Flesh).Taper(1.2f).At(0, 2.02f, 0.06f);
                m.Eyes(0.13f, 2.32f, 0.35f, 0.055f, tunic);
                m.Cone(0.13f, 0.6f, Flesh, 3).Turned(0, 25, -65).At(0.24f, 2.3f, 0).MirrorX();
                // Each point is x, y, z and a thickness, and the final 0 draws the tube to a tip
                // behind the back. A small elf has it in the cloak's colour, the others in flax.
                m.Tube(size == Small ? cloak : Flax, 5, (0, 2.5f, 0.3f, 0.2f), (0, 2.58f, -0.05f, 0.38f), (0, 2.25f, -0.45f, 0.26f),
                    (0, 1.8f, -0.85f, 0));
                // Width and length both grow with the enum's numeric value, so renumbering
                // EnemyType would resize the cape.
                m.Cape(1.1f + 0.18f * (int)size, 1.3f + 0.2f * (int)size, cloak).At(0, 2, -0.22f);
                m.OffArm(shoulder, 0.12f, tunic, size == Big ? g => g.KiteShield(1, tunic, Flax) : null);
                if (size >= Medium) m.Pauldrons(shoulder, 0.5f, size == Medium ? Steel : Gold);
                if (size == Big)
                    m.Extrude(Gold, 0.08f, (0, 0), (0.5f, 0.35f), (0.55f, 0.8f), (0.05f, 0.35f)).Turned(-35, 0, 0).At(0.25f, 2.5f, 0)
                        .MirrorX();
                if (size == Boss) Antlers(m);
            })
            .Legs(new(0.2f, 1.05f, 0), 0.23f, Bone, Leather)
            .Arm(shoulder, 0.12f, tunic, m =>
            {
                // Small and Boss carry bows, and the angle of 85 passed after this block is chosen
                // for the same two sizes. Change the weapons and that test together.
                if (size == Small) m.Bow(0.8f, Wood);
                else if (size == Medium) m.Sword(1.5f, Steel);
                else if (size == Big) m.Spear(1.9f, tunic);
                else m.Bow(1.15f, Gold);
            }, size is Small or Boss ? 85 : 50);
    }

    /// <summary>
    /// Draws the face as well as the hat, since the brim leaves it in view.
    /// </summary>
    private static void KettleHat(ModelKit m)
    {
        m.Box(0.62f, 0.55f, 0.6f, Flesh).At(0, 1.75f, 0.05f);
        m.Eyes(0.14f, 2.02f, 0.36f, 0.06f, Shade);
        m.Lathe(Blue, 7, (0.62f, 0), (0.38f, 0.14f), (0.3f, 0.38f), (0, 0.5f)).Turned(-10, 0, 0).At(0, 2.2f, 0);
    }

    /// <summary>
    /// The helm is closed, so a dark box across the front stands for the eye slit and no face is
    /// drawn.
    /// </summary>
    private static void GreatHelm(ModelKit m, Color plate, EnemyType size)
    {
        m.Lathe(plate, 6, (0.44f, 0), (0.46f, 0.6f), (0.26f, 0.8f)).At(0, 1.75f, 0.04f);
        m.Box(0.56f, 0.12f, 0.2f, Shade).At(0, 2.12f, 0.36f);
        // The boss wears a crown where the others have a plume, white for Big and crimson for
        // Medium.
        if (size == Boss) m.Crown(0.38f, Color.White).At(0, 2.45f, 0.04f);
        else m.Tube(size == Big ? Color.White : Crimson, 4, (0, 2.5f, 0.15f, 0.1f), (0, 2.85f, -0.15f, 0.24f), (0, 2.5f, -0.85f, 0.04f));
    }

    /// <summary>
    /// Built from height 0 upward, because the caller tilts and places the finished hat.
    /// </summary>
    private static void PointedHat(ModelKit m, float brim, Color felt)
    {
        m.Cylinder(brim, 0.1f, felt, 8, brim * 0.85f);
        m.Cylinder(0.48f, 0.2f, Gold, 6, 0.42f).At(0, 0.08f, 0);
        m.Tube(felt, 6, (0, 0.25f, 0, 0.4f), (0, 0.8f, -0.05f, 0.2f), (0.1f, 1.15f, -0.45f, 0));
    }

    private static void Antlers(ModelKit m)
    {
        m.Horns(0.15f, 0.8f, Bone).At(0, 2.7f, 0);
        // The tines start at fixed points along the horns above, so a change to the horns' size or
        // height means moving these too.
        m.Rod(new(0.5f, 2.8f, 0), new(0.45f, 3.4f, 0.3f), 0.1f, Bone, 0, 3).MirrorX();
        m.Rod(new(0.75f, 2.88f, 0), new(1.3f, 3.05f, -0.3f), 0.1f, Bone, 0, 3).MirrorX();
    }
}
