/*
 * Builds the shop screen: a scrolling grid that ShopView fills from a plain or a framed template.
 * Both templates come from MakeTile and differ only in the surface painted, so a change to the
 * tile reaches both.
 */
namespace Keldane.Content;

/// <summary>The shop, and the tile of anything that is for sale.</summary>
internal static class ShopLayout
{
    /// <summary>
    /// These two sizes serve the grid's cells as well as the tiles, which keeps each tile matched
    /// to its cell.
    /// </summary>
    public const float TileWidth = 288;
    public const float TileHeight = 368;

    public static Template Tile { get; } = new("Shop item", tile => MakeTile(tile, Skin.Card));

    private static Template FramedTile { get; } = new("Framed shop item", tile => MakeTile(tile, Skin.EpicCard));

    public static void Add(SceneObject gui)
    {
        var screen = gui.Screen("ShopView", "Shop", Icons.Shop);
        var grid = screen.Body.Panel("Wares").ScrollGrid("Grid", TileWidth, TileHeight).Fill(Theme.Tight / 2);
        grid.EmptyState(Icons.Shop, "Sold out", "The shopkeeper has nothing for you today.", grid.Items());
        screen.Host(new ShopView
        {
            RootView = true, itemsContainer = grid.Items(), shopItemPrefabReference = Tile, shopItemFramedPrefabReference = FramedTile,
        });
    }

    private static void MakeTile(SceneObject tile, Sprite frame)
    {
        tile.Sized(TileWidth, TileHeight).Painted(frame);
        tile.Decor("Halo", Skin.Halo, Color.White.WithAlpha(0.35f)).Pin(Align.Top, 230, 230, y: -20);
        tile.Label("Title", "", Theme.Subheading with { Size = 28 }).Dock(Edge.Top, 44, 12);
        tile.Icon("Icon", null, 144).Put(Align.Top, y: -62);
        // Raised by 100 to leave room for the buy button docked beneath, so the two should be
        // moved together.
        var loot = tile.AddChild("Loot").Dock(Edge.Bottom, 48, (0, 100)).Row(Theme.Tight, align: Align.Center);

        var button = tile.AddChild("Button").Dock(Edge.Bottom, Theme.ControlHeight, Theme.Gap)
            .Painted(ButtonStyle.Good.Face).With(new Button());
        var price = button.Price("Container", null).Pin(Align.Center, 0, 40);
        button.Icon("Spinner", Icons.Spinner, 32).Put(Align.Left, Theme.Tight).With(new Spin()).Inactive();

        // Needs the price to exist already, as the icon to punch is a child of it.
        tile.Add(new IsBuyable { IconToPunch = price.Child("Icon") });
        // The buy handler belongs to the element added in this same statement. Its two amounts
        // take 2 × 124 = 248 of the tile's 288, before the gap between them.
        button.AsButton(tile.Add(new ShopItemElement { LootElements = loot.Amounts(2, 124) }).OnClick_Buy);
    }
}
