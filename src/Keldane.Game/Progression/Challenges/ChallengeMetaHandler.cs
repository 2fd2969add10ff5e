namespace Keldane.Progression;

/// <summary>Fetches and reports the player's standing on one ranked level.</summary>
public class ChallengeMetaHandler(LevelSchema level) : IObserver
{
    private const string NoResult = "N/A";

    private readonly string highscoreKey = $"LEVEL_{level.DB_ID}_HIGHSCORE_KEY";

    public enum ChallengeState { Endless, Active, Completed, Locked }

    public event Action<ChallengeMeta>? onStateChanged;

    public LevelSchema LevelSchema => level;

    public PlayerLeaderboardEntry? PlayerLeaderboardEntry { get; private set; }

    public bool HasReceivedData { get; private set; }

    public int EndlessMapHighscore { get => Storage.GetInt(highscoreKey); set => Storage.SetInt(highscoreKey, value); }

    public void Subscribe()
    {
        onStateChanged?.Invoke(new ChallengeMeta(ChallengeState.Active, "Fetching", NoResult, NoResult, Reset: null));
        BackendManager.onLogin += OnLogin;
        BackendManager.onTodayAsked += OnTodayAsked;
        if (BackendManager.Instance.HasLoggedIn) FetchLeaderboardData();
    }

    public void UnSubscribe()
    {
        HasReceivedData = false;
        BackendManager.onLogin -= OnLogin;
        BackendManager.onTodayAsked -= OnTodayAsked;
    }

    public void FetchLeaderboardData()
    {
        if (HasReceivedData) return;
        BackendManager.Instance.GetLeaderboardAroundPlayer(level.DB_ID, OnLeaderboardResultReceived, BackendManager.NeighbourCount);
    }

    public void OnLevelClaim() => level.Interface.MetaTier += 1;

    private void OnLogin(LoginResult? result) => FetchLeaderboardData();

    // A new day may have started the board over, with a new version and without the player's result.
    private void OnTodayAsked()
    {
        HasReceivedData = false;
        FetchLeaderboardData();
    }

    private void OnLeaderboardResultReceived(LeaderboardResult result)
    {
        HasReceivedData = true;
        var entry = PlayerLeaderboardEntry = LeaderboardsProvider.FindPlayerIn(result);
        ChallengesProvider.AddEntry(level.DB_ID, entry);
        onStateChanged?.Invoke(new ChallengeMeta(
            State: entry is not null && level.OneTry ? ChallengeState.Locked : ChallengeState.Active,
            Message: entry is null ? NoResult : $"{entry.StatValue}",
            Value: $"v{result.Version}. Ranked",
            Rank: entry is null ? "??" : $"{entry.Position + 1}",
            Reset: result.NextReset));
    }
}

/// <summary>The player's standing on a ranked level, as texts to show.</summary>
/// <param name="Message">The score.</param>
/// <param name="Value">The board's version.</param>
/// <param name="Reset">When the board starts over, in UTC; none for a board that never does.</param>
public readonly record struct ChallengeMeta(
    ChallengeMetaHandler.ChallengeState State, string Message, string Value, string Rank, DateTime? Reset);
