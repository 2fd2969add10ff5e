namespace Keldane.Enemies;

/// <summary>A level's settings as the remote configuration words them. Any key may be missing.</summary>
public sealed record MapSettingsDTO
{
    public int startCrystals { get; init; }
    public float enemyHealthBonusFactor { get; init; }
    public float enemyMoveSpeedBonusFactor { get; init; }
    public List<WaveDTO>? waveConfigs { get; init; }
    public List<LevelModifierSchemaDTO>? levelModifiers { get; init; }
    public LightningSetDTO? lightningConfig { get; init; }
    public MapAssetDTO? mapAsset { get; init; }
    public EnemyConfigDTO? enemyConfig { get; init; }
    public PerkConfigDTO? perkConfig { get; init; }
}

/// <summary>So many equal waves in a row.</summary>
public readonly record struct WaveDTO(
    int repeatTimes, EnemyConfigDTO? enemyConfig, float healthMultiplierIncrease, List<WaveFragment>? waveFragments);

public readonly record struct LevelModifierSchemaDTO(string? id);

public sealed record LightningSetDTO(string? id);

public sealed record MapAssetDTO(string? id);

/// <summary>Names an enemy family.</summary>
public sealed record EnemyConfigDTO(string? id);

public sealed record PerkConfigDTO(int everyNthWave);
