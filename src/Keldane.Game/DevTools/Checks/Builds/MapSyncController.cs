/*
 * Runs as a chain of events: SyncAllLevels requests the first level's configuration, a successful
 * response goes to the GameScaler, and its onGameScaled event counts the level and requests the
 * next. After the last level the installed version is stored and the syncing flag is lowered.
 * LoadedLevel and SyncedLevelsCount hold the position between events, so the levels are requested
 * one after another.
 */
namespace Keldane.DevTools;

/// <summary>While a build is being processed, fetches each level's remote configuration in turn and scales the level by it.</summary>
public sealed class MapSyncController : Component
{
    public const string SyncedVersionKey = "LEVELS_SETTINGS_SYNC_FOR_VERSION";
    private const float StartDelay = 1;

    public List<LightningSet> LightningSets { get; init; } = [];

    public GameScaler GameScaler { get; private set; } = null!;

    public LevelSchema? LoadedLevel { get; private set; }

    public bool IsSyncingMaps { get; private set; }

    public int SyncedLevelsCount { get; private set; }

    private static List<LevelSchema> Levels => LevelManager.Instance.levels;

    /// <summary>
    /// The name must match exactly, including case; null or an unknown id gives Orc.
    /// </summary>
    public static EnemyBatchType ConvertEnemyIDToBatchType(string? id) =>
        Enum.GetValues<EnemyBatchType>().FirstOrDefault(type => type.ToString() == id, EnemyBatchType.Orc);

    public LightningSet? ConvertLightningIDToLightningSet(string? id) => LightningSets.Find(set => set.DB_ID == id);

    public void SyncAllLevels()
    {
        // Leaves before the flag is raised, as there is no first level to load.
        if (Levels.Count == 0) return;
        Log.Info("Services Initialized...");
        (SyncedLevelsCount, IsSyncingMaps) = (0, true);
        LoadSettings(Levels[0]);
    }

    protected override void OnCreate() => GameScaler = Require<GameScaler>();

    protected override void OnStart() => Routine.After(StartDelay, SyncIfProcessingBuild, Object);

    protected override void OnEnable()
    {
        GameScaler.onGameScaled += OnGameScaled;
        Outside.Services.RemoteConfig.FetchCompleted += OnConfigsFetched;
    }

    protected override void OnDisable()
    {
        GameScaler.onGameScaled -= OnGameScaled;
        Outside.Services.RemoteConfig.FetchCompleted -= OnConfigsFetched;
    }

    private void SyncIfProcessingBuild()
    {
        if (BuildProcessingHandler.IsProcessingBuild) SyncAllLevels();
    }

    private void LoadSettings(LevelSchema level)
    {
        // The level is set before the request, because OnGameScaled reads LoadedLevel once the
        // answer has been applied.
        LevelProvider.SetLevel(LoadedLevel = level);
        Outside.Services.RemoteConfig.FetchConfigs(level.DB_ID);
    }

    private void OnConfigsFetched(ConfigResponse response)
    {
        // The scene fetches for its own purposes too.
        if (!IsSyncingMaps) return;
        if (response.status == ConfigStatus.Success) GameScaler.OnRemoteConfigsFetched(response);
        else Log.Info("Config Response Received --- Failed".WithColour("red"));
    }

    private void OnGameScaled(ScaledMapSettings settings)
    {
        // Null until the first LoadSettings, so a scaling raised before that ends here.
        if (LoadedLevel is null)
        {
            Log.Error("No Level Loaded");
            return;
        }

        Log.Info($"Settings Synced for: {LoadedLevel.Name}".WithColour("green"));
        // The raised count is also the index of the next level: with 3 levels, the first event
        // makes it 1 and loads Levels[1], and the third makes it 3 and finishes.
        if (++SyncedLevelsCount < Levels.Count) LoadSettings(Levels[SyncedLevelsCount]);
        else Finish();
    }

    private void Finish()
    {
        Log.Info("----- Complete Sync Complete -----".WithColour("yellow"));
        Preferences.SetString(SyncedVersionKey, Installation.Version);
        IsSyncingMaps = false;
    }
}
