namespace Keldane.World;

/// <summary>Holds the catalogue of levels. In the menu it takes the player's choice, and in a level it announces what was chosen.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public static event Action<LevelSchema>? onLevelLoaded;
    public static event Action<LevelSchema>? onLevelElementSelected;

    /// <summary>The level cannot be played, for the reason given.</summary>
    public static event Action<string>? onLevelLoadError;

    public List<LevelSchema> levels { get; init; } = [];

    public LevelHandler LevelHandler => field ??= new();
    public LevelModifierProvider LevelModifierProvider => field ??= new();
    public PerksHandler PerksHandler => field ??= new();

    /// <summary>
    /// Logs why the level cannot be played and gives it up. The scenario checks load their own maps and stay where they are.
    /// </summary>
    public static void ReportLoadError(string reason)
    {
        Log.Error(reason);
        if (!GameState.IsTestMode) onLevelLoadError?.Invoke(reason);
    }

    public void SetAndDisplayLevel(LevelSchema level)
    {
        SetLevel(level);
        onLevelElementSelected?.Invoke(level);
    }

    public void SetLevel(LevelSchema level) => LevelLoadingHandler.SetLevel(level);

    public void SetGameMode(LevelModeType mode) => LevelLoadingHandler.SetGameMode(mode);

    /// <summary>Throws when two levels share the id.</summary>
    public LevelSchema? GetLevelWithId(string? id) => levels.SingleOrDefault(level => level.DB_ID == id);

    protected override void OnEnable()
    {
        LevelHandler.Subscribe();
        PerksHandler.Subscribe();
        GameManager.onGameStateChanged += OnGameStateChanged;
    }

    protected override void OnDisable()
    {
        LevelHandler.UnSubscribe();
        PerksHandler.UnSubscribe();
        GameManager.onGameStateChanged -= OnGameStateChanged;
    }

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state != GameManager.InGameState.Initialising || GameState.IsTestMode) return;
        var id = LevelLoadingHandler.StoredLevelID;
        if (GetLevelWithId(id) is { } level) onLevelLoaded?.Invoke(level);
        else ReportLoadError($"There is no level with the id \"{id}\".");
    }
}
