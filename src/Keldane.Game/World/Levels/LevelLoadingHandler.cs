namespace Keldane.World;

public enum LevelModeType { Normal, HardMode, Endless }

/// <summary>Hands the choice of level and mode from the menu to the level scene, through saved values.</summary>
public static class LevelLoadingHandler
{
    private const string LevelKey = "SAVED_LEVEL_REFERENCE_KEY";
    private const string ModeKey = "LEVEL_MODE_TYPE";

    public static string StoredLevelID
    {
        get => Store.GetString(LevelKey);
        set => Store.SetString(LevelKey, value);
    }

    public static LevelModeType LevelMode
    {
        get => (LevelModeType)Store.GetInt(ModeKey);
        set => Store.SetInt(ModeKey, (int)value);
    }

    public static bool IsHardMode => LevelMode == LevelModeType.HardMode;

    public static void SetLevel(LevelSchema level) => StoredLevelID = level.DB_ID;

    public static void SetGameMode(LevelModeType mode) => LevelMode = mode;
}
