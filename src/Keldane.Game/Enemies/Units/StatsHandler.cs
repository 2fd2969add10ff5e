/*
 * Keeps only running sums, a resistance for each damage type and one healing factor, with no
 * record of who contributed. Two resistance buffs of 0.2 make 0.4, and losing one leaves 0.2. The
 * removal reads the condition's value and damage type afresh, so these must not change while it
 * lasts.
 */
namespace Keldane.Enemies;

/// <summary>The enemy's resistances and how well it heals. Each condition adds its part and takes it back, so they stack.</summary>
public sealed class StatsHandler : BaseAIHandler
{
    /// <summary>
    /// Indexed by the number of the damage type, so Any must stay the highest. Its own slot is not
    /// spread over the others.
    /// </summary>
    private readonly float[] _resistances = new float[(int)DamageTypes.Any + 1];

    public float HealingModifier { get; private set; } = 1;

    public float GetResistance(DamageTypes type) => _resistances[(int)type];

    public float GetHealingMultiplier() => HealingModifier;

    public void ModifyResistance(DamageTypes type, float amount) => _resistances[(int)type] += amount;

    public void ModifyHealingMultiplier(float amount) => HealingModifier += amount;

    protected override void HandleBuffApplied(EnemyBuff buff) => Change(buff, buff.BuffValue);

    protected override void HandleBuffRemoved(EnemyBuff buff) => Change(buff, -buff.BuffValue);

    protected override void HandleDebuffApplied(Debuff debuff) => Change(debuff, debuff.BaseValue);

    protected override void HandleDebuffRemoved(Debuff debuff) => Change(debuff, -debuff.BaseValue);

    private void Change(EnemyBuff buff, float amount)
    {
        if (buff.buffType == EnemyBuff.BuffType.Resistance) ModifyResistance(buff.DamageType, amount);
    }

    private void Change(Debuff debuff, float amount)
    {
        // Amounts are signed: a negative one lowers the healing or the resistance.
        if (debuff.EffectType == DamageEffectType.HealingPower) ModifyHealingMultiplier(amount);
        if (debuff.EffectType == DamageEffectType.ResistanceModifier) ModifyResistance(debuff.DamageEvent.DamageType, amount);
    }
}
