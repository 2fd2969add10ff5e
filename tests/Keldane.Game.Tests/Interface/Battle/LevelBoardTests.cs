namespace Keldane.Tests.Interface;

/// <summary>
/// The boards of a level in play show the scores of the mode it is played in, in that mode's words; hard-mode wins are not ranked,
/// so hard mode shows the board of the level's wins.
/// </summary>
public class LevelBoardTests
{
    private const string Level = "LEVEL_GRASSLANDS_1";

    /// <summary>A level whose map has a board in its rim.</summary>
    private const string LevelWithBoard = "LEVEL_CHALLENGE_9";
    private const int FastestWin = -216;
    private const int WavesReached = 12;

    [Theory]
    [InlineData(LevelModeType.Normal, "3m 36s")]
    [InlineData(LevelModeType.Endless, "12 waves")]
    [InlineData(LevelModeType.HardMode, "3m 36s")]
    public void The_start_board_lists_the_top_and_then_the_player_with_the_modes_score(LevelModeType mode, string score)
    {
        using var game = Scored((Level, FastestWin), (Level + LeaderboardNames.Endless, WavesReached));
        Open(game, mode, Level);

        var rows = StartBoardRows();
        Assert.Equal([score, score], rows.Select(row => row.PDesc!.PlainText));
        Assert.Equal("1", rows[^1].PValue!.PlainText);
    }

    [Fact]
    public void An_endless_run_on_a_level_scored_only_by_its_wins_shows_no_score_of_a_win()
    {
        using var game = Scored((LevelWithBoard, FastestWin));
        Open(game, LevelModeType.Endless, LevelWithBoard);

        Assert.Empty(StartBoardRows());
        var board = Scenes.Find<LeaderboardObject>()!;
        Assert.Equal("Top 3 Players\n\nNo scores yet", board.LeaderboardText!.PlainText);
        Assert.Equal("", board.PlayerEntryText!.PlainText);
    }

    private static GameHost Scored(params (string Statistic, int Value)[] scores)
    {
        var game = MenuPlay.AtHome(_ => WorldProgressHandler.HighestLevel = 36);
        foreach (var (statistic, value) in scores)
            Outside.Services.Backend.SubmitStatistic(statistic, value, () => { }, _ => game.Fail("Refused"));
        game.Run(1);
        return game;
    }

    private static void Open(GameHost game, LevelModeType mode, string level)
    {
        LevelLoadingHandler.SetGameMode(mode);
        game.OpenLevel(level);
        game.Run(1);
    }

    private static List<LeaderboardListElement> StartBoardRows() =>
        Sketch.Get<LevelStartSplash>().LeaderboardItemsContainer.GetAllInChildren<LeaderboardListElement>();
}
