namespace Keldane.World;

/// <summary>Knows which world the menu shows, and owns what puts its map there.</summary>
public sealed class WorldsManager : Singleton<WorldsManager>
{
    private const string LastSelectedKey = "LAST_SELECTED_WORLD_SCHEMA";
    private const string UnlockedWorldsKey = "UNLOCKED_WORLDS";

    /// <summary>The world maps, in the order of <see cref="WorldReferences"/>. Any other type of world is shown on the first.</summary>
    private static readonly (WorldTypes Type, string Key)[] Maps =
    [
        (WorldTypes.Grass, "World_Grasslands"),
        (WorldTypes.Autum, "World_Desertlands"),
        (WorldTypes.Stone, "World_Stonelands"),
        (WorldTypes.Iron_Empire, "World_Iron_Empire"),
        (WorldTypes.Royal_Gardens, "World_Royal_Gardens"),
    ];

    private WorldSchema? _currentWorld;

    public WorldsManager()
    {
        WorldSpawnHandler = new(this);
        WorldTraversalHandler = new(this, WorldSpawnHandler);
    }

    public static event Action<WorldSchema>? onWorldSelected;

    public static int HighestLevel => WorldProgressHandler.HighestLevel;

    /// <summary>Null when the saved id names no world.</summary>
    public static WorldSchema? LastSelectedWorldSchema
    {
        get => Store.HasKey(LastSelectedKey) ? Worlds.Find(world => world.DB_ID == Store.GetString(LastSelectedKey)) : Worlds[0];
        set => Store.SetString(LastSelectedKey, value?.DB_ID);
    }

    public static WorldSchema LastSelectedWorldOrFirst => LastSelectedWorldSchema ?? Worlds[0];

    /// <summary>How many worlds have been completed.</summary>
    public static int UnlockedWorlds
    {
        get => Store.GetInt(UnlockedWorldsKey);
        set => Store.SetInt(UnlockedWorldsKey, value);
    }

    public static WorldSchema HighestAvailableWorld => Worlds[Math.Clamp(UnlockedWorlds, 0, Worlds.Count - 1)];

    public List<AssetReference> WorldReferences { get; init; } = [];
    public WorldSpawnHandler WorldSpawnHandler { get; }
    public WorldTraversalHandler WorldTraversalHandler { get; }

    /// <summary>The level nodes of the map that is shown.</summary>
    public List<LevelPoint> LevelPoints { get; private set; } = [];

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public WorldSchema CurrentWorld
    {
        get => _currentWorld ?? Worlds[0];
        set
        {
            _currentWorld = value;
            if (value is not null) onWorldSelected?.Invoke(value);
        }
    }

    private static List<WorldSchema> Worlds => Store.Instance.WorldsStore.All;

    public static string GetWorldKeyForType(WorldTypes type) => Maps[MapIndexOf(type)].Key;

    /// <summary>
    /// Found by the map's key rather than by its slot, so that a campaign in which some worlds have no map yet still shows
    /// the maps of the others. Null when the world has none.
    /// </summary>
    public AssetReference? GetReferenceForWorld(WorldTypes type) =>
        WorldReferences.Find(reference => reference.Key == GetWorldKeyForType(type));

    public void SetLevelPoints(List<LevelPoint> points) => LevelPoints = points;

    /// <summary>Where the camera opens: on the level chosen last, or else on the one to be won next.</summary>
    public Vector3 GetWorldMapCameraOrigin()
    {
        var chosenId = LevelLoadingHandler.StoredLevelID;
        if (LevelPoints.Find(point => point.levelSchema.DB_ID == chosenId) is { } chosen) return chosen.Position;
        if (HighestLevel > 0 && LevelPoints.Count > 0) return (LevelPoints.Find(point => point.IsCurrent) ?? LevelPoints[^1]).Position;
        return WorldSpawnHandler.SpawnedWorldMap?.Find("Points/CamOrigin")?.Position
            ?? throw new InvalidOperationException("No world map with a camera origin is shown.");
    }

    protected override void OnEnable() => WorldSpawnHandler.onAllWorldsLoaded += OnAllWorldsCreated;

    protected override void OnStart()
    {
        if (GameState.IsInGame) return;
        WorldProgressHandler.Migrate();
        WorldSpawnHandler.Subscribe();
        WorldTraversalHandler.Subscribe();
    }

    protected override void OnDisable()
    {
        WorldSpawnHandler.onAllWorldsLoaded -= OnAllWorldsCreated;
        WorldSpawnHandler.UnSubscribe();
        WorldTraversalHandler.UnSubscribe();
    }

    private static int MapIndexOf(WorldTypes type) => Math.Max(0, Array.FindIndex(Maps, map => map.Type == type));

    private void OnAllWorldsCreated()
    {
        if (LastSelectedWorldSchema is { } world) CurrentWorld = world;
    }
}
