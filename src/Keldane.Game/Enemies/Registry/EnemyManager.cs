/*
 * Tracks live enemies from spawning until death, the goal or a wave reset, and announces those
 * steps through static events. EnemySpawned puts an enemy on the roster and listens for its death;
 * the ways out all pass through Unregister, which undoes both. The family to draw from comes in
 * layers: the loaded level sets it, the scaled settings may replace it, and a wave may override it
 * while it is current.
 */
namespace Keldane.Enemies;

/// <summary>The level's live enemies, and the family that it draws new ones from.</summary>
public sealed class EnemyManager : Singleton<EnemyManager>, ITowerBuildingEntity
{
    private const float ArrivalSeconds = 0.15f;

    private List<EnemySchema> _enemySchemas = [];
    /// <summary>
    /// Null or empty when the current wave names no family, and the level's family then applies.
    /// </summary>
    private List<EnemySchema>? _waveSchemas;
    private WavesService? _waves;

    public static event Action<BaseAI>? onEnemySpawned;

    /// <summary>Raised after the enemy has left the live list.</summary>
    public static event Action<BaseAI>? onEnemyKilled;

    /// <summary>Its definition, where it entered the end zone, and whether it was alive then. The enemy itself is gone by now.</summary>
    public static event Action<EnemySchema, Vector3, bool>? onEnemyReachedGoal;

    public required Template EnemyPrefabAsset { get; init; }

    /// <summary>In the order of their spawning.</summary>
    public EnemyRoster Enemies { get; } = new();

    public List<EnemySchema> EnemySchemas => _waveSchemas is { Count: > 0 } ? _waveSchemas : _enemySchemas;

    /// <summary>The family that this wave draws from when it is sent: its own, or else the level's.</summary>
    public List<EnemySchema> EnemySchemasIn(Wave wave) => wave.GetWaveEnemyBatchType() is { Count: > 0 } own ? own : _enemySchemas;
    public List<WayPoint> WayPoints { get; private set; } = [];
    public LayerMask EnemyMask { get; } = LayerMask.Of(Layers.Enemy);
    public bool CombatTextEnabled { get; set; }
    public bool CombatTextDetailedEnabled { get; set; }
    public bool HealthBarsEnabled { get; set; }

    public static void LockEnemy(BaseAI enemy)
    {
        enemy.Heal(enemy.MaxLife);
        enemy.IsImmune = true;
    }

    public static void UnlockEnemy(BaseAI enemy) => enemy.IsImmune = false;

    /// <summary>
    /// The enemy is on the roster and its death is listened for before the event goes out, so a
    /// listener may look it up or kill it at once.
    /// </summary>
    public void EnemySpawned(BaseAI enemy)
    {
        Enemies.Add(enemy);
        enemy.TriggerHandler.onKilled += EnemyKilled;
        onEnemySpawned?.Invoke(enemy);
    }

    /// <summary>
    /// Unlike RemoveEnemy, this neither destroys the object nor sets HasLeftPlay.
    /// </summary>
    public void EnemyKilled(BaseAI enemy, DamageEvent damageEvent)
    {
        Unregister(enemy);
        onEnemyKilled?.Invoke(enemy);
    }

    public void EnemyReachedGoal(BaseAI enemy)
    {
        // Position and life are read now, because the enemy stays on the roster through the delay
        // and either may change by then.
        var position = enemy.Position;
        // Must be read before the flag is set below. An enemy with 5 life that enters twice is
        // reported alive the first time and not the second.
        var wasEnemyAlive = enemy.Life > 0 && !enemy.HasLeftPlay && Enemies.Contains(enemy);
        enemy.HasLeftPlay = true;
        Core.Promise(ArrivalSeconds, () =>
        {
            RemoveEnemy(enemy);
            onEnemyReachedGoal?.Invoke(enemy.Schema, position, wasEnemyAlive);
        });
    }

    /// <summary>Takes an enemy off the map without an event.</summary>
    public void RemoveEnemy(BaseAI enemy)
    {
        Unregister(enemy);
        enemy.HasLeftPlay = true;
        enemy.Object.Destroy();
    }

    public void RemoveAallEnemies(bool withEffect)
    {
        // Loops over a copy, since RemoveEnemy takes entries off the roster.
        foreach (var enemy in Enemies.ToArray())
        {
            RemoveEnemy(enemy);
            if (withEffect) SpawnEffectCommand.Play(SpawnManager.Instance.Effects.EffectTowerDestroyedReference, enemy.Position);
        }
    }

    public void OnPlaceAttempted(TowerBuildEvent buildEvent) { }

    /// <summary>The path check blocks a tile for a moment, so after a refusal everyone sets out afresh.</summary>
    public void OnPlaceTowerResult(bool result, TowerBuildEvent buildEvent)
    {
        if (result) return;
        foreach (var enemy in Enemies) enemy.MoveHandler.MoveTowardsEnd();
    }

    protected override void OnEnable()
    {
        GameScaler.onGameScaled += OnGameScaled;
        GameManager.onGameStateChanged += OnGameStateChanged;
        LevelManager.onLevelLoaded += OnLevelLoaded;
        MazeManager.onMazeLoaded += OnMazeLoaded;
        // Kept in a field so that OnDisable unsubscribes from the same instance that was
        // subscribed to here.
        _waves = ServiceExtensions.Get<WavesService>();
        _waves.onWaveIncreased += OnWaveIncreased;
        _waves.onWaveRestarted += OnWaveRestarted;
        _waves.onWavePaused += OnWavePaused;
        SettingsManager.onUserSettingsApplied += ApplySettings;
    }

    /// <summary>
    /// Reads the saved settings once; the event brings later changes.
    /// </summary>
    protected override void OnStart() => ApplySettings(new UserSettingsHandler().GetUserSettings());

    protected override void OnDisable()
    {
        GameScaler.onGameScaled -= OnGameScaled;
        GameManager.onGameStateChanged -= OnGameStateChanged;
        LevelManager.onLevelLoaded -= OnLevelLoaded;
        MazeManager.onMazeLoaded -= OnMazeLoaded;
        _waves?.onWaveIncreased -= OnWaveIncreased;
        _waves?.onWaveRestarted -= OnWaveRestarted;
        _waves?.onWavePaused -= OnWavePaused;
        SettingsManager.onUserSettingsApplied -= ApplySettings;
    }

    private void Unregister(BaseAI enemy)
    {
        Enemies.Remove(enemy);
        enemy.TriggerHandler.onKilled -= EnemyKilled;
    }

    /// <summary>
    /// Has to come before OnGameScaled, since it would overwrite a family chosen there.
    /// </summary>
    private void OnLevelLoaded(LevelSchema level) => _enemySchemas = Store.Instance.EnemyStore.GetBatch(level.batchType);

    private void OnGameScaled(ScaledMapSettings settings)
    {
        // An unknown id gives an empty batch and leaves the level's family in place. Names match
        // by case: "Orc" switches the family, "orc" does not.
        if (settings.EnemyConfigId is { Length: > 0 } id && Store.Instance.EnemyStore.GetBatch(id) is { Count: > 0 } batch)
            _enemySchemas = batch;
    }

    /// <summary>
    /// Assigned on every wave, even with nothing, so one wave's family never carries over to the
    /// next.
    /// </summary>
    private void OnWaveIncreased(Wave wave) => _waveSchemas = wave.GetWaveEnemyBatchType();

    private void OnMazeLoaded(MazeStructure maze) => WayPoints = maze.WayPoints;

    private void OnWaveRestarted() => RemoveAallEnemies(withEffect: false);

    private void OnWavePaused() => RemoveAallEnemies(withEffect: true);

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state != GameManager.InGameState.GameEnded) return;
        // Frozen enemies stay on the roster.
        foreach (var enemy in Enemies) enemy.MoveHandler.Freeze();
    }

    private void ApplySettings(List<UserSetting> settings)
    {
        // A setting missing from the list keeps its present value, so a list with only HealthBars
        // changes that one alone.
        CombatTextEnabled = settings.Latest<bool>(UserSetting.CombatText) ?? CombatTextEnabled;
        CombatTextDetailedEnabled = settings.Latest<bool>(UserSetting.CombatTextDetails) ?? CombatTextDetailedEnabled;
        HealthBarsEnabled = settings.Latest<bool>(UserSetting.HealthBars) ?? HealthBarsEnabled;
    }
}
