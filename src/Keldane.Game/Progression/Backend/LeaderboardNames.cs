namespace Keldane.Progression;

/// <summary>
/// A level keeps a board for its wins, named after the level, and one for its endless runs, named with the endless suffix, so that
/// a win's time and an endless run's waves are never ranked together. A hard-mode win raises the level's tier and is not ranked,
/// so a level played in hard mode shows the board of its wins.
/// </summary>
public static class LeaderboardNames
{
    public const string Endless = "_ENDLESS";

    public static string SuffixOf(LevelModeType mode) => mode == LevelModeType.Endless ? Endless : "";

    /// <summary>The board of a level in a mode.</summary>
    public static string Of(LevelSchema level, LevelModeType mode) => level.DB_ID + SuffixOf(mode);
}
