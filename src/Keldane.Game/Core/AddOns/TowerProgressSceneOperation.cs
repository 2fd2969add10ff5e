namespace Keldane;

/// <summary>Follows a win, or the end of an endless run, with the towers' experience.</summary>
public sealed class TowerProgressSceneOperation() : AddOnSceneOperation(View.TowerProgressView)
{
    private InGameReward? Reward { get; set; }

    public override void Subscribe()
    {
        base.Subscribe();
        GameManager.onLevelComplete += OnLevelComplete;
        GameManager.onLevelFailed += OnLevelFailed;
        BaseView.onViewClosed += OnViewClosed;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        GameManager.onLevelComplete -= OnLevelComplete;
        GameManager.onLevelFailed -= OnLevelFailed;
        BaseView.onViewClosed -= OnViewClosed;
    }

    protected override void OnViewArrived()
    {
        var reward = Reward ?? RewardsManager.Instance.LevelRewardsHandler.EndlessReward;
        if (reward is not null) ViewProvider.Get<TowerProgressView>()?.LoadView(reward);
    }

    private static void OnViewClosed(string viewId)
    {
        // The fail screen also closes for a revive, and then the run goes on.
        var hasRunEnded = View.LevelFailView.HasId(viewId) && LevelProvider.IsEndless() && GameManager.Instance.HasGameEnded;
        if (hasRunEnded || View.LevelSuccessView.HasId(viewId)) AddOns.AddOrRemove(SceneNames.TowerProgress);
    }

    private void OnLevelComplete(InGameReward reward) => Reward = reward;

    // An endless run's reward is the one owed when it ended, which the level's books keep.
    private void OnLevelFailed() => Reward = null;
}
