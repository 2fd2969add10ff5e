/*
 * Builds the bag as three shelves side by side. The grids for containers and spare items go empty
 * to InventoryView, with EquipmentLayout.Tile as the template for both, while the material tiles
 * are built here once, one for each currency.
 */
namespace Keldane.Content;

/// <summary>The bag: containers, spare runes and equipment, and the balance of every material.</summary>
internal static class InventoryLayout
{
    public static void Add(SceneObject gui)
    {
        var screen = gui.Screen("InventoryView", "Bag", Icons.Bag);
        var columns = screen.Body.Row(Theme.Gap);

        // The Flex weights of the three shelves, 0.7, 1.02 and 1.1, replace the equal share that
        // Shelf sets. They add up to 2.82, so the containers take about a quarter of the width.
        var containers = columns.Shelf("Containers", Icons.Chest, "Pick one, then open it.").Flex(0.7f);
        var (closed, nothingToOpen) = Grid(containers, Icons.Chest, InventoryView.NothingToOpen, InventoryView.NothingToOpenHint);
        var open = containers.ButtonRow().Height(104).Button("Open", "OPEN", ButtonStyle.Gold).Width(280)
            .AsButton(id: ElementButtonID.Menu_Open_Container);

        var items = columns.Shelf("Runes and equipment", Icons.Rune, "Fit them under Towers. What is worn is not listed.").Flex(1.02f);
        // The empty state is dropped here because its text is fixed; the containers' one is kept
        // so that the view can hold its words.
        var (spare, _) = Grid(items, Icons.Forge, "Nothing to spare", "Runes and equipment are made at the Forge.");

        AddMaterials(columns.Shelf("Materials", Icons.Forge, "Press one to learn what it is for.").Flex(1.1f));
        screen.Host(new InventoryView
        {
            RootView = true, ClaimButton = open, ContainerPrefab = EquipmentLayout.Tile, ItemPrefab = EquipmentLayout.Tile,
            ContainersContainer = closed, ItemsContainer = spare, ContainersEmptyWords = EmptyStateWords.From(nothingToOpen),
        });
    }

    /// <returns>The grid's items, and the words shown while it has none.</returns>
    private static (SceneObject Items, SceneObject Empty) Grid(SceneObject shelf, Sprite icon, string emptyTitle, string emptyHint)
    {
        var grid = shelf.ScrollGrid("Grid", 184, 216);
        return (grid.Items(), grid.EmptyState(icon, emptyTitle, emptyHint, grid.Items()));
    }

    private static void AddMaterials(SceneObject shelf)
    {
        var grid = shelf.ScrollGrid("Grid", 148, 146).Items();
        // Key is excluded before the reagent test. Spellbook and DailyKey are then appended by a
        // set union, so neither gets a second tile should it count as a reagent too.
        var materials = Currencies.All.Where(currency => currency != Currencies.Key && currency.typeOfCurrency.IsCraftingReagent());
        foreach (var currency in materials.Union([Currencies.Spellbook, Currencies.DailyKey]))
        {
            var tile = grid.AddChild(currency.DB_ID).Painted(Skin.Row);
            tile.Icon("Icon", currency.Icon, 72).Put(Align.TopLeft, 12, -14);
            // With wrapping off, a long balance stays on one line instead of breaking inside the
            // box of 72.
            tile.Label("Value", "", Theme.Number, Align.Right).Pin(Align.TopRight, 72, 72, -12, -14).Require<Text>().Wrap = false;
            tile.Label("Title", "", Theme.Caption with { LineHeight = 1 }).Dock(Edge.Bottom, 52, 6);
            // The tile carries its currency as the schema of its ElementItem; the Value and Title
            // labels above are left blank for the components to fill.
            tile.With(new ElementItem { schema = currency }, new WithCurrency()).Explained();
        }
    }
}
