namespace Keldane.Interface;

/// <summary>A button of the tower panel that steps a setting through a list. It is hidden for a tower without that setting.</summary>
public abstract class TowerCycleButton : ElementButton
{
    public BaseTower? SelectedTower { get; private set; }

    /// <summary>The entry after the current one; the first when the current one is the last, or is not listed.</summary>
    protected static T After<T>(List<T> entries, Predicate<T> isCurrent) => entries[(entries.FindIndex(isCurrent) + 1) % entries.Count];

    protected abstract bool AppliesTo(BaseTower tower);

    protected abstract void ShowSetting(BaseTower tower);

    protected abstract void ChangeSetting(BaseTower tower);

    protected override void OnCreate()
    {
        base.OnCreate();
        BaseTower.onTowerClicked += OnTowerSelected;
    }

    protected override void OnDestroy()
    {
        BaseTower.onTowerClicked -= OnTowerSelected;
        base.OnDestroy();
    }

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        if (!SelectedTower.Exists() || !AppliesTo(SelectedTower)) return;
        ChangeSetting(SelectedTower);
        ShowSetting(SelectedTower);
    }

    private void OnTowerSelected(BaseTower tower)
    {
        SelectedTower = tower;
        Object.SetActive(AppliesTo(tower));
        if (Object.IsActiveSelf) ShowSetting(tower);
    }
}
