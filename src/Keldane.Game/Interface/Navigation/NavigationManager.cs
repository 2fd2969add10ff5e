namespace Keldane.Interface;

/// <summary>
/// Moves between the main scenes. A move is announced at once and made a second later, so that the old scene can tidy up.
/// </summary>
public sealed class NavigationManager : Singleton<NavigationManager>
{
    private const float LoadDelay = 1;
    private const float FallbackDelay = 2;

    // Set while the way back from a level that could not be loaded leads to the menu, which then says why the player is there.
    private static readonly RunLocal<bool> levelFailedToLoad = new(() => false);

    private LoadingService? loadingService;

    public static event Action<string>? onSceneNavigate;
    public static event Action<SceneOperation>? onLoadHandleActivated;

    public static void GoToGame() => Navigate(SceneNames.Level);

    public static void RestartLevel() => GoToGame();

    public static void GoToMenu() => Navigate(SceneNames.Menu);

    public static void GoToCinematic(string sceneName) => Navigate(sceneName);

    /// <summary>Enters the level that has been chosen, the first time by way of its cut-scene if it has one.</summary>
    public static void GoToLevel(LevelSchema level)
    {
        if (!LevelCinematicHandler.ShouldShowCinematic(level))
        {
            GoToGame();
            return;
        }

        level.Interface.HasSeenCinematic.Set(true);
        GoToCinematic(level.CinematicId);
    }

    public static void LoadScene(string sceneName)
    {
        var operation = PreloadSceneManager.Instance.LoadSceneAsync(sceneName, SceneLoadMode.Single);
        onLoadHandleActivated?.Invoke(operation);
    }

    public void GoToScene(string sceneName) => Navigate(sceneName);

    public void OnLevelLoadError(string error)
    {
        levelFailedToLoad.Value = true;
        Core.Promise(FallbackDelay, GoToMenu);
    }

    protected override void OnEnable()
    {
        LevelManager.onLevelLoadError += OnLevelLoadError;
        loadingService = ServiceExtensions.Get<LoadingService>();
        loadingService.onLoadingComplete += TellOfFailedLevel;
    }

    protected override void OnDisable()
    {
        LevelManager.onLevelLoadError -= OnLevelLoadError;
        loadingService?.onLoadingComplete -= TellOfFailedLevel;
    }

    private static void TellOfFailedLevel(GameState.State state)
    {
        if (state != GameState.State.Menu || !levelFailedToLoad.Value) return;
        levelFailedToLoad.Value = false;
        new DisplayModalCommand(new InfoView.InfoViewData
        {
            Title = "Level not loaded",
            Message = "That level could not be loaded, so you are back on the map. The game's log says why.",
            IsWarning = true,
            BannerType = InfoView.InfoViewBannerType.Fail,
        }).Que();
    }

    private static void Navigate(string sceneName)
    {
        onSceneNavigate?.Invoke(sceneName);
        Core.Promise(LoadDelay, () => LoadScene(sceneName));
    }
}
