/*
 * Fills the loadout row with one tile per slot and handles clicks on slots and on the towers
 * offered for them. Clicking a slot only remembers its tower in SelectedTowerSchema; clicking an
 * offered tower then swaps the two IsSelected flags and rebuilds the whole row through UpdateUI,
 * which also runs on each opening of the view.
 */
namespace Keldane.Screens;

/// <summary>The loadout as a row of slots: several for ordinary towers, and one each for a support tower, a trap and an ancient.</summary>
public sealed class TowerSlotsPartial : LoadoutPartial
{
    public required SceneObject SupportElementsContainer { get; init; }
    public required SceneObject TrapElementsContainer { get; init; }
    public required SceneObject AncientElementsContainer { get; init; }

    public override void OnViewOpened() => UpdateUI();

    protected override void OnElementClicked(TowerSelectionSlotElement tile)
    {
        if (tile.ElementType == SelectionElementType.Slot)
        {
            SelectedTowerSchema = tile.TowerSchema;
            return;
        }
        // The old tower is deselected first, so picking the same one again leaves it selected. A
        // tile without a tower sets no second flag and so just empties the slot.
        SelectedTowerSchema?.Interface.IsSelected = false;
        tile.TowerSchema?.Interface.IsSelected = true;
        UpdateUI();
    }

    private void UpdateUI()
    {
        ClearTiles();
        var towers = Store.Instance.TowerStore;
        for (var i = 0; i < InventoryManager.Instance.TowerSlots; i++)
        {
            CreateElement(towers.Loadout.ElementAtOrDefault(i), TowerBuildCategory.Normal, ElementsContainer);
        }
        CreateElement(towers.LoadoutSupport.FirstOrDefault(), TowerBuildCategory.Support, SupportElementsContainer);
        CreateElement(towers.LoadoutTrap.FirstOrDefault(), TowerBuildCategory.Trap, TrapElementsContainer);
        CreateElement(towers.LoadoutAncient.FirstOrDefault(), TowerBuildCategory.Ancient, AncientElementsContainer);
        // The three special slots are created even when TowerSlots is 0, so there is a first tile
        // to point at.
        PointAt(ElementsCreated.Tiles[0]);
    }

    private void CreateElement(TowerSchema? tower, TowerBuildCategory category, SceneObject container)
    {
        var tile = ElementsCreated.Add(ElementPrefab, container);
        (tile.ElementType, tile.TowerBuildCategory) = (SelectionElementType.Slot, category);
        tile.Show(tower);
    }
}
