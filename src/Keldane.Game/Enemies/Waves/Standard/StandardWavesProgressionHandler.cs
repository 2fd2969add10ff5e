namespace Keldane.Enemies;

/// <summary>Plays a level's waves in order: each is cleared when all of its enemies are gone, and the last wins the level.</summary>
public sealed class StandardWavesProgressionHandler(WavesService service) : ProgressionAdapter(service)
{
    private const float ClearDelay = 0.5f;
    private const float RestartDelay = 0.5f;
    private const float SecondsBetweenWaves = 2;
    private const int LeaksThatCostAStar = 3;
    private const float FirstStageEnd = 0.35f;
    private const float SecondStageEnd = 0.67f;

    /// <summary>A wave has been sent and has not completed yet, so that none can complete twice.</summary>
    private bool isWaveOpen;

    public int KillGoalThisWave { get; private set; }
    public int NumberOfEnemiesKilled { get; private set; }
    public int NumberOfEnemiesDropped { get; private set; }
    public int TotalWavesCount => MapSettings.WavesCount;

    private Routine? AutoSendWaveRoutine { get; set; }
    private bool IsWaveComplete => IsBoardEmpty && NumberOfEnemiesKilled + NumberOfEnemiesDropped >= KillGoalThisWave;

    public override void Subscribe()
    {
        base.Subscribe();
        DirectorActionsHandler.onDirectorActionTriggered += OnDirectorActionTriggered;
        GameManager.onGameStateChanged += OnGameStateChanged;
        WavesService.onWaveRestarted += OnWaveWasRestarted;
        WavesService.onWaveCleared += AutoSendNextWave;
        WavesService.EventsHandler?.onEnemyPromised += OnEnemyPromised;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        DirectorActionsHandler.onDirectorActionTriggered -= OnDirectorActionTriggered;
        GameManager.onGameStateChanged -= OnGameStateChanged;
        WavesService.onWaveRestarted -= OnWaveWasRestarted;
        WavesService.onWaveCleared -= AutoSendNextWave;
        WavesService.EventsHandler?.onEnemyPromised -= OnEnemyPromised;
    }

    /// <summary>Which third of the level the counter is in, from 1.</summary>
    public int GetWaveStage() => TotalWavesCount == 0 ? 1 : ((float)CurrentWaveCounter / TotalWavesCount) switch
    {
        <= FirstStageEnd => 1,
        <= SecondStageEnd => 2,
        _ => 3,
    };

    protected override void NextWave()
    {
        if (!TrySelectWave(CurrentWaveCounter - 1)) return;
        KillGoalThisWave = EnemiesInCurrentWave;
        isWaveOpen = true;
        WavesService.IncreaseWave(CurrentWave);
    }

    protected override void OnWaveCounterChanged() => ResetCounts();

    protected override void OnEnemyGone(bool reachedGoal)
    {
        if (reachedGoal) NumberOfEnemiesDropped++;
        else NumberOfEnemiesKilled++;
        if (isWaveOpen && IsWaveComplete) HandleWaveComplete();
    }

    private void ResetCounts() => NumberOfEnemiesKilled = NumberOfEnemiesDropped = 0;

    private void HandleWaveComplete()
    {
        isWaveOpen = false;
        Core.Promise(ClearDelay, CurrentWaveCounter == TotalWavesCount ? WavesService.AllWavesCleared : WaveCleared);
    }

    private void WaveCleared()
    {
        var leaks = NumberOfEnemiesDropped;
        CurrentWaveCounter++;
        WavesService.ClearWave(AllStars - (leaks >= LeaksThatCostAStar ? 1 : 0) - (GetWaveStage() == 1 ? 1 : 0));
    }

    private void AutoSendNextWave(int starsAchieved)
    {
        // After a loss it is the revive that sends the wave.
        if (!GameManager.Instance.HasGameEnded) AutoSendWaveRoutine = Core.Promise(SecondsBetweenWaves, NextWave);
    }

    private void OnWaveWasRestarted()
    {
        isWaveOpen = false;
        ResetCounts();
        Core.Promise(RestartDelay, NextWave);
    }

    // Counted when promised, not when it comes, so that the wave waits for an extra enemy that is still on its way.
    private void OnEnemyPromised(EnemySchema schema) => KillGoalThisWave++;

    private void OnDirectorActionTriggered(DirectorActions action)
    {
        if (action == DirectorActions.InGame_Tutorial_Second_Tower_Built) NextWave();
    }

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state == GameManager.InGameState.GameEnded) AutoSendWaveRoutine?.Stop();
    }
}
