/*
 * Builds the spider and the walking chest as Figures whose limbs are not ordinary legs. The spider
 * puts four legs into each of the two leg parts that the Scuttle gait moves, and the chest has a
 * Lid part that the Hop gait swings. Size changes the spider's colours, abdomen and ornaments,
 * while the chest comes in one form.
 */
using static Keldane.Content.EnemyGear;
using static Keldane.Enemies.EnemyType;

namespace Keldane.Content;

/// <summary>What walks on neither two legs nor four.</summary>
internal static class MonsterFigures
{
    private static readonly Color Chitin = Color.Hex(0x352A45);

    public static Figure Spider(EnemyType size)
    {
        var back = Color.Hex(size switch { Small => 0xE8742Cu, Medium => 0x8C3FD0u, Big => 0x2A2438u, _ => 0xC8203Eu });
        var mark = Color.Hex(size switch { Small => 0x352A45u, Medium => 0xC8FF4Au, Big => 0xFF3B3Bu, _ => 0xFFD75Eu });
        // Uses the numeric value of the size, so renumbering EnemyType would resize spiders. The
        // abdomen is scaled by this and moved back by it too: at 0.6 its front edge lies at z
        // 0.15, still inside the front body.
        var girth = 0.5f + 0.1f * (int)size;
        var hips = new Vector3(0, 0.7f, 0.25f);
        return new Figure(1.5f, Gaits.Scuttle, back)
            .Trunk(m =>
            {
                m.Sphere(0.45f, Chitin.Lighter(0.1f), 6).Scaled(1, 0.8f, 1.2f).At(0, 0.7f, 0.4f);
                m.Eyes(0.14f, 0, 0, 0.09f, Theme.Bad).Turned(-40, 0, 0).At(0, 0.92f, 0.84f).Glow(1, 0);
                m.Tube(Bone, 3, (0.2f, 0.62f, 0.8f, 0.12f), (0.3f, 0.6f, 1.15f, 0.1f), (0.08f, 0.4f, 1.4f, 0)).MirrorX();
                m.Group(g => Abdomen(g, back, mark, size)).Scaled(girth).At(0, 0.9f, -girth);
                if (size == Boss) m.Crown(0.26f, Gold).At(0, 1, 0.4f);
            })
            .Limb(Gaits.LeftLeg, hips, m => SpiderLegs(m, 1, back))
            .Limb(Gaits.RightLeg, hips, m => SpiderLegs(m, -1, back));
    }

    public static Figure Chest() => new Figure(2.1f, Gaits.Hop, Gold)
        .Trunk(m =>
        {
            m.Box(1.9f, 0.95f, 1.35f, Wood.Lighter(0.1f)).Shaded();
            m.Box(0.24f, 0.98f, 1.43f, Gold).At(0.7f, 0, 0).MirrorX();
            m.Dome(0.6f, Gold, 6).Scaled(1.3f, 0.5f, 0.85f).At(0, 0.95f, 0).Speckle(0.15f).Glow(0.6f, 0.7f);
            m.Pyramid(0.22f, 0.32f, Color.White).At(-0.75f, 0.95f, 0.56f).Repeat(5, 0.375f, 0, 0);
            m.Tube(Color.Hex(0xF0507A), 4, (0, 1.1f, 0.2f, 0.2f), (0.1f, 1.15f, 0.85f, 0.26f), (0.2f, 0.55f, 1.25f, 0.1f));
        })
        .Limb(Gaits.Lid, new(0, 0.95f, -0.68f), m => m.Group(lid =>
        {
            // The joint is the hinge at the chest's upper back edge, so the lid is moved forward
            // by 0.68 to bring its back edge there. The tilt of -34 below is part of the mesh, so
            // the jaw rests open and the gait swings around that.
            lid.Box(1.9f, 0.5f, 1.35f, Wood.Lighter(0.18f)).Taper(0.82f).At(0, 0, 0.68f);
            lid.Box(0.26f, 0.55f, 1.45f, Gold).Taper(0.82f).At(0.64f, 0, 0.68f).MirrorX();
            // Four teeth starting at -0.56 fall between the five lower ones, which start at -0.75
            // with the same spacing.
            lid.Pyramid(0.22f, 0.32f, Color.White).Turned(180, 0, 0).At(-0.56f, 0, 1.22f).Repeat(4, 0.375f, 0, 0);
            lid.Eyes(0.26f, 0.24f, 1.33f, 0.12f, Theme.Bad).Glow(1, 0);
        }).Turned(-34, 0, 0));

    private static void Abdomen(ModelKit m, Color back, Color mark, EnemyType size)
    {
        m.Sphere(1, back.Darker(0.3f), 7).Scaled(1, 0.8f, 1.25f).Gradient(back.Lighter(0.1f));
        m.Slab(mark, 0.22f, (-0.36f, 0.55f), (0.36f, 0.55f), (0.1f, 0), (0.36f, -0.55f), (-0.36f, -0.55f), (-0.1f, 0)).At(0, 0.6f, 0);
        if (size >= Big) m.Cone(0.18f, 0.7f, Bone, 3).Turned(-10, 0, -42).At(0.62f, 0.42f, 0.35f).Repeat(2, 0, 0, -0.75f).MirrorX();
    }

    /// <summary>The four legs that step together: every other one, on alternating sides.</summary>
    private static void SpiderLegs(ModelKit m, int firstSide, Color knee)
    {
        for (var leg = 0; leg < 4; leg++)
        {
            // With firstSide 1 the turns are 35, -66, 97 and -128 degrees; the other part gets the
            // opposite signs, which makes eight legs in mirrored places.
            var side = leg % 2 == 0 ? firstSide : -firstSide;
            m.Tube(Chitin, 3, (0, 0, 0.25f, 0.12f), (0, 0.5f, 0.95f, 0.14f), (0, -0.7f, 1.5f, 0.04f))
                .Gradient(Color.Lerp(Chitin, knee, 0.6f)).Turned(0, side * (35 + 31 * leg), 0);
        }
    }
}
