using static Keldane.Content.WorldMapProps;

namespace Keldane.Content;

/// <summary>The sights of the Stonelands' map: the clans' halls in the rock, their lodges and the cairns by their roads.</summary>
internal static class StonelandsProps
{
    private static readonly Color Granite = Color.Hex(0x6E778C);
    private static readonly Color Snow = Color.Hex(0xF4F8FC);
    private static readonly Color Bronze = Color.Hex(0xC08A3E);
    private static readonly Color Hearth = Color.Hex(0xFFB04A);

    /// <summary>A hall cut into the mountain: a cliff, a great door with a bronze band and two guardian pillars.</summary>
    public static readonly Template Hold = Still("Hold", m =>
    {
        m.Lathe(Granite, 7, (7, -0.5f), (5.2f, 4.5f), (2.8f, 8.5f)).Scaled(1, 1, 0.7f).At(0, 0, -2.5f).Jitter(0.35f).Speckle();
        m.Lathe(Snow, 7, (2.8f, 8.5f), (0, 10.5f)).Scaled(1, 1, 0.7f).At(0, 0, -2.5f).Jitter(0.35f);
        m.Box(3.4f, 4.2f, 1.2f, Granite.Darker(0.25f)).Shaded().At(0, 0, 1.9f);
        m.Box(2.4f, 3.2f, 0.2f, Timber.Darker(0.35f)).At(0, 0, 2.55f);
        m.Box(2.6f, 0.3f, 0.25f, Bronze).At(0, 1.8f, 2.6f);
        m.Box(0.8f, 3.6f, 0.8f, Stone).Taper(0.75f).Shaded().At(2.3f, 0, 2.6f).MirrorX();
        m.Box(1.1f, 0.4f, 1.1f, Snow).At(2.3f, 3.6f, 2.6f).MirrorX();
    });

    /// <summary>Log lodges under thick snow, with a warm window each.</summary>
    public static readonly Template Lodges = Still("Lodges", m => m.Group(lodge =>
    {
        lodge.Box(2.4f, 1.6f, 3, Timber).Shaded(0.2f);
        lodge.Roof(3, 1.6f, 3.6f, Snow).At(0, 1.6f, 0);
        lodge.Box(0.6f, 0.6f, 0.1f, Hearth).Glow(0.6f).At(0, 0.7f, 1.5f);
        lodge.Box(0.45f, 1.2f, 0.45f, Slate).At(0.7f, 2.2f, -0.6f);
    }).At(-2.3f, 0, 0).Repeat(2, 4.4f, 0, 1.6f));

    /// <summary>Stones piled by the road, each pile with a cap of snow.</summary>
    public static readonly Template Cairns = Still("Cairns", m => m.Group(cairn =>
    {
        cairn.Rock(0.9f, Granite.Lighter(0.15f), 5).At(0, 0.4f, 0);
        cairn.Rock(0.65f, Granite, 5).At(0.1f, 1.3f, 0);
        cairn.Rock(0.45f, Snow, 4).At(0, 2, 0.1f);
    }).At(0, 0, 2.4f).Radial(3).Jitter(0.12f));

    /// <summary>A watch on the pass: a squat stone tower with a snowy cap and a signal fire.</summary>
    public static readonly Template Watchtower = Still("Watchtower", m =>
    {
        m.Lathe(Stone.Darker(0.15f), 6, (1.8f, 0), (1.5f, 4.6f), (1.9f, 5), (1.9f, 5.6f)).Shaded().Speckle();
        m.Cone(1.7f, 1.5f, Snow, 6).At(0, 5.6f, 0);
        m.Cone(0.5f, 1.1f, Theme.Fire, 5).Gradient(Theme.Lightning).Glow().At(0, 7.1f, 0);
    });

    /// <summary>Bare rock breaking through the snow, with ice growing in its shelter.</summary>
    public static readonly Template Crags = Still("Crags", m =>
    {
        m.Add(Stonework.SnowyCrag).Scaled(2.1f).Turned(0, 20, 0);
        m.Add(Stonework.SnowyCrag).Scaled(1.4f).Turned(0, 140, 0).At(2.6f, 0, 1.4f);
        m.Add(Stonework.SnowyCrag).Scaled(1.1f).Turned(0, 250, 0).At(-2.3f, 0, 1.8f);
        m.Add(Stonework.IceCrystals).Scaled(1.2f).At(0.6f, 0, 2.6f);
    });

    private static Template Still(string name, Action<ModelKit> recipe)
    {
        var mesh = new Mesh(name, recipe);
        return new Template(name, root => root.Add(new MeshRenderer { Mesh = mesh, IsStatic = true }));
    }
}
