using static Keldane.Content.WorldMapProps;

namespace Keldane.Content;

/// <summary>The palace and the sights of its gardens, at the world maps' small scale.</summary>
internal static class RoyalGardensProps
{
    private static readonly Color Marble = Color.Hex(0xF4EFE4);
    private static readonly Color Veined = Color.Hex(0xD8D0C0);
    private static readonly Color Gilt = Color.Hex(0xF2C14E);
    private static readonly Color Box = Color.Hex(0x2A7E44);
    private static readonly Color Clipped = Color.Hex(0x5CBC5C);
    private static readonly Color Spray = Color.Hex(0x8FDCF4);
    private static readonly Color Rose = Color.Hex(0xF0648E);

    private static readonly Mesh Column = new("Column", m =>
    {
        m.Box(0.7f, 0.3f, 0.7f, Veined);
        m.Cylinder(0.26f, 2.6f, Marble, 6).At(0, 0.3f, 0);
        m.Box(0.7f, 0.25f, 0.7f, Gilt).At(0, 2.9f, 0);
    });

    /// <summary>The usurper's seat, where the road ends: a domed hall between two wings, all of it roofed in gold.</summary>
    public static readonly Template Palace = Still("Palace", m =>
    {
        m.Tile(17, 0.5f, 8.5f, Veined, 0.2f);
        m.Box(8, 4.6f, 5.4f, Marble).Shaded(0.15f).At(0, 0.5f, 0);
        m.Box(4.6f, 3.4f, 4.4f, Marble).Shaded(0.15f).At(6.2f, 0.5f, -0.3f).MirrorX();
        m.Roof(5, 1.3f, 4.8f, Gilt).Gradient(Gilt.Lighter(0.3f)).At(6.2f, 3.9f, -0.3f).MirrorX();
        m.Cylinder(2.2f, 1.3f, Marble, 10).At(0, 5.1f, 0);
        m.Dome(2.3f, Gilt, 10).Gradient(Color.White).At(0, 6.4f, 0);
        m.Sphere(0.35f, Gilt, 5).At(0, 8.9f, 0);
        m.Add(Column).At(-2.8f, 0.5f, 3.1f).Repeat(5, 1.4f, 0, 0);
        m.Roof(8.4f, 1.1f, 1.8f, Marble).At(0, 3.65f, 3.1f);
        m.Box(1.6f, 2.4f, 0.2f, Gilt.Darker(0.35f)).At(0, 0.5f, 2.75f);
        m.Box(0.9f, 0.9f, 0.1f, Spray).Glow(0.5f).At(6.2f, 1.8f, 1.95f).MirrorX();
    });

    /// <summary>A fountain of three tiers whose jet catches the light.</summary>
    public static readonly Template Fountain = Still("Fountain", m =>
    {
        m.Lathe(Marble, 12, (3.4f, 0), (3.4f, 0.8f), (3f, 0.8f), (3f, 0.5f)).Shaded();
        m.Disc(3.05f, Spray, 12).Glow(0.35f).At(0, 0.62f, 0);
        m.Lathe(Veined, 8, (0.5f, 0), (0.35f, 1.8f), (1.6f, 2.2f), (1.5f, 2.4f)).At(0, 0.5f, 0);
        m.Disc(1.45f, Spray, 10).Glow(0.4f).At(0, 2.85f, 0);
        m.Lathe(Gilt, 6, (0.22f, 0), (0.18f, 1.1f), (0.7f, 1.4f)).At(0, 2.9f, 0);
        m.Cone(0.28f, 1.6f, Spray, 6).Gradient(Color.White).Glow(0.7f).At(0, 4.2f, 0);
    });

    /// <summary>Yews clipped into cones and balls, each in its own marble tub, in a ring round a gilded sundial.</summary>
    public static readonly Template Topiaries = Still("Topiaries", m =>
    {
        m.Group(tub =>
        {
            tub.Cylinder(0.7f, 0.8f, Marble, 6, 0.85f);
            tub.Cone(1, 2.6f, Box, 7).Gradient(Clipped).At(0, 0.8f, 0);
            tub.Sphere(0.5f, Clipped, 6).At(0, 3.6f, 0);
        }).At(0, 0, 3.2f).Radial(5);
        m.Cylinder(0.5f, 1.1f, Veined, 6);
        m.Disc(0.9f, Gilt, 8).At(0, 1.12f, 0);
        m.Wedge(0.12f, 0.6f, 0.7f, Gilt).At(0, 1.12f, 0);
    });

    /// <summary>Three rings of hedge round a pavilion, each with one gap, so that the way in goes all round.</summary>
    public static readonly Template HedgeMaze = Still("Hedge maze", m =>
    {
        foreach (var (half, gapTurn) in (ReadOnlySpan<(float, float)>)[(7, 0), (4.8f, 180), (2.6f, 90)])
        {
            m.Group(ring =>
            {
                ring.Box(half * 2, 1.5f, 0.8f, Box).Gradient(Clipped).At(0, 0, half).Radial(2, 90);
                ring.Box(half * 2, 1.5f, 0.8f, Box).Gradient(Clipped).At(0, 0, -half);
                ring.Box(half * 0.7f, 1.5f, 0.8f, Box).Gradient(Clipped).At(half * 0.65f, 0, half).MirrorX();
            }).Turned(0, gapTurn, 0);
        }
        m.Add(Stonework.Pavilion).Scaled(0.55f);
        m.Cone(0.35f, 0.3f, Rose, 4).At(6.6f, 1.5f, 2).Repeat(4, 0, 0, -1.4f);
    });

    /// <summary>The home gate: two gilded piers and a wrought gate between them.</summary>
    public static readonly Template GardenGate = Still("Garden gate", m =>
    {
        m.Box(1.6f, 4.2f, 1.6f, Marble).Shaded(0.15f).At(2.6f, 0, 0).MirrorX();
        m.Add(Flora.Topiary).Scaled(0.55f).At(2.6f, 4.2f, 0).MirrorX();
        m.Box(0.16f, 3.4f, 0.16f, Theme.Ink).At(-1.5f, 0, 0).Repeat(9, 0.375f, 0, 0);
        m.Box(3.6f, 0.2f, 0.2f, Gilt).At(0, 3.2f, 0);
        m.Sphere(0.3f, Gilt, 5).At(0, 3.9f, 0);
        m.Tile(4.4f, 1.8f, 1.6f, Box, 0.3f).Gradient(Clipped).At(5.6f, 0, 0).MirrorX();
        m.Cone(0.3f, 0.25f, Rose, 4).At(4.4f, 1.78f, 0.3f).Repeat(3, 1.1f, 0, 0).MirrorX();
    });
}
