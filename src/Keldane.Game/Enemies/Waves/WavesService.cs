namespace Keldane.Enemies;

/// <summary>
/// Decides when enemies come. A mode is three handlers that hear of one another only through these events: one spawns,
/// one counts and sends the waves, and one slips in extra enemies.
/// </summary>
public abstract class WavesService() : BaseService(new GameStateInfoContainer(GameState.State.InGame))
{
    /// <summary>A wave starts.</summary>
    public event Action<Wave>? onWaveIncreased;

    /// <summary>Carries the wave's stars, 1 to 3.</summary>
    public event Action<int>? onWaveCleared;

    /// <summary>The player goes on after a loss.</summary>
    public event Action? onWaveRestarted;

    public event Action? onAllWaveCleared;

    /// <summary>A stage of endless waves is over.</summary>
    public event Action? onWavePaused;

    public SpawnHandler? SpawnHandler { get; protected init; }
    public ProgressionHandler? ProgressionHandler { get; protected init; }
    public EventsHandler? EventsHandler { get; protected init; }

    /// <summary>In the order in which they hear an event that they share.</summary>
    private IEnumerable<IObserver> Observers => new IObserver?[] { SpawnHandler, ProgressionHandler, EventsHandler }.OfType<IObserver>();

    public override void Load()
    {
        base.Load();
        foreach (var observer in Observers) observer.Subscribe();
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var observer in Observers) observer.UnSubscribe();
    }

    public void IncreaseWave(Wave wave) => onWaveIncreased?.Invoke(wave);

    public void ClearWave(int starsAchieved) => onWaveCleared?.Invoke(starsAchieved);

    public void RestartWave() => onWaveRestarted?.Invoke();

    public void AllWavesCleared() => onAllWaveCleared?.Invoke();

    public void PauseWave() => onWavePaused?.Invoke();
}
