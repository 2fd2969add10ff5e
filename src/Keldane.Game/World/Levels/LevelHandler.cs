namespace Keldane.World;

/// <summary>Keeps the books as a level is loaded, lost, won or left.</summary>
public sealed class LevelHandler : IObserver
{
    /// <summary>Those who hear of a win must still see the level's records as they were before it.</summary>
    private const float BookkeepingDelay = 0.25f;

    private float sceneLoadedAt;

    /// <summary>The scene's age at the win. The books are kept a little later, and must count the time that the player was shown.</summary>
    private float? sceneEndedAt;

    public bool LevelHasBeenCompletedPreviously { get; private set; }

    /// <summary>The scene's age when the first wave was sent; 0 until then.</summary>
    public float TimeUntilWaveStarted { get; private set; }

    public float SceneTime => Clock.Time - sceneLoadedAt;

    /// <summary>Seconds played since the first wave.</summary>
    public float GetGameTimer() => (sceneEndedAt ?? SceneTime) - TimeUntilWaveStarted;

    public void Subscribe()
    {
        sceneLoadedAt = Clock.Time;
        sceneEndedAt = null;
        LevelManager.onLevelLoaded += OnLevelLoaded;
        GameManager.onLevelComplete += OnLevelCompleted;
        GameManager.onLevelFailed += OnLevelFailed;
        GameScaler.onGameScaled += LevelProvider.SetMapSettings;
        NavigationManager.onSceneNavigate += OnSceneNavigate;
        WaveProvider.WavesService.onWaveIncreased += OnWaveIncreased;
    }

    public void UnSubscribe()
    {
        LevelManager.onLevelLoaded -= OnLevelLoaded;
        GameManager.onLevelComplete -= OnLevelCompleted;
        GameManager.onLevelFailed -= OnLevelFailed;
        GameScaler.onGameScaled -= LevelProvider.SetMapSettings;
        NavigationManager.onSceneNavigate -= OnSceneNavigate;
        WaveProvider.WavesService.onWaveIncreased -= OnWaveIncreased;
    }

    private void OnLevelCompleted(InGameReward reward)
    {
        sceneEndedAt ??= SceneTime;
        var level = LevelProvider.LevelSchema;
        Core.Promise(BookkeepingDelay, () => Run(
            new OweLevelRewardCommand(level, reward),
            new SetStarsAwardedCommand(level, reward),
            new ResetFailCounterCommand(level),
            new SetLevelMetaDataCommand(level, SetLevelMetaDataCommand.LevelEventState.Completed),
            new LevelPlayedApiCommand()));
    }

    private static void OnLevelFailed()
    {
        Run(
            new LevelPlayedApiCommand(),
            new SetLevelMetaDataCommand(LevelProvider.LevelSchema, SetLevelMetaDataCommand.LevelEventState.Failed),
            new IncreaseFailCounterCommand(LevelProvider.LevelSchema));
        if (LevelProvider.IsEndless()) Run(new OweEndlessRewardCommand(LevelProvider.LevelSchema));
    }

    private static void Run(params ReadOnlySpan<ICommand> commands)
    {
        foreach (var command in commands) command.Execute();
    }

    private static void OnSceneNavigate(string sceneName)
    {
        if (sceneName == SceneNames.Menu && GameState.IsInGame && LevelProvider.GetCurrentLevel() is { } level)
        {
            Run(new SetLevelMetaDataCommand(level, SetLevelMetaDataCommand.LevelEventState.Exit));
        }
    }

    private void OnLevelLoaded(LevelSchema level)
    {
        LevelProvider.SetLevel(level);
        LevelHasBeenCompletedPreviously = level.IsCompleted;
        Run(new IncreaseAttemptNumberCommand(level));
    }

    private void OnWaveIncreased(Wave wave)
    {
        if (TimeUntilWaveStarted <= 0) TimeUntilWaveStarted = SceneTime;
    }
}
