namespace Keldane.Progression;

/// <summary>
/// A level keeps a board for each mode, named after the level with the mode's suffix, so that a win's time and an endless run's
/// waves are never ranked together.
/// </summary>
public static class LeaderboardNames
{
    public const string Hardmode = "_HARDMODE";
    public const string Endless = "_ENDLESS";

    public static string SuffixOf(LevelModeType mode) => mode switch
    {
        LevelModeType.Endless => Endless,
        LevelModeType.HardMode => Hardmode,
        _ => "",
    };

    /// <summary>The board of a level in a mode.</summary>
    public static string Of(LevelSchema level, LevelModeType mode) => level.DB_ID + SuffixOf(mode);
}
