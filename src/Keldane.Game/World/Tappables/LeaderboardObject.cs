namespace Keldane.World;

/// <summary>A board on the map that shows the level's best players.</summary>
public sealed class LeaderboardObject : InteractableObject
{
    public int EntryCount { get; init; } = 3;

    public Text? LeaderboardText { get; init; }

    public Text? PlayerEntryText { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The board of the mode being played, as the level's opening fetched it.
        var statistic = BackendManager.GetLeaderboardName();
        if (LeaderboardsProvider.GetEntriesFor(statistic) is { } entries) ShowBoard(statistic, entries);
        else LeaderboardsProvider.onLeaderboardUpdated += ShowBoard;

        if (LeaderboardsProvider.GetPlayerEntryFor(statistic) is { } own) ShowPlayer(own);
        else LeaderboardsProvider.onPlayerEntryUpdated += ShowPlayer;
    }

    protected override void OnDestroy()
    {
        LeaderboardsProvider.onLeaderboardUpdated -= ShowBoard;
        LeaderboardsProvider.onPlayerEntryUpdated -= ShowPlayer;
    }

    // A name is another player's text, and must not be able to restyle the board.
    private static string NameOf(PlayerLeaderboardEntry entry) => RichText.Escape(entry.DisplayName ?? "");

    private void ShowBoard(string levelId, List<PlayerLeaderboardEntry> entries)
    {
        // An empty board keeps the words it was made with, which say that nobody has a score yet.
        if (entries.Count == 0) return;
        var lines = entries.Take(EntryCount).Select(entry => $"#{entry.Position + 1} - {NameOf(entry).WithColour(LogColours.Green)}");
        LeaderboardText?.Value = string.Join('\n', [$"Top {EntryCount} Players\n", .. lines]);
    }

    private void ShowPlayer(PlayerLeaderboardEntry entry) => PlayerEntryText?.Value = $"#{entry.Position + 1} - {NameOf(entry)}";
}
