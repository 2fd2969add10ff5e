namespace Keldane.DevTools;

/// <summary>What the bot must know across scenes and restarts: its losing streak, and which side levels it has played.</summary>
public sealed class MemoryProvider : IObserver
{
    private const int BearableLosses = 4;
    private const int Challenges = 9;

    internal const string GameLossesKey = "GAME_LOSSES";

    public StorableInt GameLosses { get; } = new(GameLossesKey);
    public StorableInt EndlessMapHighscore { get; } = new("CHALLENGE_ENDLESS_PROGRESS");
    public StorableInt EndlessMapHardcoreHighscore { get; } = new("CHALLENGE_ENDLESS_HARDCORE_PROGRESS");
    public StorableInt ChallengeDailyOneTryProgress { get; } = new("CHALLENGE_DAILY_ONE_TRY_PROGRESS");

    // These two keys are crosswise, and stored runs rely on it.
    public StorableInt Optional1Progress { get; } = new("OPTIONAL_2_PROGRESS");
    public StorableInt Optional2Progress { get; } = new("OPTIONAL_1_PROGRESS");

    public bool HasLostTooOften => GameLosses.Get() > BearableLosses;

    /// <summary>In the order in which the bot would try them. One counts as played when its key exists at all.</summary>
    public List<(string LevelId, StorableInt Progress)> ChallengeLevels =>
    [
        .. Enumerable.Range(1, Challenges).Select(number => ($"LEVEL_CHALLENGE_{number}", ChallengeProgress(number))),
        (LevelIds.DailyOneTry, ChallengeDailyOneTryProgress),
        ("LEVEL_CHALLENGE_ENDLESS", EndlessMapHighscore),
        ("LEVEL_CHALLENGE_ENDLESS_2", EndlessMapHardcoreHighscore),
    ];

    public static StorableInt ChallengeProgress(int number) => new($"CHALLENGE_{number}_PROGRESS");

    public void Subscribe()
    {
        GameManager.onLevelComplete += OnLevelComplete;
        GameManager.onLevelFailed += OnLevelFailed;
    }

    public void UnSubscribe()
    {
        GameManager.onLevelComplete -= OnLevelComplete;
        GameManager.onLevelFailed -= OnLevelFailed;
    }

    private void OnLevelComplete(InGameReward reward) => Remember(losses: 0, waves: LevelProvider.GetCurrentSettings().WavesCount);

    private void OnLevelFailed() => Remember(losses: GameLosses.Get() + 1, waves: WaveProvider.GetWaveCounter());

    private void Remember(int losses, int waves)
    {
        var level = LevelProvider.LevelSchema;
        if (level.connectedToWorld != WorldTypes.Challenge) GameLosses.Set(losses);

        ChallengeLevels.Find(challenge => challenge.LevelId == level.DB_ID).Progress?.Set(waves);
        if (level.DB_ID.EndsWith(AttemptChallengeMapDecision.FirstOptional)) Optional1Progress.Set(waves);
        if (level.DB_ID.EndsWith(AttemptChallengeMapDecision.SecondOptional)) Optional2Progress.Set(waves);
    }
}
