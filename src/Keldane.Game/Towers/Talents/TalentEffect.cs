namespace Keldane.Towers;

/// <summary>One stack of a talent at work on one tower.</summary>
public sealed class TalentEffect(BaseTower loadedTower, TalentEffectSchema loadedTalentEffect)
{
    private const int OriginNumbers = 999;

    // Oldest first, as the buffs that started them end.
    private readonly Queue<BaseAura> auras = [];
    private TalentTrigger? trigger;
    private bool hasGainedPassive;
    private bool skipsNextPassive;

    public TalentEffectSchema TalentEffectSchema { get; } = loadedTalentEffect;
    public BaseTower Tower { get; } = loadedTower;
    public int CurrentEffectStackCount { get; private set; }
    public bool HasBeenDropped { get; private set; }

    private bool IsSure => TalentEffectSchema.effectChance >= 100;

    /// <summary>Whether its tower's next upgrade will trigger it, and a passive stack then surely changes the stats.</summary>
    private bool SurelyGainsPassiveOnUpgrade =>
        TalentEffectSchema is { triggerOnAction: TalentEffectSchema.TriggerOn.OnUpgrade, talentEffectType: TalentEffectTypes.Passive }
        && Tower.Exists() && IsSure && !IsFullyStacked && !skipsNextPassive;

    private bool IsFullyStacked =>
        TalentEffectSchema.talentEffectType is TalentEffectTypes.Passive or TalentEffectTypes.Buff
        && CurrentEffectStackCount >= TalentEffectSchema.maxStacks;

    public void InitializeTalentEffect()
    {
        trigger = new TalentTrigger(Tower, TalentEffectSchema.triggerOnAction, TriggerTalentEffect);
        trigger.Subscribe();
        if (TalentEffectSchema.looseEffectAtLevel > 0) BaseTower.onTowerUpgraded += OnTowerUpgraded;
        Tower.Object.WhenDestroyed(TearDownTalentEffect);
    }

    public void TearDownTalentEffect()
    {
        trigger?.UnSubscribe();
        trigger = null;
        BaseTower.onTowerUpgraded -= OnTowerUpgraded;
    }

    public void TriggerTalentEffect()
    {
        if (!Tower.Exists() || (!IsSure && !Core.Roll(TalentEffectSchema.effectChance)) || IsFullyStacked) return;
        switch (TalentEffectSchema.talentEffectType)
        {
            case TalentEffectTypes.Buff: Tower.Buff(CreateBuff()); break;
            case TalentEffectTypes.Passive: GainPassive(); break;
            case TalentEffectTypes.Trap when Tower.Target.Exists(): PlaceTraps(Tower.Target.Position); break;
            case TalentEffectTypes.Trap: return;
        }

        GainModifiers();
        CurrentEffectStackCount++;
    }

    /// <summary>
    /// Tells on a sheet that no tower holds what the upgrade of its tower to this level will do: a passive that it gains on upgrades,
    /// one that it loses at that level. The upgrade itself triggers before it takes the passive away, and so does this.
    /// </summary>
    public void ForeseeUpgrade(TowerStatSheet sheet, int level)
    {
        var gains = SurelyGainsPassiveOnUpgrade;
        if (gains) sheet.GainPassive(TalentEffectSchema);
        if (LosesPassiveAt(level) && (hasGainedPassive || gains)) sheet.GainPassive(TalentEffectSchema, sign: -1);
    }

    public float GetDynamicEffectValuePassive() => TalentEffectSchema.PassiveValue;

    public float GetDynamicEffectValueBuff() => TalentEffectSchema.levelBasedValue
        ? MathF.Min(TalentEffectSchema.effectValue + TalentEffectSchema.valueIncrease * Tower.Level, TalentEffectSchema.valueMax)
        : TalentEffectSchema.effectValue;

    private void GainPassive()
    {
        if (skipsNextPassive)
        {
            skipsNextPassive = false;
        }
        else if (GetDynamicEffectValuePassive() is not 0)
        {
            Tower.StatsModule.Sheet.GainPassive(TalentEffectSchema);
            hasGainedPassive = true;
        }
    }

    private void OnTowerUpgraded(BaseTower upgraded)
    {
        if (upgraded != Tower || !LosesPassiveAt(Tower.Level)) return;
        HasBeenDropped = true;

        // A passive that has given nothing yet pays with its first gain instead.
        if (hasGainedPassive) Tower.StatsModule.Sheet.GainPassive(TalentEffectSchema, sign: -1);
        else skipsNextPassive = true;
    }

    private bool LosesPassiveAt(int level) =>
        !HasBeenDropped && TalentEffectSchema.looseEffectAtLevel > 0 && level == TalentEffectSchema.looseEffectAtLevel;

    private TowerBuff CreateBuff()
    {
        var conversion = TalentEffectSchema.GetModiferMetaData(DamageEffectType.DamageConversion);
        return new TowerBuff
        {
            StatType = TalentEffectSchema.statType,
            BuffValue = GetDynamicEffectValueBuff(),
            Duration = TalentEffectSchema.buffDuration,
            Origin = $"{Tower.OriginId}_{TalentEffectSchema.statType}_{Rng.Rules.Range(1, OriginNumbers)}",
            DamageType = DamageTypes.Any,
            Stackable = TalentEffectSchema.maxStacks > 1,
            DamageEffectModifier = conversion?.EffectType ?? DamageEffectType.None,
            MetaDamageType = conversion?.DamageType ?? default,
            End = OnBuffEnded,
        };
    }

    private void OnBuffEnded()
    {
        foreach (var entry in TalentEffectSchema.yieldModifierMetaDatas)
        {
            // The tuning is held once however many of these buffs run, so it goes with the last.
            if (CurrentEffectStackCount <= 1) Tower.UpgradesModule.DropModifierMetaData(entry);
            Tower.UpgradesModule.DropDamageEffect(entry.EffectType);
        }

        if (auras.TryDequeue(out var aura)) Tower.StopEmitAura(aura);
        CurrentEffectStackCount--;
    }

    private void PlaceTraps(Vector3 centre) => new CreateTrapsInRadiusCommand(
        TalentEffectSchema.trapTemplate!, TalentEffectSchema.trapSchema!, centre, TalentEffectSchema.trapRadius, Tower).Execute();

    private void GainModifiers()
    {
        foreach (var entry in TalentEffectSchema.yieldModifierMetaDatas)
        {
            Tower.UpgradesModule.GainModifierMetaData(entry);
            Tower.UpgradesModule.GainDamageEffect(entry.EffectType);
        }

        if (TalentEffectSchema.auraSchema is { } schema && Tower.EmitAura(schema) is { } aura) auras.Enqueue(aura);
        if (TalentEffectSchema.projectileSpellSchema is { } spell && TalentEffectSchema.GetTarget(Tower) is var target && target.Exists())
        {
            spell.Cast(new AbilityCastData { CastPoint = target.Position, SkipBuilderAnimation = true });
        }
    }
}
