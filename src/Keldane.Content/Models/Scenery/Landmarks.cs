/*
 * Models the two ends of the route, the numbered banner and the portal rings. Gate and Keep are
 * built alike: Footing lays a round rock, Causeway runs a paved strip into it, and the building
 * stands on top at about height 0. Turret and Arch return grouped shapes that Keep places inside
 * its castle group, which is then moved as one. The portals are one recipe in two colours and
 * borrow their toadstools from Flora.
 */
using static Halcorn.Engine.Color;

namespace Keldane.Content;

/// <summary>What marks the route. The gate and the keep open towards -x, and bring their own rock to stand on.</summary>
public static class Landmarks
{
    /// <summary>Where a banner's number goes.</summary>
    public static readonly Vector3 BannerMiddle = new(1.35f, 4, 0);

    private static readonly Color Dark = Hex(0x4C465C), Bone = Hex(0xEDE3C8), Menace = Hex(0xFF3D6A), Stone = Hex(0xDDD6C4);
    private static readonly Color Royal = Hex(0x3470D8), Gold = Hex(0xF2C14E), Paving = Hex(0xC4BBA8), Bedrock = Hex(0x847C78);

    public static readonly Mesh Gate = new("Gate", m =>
    {
        // The footing reaches from about x = -4 to 7.2 and the causeway from -6 to 2, so the two
        // overlap and read as one piece of ground.
        Footing(m, 5.6f, Hex(0x625A6C)).At(1.6f, 0, 0);
        Causeway(m, from: -6, slabs: 4, Hex(0x8C8494));
        m.Rock(3.3f, Dark, 2).Scaled(0.9f, 1.3f, 1.15f).Gradient(Hex(0x7A7290)).Speckle().At(3.9f, 2, 0);
        m.Cone(1.2f, 4.6f, Dark, 5).Jitter(0.2f).Gradient(Hex(0x8880A0)).Turned(14, 0, -8).At(3.6f, 0, 3.5f).MirrorZ();
        m.Group(side =>
        {
            side.Box(2.3f, 0.8f, 2.1f, Dark.Darker(0.15f), 0.15f);
            side.Box(1.8f, 4.6f, 1.6f, Dark).Taper(0.8f).Gradient(Hex(0x7A7290)).At(0, 0.8f, 0);
            side.Tube(Bone, 5, (0, 5, 0, 0.6f), (-0.3f, 6.3f, 1, 0.45f), (-0.9f, 7.7f, 0.8f, 0.25f), (-1.4f, 8.4f, 0, 0));
            side.Extrude(Hex(0xB82C3C), 0.1f, (-0.55f, 0), (0.55f, 0), (0.55f, -2.6f), (0, -2), (-0.55f, -2.6f)).At(0, 4.6f, 0.9f);
        }).At(0.7f, 0, 2.85f).MirrorZ();
        m.Extrude(Hex(0x6A6280), 2, (-3.5f, 0), (-2, -0.5f), (0, 0.3f), (2, -0.5f), (3.5f, 0), (2.6f, 1.1f), (0, 1.8f), (-2.6f, 1.1f))
            .Turned(0, 90, 0).Speckle().At(0.7f, 4.8f, 0);
        // Starts 0.3 below the lintel's peak, which is at 4.8 + 1.8 = 6.6, so the crystal looks
        // set into it.
        m.Crystal(0.6f, 2, Menace).At(0.4f, 6.3f, 0).Glow();
        m.Box(0.3f, 5, 4.2f, Menace).Gradient(Hex(0x7A1FB8)).At(0.6f, 0, 0).Glow(1, 0.5f);
        m.Disc(1.9f, Hex(0xC02C64), 10).At(-0.2f, 0.1f, 0).Glow(0.9f, 0.3f);
        m.Rod(new(-2.3f, 0, 2.5f), new(-3.2f, 1.9f, 2.9f), 0.3f, Bone, 0.02f).MirrorZ();
    });

    public static readonly Mesh Keep = new("Keep", m =>
    {
        Footing(m, 6.3f, Paving).At(7.6f, 0, 0);
        Causeway(m, from: 0, slabs: 3, Paving.Lighter(0.15f));
        m.Group(castle =>
        {
            castle.Box(6, 3.4f, 6.4f, Stone).Shaded().Top(Paving.Darker(0.15f));
            // Three battlements at x = -1.2, 0 and 1.2 make one side, and Radial repeats that side
            // to give twelve.
            castle.Box(0.8f, 0.55f, 0.5f, Stone).At(-1.2f, 3.4f, 2.95f).Repeat(3, 1.2f, 0, 0).Radial(4);
            // The first mirror makes two towers of one and the second makes four, one at each
            // corner of the 6 by 6.4 block.
            Turret(castle, 1.05f, 4.2f).At(3, 0, 3.2f).MirrorX().MirrorZ();
            Turret(castle, 1.55f, 6).At(0.5f, 0, 0);
            // The middle turret's roof ends at 6 + 2 * 1.55 = 9.1, so the pole starts just inside
            // its tip. Pole and flag have to follow if that turret changes.
            castle.Prism(4, 0.1f, 2.2f, Scenery.Bark).At(0.5f, 8.9f, 0);
            castle.Extrude(Gold, 0.1f, (0, 0), (2.2f, 0.3f), (1.5f, 0.6f), (2.2f, 1), (0, 1.2f)).Turned(20, 90, 0).At(0.5f, 9.8f, 0);
            Arch(castle, Stone.Darker(0.12f), 1.75f, 3.3f).At(-3.1f, 0, 0);
            // Narrower and lower than the arch before it by 0.5, and 0.1 further towards -x, so
            // the lit doorway shows in front with a stone rim around it.
            Arch(castle, Hex(0xFFC868), 1.25f, 2.8f).At(-3.2f, 0, 0).Glow(0.9f, 0.35f);
            castle.Extrude(Royal, 0.1f, (-0.7f, 0), (0.7f, 0), (0.7f, -1.8f), (0, -2.4f), (-0.7f, -1.8f)).At(0, 3.2f, 3.27f).MirrorZ();
        }).At(7.8f, 0, 0);
    });

    public static readonly Mesh Banner = new("Banner", m =>
    {
        m.Cylinder(0.45f, 0.4f, Paving, 5, 0.3f).At(1.7f, 0, 1.6f).MirrorZ();
        m.Prism(4, 0.15f, 5, Scenery.Bark).At(1.7f, 0, 1.6f).MirrorZ();
        m.Crystal(0.25f, 0.7f, Gold, 4).At(1.7f, 4.9f, 1.6f).MirrorZ();
        m.Box(0.2f, 0.2f, 3.6f, Gold).At(1.9f, 4.7f, 0);
        // BannerMiddle lies on this tilted cloth, about 0.97 down from its top edge: 1.9 - 0.97 *
        // sin 35 is 1.35 and 4.8 - 0.97 * cos 35 is 4. Move or tilt the cloth and that point must
        // be worked out again.
        m.Extrude(Hex(0xD8453A), 0.1f, (-1.35f, 0), (1.35f, 0), (1.35f, -2.3f), (0, -3), (-1.35f, -2.3f)).Turned(35, 90, 0)
            .At(1.9f, 4.8f, 0);
    });

    public static readonly Mesh PortalIn = FairyRing(Hex(0x3CC8F0));
    public static readonly Mesh PortalOut = FairyRing(Hex(0xFF9A30));

    /// <summary>
    /// The shift is taken from the flat position and is itself flat, so the outline turns uneven
    /// while the ground on top stays level. The foot is at -4.8, the same depth as the causeway's.
    /// </summary>
    private static Shape Footing(ModelKit m, float radius, Color top) =>
        m.Lathe(Bedrock, 9, (radius + 0.7f, -4.8f), (radius, -0.5f), (radius - 0.25f, 0.02f))
        .Warp(point => point + Scatter.Offset(point.Flat()).Flat() * 0.25f).Shaded(0.4f).Speckle().Top(top, 20);

    /// <summary>
    /// Covers x from its start to start + 2 * slabs: with -6 and 4 the rock is centred at -2 and
    /// the slab rows at -5, -3, -1 and 1. The slabs end at 0.06, above the footing's 0.02, so they
    /// stay visible where both overlap.
    /// </summary>
    private static void Causeway(ModelKit m, float from, int slabs, Color color)
    {
        m.Box(slabs * 2, 4.5f, 3.8f, Bedrock).Shaded(0.4f).At(from + slabs, -4.8f, 0);
        m.Tile(2, 0.4f, 2, color, 0.1f).At(from + 1, -0.34f, 1).MirrorZ().Repeat(slabs, 2, 0, 0).Speckle(0.05f);
    }

    /// <summary>
    /// Parapet, roof and windows are measured from the height and radius given, so one recipe
    /// serves both sizes. The flat sides of an octagon lie at about 0.92 of its radius, which is
    /// where the windows are centred.
    /// </summary>
    private static Shape Turret(ModelKit m, float radius, float height) => m.Group(g =>
    {
        g.Lathe(Stone, 8, (radius * 1.1f, 0), (radius, height - 0.8f), (radius * 1.2f, height - 0.5f), (radius * 1.2f, height))
            .Shaded().Speckle();
        g.Cone(radius * 1.35f, radius * 2, Royal).Gradient(Hex(0x6CB0FF)).At(0, height, 0);
        g.Box(0.4f, 0.8f, 0.2f, Scenery.Lamplight).At(0, height - 2, radius * 0.92f).Radial(4).Glow(1, 0.15f);
    });

    /// <summary>
    /// The shoulders sit 1 below the top, so the height must be more than 1. A half width of 1.25
    /// and a height of 2.8 give shoulders at 1.8 and a flat top from -0.625 to 0.625. The quarter
    /// turn makes the opening face along x.
    /// </summary>
    private static Shape Arch(ModelKit m, Color color, float half, float height) => m.Group(g => g
        .Extrude(color, 0.6f, (-half, 0), (half, 0), (half, height - 1), (half / 2, height), (-half / 2, height), (-half, height - 1))
        .Turned(0, 90, 0));

    private static Mesh FairyRing(Color glow) => new("Fairy ring", m =>
    {
        m.Disc(1.5f, glow.Darker(0.35f)).At(0, 0.05f, 0).Glow(1, 0.6f);
        m.Torus(0.85f, 0.2f, glow.Lighter(0.6f), 10, 3).At(0, 0.05f, 0).Glow(1, 0);
        Flora.Toadstool(m, glow).Scaled(0.8f).At(0, 0, 1.85f).Radial(8).Glow(0.5f, 0);
    });
}
