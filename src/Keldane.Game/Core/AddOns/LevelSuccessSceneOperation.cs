/*
 * Keeps a won level's reward until the success view joins the HUD, then loads the view with it. An
 * endless level opens no success scene.
 */
namespace Keldane;

public sealed class LevelSuccessSceneOperation() : AddOnSceneOperation(View.LevelSuccessView)
{
    private InGameReward? Reward { get; set; }

    public override void Subscribe()
    {
        base.Subscribe();
        GameManager.onLevelComplete += OnLevelComplete;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        GameManager.onLevelComplete -= OnLevelComplete;
    }

    protected override void OnViewArrived()
    {
        if (Reward is not null) ViewProvider.Get<LevelSuccessView>()?.LoadView(Reward);
    }

    private void OnLevelComplete(InGameReward reward)
    {
        // Stored before the scene is asked for, because OnViewArrived does nothing while Reward is
        // null.
        Reward = reward;
        AddOns.Remove(SceneNames.Tutorials);
        AddOns.Remove(SceneNames.Directors);
        if (!LevelProvider.IsEndless()) AddOns.AddOrRemove(SceneNames.LevelSuccess);
    }
}
