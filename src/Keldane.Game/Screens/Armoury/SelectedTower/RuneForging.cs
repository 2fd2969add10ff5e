namespace Keldane.Screens;

/// <summary>A tower's rune slots, over a bar that shows how many its level has opened.</summary>
public sealed class RuneForging : PartialView
{
    public required List<TowerRuneElement> RuneElements { get; init; }

    /// <summary>Covers the slots of a trap, which takes no runes.</summary>
    public required SceneObject RunesBlockContainer { get; init; }

    public required Progressbar RuneSlider { get; init; }
    public TowerSchema? SelectedTower { get; private set; }

    public void OnTowerLoaded(TowerSchema tower)
    {
        SelectedTower = tower;
        RuneSlider.BarProgress = tower.ProgressInterface.LevelsPurchased switch
        {
            >= 6 => 1,
            5 => 0.5f,
            4 => 0.33f,
            >= 2 => 0.18f,
            _ => 0,
        };
        foreach (var slot in RuneElements) slot.OnEquipmentEntitySelected(tower);
        RunesBlockContainer.SetActive(TowerStore.IsTrapTower(tower));
    }
}
