/*
 * Runs one spawning routine at a time, driven by the events of WavesService, EnemyManager and
 * GameManager. An increased wave starts SpawnAll, which repeats until it is stopped. A pause stops
 * it and sets SpawnIsPaused, which makes the next increased wave open with a boss instead. Once
 * that boss is killed or reaches the goal, ResumeWaves starts SpawnAll with the wave saved in
 * CurrentSavedWave.
 */
namespace Keldane.Enemies;

/// <summary>Repeats the stage's wave until the stage is over. Every stage but the first opens with a boss, who comes alone.</summary>
public sealed class EndlessWavesSpawnHandler(WavesService service) : SpawnAdapter(service)
{
    /// <summary>
    /// Set only while the opening boss is awaited; null otherwise, so that other enemies' ends do
    /// not restart the wave.
    /// </summary>
    private BaseAI? intermissionBoss;

    /// <summary>Between two stages.</summary>
    public bool SpawnIsPaused { get; private set; }

    private Routine? SpawnRoutine { get; set; }
    private Wave? CurrentSavedWave { get; set; }

    public override void Subscribe()
    {
        base.Subscribe();
        WavesService.onWaveIncreased += OnWaveIncreased;
        WavesService.onWavePaused += OnWavePaused;
        WavesService.onWaveRestarted += ResumeWaves;
        EnemyManager.onEnemyKilled += OnEnemyKilled;
        EnemyManager.onEnemyReachedGoal += OnEnemyReachedGoal;
        GameManager.onGameStateChanged += OnGameStateChanged;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        WavesService.onWaveIncreased -= OnWaveIncreased;
        WavesService.onWavePaused -= OnWavePaused;
        WavesService.onWaveRestarted -= ResumeWaves;
        EnemyManager.onEnemyKilled -= OnEnemyKilled;
        EnemyManager.onEnemyReachedGoal -= OnEnemyReachedGoal;
        GameManager.onGameStateChanged -= OnGameStateChanged;
    }

    private void OnWaveIncreased(Wave wave)
    {
        // Read before the next line clears the flag.
        var opensWithBoss = SpawnIsPaused;
        (SpawnIsPaused, CurrentSavedWave) = (false, wave);
        // Must come before the new routine starts, since it also clears intermissionBoss and
        // IsBossSpawned, which the boss's callback sets.
        StopSpawning();
        SpawnRoutine = Routine.Start(opensWithBoss ? HandleSpawnEnemy(EnemyType.Boss, HandleSpawnedIntermissionBoss) : SpawnAll(wave));
    }

    private void HandleSpawnedIntermissionBoss(BaseAI boss) => (intermissionBoss, IsBossSpawned) = (boss, true);

    private void OnEnemyKilled(BaseAI enemy)
    {
        if (enemy == intermissionBoss) ResumeWaves();
    }

    // The event does not say which enemy arrived, but that enemy has left the living by now.
    private void OnEnemyReachedGoal(EnemySchema schema, Vector3 position, bool wasAlive)
    {
        // ResumeWaves clears the field, so later arrivals stop at the null check and the wave is
        // resumed once.
        if (intermissionBoss is not null && !EnemyProvider.GetEnemies().Contains(intermissionBoss)) ResumeWaves();
    }

    private void OnWavePaused()
    {
        SpawnIsPaused = true;
        StopSpawning();
        CancelPendingEnemies();
    }

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        // Cleared at every change of state, not only at the end of the game.
        IsBossSpawned = false;
        if (state != GameManager.InGameState.GameEnded) return;
        StopSpawning();
        CancelPendingEnemies();
    }

    private void ResumeWaves()
    {
        StopSpawning();
        // Between stages nothing is started, even on a restart; spawning then waits for the next
        // increased wave.
        if (!SpawnIsPaused && CurrentSavedWave is { } wave) SpawnRoutine = Routine.Start(SpawnAll(wave));
    }

    private void StopSpawning()
    {
        SpawnRoutine?.Stop();
        (intermissionBoss, IsBossSpawned) = (null, false);
    }

    private IEnumerator<Wait> SpawnAll(Wave wave)
    {
        // A wave with fragments loops until its routine is stopped. An empty one skips the loop,
        // which would otherwise spin without ever yielding, and ends in the error below.
        while (wave.waveFragments.Count > 0)
        {
            foreach (var fragment in wave.waveFragments)
            {
                yield return DelayOf(fragment);
                // Checked once per fragment, after its delay: in the endless mode 25 living
                // enemies hold it back and 24 let it begin. The fragment then spawns whole, so the
                // crowd can exceed the limit.
                var crowd = EndlessLimits.GetMaxSpawnedEnemies(wave);
                while (EnemyProvider.GetEnemies().Count >= crowd) yield return Wait.Seconds(EndlessLimits.PollSeconds);
                yield return Wait.For(HandleSpawnEnemies(fragment.GetEnemyTypesInFragment(SpawnMultiplier)));
            }
        }

        Log.Error($"Wave {wave.WaveIndex + 1} has no enemies to spawn.");
    }
}
