/*
 * Assembles giants and constructs as Figures, choosing body, colours, gait and weapon from the
 * enemy's size. Each builder fixes a right shoulder first and hangs trunk details and the swinging
 * arm from it, so that they stay in line. The trunk recipes hand over to helpers: GiantHead for
 * giants, and WindUpBody or BoilerBody for constructs, with Cog supplying gear wheels. Whatever is
 * drawn inside the trunk is one rigid part; only the legs and the right arm turn separately.
 */
using static Keldane.Content.EnemyGear;
using static Keldane.Enemies.EnemyType;

namespace Keldane.Content;

/// <summary>The slow and heavy: giants that are all belly, and machines that are all boiler.</summary>
internal static class HulkFigures
{
    private static readonly Color Kilt = Color.Hex(0xA8322C);
    private static readonly Color Brass = Color.Hex(0xD9992F);

    public static Figure Giant(EnemyType size)
    {
        // The last arm covers the boss and any other value. This colour is also the figure's own,
        // so its remains match its skin.
        var hide = Color.Hex(size switch { Small => 0xE3A473u, Medium => 0xC9785Au, Big => 0x9A8AA6u, _ => 0x8CC6EEu });
        var shoulder = new Vector3(0.85f, 1.95f, 0);
        return new Figure(3, Gaits.Lumber, hide)
            .Trunk(m =>
            {
                m.Lathe(hide, 7, (0.6f, 0.7f), (0.92f, 1.15f), (0.82f, 1.75f), (0.88f, 2.05f), (0.35f, 2.3f)).Scaled(1, 1, 0.82f)
                    .Shaded(0.2f);
                m.Cylinder(1.05f, 0.6f, size == Boss ? Color.White : Kilt, 7, 0.92f).Scaled(1, 1, 0.85f).At(0, 0.5f, 0).Speckle(0.12f);
                if (size != Big) m.Pauldrons(shoulder with { Y = 2.15f }, 0.72f, size == Boss ? Color.White : Leather);
                // The left arm belongs to the trunk and so does not swing. Its last point widens
                // to 0.36 to form the fist.
                m.Tube(hide, 4, (-0.8f, 2, 0, 0.32f), (-1.25f, 1.35f, 0, 0.24f), (-1.25f, 0.7f, 0.35f, 0.36f));
                var head = m.Group(g => GiantHead(g, hide, size));
                // The big giant has two heads: one is set off to the right and mirrored. The other
                // sizes get a single, larger head in the middle.
                if (size == Big) head.Scaled(1.1f).Turned(-8, 22, -10).At(0.42f, 2.15f, 0.3f).MirrorX();
                else head.Scaled(1.3f).Turned(-10, 0, 0).At(0, 2.12f, 0.42f);
                if (size == Medium) m.Rock(0.55f, Color.Hex(0x8E93A3), 3).At(-0.1f, 2.05f, -0.75f).Speckle();
                if (size == Boss) m.Cape(1.8f, 1.6f, Color.Hex(0x27407C)).At(0, 2.15f, -0.6f);
            })
            .Legs(new(0.42f, 0.7f, 0), 0.5f, hide.Darker(0.15f), hide)
            .Arm(shoulder, 0.32f, hide, m =>
            {
                if (size == Boss) m.Axe(1.9f, Theme.Frost.Lighter(0.5f), isDouble: true);
                else if (size == Medium) m.Hammer(1.4f, Iron);
                else m.Club(size == Big ? 2 : 1.5f, Wood, size == Big ? Bone : null);
            });
    }

    public static Figure Construct(EnemyType size)
    {
        var shell = size switch { Small => Brass, Medium => Color.Hex(0xC9683A), Big => Color.Hex(0x56B5A4), _ => Color.Hex(0x8A93A8) };
        var core = size == Boss ? Theme.Fire : Theme.Frost;
        // The hips below are set at half this width, so the small construct's legs stand at 0.3
        // and those of the others at 0.425.
        var shoulder = new Vector3(size == Small ? 0.6f : 0.85f, 1.65f, 0);
        // The remains are brass for each size, whatever the colour of the shell.
        return new Figure(2.6f, size == Small ? Gaits.March : Gaits.Lumber, Brass)
            .Trunk(m =>
            {
                if (size == Small) WindUpBody(m, core);
                else BoilerBody(m, shell, core, size);
                // The small one gets a bare arm; the others end in a block that hangs below the
                // hand.
                m.OffArm(shoulder, 0.16f, Iron, size == Small ? null : g => g.Box(0.55f, 0.7f, 0.55f, Brass).At(0, -0.6f, 0));
            })
            .Legs(new(shoulder.X * 0.5f, 0.8f, 0), size == Small ? 0.28f : 0.46f, Iron, Brass)
            .Arm(shoulder, 0.16f, Iron, m =>
            {
                if (size == Small) m.Cone(0.24f, 0.9f, Steel, 5);
                else if (size == Medium) m.Group(g => Cog(g, 0.5f, Steel)).Turned(90, 0, 0).At(0, 0.5f, 0);
                else if (size == Big) m.Lathe(Steel, 6, (0.25f, 0), (0.45f, 0.25f), (0, 1.5f)).Speckle(0.2f);
                else m.Hammer(1.3f, Iron);
            }, lean: 72);
    }

    private static void GiantHead(ModelKit m, Color hide, EnemyType size)
    {
        m.Box(0.64f, 0.6f, 0.62f, hide.Lighter(0.18f)).Taper(0.8f);
        // The medium giant is one-eyed. Patches 0.12 in half-width, centred at 0.06 and mirrored,
        // overlap across the middle into one eye from -0.18 to 0.18. The pupil on the next line
        // does the same, 0.01 further forward so that it is not hidden.
        if (size == Medium) m.Eyes(0.06f, 0.36f, 0.3f, 0.12f, Color.White);
        m.Eyes(size == Medium ? 0.02f : 0.14f, 0.36f, 0.31f, 0.06f, Shade);
        m.Box(0.7f, 0.18f, 0.3f, hide.Darker(0.1f)).At(0, -0.02f, 0.3f);
        m.Box(0.64f, 0.26f, 0.62f, size switch { Small => Color.Hex(0xC8501E), Boss => Color.White, _ => Shade.Lighter(0.1f) })
            .Taper(0.55f).At(0, 0.5f, -0.07f);
        if (size == Medium) m.Cone(0.13f, 0.5f, Bone, 4).Turned(30, 0, 0).At(0, 0.6f, 0.12f);
        // Horns and beard are for the boss alone. The beard is a cone turned 150 degrees, so its
        // point hangs down and forward.
        if (size != Boss) return;

        m.Horns(0.22f, 0.55f, Color.Hex(0x27407C)).At(0, 0.5f, 0);
        m.Cone(0.38f, 1, Color.White, 4).Turned(150, 0, 0).At(0, 0.15f, 0.25f);
    }

    private static void WindUpBody(ModelKit m, Color lamp)
    {
        m.Lathe(Brass, 7, (0.45f, 0.7f), (0.66f, 1.1f), (0.66f, 1.6f), (0.4f, 1.8f)).Shaded();
        m.Dome(0.44f, Iron, 6).At(0, 1.8f, 0);
        m.Box(0.44f, 0.18f, 0.2f, lamp).At(0, 1.88f, 0.34f).Glow(1, 0.4f);
        // The outline of a wind-up key lying flat: a narrow stem that leaves the back and opens
        // into two wings.
        m.Slab(Steel, 0.12f, (0, 0), (0.12f, -0.4f), (0.6f, -0.3f), (0.6f, -0.85f), (0, -0.65f), (-0.6f, -0.85f), (-0.6f, -0.3f),
            (-0.12f, -0.4f))
            .At(0, 1.4f, -0.5f);
    }

    private static void BoilerBody(ModelKit m, Color shell, Color core, EnemyType size)
    {
        m.Box(1.05f, 1.2f, 0.85f, shell).Taper(1.4f).At(0, 0.75f, 0).Shaded();
        m.Cylinder(0.32f, 0.2f, core, 6).Turned(90, 0, 0).At(0, 1.4f, 0.45f).Glow(1, 0.5f);
        m.Box(0.6f, 0.42f, 0.6f, Iron).Taper(0.8f).At(0, 1.95f, 0.25f);
        m.Box(0.46f, 0.12f, 0.1f, core).At(0, 2.12f, 0.52f).Glow(1, 0);
        var flue = m.Cylinder(0.17f, size == Boss ? 1.3f : 0.9f, Shade.Lighter(0.15f), 5, 0.26f).Top(Theme.Fire)
            .At(size == Medium ? 0 : 0.42f, 1.7f, -0.5f);
        // The medium boiler has one flue in the middle, where a mirrored copy would land on
        // itself, so it leaves before the mirroring. The others have their flue at 0.42 and gain a
        // second, plus a cog on the left shoulder and a dome on the right.
        if (size == Medium) return;

        flue.MirrorX();
        m.Group(g => Cog(g, 0.44f, size == Boss ? Gold : Brass)).Turned(0, 0, 25).At(-0.9f, 1.95f, 0);
        m.Dome(0.42f, Brass, 5).Turned(0, 0, -25).At(0.85f, 1.8f, 0);
    }

    /// <summary>
    /// Lies flat, so callers turn it to stand it up.
    /// </summary>
    private static void Cog(ModelKit m, float radius, Color metal)
    {
        const int Teeth = 7;
        var outline = Enumerable.Range(0, Teeth * 4).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.Tau / (Teeth * 4));
            // Each tooth takes four corners, two outside and two inside. For radius 0.5 corners 0
            // and 1 reach 0.575, and corners 2 and 3 drop to 0.425; seven teeth make 28 corners.
            var reach = corner % 4 < 2 ? radius * 1.15f : radius * 0.85f;
            return (cos * reach, sin * reach);
        });
        m.Slab(metal, 0.16f, [.. outline]);
        m.Pyramid(radius * 0.7f, 0.3f, Shade).At(0, 0.08f, 0);
    }
}
