namespace Keldane.Screens;

/// <summary>A row of a board: the name as its title, the rank as its value and the score as its description.</summary>
public class LeaderboardListElement : ElementItem
{
    public const string WavesSuffix = " waves";

    public override string ValuePath => "RankElement/Value";

    /// <summary>
    /// The words of a board's scores: a level whose waves never end, and the endless mode of any level, count waves; the board of
    /// a level's wins counts their seconds, which go without a suffix.
    /// </summary>
    public static string SuffixFor(LevelSchema level, string statisticSuffix) =>
        level.waveType == WaveType.Endless || statisticSuffix == LeaderboardNames.Endless ? WavesSuffix : "";

    /// <summary>A score without a suffix is a number of seconds. The name is another player's text, and is shown as it is.</summary>
    public void Show(PlayerLeaderboardEntry entry, string suffix) => Write(
        RichText.Escape(entry.DisplayName ?? ""), $"{entry.Position + 1}",
        suffix.Length > 0 ? $"{entry.StatValue}{suffix}" : RankedScore.TimeText($"{entry.StatValue}"));

    public void ShowUnranked() => Write("You are unranked", "", "");

    public void ShowOutOfReach() => Write("Your account cannot be reached", "", "");

    private void Write(string name, string rank, string score)
    {
        PTitle?.Value = name;
        PValue?.Value = rank;
        PDesc?.Value = score;
    }
}
