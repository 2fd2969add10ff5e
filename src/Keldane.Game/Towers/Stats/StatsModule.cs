namespace Keldane.Towers;

/// <summary>A tower's level and live stats, kept current as shop upgrades, level modifiers, auras and buffs come and go.</summary>
public sealed class StatsModule(BaseTower tower) : ITowerModule, IAuraModule, ILevelModifierEntity, IStatProvider, IDamageConversionProvider
{
    /// <summary>What each upgrade multiplies the performance level by.</summary>
    public const float PerformanceGrowth = 1.5f;

    private const float Percent = 100;
    private const float ShortestReload = 0.25f;
    private const float LongestReload = 10;

    public BaseTower Tower { get; } = tower;
    public TowerSchema TowerSchema { get; set; } = null!;
    public TowerProgressInterface TowerProgressInterface => TowerSchema.ProgressInterface;
    public DamageConversionsHandler DamageConversionsHandler { get; } = new(tower);
    public int Level { get; private set; } = 1;
    public float PerformanceLevel { get; private set; } = 1;

    public TowerStat AttackDamageStat { get; private set; } = new(0);
    public TowerStat AttackRangeStat { get; private set; } = new(0);
    public TowerStat AttackSpeedStat { get; private set; } = new(1);
    public TowerStat TurnRateStat { get; private set; } = new(0);

    public Stat CriticalChance { get; } = new(StatTypes.CritChance);
    public Stat ExperienceMultiplier { get; } = new(StatTypes.ExperienceMultiplier, 1);
    public Stat CriticalDamageMultipler { get; } = new(StatTypes.CritDamageMultiplier, 1);
    public Stat OverkillSpreadMultiplier { get; } = new(StatTypes.OverkillSpread);
    public Stat DotDamageMultiplier { get; } = new(StatTypes.DotDamageMultiplier);
    public Stat DebuffDurationBonus { get; } = new(StatTypes.DebuffDurationBonus);
    public Stat MultishotBonus { get; } = new(StatTypes.MultishotBonus);
    public Stat DeadRangeMultiplier { get; } = new(StatTypes.DeadRangeMultiplier);
    public Stat CritConversionMultiplier { get; } = new(StatTypes.CritOverflowConversionMultiplier);
    public Stat SpellConversionMultiplier { get; } = new(StatTypes.SpellDamageConversionMultiplier);

    public float Damage => AttackDamageStat.Value;
    public float DamageNextLevel => AttackDamageStat.ValueForNextLevel;

    /// <summary>Seconds between shots.</summary>
    public float AttackSpeed => Math.Clamp(AttackSpeedStat.Value, ShortestReload, LongestReload);

    public float AttackSpeedNextLevel => Math.Clamp(AttackSpeedStat.ValueForNextLevel, ShortestReload, LongestReload);
    public float AttackRange => AttackRangeStat.Value;
    public float TurnRate => TurnRateStat.Value;

    /// <summary>In percent.</summary>
    public float CritChance => CriticalChance.Value;

    /// <summary>Enemies nearer than this cannot be shot at.</summary>
    public float DeadRange => DeadRangeMultiplier.Value > 0 ? DeadRangeMultiplier.Value * AttackRangeStat.Base : 0;

    public float DamageModifier { get => AttackDamageStat.Modifier; set => AttackDamageStat.Modifier = value; }
    public float AttackSpeedModifier { get => AttackSpeedStat.Modifier; set => AttackSpeedStat.Modifier = value; }
    public float TurnRateModifier { get => TurnRateStat.Modifier; set => TurnRateStat.Modifier = value; }

    public float AttackRangeModifier
    {
        get => AttackRangeStat.Modifier;
        set
        {
            AttackRangeStat.Modifier = value;
            Tower.TargetModule?.RefreshFetcher();
        }
    }

    private bool IsElemental => TowerSchema.Projectile?.damageType.IsElementalDamage() ?? false;

    public void Load()
    {
        if (TowerSchema.isSummoned) MatchBestTower();
        AttackDamageStat = new TowerStat(Tower, TowerSchema.AttackDamage);
        AttackRangeStat = new TowerStat(Tower, TowerSchema.AttackRange);
        AttackSpeedStat = new TowerStat(Tower, TowerSchema.AttackSpeed);
        TurnRateStat = new TowerStat(Tower, TowerSchema.TurnRate);
        ApplyShopUpgrades();

        DamageConversionsHandler.Subscribe();
        Tower.onConditionApplied += OnConditionApplied;
        Tower.onConditionRemoved += OnConditionRemoved;
    }

    public void Upgrade()
    {
        Level++;
        PerformanceLevel *= PerformanceGrowth;
    }

    public void Sell()
    {
        DamageConversionsHandler.UnSubscribe();
        Tower.onConditionApplied -= OnConditionApplied;
        Tower.onConditionRemoved -= OnConditionRemoved;
    }

    public float GetStat(StatTypes statType) => statType switch
    {
        StatTypes.Damage => Damage,
        StatTypes.AttackSpeed => AttackSpeed,
        StatTypes.AttackRange => AttackRange,
        StatTypes.TurnRate => TurnRate,
        StatTypes.ElementalDamage => IsElemental ? Damage : 0,
        StatTypes.BuildCost => TowerSchema.Interface.BuildCost,
        StatTypes.BuildTime => TowerSchema.Interface.BuildTime,
        _ => PlainStat(statType)?.Value ?? throw new ArgumentOutOfRangeException(nameof(statType), statType, null),
    };

    /// <summary>Improves a stat by a fraction: 0.1 is ten percent.</summary>
    public void ApplyTalentStatIncrease(StatTypes statType, float value)
    {
        switch (statType)
        {
            case StatTypes.Damage:
            case StatTypes.ElementalDamage when IsElemental:
                DamageModifier += value;
                break;
            case StatTypes.AttackSpeed:
                AttackSpeedModifier -= value;
                break;
            case StatTypes.AttackRange:
                AttackRangeModifier += value;
                break;
            case StatTypes.TurnRate:
                TurnRateModifier += value;
                break;
            case StatTypes.CritChance or StatTypes.DebuffDurationBonus or StatTypes.MultishotBonus:
                PlainStat(statType)?.Add(Percent * value);
                break;
            default:
                PlainStat(statType)?.Add(value);
                break;
        }
    }

    public void ApplyTalentStatDecrease(StatTypes statType, float value) => ApplyTalentStatIncrease(statType, -value);

    public void AuraGained(BaseAura aura) => ApplyAura(aura, sign: 1);

    public void AuraDropped(BaseAura aura) => ApplyAura(aura, sign: -1);

    public void ProcessModifiers() => AppendModifiers(Tower.ModifierProvider.LevelModifiers);

    public void AppendModifiers(List<LevelModifier> levelModifiers)
    {
        foreach (var buff in levelModifiers.SelectMany(modifier => modifier.toweruffs))
        {
            if (buff.IsLevelModifierStatBuff()) OnConditionApplied(buff);
        }
    }

    public List<DamageResult> GetConversions() => DamageConversionsHandler.GetComputedConversions();

    public float GetMainDamageMultiplier() => DamageConversionsHandler.GetMainDamageMultiplier();

    private void MatchBestTower()
    {
        if (TowerManager.Instance.BuiltTowers is not { Count: > 0 } towers) return;
        Level = towers.Max(other => other.Level);
        PerformanceLevel = Level * PerformanceGrowth + 1;
    }

    private void ApplyShopUpgrades()
    {
        foreach (var statType in Enum.GetValues<StatTypes>())
        {
            // The shop sells these two in seconds and shots, where talents give them in hundredths.
            if (PlainStat(statType) is { StatType: StatTypes.DebuffDurationBonus or StatTypes.MultishotBonus } stat)
                stat.Add(stat.GlobalValue);
            else ApplyTalentStatIncrease(statType, statType.GetGlobalUpgradeValue());
        }
    }

    private Stat? PlainStat(StatTypes statType) => statType switch
    {
        StatTypes.CritChance => CriticalChance,
        StatTypes.ExperienceMultiplier => ExperienceMultiplier,
        StatTypes.CritDamageMultiplier => CriticalDamageMultipler,
        StatTypes.DebuffDurationBonus => DebuffDurationBonus,
        StatTypes.DotDamageMultiplier => DotDamageMultiplier,
        StatTypes.OverkillSpread => OverkillSpreadMultiplier,
        StatTypes.MultishotBonus => MultishotBonus,
        StatTypes.DeadRangeMultiplier => DeadRangeMultiplier,
        StatTypes.CritOverflowConversionMultiplier => CritConversionMultiplier,
        StatTypes.SpellDamageConversionMultiplier => SpellConversionMultiplier,
        _ => null,
    };

    private void ApplyAura(BaseAura aura, float sign)
    {
        foreach (var effect in aura.Schema.auraEffects)
        {
            if (effect.StatSchema is { } stat && TowerSchema.IsAmong(effect.AffectsDamageTypes))
                ApplyTalentStatIncrease(stat.statType, sign * effect.EffectValue);
        }
    }

    private void OnConditionApplied(TowerBuff buff)
    {
        if (buff.MatchesTowerType(TowerSchema)) ApplyTalentStatIncrease(buff.StatType, buff.BuffValue / Percent);
    }

    private void OnConditionRemoved(TowerBuff buff)
    {
        if (buff.MatchesTowerType(TowerSchema)) ApplyTalentStatDecrease(buff.StatType, buff.BuffValue / Percent);
    }
}
