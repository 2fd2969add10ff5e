/*
 * Starts a routine for each wave that begins, which takes the fragments in order and spawns one's
 * enemies before waiting for the next. The end of the game stops it.
 */
namespace Keldane.Enemies;

/// <summary>Spawns each wave once, fragment by fragment. The tutorial's waves are spawned the same way.</summary>
public sealed class StandardWavesSpawnHandler(WavesService service) : SpawnAdapter(service)
{
    private Routine? SpawnRoutine { get; set; }

    public override void Subscribe()
    {
        base.Subscribe();
        WavesService.onWaveIncreased += OnWaveIncreased;
        GameManager.onGameStateChanged += OnGameStateChanged;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        WavesService.onWaveIncreased -= OnWaveIncreased;
        GameManager.onGameStateChanged -= OnGameStateChanged;
    }

    private void OnWaveIncreased(Wave wave) => SpawnRoutine = Routine.Start(SpawnEnemies(wave));

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state != GameManager.InGameState.GameEnded) return;
        SpawnRoutine?.Stop();
        // Stopping the routine does not reach enemies already asked for. This changes the board
        // generation, so they are destroyed on arrival.
        CancelPendingEnemies();
    }

    private IEnumerator<Wait> SpawnEnemies(Wave wave)
    {
        foreach (var fragment in wave.waveFragments)
        {
            // With a fragmentDelay of 2 this waits 2.5 seconds, and the first enemy is asked for
            // 0.75 seconds after that.
            yield return DelayOf(fragment);
            yield return Wait.For(HandleSpawnEnemies(fragment.GetEnemyTypesInFragment(SpawnMultiplier)));
        }
    }
}
