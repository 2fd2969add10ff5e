/*
 * Adds the difficulty scene when the level start view closes, provided the highest level is still
 * 0 or less and the tutorial is done, then ques the splash shortly after the scene's view joins
 * the HUD.
 */
namespace Keldane;

/// <summary>Asks for the difficulty at the start of the first level after the tutorial.</summary>
public sealed class DifficultySceneOperation() : AddOnSceneOperation(View.DifficultyView)
{
    private const float ShowDelay = 0.25f;

    public override void Subscribe()
    {
        // The base listens for the arriving view; without it OnViewArrived would not run.
        base.Subscribe();
        BaseView.onViewClosed += OnViewClosed;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        BaseView.onViewClosed -= OnViewClosed;
    }

    protected override void OnViewArrived()
    {
        if (ViewProvider.Get<DifficultySplash>() is { } splash) Core.Promise(ShowDelay, splash.Que);
    }

    private static void OnViewClosed(string viewId)
    {
        if (View.LevelStart.HasId(viewId) && WorldsManager.HighestLevel <= 0 && PlayerProgressHandler.HasCompletedTutorial)
        {
            AddOns.AddOrRemove(SceneNames.Difficulty);
        }
    }
}
