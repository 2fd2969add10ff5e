namespace Keldane.Progression;

/// <summary>The player's own entry on each ranked level, as last fetched.</summary>
public static class ChallengesProvider
{
    private static readonly RunLocal<Dictionary<string, PlayerLeaderboardEntry?>> entries = new(() => []);

    public static event Action<string, PlayerLeaderboardEntry?>? onChallengeEntryAdded;

    public static Dictionary<string, PlayerLeaderboardEntry?> PlayerChallengesEntries => entries.Value;

    public static void AddEntry(string levelId, PlayerLeaderboardEntry? entry)
    {
        PlayerChallengesEntries[levelId] = entry;
        onChallengeEntryAdded?.Invoke(levelId, entry);
    }

    /// <summary>Whether the level's board has been fetched, even if the player is not on it.</summary>
    public static bool HasEntryFor(string levelId) => PlayerChallengesEntries.ContainsKey(levelId);

    public static PlayerLeaderboardEntry? GetEntriesFor(string levelId) => PlayerChallengesEntries.GetValueOrDefault(levelId);
}
