/*
 * Adds a stat, a damage effect and stackability to the values shared by all buffs. Unless set, the
 * stat is None and the buff does not stack.
 */
namespace Keldane;

public sealed class TowerBuffBuilder : BuffBuilder<TowerBuffBuilder, TowerBuff>
{
    private bool _isStackable;
    private DamageEffectType _damageEffectType;
    private StatTypes _statTypes = StatTypes.None;

    public TowerBuffBuilder IsStackable(bool stackable) => Set(out _isStackable, stackable);

    public TowerBuffBuilder WithEffect(DamageEffectType effect) => Set(out _damageEffectType, effect);

    public TowerBuffBuilder WithStatType(StatTypes stat) => Set(out _statTypes, stat);

    /// <summary>
    /// CopyCommon comes first and returns this builder type, which lets the tower's own setters
    /// follow. The result is still a builder, so a copy can be changed before it converts.
    /// </summary>
    public TowerBuffBuilder CopyFrom(TowerBuff other) =>
        CopyCommon(other).WithTrigger(other.TriggerType).WithStatType(other.StatType).WithEffect(other.DamageEffectModifier).IsStackable(other.Stackable);

    public override TowerBuff Build() => new()
    {
        StatType = _statTypes, BuffValue = _buffValue, TriggerType = _triggerType, DamageType = _damageType,
        DamageEffectModifier = _damageEffectType, Duration = _duration, Origin = _origin, Stackable = _isStackable,
    };
}
