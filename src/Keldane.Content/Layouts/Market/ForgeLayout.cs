/*
 * Defines the scene of a forge on the map: a shelf docked at the right with one scroll list, in
 * which runes and equipment each have a heading and a column. ForgeView receives the two columns
 * and the row template, and its leave button is attached afterwards because the handler is the
 * view's own CloseView.
 */
namespace Keldane.Content;

/// <summary>The recipes of a forge on the map, at the right, beside the forge itself.</summary>
internal static class ForgeLayout
{
    public static SceneDefinition Scene { get; } = new(SceneNames.Forge, Add);

    private static void Add(SceneObject root)
    {
        // Painted at zero alpha, so it covers the scene without being seen; the view gets it as
        // InputShield.
        var shield = root.AddChild("Shield").Fill().AtDepth(Depth.Modal).Painted(null, Color.White.WithAlpha(0)).Inactive();
        var screen = root.AddChild("ForgeView").Fill();
        var side = screen.AddChild("Side").Dock(Edge.Right, 720, (0, FrameParts.TitleBarHeight, Theme.Margin, Theme.Margin)).Row();
        var shelf = side.Shelf("Forge", Icons.Forge, "Runes for your towers, equipment for your builder.");
        var list = shelf.ScrollList("Recipes").Items();
        // The order of adding is the order in the list, so the equipment column, made last in the
        // view's initialiser, falls under the second heading.
        list.Separator("Runes", Theme.Gold);
        var runes = list.AddChild("RuneRecipes").Column(Theme.Tight);
        list.Separator("Builder's equipment", Theme.Gold);
        var view = screen.AsView(
            new ForgeView
            {
                ForgeElementAssetReference = RecipeTiles.Row, InputShield = shield, ShowsOnStart = true,
                RunesContainer = runes, ItemsContainer = list.AddChild("ItemRecipes").Column(Theme.Tight),
            },
            Depth.Modal);
        view.CloseButton = screen.Button("Leave", "BACK TO THE MAP", icon: Icons.Back).Put(Align.TopLeft, Theme.Margin, -Theme.Gap)
            .AsButton(view.CloseView);
    }
}
