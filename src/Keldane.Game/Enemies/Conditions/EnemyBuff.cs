/*
 * Adds the kinds of buff an enemy can have; of these, only Healing acts on the ticks here.
 */
namespace Keldane.Enemies;

public sealed class EnemyBuff : Buff
{
    private int _healPerTick;

    public enum BuffType { Healing, MoveSpeed, Enrage, Resistance, NetherProtection, StunImmunity, SlowImmunity }

    public BuffType buffType { get; set; }

    /// <summary>When a level modifier starts it.</summary>
    public HitEffectsInvoker.TriggerType TriggerType { get; set; }

    public BaseAI? Enemy => Entity as BaseAI;

    public override void StartCondition()
    {
        // Worked out once, so later changes to MaxLife do not reach a running buff. The cast drops
        // fractions: 0.05 of 90 life heals 4.
        if (buffType == BuffType.Healing && Enemy is { } enemy)
            _healPerTick = (int)(BuffValue * enemy.MaxLife * enemy.StatsHandler.GetHealingMultiplier());
        base.StartCondition();
    }

    protected override void ConditionTick()
    {
        if (buffType == BuffType.Healing) Enemy?.Heal(_healPerTick);
        base.ConditionTick();
    }
}
