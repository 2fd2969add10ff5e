namespace Keldane.Enemies;

/// <summary>Counts a wave for every so many enemies gone, makes them tougher each time, and pauses at every tenth.</summary>
public sealed class EndlessWavesProgressionHandler(WavesService service) : ProgressionAdapter(service)
{
    private const int WavesPerStage = 10;
    private const float GrowthPerStage = 1.2f;
    private const float LeastIncreaseInEndlessMode = 0.25f;
    private const float ToastDelay = 2;

    private bool isStageRunning;

    /// <summary>Enemies gone since the last counted wave.</summary>
    public int KillOrDropCounter { get; private set; }

    /// <summary>What each counted wave adds to the enemies' health multiplier.</summary>
    public float WaveHealthIncrement { get; private set; }

    private Routine? DifficultyRoutine { get; set; }

    public override void Subscribe()
    {
        base.Subscribe();
        WavesService.onWaveIncreased += OnWaveIncreased;
        WavesService.onWaveRestarted += OnWaveRestarted;
        GameManager.onGameStateChanged += OnGameStateChanged;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        WavesService.onWaveIncreased -= OnWaveIncreased;
        WavesService.onWaveRestarted -= OnWaveRestarted;
        GameManager.onGameStateChanged -= OnGameStateChanged;
    }

    protected override void NextWave()
    {
        var isEndlessMode = EndlessLimits.IsEndlessMode;
        if (!TrySelectWave(isEndlessMode ? (CurrentWaveCounter - 1) % Math.Max(MapSettings.WaveConfigs.Count, 1) : 0)) return;
        var increase = CurrentWave.healthMultiplierIncrease;
        WaveHealthIncrement += isEndlessMode ? MathF.Max(increase, LeastIncreaseInEndlessMode) : increase;
        WavesService.IncreaseWave(CurrentWave);
    }

    protected override void OnEnemyGone(bool reachedGoal) => KillOrDropCounter++;

    private void OnWaveIncreased(Wave wave) => StartCounting();

    // The wave is played again from its start: what was killed or let through before the loss has been paid for with that loss.
    private void OnWaveRestarted()
    {
        KillOrDropCounter = 0;
        if (isStageRunning) StartCounting();
    }

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state == GameManager.InGameState.GameEnded) DifficultyRoutine?.Stop();
    }

    private void StartCounting()
    {
        isStageRunning = true;
        DifficultyRoutine?.Stop();
        DifficultyRoutine = Routine.Start(EndlessDifficultyProcess());
    }

    private IEnumerator<Wait> EndlessDifficultyProcess()
    {
        var target = EndlessLimits.GetKillsForWaveAdvance(CurrentWave);
        while (isStageRunning)
        {
            while (KillOrDropCounter <= target) yield return Wait.Seconds(EndlessLimits.PollSeconds);
            CountWave();
        }

        WavesService.PauseWave();
        yield return Wait.Seconds(ToastDelay);
        HUDManager.Instance.ViewToast(An.InfoModal.WithTitle("Stage Complete").WithMessage($"Next stage in {WavesPerStage} waves"));
    }

    private void CountWave()
    {
        KillOrDropCounter = 0;
        CurrentWaveCounter++;
        WavesService.ClearWave(AllStars);
        isStageRunning = CurrentWaveCounter % WavesPerStage != 0;
        if (!isStageRunning) WaveHealthIncrement *= GrowthPerStage;
        ServiceExtensions.Get<ScalingService>().ScaleUpHealth(WaveHealthIncrement);
    }
}
