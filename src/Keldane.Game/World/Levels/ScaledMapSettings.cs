namespace Keldane.World;

/// <param name="nthWave">A perk is offered after every so many cleared waves.</param>
public readonly record struct PerksConfig(int nthWave);

/// <summary>How a level is played. Each level has its own, and <see cref="GameScaler"/> derives the one for a run from that.</summary>
public sealed record ScaledMapSettings
{
    /// <summary>The number of waves when no <see cref="WaveConfigs"/> are given.</summary>
    public int Waves { get; init; }

    /// <summary>Added to the enemies' health multiplier of 1.</summary>
    public float EnemyHealthBonusFactor { get; init; }

    /// <summary>Multiplies the enemies' speed.</summary>
    public float EnemyMoveSpeedBonusFactor { get; init; } = 1;

    /// <summary>On top of the crystals that every level gives.</summary>
    public int StartCrystals { get; init; }

    public List<LevelModifierSchema> LevelModifiers { get; init; } = [];
    public List<Wave> WaveConfigs { get; init; } = [];

    /// <summary>Takes the place of the world's rewards.</summary>
    public RewardConfig? RewardConfigOverride { get; init; }

    public List<RewardObject> SecondaryRewards { get; init; } = [];
    public bool InfinitieLife { get; init; }
    public string LightningConfigId { get; init; } = "";
    public string MapAssetId { get; init; } = "";

    /// <summary>Names an enemy family that takes the place of the level's own.</summary>
    public string EnemyConfigId { get; init; } = "";

    public PerksConfig PerksConfig { get; init; }

    /// <summary>The ids of the modifiers that came from the remote configuration, joined with commas.</summary>
    public string ModifierIds { get; init; } = "";

    public bool HasCustomWaveConfigs => WaveConfigs.Count > 0;
    public int WavesCount => HasCustomWaveConfigs ? WaveConfigs.Count : Waves;
}
