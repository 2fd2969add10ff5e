/*
 * Holds a tower's level and performance level, and passes every change of its stats on to one
 * TowerStatSheet. Load builds the sheet from the schema and starts listening for buffs; Sell ends
 * that listening. Auras and buffs are applied with a sign, so that their loss reverses their gain.
 * Other modules read the live values through the properties here, while TowerStat reads
 * PerformanceLevel back from this module.
 */
namespace Keldane.Towers;

/// <summary>A tower's level and live stats, kept current as shop upgrades, level modifiers, auras and buffs come and go.</summary>
public sealed class StatsModule(BaseTower tower) : ITowerModule, IAuraModule, ILevelModifierEntity, IStatProvider, IDamageConversionProvider
{
    /// <summary>What each upgrade multiplies the performance level by.</summary>
    public const float PerformanceGrowth = 1.5f;

    /// <summary>
    /// Gives Sheet something to answer with before Load, so that the properties which read it need
    /// no null checks.
    /// </summary>
    private static readonly TowerSchema Unloaded = new() { DB_ID = "TOWER_NOT_LOADED" };

    public BaseTower Tower { get; } = tower;
    public TowerSchema TowerSchema { get; set; } = null!;
    public TowerProgressInterface TowerProgressInterface => TowerSchema.ProgressInterface;
    public DamageConversionsHandler DamageConversionsHandler { get; } = new(tower);
    public int Level { get; private set; } = 1;
    public float PerformanceLevel { get; private set; } = 1;

    /// <summary>What the next upgrade raises the performance level to.</summary>
    public float NextPerformanceLevel => PerformanceLevel * PerformanceGrowth;

    /// <summary>Until the tower is loaded, those of a kind with no stats to speak of.</summary>
    public TowerStatSheet Sheet { get; private set; } = new(Unloaded);

    public TowerStat AttackDamageStat => Sheet.AttackDamageStat;
    public TowerStat AttackRangeStat => Sheet.AttackRangeStat;
    public TowerStat AttackSpeedStat => Sheet.AttackSpeedStat;
    public TowerStat TurnRateStat => Sheet.TurnRateStat;

    public float Damage => Sheet.Damage;

    /// <summary>Seconds between shots.</summary>
    public float AttackSpeed => Sheet.AttackSpeed;

    public float AttackRange => Sheet.AttackRange;
    public float TurnRate => Sheet.TurnRate;

    /// <summary>In percent.</summary>
    public float CritChance => Sheet.CritChance;

    /// <summary>Enemies nearer than this cannot be shot at.</summary>
    public float DeadRange => Sheet.DeadRange;

    public float DamageModifier { get => AttackDamageStat.Modifier; set => AttackDamageStat.Modifier = value; }
    public float AttackSpeedModifier { get => AttackSpeedStat.Modifier; set => AttackSpeedStat.Modifier = value; }
    public float TurnRateModifier { get => TurnRateStat.Modifier; set => TurnRateStat.Modifier = value; }

    public float AttackRangeModifier
    {
        get => AttackRangeStat.Modifier;
        set
        {
            AttackRangeStat.Modifier = value;
            // Follows the assignment so that the targeting is refreshed with the new range. A
            // tower may have no target module.
            Tower.TargetModule?.RefreshFetcher();
        }
    }

    /// <summary>
    /// TowerSchema must be set first. The sheet is replaced, so modifiers set before this call are
    /// lost, and a second call without Sell would subscribe the handlers twice and count each buff
    /// double.
    /// </summary>
    public void Load()
    {
        if (TowerSchema.isSummoned) MatchBestTower();
        Sheet = new TowerStatSheet(TowerSchema, Tower);
        Sheet.ApplyShopUpgrades();

        DamageConversionsHandler.Subscribe();
        Tower.onConditionApplied += OnConditionApplied;
        Tower.onConditionRemoved += OnConditionRemoved;
    }

    public void Upgrade()
    {
        Level++;
        // Grows 1, 1.5, 2.25 and so on. The tower's stats need no rebuilding, since TowerStat
        // reads this level whenever its value is asked for: base 10 and factor 4 give 14 at first
        // and 16 after one upgrade.
        PerformanceLevel = NextPerformanceLevel;
    }

    /// <summary>
    /// Mirrors the subscriptions of Load; a handler left behind would keep the sold tower's module
    /// reacting to conditions.
    /// </summary>
    public void Sell()
    {
        DamageConversionsHandler.UnSubscribe();
        Tower.onConditionApplied -= OnConditionApplied;
        Tower.onConditionRemoved -= OnConditionRemoved;
    }

    public float GetStat(StatTypes statType) => Sheet.GetStat(statType);

    /// <summary>Improves a stat by a fraction: 0.1 is ten percent.</summary>
    public void ApplyTalentStatIncrease(StatTypes statType, float value) => Sheet.ApplyTalentStatIncrease(statType, value);

    /// <summary>
    /// Has no path of its own: a decrease of 0.1 reaches the sheet as an increase of -0.1.
    /// </summary>
    public void ApplyTalentStatDecrease(StatTypes statType, float value) => Sheet.ApplyTalentStatIncrease(statType, -value);

    public void AuraGained(BaseAura aura) => Sheet.ApplyAura(aura.Schema, sign: 1);

    /// <summary>
    /// Must get the same aura schema as AuraGained, or the sheet would not return to its earlier
    /// values.
    /// </summary>
    public void AuraDropped(BaseAura aura) => Sheet.ApplyAura(aura.Schema, sign: -1);

    public void ProcessModifiers() => AppendModifiers(Tower.ModifierProvider.LevelModifiers);

    public void AppendModifiers(List<LevelModifier> levelModifiers) => Sheet.ApplyLevelModifiers(levelModifiers);

    public List<DamageResult> GetConversions() => DamageConversionsHandler.GetComputedConversions();

    public float GetMainDamageMultiplier() => DamageConversionsHandler.GetMainDamageMultiplier();

    private void MatchBestTower()
    {
        // With no towers built, level and performance level both keep their starting value of 1.
        if (TowerManager.Instance.BuiltTowers is not { Count: > 0 } towers) return;
        Level = towers.Max(other => other.Level);
        // Computed straight from the level instead of by repeated growth: a best level of 3 gives
        // 3 × 1.5 + 1 = 5.5.
        PerformanceLevel = Level * PerformanceGrowth + 1;
    }

    private void OnConditionApplied(TowerBuff buff) => Sheet.ApplyBuff(buff);

    /// <summary>
    /// Runs the same path as applying the buff, with the sign turned, so the buff's values must not
    /// change while it is active.
    /// </summary>
    private void OnConditionRemoved(TowerBuff buff) => Sheet.ApplyBuff(buff, sign: -1);
}
