namespace Keldane.Enemies;

public enum LevelModifierTypes
{
    Health,
    MoveSpeed,
    GoldDropped,
    SpawnCount,
    HealOnDeath,
    ShieldOnLow,
    DetonateOnDeath,

    /// <summary>Acts only through its lists.</summary>
    None,

    TowerEffector,
    OverkillSpread,
    DynamicResistance,
    MagneticCoins,
    Herald,
    MaterialDisturbance,
}

public enum BuilderModifierTypes
{
    None,
    SpellDamageMultiplier,
    CooldownDurationMultiplier,
    ExtraGoldPerWave,
    UpgradeLevelBonus,
    BuildCostReduction,
    SpellAreaMultiplier,
    BuildRangeMultiplier,
}

/// <summary>A change to one of the player's balances, made once as its modifier comes into force.</summary>
public readonly record struct PlayerModifier(CurrencyTypes CurrencyType, float Value);

public readonly record struct BuilderModifier(BuilderModifierTypes Type, float Value);

/// <summary>One change to a level's rules. Copies share its lists, and two are equal only when they do.</summary>
public readonly record struct LevelModifier()
{
    public LevelModifierTypes levelModifierTypes { get; init; } = LevelModifierTypes.None;

    /// <summary>A percentage for health, speed, gold and spawn count; the other kinds read it in their own way.</summary>
    public float modifierValue { get; init; }

    public List<EnemyBuff> enemyBuffs { get; init; } = [];
    public List<TowerBuff> toweruffs { get; init; } = [];
    public List<TalentEffectSchema> talentSchemas { get; init; } = [];
    public List<PlayerModifier> playerModifiers { get; init; } = [];
    public List<BuilderModifier> builderModifiers { get; init; } = [];

    /// <summary>The id of its schema, or one given by whatever made it.</summary>
    public string? Origin { get; init; }
}
