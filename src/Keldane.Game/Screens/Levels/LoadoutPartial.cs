namespace Keldane.Screens;

/// <summary>What the two panels of the loadout editor share. They never call each other: both hear every tap on a tile.</summary>
public abstract class LoadoutPartial : PartialView
{
    public required Template ElementPrefab { get; init; }

    public required SceneObject ElementsContainer { get; init; }

    /// <summary>Draws a new player's eye to the tile to tap.</summary>
    public required BadgeVisibilityHandler AnimatedBadge { get; init; }

    /// <summary>The tower in the slot that is being changed.</summary>
    protected TowerSchema? SelectedTowerSchema { get; set; }

    protected TileList<TowerSelectionSlotElement> ElementsCreated { get; } = new();

    protected abstract void OnElementClicked(TowerSelectionSlotElement tile);

    protected override void OnEnable() => ElementButton.onButtonElementClicked += OnButtonClicked;

    protected override void OnDisable() => ElementButton.onButtonElementClicked -= OnButtonClicked;

    protected void ClearTiles()
    {
        // The badge would otherwise go with the tile that it sits on.
        AnimatedBadge.Object.Inactive().SetParent(Object, keepWorldPlace: false);
        ElementsCreated.Clear();
    }

    protected void PointAt(TowerSelectionSlotElement tile)
    {
        AnimatedBadge.Object.SetParent(tile.Object, keepWorldPlace: false);
        AnimatedBadge.ButtonToWatch = tile;
        AnimatedBadge.RefreshIfNotCompleted();
    }

    private void OnButtonClicked(ElementButton button)
    {
        if (button is TowerSelectionSlotElement tile) OnElementClicked(tile);
    }
}
