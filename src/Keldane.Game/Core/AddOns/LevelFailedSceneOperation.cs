/*
 * Shows the fail screen a second after its view is at hand. The first failure adds the scene, and
 * OnViewArrived runs when the view joins the HUD; if the scene is still loaded, OnLevelFailed
 * calls it directly.
 */
namespace Keldane;

public sealed class LevelFailedSceneOperation() : AddOnSceneOperation(View.LevelFailView)
{
    private const float ShowDelay = 1;

    public override void Subscribe()
    {
        base.Subscribe();
        GameManager.onLevelFailed += OnLevelFailed;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        GameManager.onLevelFailed -= OnLevelFailed;
    }

    protected override void OnViewArrived()
    {
        // This choice must match the scene picked in OnLevelFailed.
        BaseView? view = LevelProvider.IsEndless() ? ViewProvider.Get<LevelFailedView_Endless>() : ViewProvider.Get<LevelFailedView>();
        if (view is not null) Core.Promise(ShowDelay, () => view.ShowView(0));
    }

    private void OnLevelFailed()
    {
        // After a revive the scene is still there.
        var sceneName = LevelProvider.IsEndless() ? SceneNames.LevelFailedEndless : SceneNames.LevelFailed;
        if (AddOns.IsSceneLoaded(sceneName)) OnViewArrived();
        else AddOns.Add(sceneName);
    }
}
