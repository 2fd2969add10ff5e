/*
 * Scaled settings are kept as they arrive, and the InitialisingCompleted state then starts the
 * load, so the settings must come first or there is no map name to load. The loaded map is placed
 * under this object, and its container's onLoad leads to DefineStructure, whose result goes to
 * MazeManager. A missing name, a failed load or a map without a container ends in
 * LevelManager.ReportLoadError instead.
 */
namespace Keldane.World;

/// <summary>Loads the level's map and, once the map says it is complete, reads its structure for the <see cref="MazeManager"/>.</summary>
public sealed class Maze : Component
{
    private const int BotMaps = 76;

    /// <summary>The map's "Field".</summary>
    public SceneObject? TilesContainer { get; private set; }

    private StorableInt BotMapCount { get; } = new("BotMapCount");

    private ScaledMapSettings? MapSettings { get; set; }

    public static string KeyOf(string mapName) => $"Levels/{mapName}.prefab";

    public void LoadMazeAsync()
    {
        var isBotTour = Device.IsDeveloper && BotPlayer.IsActive && PlayerProgressHandler.HasCompletedTutorial;
        // The bot tour ignores the level's own map: a count of 76 loads
        // Levels/Maze_Level_76.prefab.
        var name = isBotTour ? $"Maze_Level_{BotMapCount.Get()}" : MapSettings?.MapAssetId;
        if (string.IsNullOrEmpty(name)) LevelManager.ReportLoadError("The level has no map.");
        else LoadMazeAsyncByName(name);
    }

    public void LoadMazeAsyncByName(string name) => Assets.Instantiate(new AssetReference(KeyOf(name))).Then(handle =>
    {
        if (handle.Result is { } map) OnAssetSpawned(map);
        else LevelManager.ReportLoadError($"The map {name} could not be loaded: {handle.Exception?.Message}");
    });

    /// <summary>
    /// Tiles and way points come from fixed folders, but spawn zones are gathered from the whole
    /// tree. Decorative tiles are left out, so users of the structure never see them as places to
    /// build.
    /// </summary>
    public MazeStructure DefineStructure(SceneObject root)
    {
        TilesContainer = root.Find("Field");
        return new MazeStructure(
            EndPosition: root.Child("EndZone").Require<MapEndZone>().EndPoint,
            StartPositions: root.GetAllInChildren<EnemySpawnZone>().ConvertAll(zone => zone.SpawnPoint),
            WayPoints: Under<WayPoint>("Points/Waypoints"),
            BuildableTiles: Under<BuildableTile>("Field").FindAll(tile => !tile.isDecorative),
            CameraTracks: Under<DollyTrack>("Tracks"));

        // A map without the folder gives an empty list, not an error.
        List<T> Under<T>(string path) where T : class => root.Find(path)?.GetAllInChildren<T>() ?? [];
    }

    protected override void OnStart()
    {
        // Starts the countdown, and refills it once it has run down to 0.
        if (BotMapCount.Get() <= 0) BotMapCount.Set(BotMaps);
    }

    protected override void OnEnable()
    {
        GameManager.onGameStateChanged += OnGameStateChanged;
        GameManager.onLevelComplete += OnLevelComplete;
        GameScaler.onGameScaled += OnGameScaled;
    }

    protected override void OnDisable()
    {
        GameManager.onGameStateChanged -= OnGameStateChanged;
        GameManager.onLevelComplete -= OnLevelComplete;
        GameScaler.onGameScaled -= OnGameScaled;
    }

    private void OnAssetSpawned(SceneObject map)
    {
        map.SetParent(Object);
        // The structure is read inside the handler, not here, because a generated map is laid out
        // only by the time onLoad is raised.
        if (map.Get<MazeContainer>() is { } container) container.onLoad += () => MazeManager.Instance.MazeLoaded(DefineStructure(map));
        else LevelManager.ReportLoadError($"The map {map.Name} has no {nameof(MazeContainer)}.");
    }

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state == GameManager.InGameState.InitialisingCompleted) LoadMazeAsync();
    }

    /// <summary>
    /// Counts down after any completed level, even when the bot tour did not choose the map.
    /// </summary>
    private void OnLevelComplete(InGameReward reward) => BotMapCount.Mod(-1);

    private void OnGameScaled(ScaledMapSettings settings) => MapSettings = settings;
}
