/*
 * Tracks its progress in promises, which are named flags. Run first waits for the two that the
 * level and scaler events set, then adds one for each scene it loads, waits again and completes.
 * Tutorial progress and the stored level id decide which scenes those are. The level start splash
 * is filled separately, when the HUD reports its view.
 */
namespace Keldane;

/// <summary>Waits until the level has been found and scaled, then loads the add-on scenes that it opens with.</summary>
public sealed class GameLoadingOperation : PollingOperation
{
    private const float PollSeconds = 0.25f;
    private const string LevelLoaded = "LEVEL_LOADED";
    private const string GameScaled = "GAME_SCALED";

    /// <summary>
    /// Both flags start as false so that the first wait has something to wait for, even before an
    /// event arrives.
    /// </summary>
    public GameLoadingOperation() => Promises[LevelLoaded] = Promises[GameScaled] = false;

    public override void Subscribe()
    {
        GameScaler.onGameScaled += OnGameScaled;
        LevelManager.onLevelLoaded += OnLevelLoaded;
        HUDManager.onViewAdded += OnViewAdded;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        GameScaler.onGameScaled -= OnGameScaled;
        LevelManager.onLevelLoaded -= OnLevelLoaded;
        HUDManager.onViewAdded -= OnViewAdded;
    }

    protected override IEnumerator<Wait> Run()
    {
        yield return UntilPromisesKept(PollSeconds);

        if (PlayerProgressHandler.HasCompletedTutorial) LoadAddOn("DIRECTOR_UI_LOADED", SceneNames.Directors);
        else LoadAddOn("TUTORIAL_UI_LOADED", SceneNames.Tutorials);
        // The sandbox scene comes on top of the guide or tutorial scene, not in place of it.
        if (LevelLoadingHandler.StoredLevelID == "SANDBOX_LEVEL") LoadAddOn("SANDBOX_UI_LOADED", SceneNames.Sandbox);
        LoadAddOn("START_UI_LOADED", SceneNames.LevelStart);

        yield return UntilPromisesKept(PollSeconds);
        Complete();
    }

    private static void OnViewAdded(BaseView view)
    {
        // The event reports other views too, so the id is checked before the splash is given the
        // level.
        if (View.LevelStart.HasId(view.ViewId)) ViewProvider.Get<LevelStartSplash>()?.LoadView(LevelProvider.LevelSchema);
    }

    private void LoadAddOn(string promise, string sceneName)
    {
        // Must be set before the load begins: a callback that came at once would otherwise have
        // its true overwritten.
        Promises[promise] = false;
        SceneLoadingManager.Instance.AddOrRemove(sceneName, _ => Promises[promise] = true);
    }

    private void OnGameScaled(ScaledMapSettings settings) => Promises[GameScaled] = true;

    private void OnLevelLoaded(LevelSchema level) => Promises[LevelLoaded] = true;
}
