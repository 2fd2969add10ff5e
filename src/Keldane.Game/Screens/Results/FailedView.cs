namespace Keldane.Screens;

/// <summary>What both screens of a lost level share: they start closed, and offer one revive.</summary>
public abstract class FailedView : BaseView
{
    private const int ReviveCrystals = 35;
    private const int ReviveLife = 6;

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
    }
}
