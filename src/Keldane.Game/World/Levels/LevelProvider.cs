namespace Keldane.World;

/// <summary>The level being played and its settings. Both outlast the level's scene, until the next level replaces them.</summary>
public static class LevelProvider
{
    private static readonly RunLocal<LevelSchema?> level = new(() => null);
    private static readonly RunLocal<ScaledMapSettings?> settings = new(() => null);

    /// <summary>For code that only runs in a level, where <see cref="GetCurrentLevel"/> cannot be null.</summary>
    public static LevelSchema LevelSchema => level.Value ?? throw new InvalidOperationException("No level has been loaded.");

    /// <summary>Null until the first level of the run has been loaded.</summary>
    public static LevelSchema? GetCurrentLevel() => level.Value;

    public static void SetLevel(LevelSchema current) => level.Value = current;

    /// <summary>The settings of the run, or the level's own while none have been scaled.</summary>
    public static ScaledMapSettings GetCurrentSettings() => settings.Value ??= LevelSchema.mapSettings;

    public static void SetMapSettings(ScaledMapSettings current) => settings.Value = current;

    public static bool IsEndless() =>
        level.Value is { } current && (LevelLoadingHandler.LevelMode == LevelModeType.Endless || current.waveType == WaveType.Endless);
}
