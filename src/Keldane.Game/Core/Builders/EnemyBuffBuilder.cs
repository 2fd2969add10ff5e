/*
 * Adds the kind of buff to the values shared by all buffs, with Enrage when none is chosen.
 * CopyFrom returns a record through the implicit conversion, so no setter can follow it.
 */
namespace Keldane;

public sealed class EnemyBuffBuilder : BuffBuilder<EnemyBuffBuilder, EnemyBuff>
{
    private EnemyBuff.BuffType _buffType = EnemyBuff.BuffType.Enrage;

    public EnemyBuffBuilder WithType(EnemyBuff.BuffType type) => Set(out _buffType, type);

    /// <summary>Unlike the other builders' copies, this one is finished at once.</summary>
    public EnemyBuff CopyFrom(EnemyBuff other) => CopyCommon(other).WithTrigger(other.TriggerType).WithType(other.buffType);

    public override EnemyBuff Build() => new()
    {
        buffType = _buffType, BuffValue = _buffValue, TriggerType = _triggerType, DamageType = _damageType, Duration = _duration, Origin = _origin,
    };
}
