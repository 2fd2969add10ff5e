/*
 * Turns a tap on a tile into a change of the tower's IsSelected flag, made through TowersView, and
 * draws the frame and the disabled state from the tower's own flags. The tile keeps no selection
 * of its own, so loading and tapping both end in SetVisuals.
 */
namespace Keldane.Screens;

/// <summary>A tile whose tap moves its tower into the loadout or out of it.</summary>
public sealed class InventoryTowerElement : ElementButton
{
    public required TowersView TowersView { get; init; }

    public TowerSchema? TowerSchema => schema as TowerSchema;

    public SceneObject? InnerFrame => Object.Find("Container/Frame/InnerFrame");

    public override string IconPath => "Container/Container/Icon-btn";

    public override string ValuePath => "Container/Badge/Value";

    public override string ButtonPath => IconPath;

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        SetVisuals();
    }

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        ToggleIsSelected();
    }

    public void ToggleIsSelected()
    {
        if (TowerSchema is not { } tower) return;
        if (tower.Interface.IsSelected) TowersView.DeselectTower(tower);
        else TowersView.SelectTower(tower);
        // Reads the flag back instead of assuming that it flipped, since SelectTower leaves the
        // tower unselected when no slot is free.
        SetVisuals();
    }

    private void SetVisuals()
    {
        if (TowerSchema is not { } tower) return;
        InnerFrame?.SetActive(tower.Interface.IsSelected);
        IsDisabled = !tower.Interface.HasUnlocked;
    }
}
