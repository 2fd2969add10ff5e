namespace Keldane.Progression;

/// <summary>The top of each level's leaderboard and the player's latest entry, as last fetched.</summary>
public static class LeaderboardsProvider
{
    private const int TopCount = 10;

    private static readonly RunLocal<Dictionary<string, List<PlayerLeaderboardEntry>>> boards = new(() => []);
    private static readonly RunLocal<PlayerLeaderboardEntry?> playerEntry = new(() => null);
    private static readonly RunLocal<Dictionary<string, PlayerLeaderboardEntry>> playerEntries = new(() => []);

    public static event Action<string, List<PlayerLeaderboardEntry>>? onLeaderboardUpdated;

    public static event Action<PlayerLeaderboardEntry>? onPlayerEntryUpdated;

    public static Dictionary<string, List<PlayerLeaderboardEntry>> LeaderboardsDictionary => boards.Value;

    public static PlayerLeaderboardEntry? PlayerLeaderboardEntry { get => playerEntry.Value; set => playerEntry.Value = value; }

    /// <summary>
    /// The player's latest entry on each board. The single latest entry may belong to another level or mode, whose rank is not
    /// the player's place on this one.
    /// </summary>
    public static Dictionary<string, PlayerLeaderboardEntry> PlayerEntries => playerEntries.Value;

    public static void FetchLeaderboardFor(string levelId) => BackendManager.Instance.GetLeaderboard(levelId, result =>
    {
        LeaderboardsDictionary[levelId] = result.Entries;
        onLeaderboardUpdated?.Invoke(levelId, result.Entries);
    }, TopCount);

    public static void FetchLeaderboardAroundPlayerFor(string levelId) => BackendManager.Instance.GetLeaderboardAroundPlayer(
        levelId, result => KeepPlayerEntry(levelId, result), BackendManager.NeighbourCount);

    public static bool HasEntryFor(string levelId) => LeaderboardsDictionary.ContainsKey(levelId);

    public static List<PlayerLeaderboardEntry>? GetEntriesFor(string levelId) => LeaderboardsDictionary.GetValueOrDefault(levelId);

    public static PlayerLeaderboardEntry? GetPlayerEntryFor(string levelId) => PlayerEntries.GetValueOrDefault(levelId);

    /// <summary>The player's row. A score of 0 is no result.</summary>
    public static PlayerLeaderboardEntry? FindPlayerIn(LeaderboardResult result) =>
        result.Entries.Find(entry => entry.BackendId == PlayerInfoHandler.PlayerID && entry.StatValue != 0);

    private static void KeepPlayerEntry(string levelId, LeaderboardResult result)
    {
        if (FindPlayerIn(result) is not { } entry) return;
        PlayerLeaderboardEntry = PlayerEntries[levelId] = entry;
        onPlayerEntryUpdated?.Invoke(entry);
    }
}
