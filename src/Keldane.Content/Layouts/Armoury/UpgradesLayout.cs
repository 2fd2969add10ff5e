/*
 * Lays out the upgrades screen as two scrolling columns with a heading for each category. Add
 * gives the view the page that holds both columns, and the row template from which upgrades are
 * shown; no rows are placed here. Each heading carries its category in a separator element, which
 * is what marks the sections inside that shared container.
 */
namespace Keldane.Content;

/// <summary>The lasting upgrades, in two columns: those for combat, and the rest.</summary>
internal static class UpgradesLayout
{
    private const float ButtonWidth = 200;

    private static readonly Template Row = new("Upgrade", row =>
    {
        row.Height(108).Painted(Skin.Row).Row(Theme.Gap, (Theme.Gap, Theme.Tight));
        row.Icon("Icon", null, 72);
        var words = row.AddChild("Words").Flex().Column(0, align: Align.Left);
        // Both labels are added here from left to right, which puts the title above the
        // description in the column.
        var (title, desc) = (words.Label("Title", "", Theme.Subheading, Align.Left), words.Label("Desc", "", Theme.Caption, Align.Left));
        row.Label("Level", "", Theme.Number with { Color = Theme.Gold }).FitWidth();
        var buy = row.PriceButton("BuyButton", "", Icons.Metal).Width(ButtonWidth);
        row.Add(new IsBuyable { textObjectPro = buy.Child("Value").Require<Text>() });
        var tile = row.Add(new UpgradeElement
        {
            PTitle = title.Require<Text>(), PDesc = desc.Require<Text>(), withPunchAnim = true,
            CostFrameElement = buy.Add(new ElementItem { CustomIconPath = "Icon-btn" }),
        });
        // Attached after the element is made, since the action is one of its own methods.
        tile.Does(tile.OnClick_Upgrade);
    });

    public static void Add(SceneObject gui)
    {
        var screen = gui.Screen("BuilderUpgradesView", "Upgrades", Icons.Upgrade);
        screen.Header(View.BuilderUpgradesView, "Bought with metal, once and for all, for every tower that you own.");
        var page = screen.Body.AddChild("Page").Flex().Row(Theme.Gap);
        AddColumn(page, ShopUpgradeItemCategory.Combat);
        // Two categories share this column, and their headings follow the order of the arguments.
        // A new category needs to be passed to one of these calls to get a heading.
        AddColumn(page, ShopUpgradeItemCategory.Construction, ShopUpgradeItemCategory.Economy);
        screen.Host(new BuilderUpgradesView { RootView = true, upgradeItemsContainer = page, upgradeItemsPrefabReference = Row });
    }

    private static void AddColumn(SceneObject page, params ShopUpgradeItemCategory[] categories)
    {
        var items = page.Panel("Column").Flex().ScrollList("Upgrades").Fill(Theme.Tight).Items();
        foreach (var category in categories)
        {
            var heading = items.AddChild($"{category}").Height(56);
            heading.AddChild("Ribbon").Fill((Theme.Tight, 0)).Label("Title", "", Theme.Subheading with { Color = Theme.Gold }, Align.Left);
            heading.Add(new UpgradeItemSeparatorElement { SeparatorCategory = category });
        }
    }
}
