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

    /// <summary>
    /// The counted waves to come, from the one being played, each under the wave counter's number. A stage that ends on the way
    /// is followed by the next one, as though the player went on at once.
    /// </summary>
    public override IEnumerable<WaveForecast> Forecast(HealthStep first, HealthStep now, int count)
    {
        var (counter, increment, step, wave, isRunning) = (CurrentWaveCounter, WaveHealthIncrement, now, CurrentWave, isStageRunning);
        for (var row = 0; row < count; row++)
        {
            if (!isRunning)
            {
                var index = WaveIndexFor(counter);
                if (index >= MapSettings.WaveConfigs.Count) yield break;
                wave = MapSettings.WaveConfigs[index];
                increment = RaisedBy(increment, wave);
                step = step.Started(wave, counter);
                isRunning = true;
            }

            yield return new(counter, wave, step);
            counter++;
            isRunning = !EndsStage(counter);
            increment = AfterCount(increment, isRunning);
            step = step.Grown(increment);
        }
    }

    protected override void NextWave()
    {
        if (!TrySelectWave(WaveIndexFor(CurrentWaveCounter))) return;
        WaveHealthIncrement = RaisedBy(WaveHealthIncrement, CurrentWave);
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
        isStageRunning = !EndsStage(CurrentWaveCounter);
        WaveHealthIncrement = AfterCount(WaveHealthIncrement, isStageRunning);
        ServiceExtensions.Get<ScalingService>().ScaleUpHealth(WaveHealthIncrement);
    }

    // These steps are shared by the waves as they are played and by the forecast of those to come, which must not part ways.
    private static bool EndsStage(int counter) => counter % WavesPerStage == 0;

    private static float AfterCount(float increment, bool isStageRunning) => isStageRunning ? increment : increment * GrowthPerStage;

    private static float RaisedBy(float increment, Wave wave) => increment + (EndlessLimits.IsEndlessMode
        ? MathF.Max(wave.healthMultiplierIncrease, LeastIncreaseInEndlessMode)
        : wave.healthMultiplierIncrease);

    /// <summary>The endless mode goes round the level's waves; an endless challenge plays its first again and again.</summary>
    private int WaveIndexFor(int counter) =>
        EndlessLimits.IsEndlessMode ? (counter - 1) % Math.Max(MapSettings.WaveConfigs.Count, 1) : 0;
}
