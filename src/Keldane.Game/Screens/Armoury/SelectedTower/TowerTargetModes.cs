namespace Keldane.Screens;

/// <summary>Chooses the target mode that towers of one kind start with in a level.</summary>
public sealed class TowerTargetModes : PartialView
{
    public required SceneObject modeButtonsContainer { get; init; }
    public TowerSchema? SelectedTower { get; private set; }
    public List<TowerTargetModeElement> TargetModeElements { get; private set; } = [];

    public override PartialView RegisterPartial(BaseView baseView)
    {
        TargetModeElements = modeButtonsContainer.GetAllInChildren<TowerTargetModeElement>();
        foreach (var button in TargetModeElements) button.PartialParent = this;
        return base.RegisterPartial(baseView);
    }

    public void OnTowerLoaded(TowerSchema tower)
    {
        SelectedTower = tower;
        foreach (var button in TargetModeElements) button.SetButtonUI(tower.Interface.TargetAquiringType);
    }

    public void OnTargetModeSelected(TargetAquiringType type)
    {
        // A tower that never aims has nothing to fire with, whatever mode were saved for it.
        if (SelectedTower is not { targetAquiringType: not TargetAquiringType.None } tower) return;
        tower.Interface.TargetAquiringType = type;
        OnTowerLoaded(tower);
    }
}
