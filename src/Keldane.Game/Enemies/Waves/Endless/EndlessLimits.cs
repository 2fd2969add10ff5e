namespace Keldane.Enemies;

/// <summary>The pace of endless waves. It is fixed in the endless mode, and set by the first wave in an endless challenge.</summary>
internal static class EndlessLimits
{
    public const float PollSeconds = 2;

    private const int KillsInEndlessMode = 10;
    private const int CrowdInEndlessMode = 25;
    private const float CrowdInWaves = 1.5f;

    public static bool IsEndlessMode => LevelLoadingHandler.LevelMode == LevelModeType.Endless;

    /// <summary>A wave counts once more enemies than this are gone.</summary>
    public static int GetKillsForWaveAdvance(Wave sent) => IsEndlessMode ? KillsInEndlessMode : Yardstick(sent).EnemySpawnCounter(1) / 2;

    /// <summary>No fragment begins while so many enemies are alive.</summary>
    public static int GetMaxSpawnedEnemies(Wave sent) =>
        IsEndlessMode ? CrowdInEndlessMode : Yardstick(sent).EnemySpawnCounter(CrowdInWaves);

    /// <summary>The level's own first wave, which the remote configuration does not change. A level may have only remote waves.</summary>
    private static Wave Yardstick(Wave sent) => LevelProvider.LevelSchema.mapSettings.WaveConfigs.FirstOrDefault(sent);
}
