namespace Keldane.World;

/// <summary>The player's standing in one world.</summary>
public sealed class WorldInterface(WorldSchema schema)
{
    /// <summary>A world that has no levels yet lies beyond the whole campaign.</summary>
    private const int BeyondTheCampaign = 99;

    public WorldSchema WorldSchema { get; } = schema;

    public bool IsLocked =>
        WorldProgressHandler.HighestLevel < WorldSchema.GetLevels().Select(level => level.LevelNUmber).DefaultIfEmpty(BeyondTheCampaign)
            .Min();

    /// <summary>Progress as older saves kept it, world by world. Only the migration reads it.</summary>
    public int HighestLevel
    {
        get => Store.GetInt(HighestLevelKey);
        set => Store.SetInt(HighestLevelKey, value);
    }

    private string HighestLevelKey => $"WORLD_{WorldSchema.DB_ID}_HIGHEST_LEVEL";
}
