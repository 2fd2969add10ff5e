namespace Keldane.World;

/// <summary>What is saved about one level.</summary>
public sealed class LevelInterface
{
    private const string StarsKey = "LEVEL_{0}_ACHIEVED_STARS";
    private const string DateKey = "LEVEL_{0}_DATE_COMPLETED";
    private const string RewardKey = "LEVEL_{0}_REWARD_AVAILABLE";
    private const string TierKey = "LEVEL_{0}_META_TIER";
    private const int LowestTier = 2;
    private const int MostStars = 3;

    public LevelInterface(LevelSchema schema)
    {
        LevelSchema = schema;
        HasSeenCinematic = new(GetId("HasSeenCinematicFor_{0}"));
        AttemptNumber = new(GetId("AttemptNumberFor_{0}"));
        FailCounter = new(GetId("FailCounterFor_{0}"));
    }

    public LevelSchema LevelSchema { get; }
    public StorableBool HasSeenCinematic { get; }
    public StorableInt AttemptNumber { get; }

    /// <summary>Losses since the last win.</summary>
    public StorableInt FailCounter { get; }

    /// <summary>The most stars ever won here. A damaged count is held to what a level can give, so that sums of it stay sound.</summary>
    public int AchievedStars
    {
        get => Math.Clamp(Store.GetInt(GetId(StarsKey)), 0, MostStars);
        set => Store.SetInt(GetId(StarsKey), value);
    }

    public string DateCompleted
    {
        get => Store.GetString(GetId(DateKey));
        set => Store.SetString(GetId(DateKey), value);
    }

    /// <summary>The level's chest waits to be opened.</summary>
    public bool HasReward
    {
        get => Store.GetBool(GetId(RewardKey));
        set => Store.SetBool(GetId(RewardKey), value);
    }

    /// <summary>The tier of hard mode.</summary>
    public int MetaTier
    {
        get => Math.Max(Store.GetInt(GetId(TierKey)), LowestTier);
        set => Store.SetInt(GetId(TierKey), value);
    }

    public bool IsLocked => WorldProgressHandler.HighestLevel < LevelSchema.LevelNUmber;
    public bool IsCurrent => WorldProgressHandler.HighestLevel == LevelSchema.LevelNUmber;

    /// <summary>No level is closed by the calendar alone.</summary>
    public bool TimeLocked => false;

    internal MapRewardChest? Chest { get; set; }

    public string GetId(string accessor) => string.Format(accessor, LevelSchema.DB_ID);
}
