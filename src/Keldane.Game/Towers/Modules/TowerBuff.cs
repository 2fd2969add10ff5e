namespace Keldane.Towers;

/// <summary>A timed change to a tower: a stat raised by a percentage, a damage effect lent, or crystals paid.</summary>
public sealed class TowerBuff : Buff
{
    private const string MoneyTowerId = "TOWER_COMMON_MONEY_TOWER";
    private const float TextHeight = 5;

    public StatTypes StatType { get; set; } = StatTypes.None;

    /// <summary>Unless set, an equal buff from the same origin restarts this one instead of adding to it.</summary>
    public bool Stackable { get; set; }

    public DamageEffectType DamageEffectModifier { get; set; }

    /// <summary>The damage type that a conversion buff converts to.</summary>
    public DamageTypes MetaDamageType { get; set; }

    public HitEffectsInvoker.TriggerType TriggerType { get; set; }

    public BaseTower? Tower => ConditionEntity as BaseTower;

    private static bool IsEarningTime =>
        (GameManager.Instance.HasWavesBegun || GameState.IsTestMode)
        && !GameManager.Instance.IsWavesPaused
        && ServiceExtensions.Get<WavesService>().SpawnHandler is not { IsBossSpawned: true };

    public override void StartCondition()
    {
        base.StartCondition();
        if (StatType == StatTypes.Money && Tower is { } tower && IsEarningTime) PayOut(tower);
    }

    public int GetGoldMultiplier() => Tower is { Schema.DB_ID: MoneyTowerId } tower ? tower.Level : 1;

    public bool MatchesTowerType(TowerSchema schema) => DamageType == DamageTypes.Any || DamageType == schema.damageType;

    public bool IsLevelModifierStatBuff() =>
        TriggerType == HitEffectsInvoker.TriggerType.Instant && DamageEffectModifier == DamageEffectType.None;

    public bool IsLevelModifierDamageModifier() =>
        TriggerType == HitEffectsInvoker.TriggerType.Instant && DamageEffectModifier != DamageEffectType.None;

    private void PayOut(BaseTower tower)
    {
        var gold = (int)BuffValue * GetGoldMultiplier();
        SpawnManager.FloatText(tower.Position.Mod(y: TextHeight), $"+{gold}");
        StatsManager.Crystals.Value += gold;
    }
}
