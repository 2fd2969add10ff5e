namespace Keldane.Interface;

/// <summary>
/// Moves between the main scenes. A move is announced at once and made a second later, so that the old scene can tidy up.
/// </summary>
public sealed class NavigationManager : Singleton<NavigationManager>
{
    private const float LoadDelay = 1;
    private const float FallbackDelay = 2;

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

    public void OnLevelLoadError(string error) => Core.Promise(FallbackDelay, GoToMenu);

    protected override void OnEnable() => LevelManager.onLevelLoadError += OnLevelLoadError;

    protected override void OnDisable() => LevelManager.onLevelLoadError -= OnLevelLoadError;

    private static void Navigate(string sceneName)
    {
        onSceneNavigate?.Invoke(sceneName);
        Core.Promise(LoadDelay, () => LoadScene(sceneName));
    }
}
