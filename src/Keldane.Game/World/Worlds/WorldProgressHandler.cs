namespace Keldane.World;

/// <summary>How far the player has come in the campaign.</summary>
public static class WorldProgressHandler
{
    private const string HighestLevelKey = "HIGHEST_UNLOCKED_LEVEL";
    private const string MigratedKey = "HAS_MIGRATED_WORLD_PROGRESS";

    /// <summary>The number of the level to be won next. Levels with a higher one are locked.</summary>
    public static int HighestLevel
    {
        get => Store.GetInt(HighestLevelKey);
        set => Store.SetInt(HighestLevelKey, value);
    }

    /// <summary>
    /// Takes over, once, the progress that older saves kept with each world. It never lowers what has been reached since.
    /// </summary>
    public static void Migrate()
    {
        if (Store.GetBool(MigratedKey)) return;
        HighestLevel = Math.Max(HighestLevel, WorldsManager.LastSelectedWorldOrFirst.Interface.HighestLevel);
        Store.SetBool(MigratedKey, true);
        Log.Info($"Migration progress: HighestLevel is now {HighestLevel}");
    }
}
