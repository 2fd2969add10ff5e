namespace Keldane.Towers;

/// <summary>
/// The stats of one kind of tower and every rule that changes them. A placed tower keeps one in its stats module; the tower
/// page makes one of its own, so that it tells what the next battle will do by the battle's own arithmetic.
/// </summary>
public sealed class TowerStatSheet(TowerSchema schema, BaseTower? tower = null)
{
    private const float Percent = 100;
    private const float ShortestReload = 0.25f;
    private const float LongestReload = 10;

    public TowerSchema Schema { get; } = schema;

    public TowerStat AttackDamageStat { get; private init; } = Own(schema.AttackDamage, tower);
    public TowerStat AttackRangeStat { get; private init; } = Own(schema.AttackRange, tower);
    public TowerStat AttackSpeedStat { get; private init; } = Own(schema.AttackSpeed, tower);
    public TowerStat TurnRateStat { get; private init; } = Own(schema.TurnRate, tower);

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

    /// <summary>Seconds between shots.</summary>
    public float AttackSpeed => Math.Clamp(AttackSpeedStat.Value, ShortestReload, LongestReload);

    public float AttackRange => AttackRangeStat.Value;
    public float TurnRate => TurnRateStat.Value;

    /// <summary>In percent.</summary>
    public float CritChance => CriticalChance.Value;

    /// <summary>Enemies nearer than this cannot be shot at.</summary>
    public float DeadRange => DeadRangeMultiplier.Value > 0 ? DeadRangeMultiplier.Value * AttackRangeStat.Base : 0;

    public bool IsElemental => Schema.Projectile?.damageType.IsElementalDamage() ?? false;

    /// <summary>
    /// What a tower of this kind has once it stands in the next battle, before that level's own modifiers: the shop's upgrades,
    /// the talents that act from the start, and its runes.
    /// </summary>
    public static TowerStatSheet ForNextBattle(TowerSchema schema)
    {
        var sheet = new TowerStatSheet(schema);
        sheet.ApplyShopUpgrades();
        if (schema.shouldIgnoreTowerRelatedConfigs) return sheet;

        var runes = new RuneHandler(schema).Modifiers;
        var talents = TowerTalentsModule.EffectsOf(schema).Concat(runes.SelectMany(rune => rune.talentSchemas));
        foreach (var talent in talents.Where(talent => talent.GainsWhenBuilt)) sheet.GainPassive(talent);
        sheet.ApplyLevelModifiers(runes);
        return sheet;
    }

    /// <summary>
    /// A copy that no tower holds, with every gain that this sheet has, at another performance level: what a change to the tower
    /// would leave, worked out without touching the tower.
    /// </summary>
    public TowerStatSheet At(float performance)
    {
        var copy = new TowerStatSheet(Schema)
        {
            AttackDamageStat = AttackDamageStat.At(performance),
            AttackRangeStat = AttackRangeStat.At(performance),
            AttackSpeedStat = AttackSpeedStat.At(performance),
            TurnRateStat = TurnRateStat.At(performance),
        };
        foreach (var statType in Enum.GetValues<StatTypes>())
        {
            if (PlainStat(statType) is { } mine) copy.PlainStat(statType)!.Value = mine.Value;
        }

        return copy;
    }

    public float GetStat(StatTypes statType) => statType switch
    {
        StatTypes.Damage => Damage,
        StatTypes.AttackSpeed => AttackSpeed,
        StatTypes.AttackRange => AttackRange,
        StatTypes.TurnRate => TurnRate,
        StatTypes.ElementalDamage => IsElemental ? Damage : 0,
        StatTypes.BuildCost => Schema.Interface.BuildCost,
        StatTypes.BuildTime => Schema.Interface.BuildTime,
        _ => PlainStat(statType)?.Value ?? throw new ArgumentOutOfRangeException(nameof(statType), statType, null),
    };

    /// <summary>Improves a stat by a fraction: 0.1 is ten percent.</summary>
    public void ApplyTalentStatIncrease(StatTypes statType, float value)
    {
        switch (statType)
        {
            case StatTypes.Damage:
            case StatTypes.ElementalDamage when IsElemental:
                AttackDamageStat.Modifier += value;
                break;
            case StatTypes.AttackSpeed:
                AttackSpeedStat.Modifier -= value;
                break;
            case StatTypes.AttackRange:
                AttackRangeStat.Modifier += value;
                tower?.TargetModule?.RefreshFetcher();
                break;
            case StatTypes.TurnRate:
                TurnRateStat.Modifier += value;
                break;
            case StatTypes.CritChance or StatTypes.DebuffDurationBonus or StatTypes.MultishotBonus:
                PlainStat(statType)?.Add(Percent * value);
                break;
            default:
                PlainStat(statType)?.Add(value);
                break;
        }
    }

    public void ApplyShopUpgrades()
    {
        foreach (var statType in Enum.GetValues<StatTypes>())
        {
            // The shop sells these two in seconds and shots, where talents give them in hundredths.
            if (PlainStat(statType) is { StatType: StatTypes.DebuffDurationBonus or StatTypes.MultishotBonus } stat)
                stat.Add(stat.GlobalValue);
            else ApplyTalentStatIncrease(statType, statType.GetGlobalUpgradeValue());
        }
    }

    /// <summary>A passive talent's stack, as it is gained; a negative sign takes it away again.</summary>
    public void GainPassive(TalentEffectSchema talent, float sign = 1) =>
        ApplyTalentStatIncrease(talent.statType, sign * talent.PassiveValue / Percent);

    /// <summary>The stat buffs of modifiers that last the whole level.</summary>
    public void ApplyLevelModifiers(IEnumerable<LevelModifier> levelModifiers)
    {
        foreach (var buff in levelModifiers.SelectMany(modifier => modifier.toweruffs))
        {
            if (buff.IsLevelModifierStatBuff()) ApplyBuff(buff);
        }
    }

    /// <summary>A buff's value is in percent; a negative sign ends it.</summary>
    public void ApplyBuff(TowerBuff buff, float sign = 1)
    {
        if (buff.MatchesTowerType(Schema)) ApplyTalentStatIncrease(buff.StatType, sign * buff.BuffValue / Percent);
    }

    public void ApplyAura(AuraSchema aura, float sign)
    {
        foreach (var effect in aura.auraEffects)
        {
            if (effect.StatSchema is { } stat && Schema.IsAmong(effect.AffectsDamageTypes))
                ApplyTalentStatIncrease(stat.statType, sign * effect.EffectValue);
        }
    }

    private static TowerStat Own(TowerStat authored, BaseTower? tower) =>
        tower is null ? new TowerStat(authored.Base, authored.Factor) : new TowerStat(tower, authored);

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
}
