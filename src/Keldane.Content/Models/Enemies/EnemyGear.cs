/*
 * Adds weapons, shields, cloth and body ornaments to the ModelKit that a figure's recipe is
 * filling. The weapons, shields and off arm return nothing, so a caller that wants to pose one
 * wraps the call in a Group and turns or moves that; the cape, banner, crown, horns, pauldrons and
 * eyes return their Shape for further chaining. Pieces on a shaft share Haft and place their heads
 * relative to its length. Paired pieces are built on the positive x side and completed with
 * MirrorX.
 */
namespace Keldane.Content;

/// <summary>
/// What enemies carry and wear. Weapons are held at the origin and point up; their broad side faces the sky once
/// they lean.
/// </summary>
internal static class EnemyGear
{
    public static readonly Color Steel = Color.Hex(0xD5DEE8);
    public static readonly Color Iron = Color.Hex(0x565C70);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Wood = Color.Hex(0x7A4A2A);
    public static readonly Color Leather = Color.Hex(0x4E3222);
    public static readonly Color Bone = Color.Hex(0xF3ECD6);
    public static readonly Color Flesh = Color.Hex(0xF2BC94);
    public static readonly Color Shade = Color.Hex(0x1B1728);

    public static void Sword(this ModelKit m, float length, Color blade)
    {
        // The edges run from 0.2 to 0.3 below the tip, so length must exceed 0.5 for the outline
        // to hold; at 1.1 they end at 0.8.
        m.Extrude(blade, 0.1f, (-0.16f, 0.2f), (0.16f, 0.2f), (0.19f, length - 0.3f), (0, length), (-0.19f, length - 0.3f));
        m.Box(0.62f, 0.14f, 0.18f, Gold).At(0, 0.1f, 0);
    }

    public static void Axe(this ModelKit m, float length, Color blade, bool isDouble = false)
    {
        m.Haft(length, Wood);
        var head = m.Extrude(blade, 0.12f, (0, -0.14f), (0.5f, -0.4f), (0.66f, 0), (0.5f, 0.4f), (0, 0.14f)).At(0, length - 0.3f, 0);
        // The result is dropped, so this relies on MirrorX changing the shape that is already in
        // the kit.
        if (isDouble) head.MirrorX();
    }

    public static void Hammer(this ModelKit m, float length, Color head)
    {
        m.Haft(length, Wood);
        m.Box(0.95f, 0.55f, 0.55f, head).At(0, length - 0.3f, 0);
        // The band is 0.07 taller than the head, so it starts 0.035 lower to stick out equally
        // above and below.
        m.Box(0.22f, 0.62f, 0.62f, Gold).At(0, length - 0.335f, 0);
    }

    public static void Club(this ModelKit m, float length, Color wood, Color? spikes = null)
    {
        m.Lathe(wood, 5, (0.1f, -0.25f), (0.36f, length - 0.25f), (0.2f, length));
        // Each spike is first laid on its side to point along z and pushed out from the axis; only
        // then does Radial spread four of them around the club.
        if (spikes is { } colour) m.Pyramid(0.22f, 0.38f, colour).Turned(90, 0, 0).At(0, length - 0.4f, 0.22f).Radial(4);
    }

    public static void Spear(this ModelKit m, float length, Color? pennant = null)
    {
        m.Haft(length, Wood);
        // The outline starts 0.1 below its own origin, so the head overlaps the end of the haft,
        // and the tip ends 0.65 above length.
        m.Extrude(Steel, 0.1f, (0, -0.1f), (0.2f, 0.15f), (0, 0.65f), (-0.2f, 0.15f)).At(0, length, 0);
        if (pennant is { } colour) m.Extrude(colour, 0.06f, (0, 0), (0.75f, -0.3f), (0, -0.55f)).At(0, length - 0.1f, 0);
    }

    public static void Staff(this ModelKit m, float length, Color gem)
    {
        m.Haft(length, Leather);
        m.Crystal(0.25f, 0.7f, gem, 4).At(0, length - 0.1f, 0).Glow(0.9f, 0.6f);
    }

    public static void Scythe(this ModelKit m, float length, Color blade)
    {
        m.Haft(length, Leather);
        m.Extrude(blade, 0.1f, (0.1f, -0.35f), (0.1f, 0.1f), (-0.7f, 0.1f), (-1.45f, -0.55f), (-0.65f, -0.28f)).At(0, length, 0);
    }

    public static void Bow(this ModelKit m, float half, Color wood)
    {
        // Tube points are x, y, z and radius. The bow spans x from -half to half, with the arrow
        // upright along y, so a forward lean of the arm aims it.
        m.Tube(wood, 4, (-half, -0.3f, 0, 0.05f), (-half / 2, 0.12f, 0, 0.1f), (half / 2, 0.12f, 0, 0.1f), (half, -0.3f, 0, 0.05f));
        m.Rod(new(0, -0.35f, 0), new(0, 0.75f, 0), 0.07f, Bone, 0.02f, 3);
    }

    /// <summary>The left arm, which does not swing, with a shield or a fist at its end.</summary>
    public static void OffArm(this ModelKit m, Vector3 rightShoulder, float thickness, Color sleeve, Action<ModelKit>? held = null)
    {
        // Callers pass the same right shoulder that they give to Figure.Arm, and flipping x here
        // keeps the two arms level.
        var shoulder = rightShoulder with { X = -rightShoulder.X };
        var hand = shoulder + new Vector3(-0.28f, -0.55f, 0.25f);
        m.Rod(shoulder, hand, thickness, sleeve, sides: 4);
        // The held recipe is built around its own origin, then turned outwards and moved to just
        // ahead of the hand; null leaves a bare arm.
        if (held is not null) m.Group(held).Turned(-32, -35, 0).At(hand + new Vector3(-0.05f, 0.15f, 0.2f));
    }

    public static void RoundShield(this ModelKit m, float radius, Color face, Color boss)
    {
        m.Cylinder(radius, 0.14f, face, 7).Turned(90, 0, 0);
        // Both pieces are turned to face forward, and the boss is moved by the disc's thickness of
        // 0.14 so that it sits on the front.
        m.Pyramid(radius * 0.7f, 0.25f, boss).Turned(90, 0, 0).At(0, 0, 0.14f);
    }

    public static void KiteShield(this ModelKit m, float size, Color face, Color cross)
    {
        m.Extrude(face, 0.14f, (-0.45f, 0.55f), (0.45f, 0.55f), (0.45f, -0.15f), (0, -0.7f), (-0.45f, -0.15f)).Scaled(size);
        // The cross is 0.2 thick against 0.14 for the face; with equal thickness the two surfaces
        // would coincide.
        m.Extrude(cross, 0.2f, (0, 0.42f), (0.26f, 0.05f), (0, -0.38f), (-0.26f, 0.05f)).Scaled(size);
    }

    /// <summary>Hangs from the neck and billows out behind, with enough body to be seen from the side.</summary>
    public static Shape Cape(this ModelKit m, float width, float length, Color cloth) =>
        m.Lathe(cloth.Darker(0.2f), 7, (0.6f, -1), (0.54f, -0.5f), (0.34f, 0)).Gradient(cloth.Lighter(0.08f)).Speckle(0.09f)
            .Warp(point => new Vector3(point.X * width, point.Y * length * 0.88f, point.Z * 0.5f - 0.46f * length * MathF.Abs(point.Y)));

    public static Shape Banner(this ModelKit m, Color cloth, Color device) => m.Group(g =>
    {
        g.Haft(1.9f, Wood);
        g.Extrude(cloth, 0.08f, (-0.5f, 1.85f), (0.5f, 1.85f), (0.5f, 0.7f), (0, 0.95f), (-0.5f, 0.7f));
        // The device is thicker than the cloth, so it stands out from it. The closing turn leans
        // pole and cloth backwards together.
        g.Extrude(device, 0.22f, (0, 1.7f), (0.24f, 1.42f), (0, 1.12f), (-0.24f, 1.42f));
    }).Turned(-22, 0, 0);

    public static Shape Crown(this ModelKit m, float radius, Color metal) => m.Group(g =>
    {
        g.Cylinder(radius, 0.16f, metal, 5);
        g.Cone(radius * 0.4f, 0.48f, metal, 3).Turned(14, 0, 0).At(0, 0.08f, radius * 0.7f).Radial(5);
    });

    /// <summary>
    /// Half the gap between the horns is root. With root 0.55 and reach 1 the right tip is at x
    /// 1.55, y 1, where the radius falls to 0.
    /// </summary>
    public static Shape Horns(this ModelKit m, float root, float reach, Color horn) =>
        m.Tube(horn, 4, (root, 0, 0, 0.16f), (root + reach * 0.75f, reach * 0.2f, 0.05f, 0.13f), (root + reach, reach, 0.2f, 0)).MirrorX();

    /// <summary>
    /// Expects the right shoulder, with positive x: the plate slopes down towards the outside
    /// there, and MirrorX supplies the left one.
    /// </summary>
    public static Shape Pauldrons(this ModelKit m, Vector3 shoulder, float size, Color plate) =>
        m.Box(size, size * 0.55f, size * 1.1f, plate).Taper(0.6f).Turned(0, 0, -20).At(shoulder + new Vector3(0.02f, -0.08f, 0)).MirrorX();

    /// <summary>A pair of upright patches that face forward.</summary>
    public static Shape Eyes(this ModelKit m, float apart, float y, float z, float size, Color colour) =>
        m.Polygon(colour, Vector3.UnitZ, new(-size, -size, 0), new(size, -size, 0), new(size, size * 1.2f, 0), new(-size, size * 0.6f, 0))
            .At(apart, y, z).MirrorX();

    /// <summary>
    /// Starts 0.35 below the origin, so a hand at the origin grips the shaft above its lower end.
    /// </summary>
    private static void Haft(this ModelKit m, float length, Color wood) =>
        m.Rod(new(0, -0.35f, 0), new(0, length, 0), 0.08f, wood, sides: 4);
}
