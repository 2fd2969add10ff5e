/*
 * Builds the forge screen under the menu's root, with two tabbed pages beneath a header. The
 * Towers page holds one finished card for each tower recipe in the catalogue, while the Goods page
 * holds three scroll lists that get only their headings here. ChestSelectorView receives those
 * lists, their separators and the RecipeTiles.Row template, so the pages and lists have to exist
 * before the view is hosted.
 */
namespace Keldane.Content;

/// <summary>The navigation bar's forge: a card for each kind of tower, and lists of everything else that can be made.</summary>
internal static class ChestSelectorLayout
{
    public static void Add(SceneObject gui)
    {
        var screen = gui.Screen("ChestSelectorView", "Forge", Icons.Forge);
        var header = screen.Body.Column(Theme.Gap).AddChild("Header").Row(Theme.Margin).Height(Theme.ControlHeight);
        var strip = header.TabStrip("Tabs").Width(780);
        header.Label("Hint", "Stars earn keys. Victories and quests earn materials.", Theme.Body with { Color = Theme.Muted }, Align.Right)
            .Flex();

        var pages = screen.Body.AddChild("Pages").Flex();
        var towers = pages.AddChild("Towers").Fill().Row(Theme.Margin);
        // Both pages fill the same parent, so Goods starts inactive to match the first tab,
        // Towers.
        var goods = pages.AddChild("Goods").Fill().Row(Theme.Gap).Inactive();
        strip.AsTabs(("Towers", "Towers", towers), ("Goods", "Runes and equipment", goods));

        var (runes, abyssRunes, items) = (List(goods, "Runes"), List(goods, "AbyssRunes"), List(goods, "Items"));
        screen.Host(new ChestSelectorView
        {
            RootView = true,
            ForgeElements = [.. RecipeCatalogue.Store.TowerRecipes.Select(recipe => TowerCard(towers, recipe))],
            ForgeElementAssetReference = RecipeTiles.Row,
            RunesContainerNormal = runes, RunesContainerAbyss = abyssRunes, ItemsContainer = items,
            RuneSeparators = [runes.Separator("Runes", Theme.Gold), abyssRunes.Separator("Abyssal runes", Theme.Abyss)],
            ItemSeparators =
            [
                items.Separator("Builder's equipment", Theme.Gold), items.Separator("Abyssal equipment", Theme.Abyss),
                items.Separator("Coffers", Theme.Sky),
            ],
        });
    }

    /// <summary>
    /// Returns the item container inside the scroll list, not the panel around it, so that
    /// separators and rows added to the result land among the scrolled items.
    /// </summary>
    private static SceneObject List(SceneObject page, string name) => page.Panel(name).Flex().ScrollList("List").Fill(4).Items();

    /// <summary>
    /// The frame follows the recipe's DB_ID: rare for SpecialAttack, epic for Ancient, plain for
    /// the rest, Attack included. Attack alone gets a button id of its own.
    /// </summary>
    private static ForgeListElement TowerCard(SceneObject row, ForgeRecipeSchema recipe) => RecipeTiles.Card(
        row, recipe,
        recipe.DB_ID switch { TowerRecipeIds.SpecialAttack => Skin.RareCard, TowerRecipeIds.Ancient => Skin.EpicCard, _ => Skin.Card },
        recipe.DB_ID == TowerRecipeIds.Attack ? ElementButtonID.Menu_Craft_Basic_Button : ElementButtonID.Unspecific);
}
