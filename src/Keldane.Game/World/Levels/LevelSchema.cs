namespace Keldane.World;

/// <summary>How often a ranked level's results are cleared.</summary>
public enum ResetInterval { None, Daily, Weekly, Monthly }

public enum LevelMetaTags { None, Weekly_Seasonal, Monthly_Seasonal }

/// <summary>One level as it is authored. What the player has done in it is in its <see cref="Interface"/>.</summary>
public sealed class LevelSchema : BaseSchema
{
    private readonly RunLocal<LevelInterface> _interface;

    public LevelSchema() => _interface = new(() => new LevelInterface(this));

    public enum LevelState { Completed, Current, Locked, TimeLocked, ClaimReward, OptionalAvailable }

    public WorldTypes connectedToWorld { get; init; }
    public WaveType waveType { get; init; }

    /// <summary>A ranked level on which the player needs a result before this one opens.</summary>
    public LevelSchema? levelRequirement { get; init; }

    public ResetInterval resetInterval { get; init; }
    public List<LevelMetaTags> metaTags { get; init; } = [];

    /// <summary>Its place in the campaign, from 0; negative for a level outside it.</summary>
    public int LevelNUmber { get; init; }

    public int EnergyCost { get; init; } = 1;

    /// <summary>Winning it does not advance the campaign.</summary>
    public bool isOptional { get; init; }

    /// <summary>A ranked result closes the level until the next reset.</summary>
    public bool disableRetryButtonOnSuccess { get; init; }

    /// <summary>A ranked level with one attempt.</summary>
    public bool OneTry { get; init; }

    public string CinematicId { get; init; } = "";
    public MapDesigners Designer { get; init; }
    public ScaledMapSettings mapSettings { get; init; } = new();
    public EnemyBatchType batchType { get; init; }
    public LightningSet? lightningSet { get; init; }

    /// <summary>Recipes for a generated map, of which one is drawn; empty for a level with a drawn map.</summary>
    public List<MapGenerationSchema> MapGenerationSchemas { get; init; } = [];

    public LevelInterface Interface => _interface.Value;

    /// <summary>The chest that this level opens on the world map, once that map has been shown.</summary>
    public MapRewardChest? ChestTiedToSchema
    {
        get => Interface.Chest;
        set => Interface.Chest = value;
    }

    public bool IsCompleted => Interface.AchievedStars > 0;

    /// <summary>
    /// Whether a run of the level can be won or end in a result: the sandbox sends no waves and loses no life, so it keeps no stars,
    /// no best run and no board.
    /// </summary>
    public bool KeepsResults => DB_ID != LevelIds.Sandbox;

    /// <summary>The hard and endless modes open with a win; a level whose waves never end has no other mode.</summary>
    public bool HasOtherModes => IsCompleted && waveType != WaveType.Endless;
    public bool IsCurrent => Interface.IsCurrent;
    public bool IsLocked => Interface.IsLocked;
    public bool IsTimeLocked => Interface.TimeLocked;
    public bool HasReward => Interface.HasReward;
    public bool HasAvailableChest => HasReward && ChestTiedToSchema is not null;

    public LevelState GetLevelState()
    {
        if (IsCurrent) return LevelState.Current;
        if (IsCompleted) return HasReward ? LevelState.ClaimReward : LevelState.Completed;
        if (IsLocked) return LevelState.Locked;
        return LevelNUmber < 0 ? LevelState.Completed : LevelState.OptionalAvailable;
    }

    public Sprite? GetIcon() => GetLevelState() switch
    {
        LevelState.Completed => SettingsManager.UISettings.LevelCompletedIcon,
        LevelState.Current or LevelState.OptionalAvailable => SettingsManager.UISettings.LevelCurrentIcon,
        LevelState.ClaimReward => SettingsManager.UISettings.LevelHasRewardIcon,
        _ => SettingsManager.UISettings.ButtonLockedIcon,
    };
}
