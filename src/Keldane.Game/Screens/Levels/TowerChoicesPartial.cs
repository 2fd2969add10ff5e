/*
 * Listens to the taps on tiles that LoadoutPartial passes on: a slot opens the panel with towers
 * of its build category, and any other tile closes it. The tiles are rebuilt for each slot.
 */
namespace Keldane.Screens;

/// <summary>The unlocked towers that fit the tapped slot, after the choice that empties it.</summary>
public sealed class TowerChoicesPartial : LoadoutPartial
{
    public required Panel ViewContainer { get; init; }

    public void OnClick_CloseView() => ViewContainer.Hide();

    public override void OnViewClosed() => OnClick_CloseView();

    protected override void OnElementClicked(TowerSelectionSlotElement tile)
    {
        // Stored before the tiles are built, since CreateElement compares against it to place the
        // outline.
        SelectedTowerSchema = tile.TowerSchema;
        if (tile.ElementType == SelectionElementType.Slot) UpdateUI(tile.TowerBuildCategory);
        else OnClick_CloseView();
    }

    private void UpdateUI(TowerBuildCategory category)
    {
        ViewContainer.Show();
        ClearTiles();
        CreateElement(null);
        var fitting = Store.Instance.TowerStore.Unlocked.Where(tower => tower.BuildCategory == category);
        // True sorts above false in descending order, so towers already in the loadout come first.
        foreach (var tower in fitting.OrderByDescending(TowerStore.IsSelected)) CreateElement(tower);
        // The first tile is the emptying choice, so the badge goes to the second, if there is one.
        if (ElementsCreated.Tiles is [_, var first, ..]) PointAt(first);
    }

    private void CreateElement(TowerSchema? tower)
    {
        var tile = ElementsCreated.Add(ElementPrefab, ElementsContainer);
        tile.ElementType = SelectionElementType.Roster;
        tile.Show(tower);
        // For an empty slot both sides are null, which outlines the emptying choice.
        if (tower == SelectedTowerSchema) tile.ShowOutline();
    }
}
