namespace Keldane.Enemies;

/// <summary>How the rest of the game reaches the scene's waves. All but the service itself exist only in a level.</summary>
public static class WaveProvider
{
    public static WavesService WavesService => ServiceExtensions.Get<WavesService>();
    public static ProgressionAdapter ProgressionAdapter => WavesService.ProgressionHandler as ProgressionAdapter ?? throw NoWaves();
    public static EventsAdapter EventsAdapter => WavesService.EventsHandler as EventsAdapter ?? throw NoWaves();

    /// <summary>The number, from 1, of the wave that is being played or comes next.</summary>
    public static int GetWaveCounter() => ProgressionAdapter.GetWaveCounter();

    public static void SendNextWave() => ProgressionAdapter.SendNextWave();

    public static void SetWaveCounter(int waveCounter) => ProgressionAdapter.SetWaveCounter(waveCounter);

    public static void InjectEnemy(EnemySchema schema) => EventsAdapter.InjectEnemySchema(schema);

    private static InvalidOperationException NoWaves() => new("There are no waves outside a level.");
}
