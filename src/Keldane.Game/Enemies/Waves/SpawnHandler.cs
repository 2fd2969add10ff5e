namespace Keldane.Enemies;

/// <summary>Turns wave data into enemies, which leave the map's start points in turn.</summary>
public abstract class SpawnHandler(WavesService service) : IObserver
{
    private const float FragmentPause = 0.5f;

    private static readonly Wait enemySpawnDelay = Wait.Seconds(0.75f);

    private int boardGeneration;

    public List<StartPoint> SpawnPoints { get; private set; } = [];

    /// <summary>Scales the number of small and medium enemies in every fragment.</summary>
    public float SpawnMultiplier { get; private set; } = 1;

    /// <summary>The boss that opens a stage of endless waves is out.</summary>
    public bool IsBossSpawned { get; protected set; }

    protected WavesService WavesService { get; } = service;

    private int CurrentSpawnPointIndex { get; set; }

    public virtual void Subscribe()
    {
        MazeManager.onMazeLoaded += OnMazeLoaded;
        GameScaler.onGameScaled += OnGameScaled;
        WavesService.EventsHandler?.onEnemyInjected += OnEnemyInjected;
    }

    public virtual void UnSubscribe()
    {
        MazeManager.onMazeLoaded -= OnMazeLoaded;
        GameScaler.onGameScaled -= OnGameScaled;
        WavesService.EventsHandler?.onEnemyInjected -= OnEnemyInjected;
    }

    /// <summary>Asks for the enemy now; it arrives, and the callback is called, on a later frame.</summary>
    public void CreateEnemyAsync(EnemySchema schema, Action<BaseAI>? callback = null)
    {
        if (SpawnPoints.Count == 0)
        {
            Log.Error($"{schema} cannot be spawned: the map has no start point.");
            return;
        }

        var start = SpawnPoints[CurrentSpawnPointIndex % SpawnPoints.Count];
        CurrentSpawnPointIndex = (CurrentSpawnPointIndex + 1) % SpawnPoints.Count;
        var askedIn = boardGeneration;
        AssetSpawner.Instance.Spawn(new AssetSpawnEvent
        {
            AssetReference = EnemyManager.Instance.EnemyPrefabAsset,
            Position = start.Position + new Vector3(Core.Random(-1, 1), 1, Core.Random(-1, 1)),
            OnSpawned = instance =>
            {
                if (askedIn != boardGeneration)
                {
                    instance.Destroy();
                    return;
                }

                var enemy = instance.Require<BaseAI>();
                enemy.OnSpawned(schema);
                enemy.MoveHandler.SetStartWaypoint(start.nextWaypoint);
                Modify(enemy);
                callback?.Invoke(enemy);
            },
        });
    }

    protected static Wait DelayOf(WaveFragment fragment) => Wait.Seconds(fragment.fragmentDelay + FragmentPause);

    /// <summary>Waits its turn and spawns an enemy of this size, or a small one when the family has none.</summary>
    protected IEnumerator<Wait> HandleSpawnEnemy(EnemyType type, Action<BaseAI>? callback = null)
    {
        yield return enemySpawnDelay;
        var schema = EnemyProvider.GetEnemySchemaOfType(type) ?? EnemyProvider.GetEnemySchemaOfType(EnemyType.Small);
        if (schema is not null) CreateEnemyAsync(schema, callback);
        else Log.Error("The level's enemy family has no small enemy to spawn.");
    }

    protected IEnumerator<Wait> HandleSpawnEnemies(IEnumerable<EnemyType> types)
    {
        foreach (var type in types) yield return Wait.For(HandleSpawnEnemy(type));
    }

    /// <summary>Enemies that have been asked for and have not arrived yet will not: they would walk an empty or frozen board.</summary>
    protected void CancelPendingEnemies() => boardGeneration++;

    /// <summary>Lets a mode change each enemy that it spawns.</summary>
    protected virtual void Modify(BaseAI enemy) { }

    private void OnEnemyInjected(EnemySchema schema) => CreateEnemyAsync(schema);

    private void OnMazeLoaded(MazeStructure structure) =>
        SpawnPoints = [.. structure.StartPositions.Select(start => start.Require<StartPoint>())];

    private void OnGameScaled(ScaledMapSettings settings) => SpawnMultiplier = Scaling.Utils.GetSpawnMultiplier(settings);
}

/// <summary>Spawns injected enemies and nothing else.</summary>
public class SpawnAdapter(WavesService service) : SpawnHandler(service);
