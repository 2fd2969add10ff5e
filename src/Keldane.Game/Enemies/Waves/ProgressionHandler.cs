namespace Keldane.Enemies;

/// <summary>Keeps the wave counter, and decides when a wave is sent and when it is cleared.</summary>
public abstract class ProgressionHandler(WavesService service) : IObserver
{
    protected const int AllStars = 3;

    public Wave CurrentWave { get; protected set; } = new();

    /// <summary>The number, from 1, of the wave that is being played or comes next.</summary>
    public int CurrentWaveCounter
    {
        get;
        protected set
        {
            field = value;
            OnWaveCounterChanged();
        }
    } = 1;

    protected static bool IsBoardEmpty => EnemyProvider.GetEnemies().Count == 0;

    protected WavesService WavesService { get; } = service;

    /// <summary>Without waves until the level has been scaled.</summary>
    protected ScaledMapSettings MapSettings { get; private set; } = new();

    protected int EnemiesInCurrentWave => CurrentWave.EnemySpawnCounter(WavesService.SpawnHandler?.SpawnMultiplier ?? 1);

    public virtual void Subscribe()
    {
        GameScaler.onGameScaled += OnGameScaled;
        EnemyManager.onEnemyKilled += OnEnemyKilled;
        EnemyManager.onEnemyReachedGoal += OnEnemyReachedGoal;
    }

    public virtual void UnSubscribe()
    {
        GameScaler.onGameScaled -= OnGameScaled;
        EnemyManager.onEnemyKilled -= OnEnemyKilled;
        EnemyManager.onEnemyReachedGoal -= OnEnemyReachedGoal;
    }

    /// <summary>Makes this wave of the level the current one; false, with an error logged, when the level has no such wave.</summary>
    protected bool TrySelectWave(int index)
    {
        var waves = MapSettings.WaveConfigs;
        if (index >= waves.Count)
        {
            Log.Error($"Wave {index + 1} cannot be sent: the level has {waves.Count} waves.");
            return false;
        }

        CurrentWave = waves[index];
        return true;
    }

    /// <summary>
    /// The waves to come, as many as asked for, each with the number that it is known by and the step of health at which
    /// its enemies spawn. Here the level's waves are played once in order, so it is each of them from the first.
    /// </summary>
    public virtual IEnumerable<WaveForecast> Forecast(HealthStep first, HealthStep now, int count)
    {
        var step = first;
        foreach (var wave in MapSettings.WaveConfigs.Take(count))
        {
            step = step.Started(wave, wave.WaveIndex + 1);
            yield return new(wave.WaveIndex, wave, step);
        }
    }

    protected virtual void NextWave() { }

    protected virtual void OnWaveCounterChanged() { }

    /// <summary>An enemy has been killed or has reached the end, and is no longer among the living.</summary>
    protected virtual void OnEnemyGone(bool reachedGoal) { }

    private void OnGameScaled(ScaledMapSettings settings) => MapSettings = settings;

    private void OnEnemyKilled(BaseAI enemy) => OnEnemyGone(reachedGoal: false);

    private void OnEnemyReachedGoal(EnemySchema schema, Vector3 position, bool wasAlive) => OnEnemyGone(reachedGoal: true);
}

/// <summary>What the interface may do to the waves. On its own it never sends one.</summary>
public class ProgressionAdapter(WavesService service) : ProgressionHandler(service)
{
    public int GetWaveCounter() => CurrentWaveCounter;

    public void SendNextWave() => NextWave();

    public void SetWaveCounter(int waveCounter) => CurrentWaveCounter = Math.Max(waveCounter, 1);
}
