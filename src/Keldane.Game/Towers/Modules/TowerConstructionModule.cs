namespace Keldane.Towers;

/// <summary>Counts the builder's blows until the tower stands.</summary>
public sealed class TowerConstructionModule(BaseTower tower) : ITowerModule
{
    private const float BarSeconds = 0.25f;

    // Thirds and sixths add up to a little less than 1.
    private const float CompleteAt = 0.9999f;

    public BaseTower Tower { get; } = tower;
    public Progressbar BuildingProgressbar { get; private set; } = null!;
    public float BuildProgress { get; private set; }
    public bool HasBeenBuilt { get; private set; }

    public void Load()
    {
        BuildingProgressbar = Tower.Object.GetInChildren<Progressbar>()
            ?? throw new InvalidOperationException($"{Tower.Object.Name} has no progress bar.");
        BuildingProgressbar.BarProgress = 0;
    }

    /// <summary>One blow of the hammer. The tower completes when the bar has caught up with the last one.</summary>
    public void BuildChunk()
    {
        var blows = Tower.Schema.Interface.BuildTime;
        BuildProgress += blows > 0 ? 1 / blows : 1;
        BuildingProgressbar.updateSpeedSeconds = BarSeconds;
        BuildingProgressbar.ChangeToPercent(BuildProgress, OnBarCaughtUp);
    }

    public void Completed()
    {
        HasBeenBuilt = true;
        BuildingProgressbar.Object.SetActive(false);
    }

    private void OnBarCaughtUp()
    {
        if (BuildProgress >= CompleteAt) Tower.OnBuildingComplete();
        else AudioManager.Instance.Play(SettingsManager.AudioSettings.TowerConstructing);
    }
}
