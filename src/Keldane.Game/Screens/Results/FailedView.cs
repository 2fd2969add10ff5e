namespace Keldane.Screens;

/// <summary>What both screens of a lost level share: they start closed, and offer one revive.</summary>
public abstract class FailedView : BaseView
{
    private const int ReviveCrystals = 35;
    private const int ReviveLife = 6;

    /// <summary>The battle's views that this screen closed to stand alone; a revive goes on with them.</summary>
    private IReadOnlyList<BaseView> setAside = [];

    public required ElementAdButton elementRewardAdButton { get; init; }

    public override string ViewId => ViewIds.MapIdToString(Interface.View.LevelFailView);

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        elementRewardAdButton.IsDisabled = elementRewardAdButton.HasBeenWatched;
    }

    protected override void OnStart()
    {
        base.OnStart();
        CloseView();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        elementRewardAdButton.onRewardedCompleted += OnRewardAdCompleted;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        elementRewardAdButton.onRewardedCompleted -= OnRewardAdCompleted;
    }

    protected virtual void OnRewardAdCompleted(bool shouldReward)
    {
        if (!shouldReward) return;
        ServiceExtensions.Get<WavesService>().RestartWave();
        StatsManager.Crystals.Value += ReviveCrystals;
        StatsManager.Life.Value = ReviveLife;
        CloseView();
        BringBackTheBattle();
    }

    /// <summary>Closes every other view, and keeps those that were on screen for a revive to bring back.</summary>
    protected void SetTheBattleAside() => setAside = HUDManager.Instance.CloseAllViews(this);

    private void BringBackTheBattle()
    {
        foreach (var view in setAside.Where(view => view.Exists())) view.ShowView();
        setAside = [];
    }
}
