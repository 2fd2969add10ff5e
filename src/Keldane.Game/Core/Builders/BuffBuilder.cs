/*
 * Gathers the values that enemy and tower buffs share, for the derived builders' Build methods to
 * read. Each setter returns the derived builder, so shared and specific setters chain in any
 * order. Unset, a buff lasts 4 seconds, affects any damage type and triggers instantly.
 */
namespace Keldane;

/// <summary>What the builders of enemy and tower buffs have in common.</summary>
public abstract class BuffBuilder<TBuilder, TBuff> : RecordBuilder<TBuilder, TBuff> where TBuilder : BuffBuilder<TBuilder, TBuff>
{
    protected float _duration = DefaultDuration;
    protected string? _origin;
    protected float _buffValue;
    protected DamageTypes _damageType = DamageTypes.Any;
    protected HitEffectsInvoker.TriggerType _triggerType = HitEffectsInvoker.TriggerType.Instant;

    public TBuilder WithOrigin(string? origin) => Set(out _origin, origin);

    public TBuilder WithDuration(float seconds) => Set(out _duration, seconds);

    public TBuilder WithValue(float value) => Set(out _buffValue, value);

    public TBuilder AffectsType(DamageTypes type) => Set(out _damageType, type);

    public TBuilder WithTrigger(HitEffectsInvoker.TriggerType trigger) => Set(out _triggerType, trigger);

    /// <summary>
    /// Leaves the trigger out, so each CopyFrom has to chain WithTrigger itself.
    /// </summary>
    protected TBuilder CopyCommon(Buff other) =>
        WithOrigin(other.Origin).WithDuration(other.Duration).WithValue(other.BuffValue).AffectsType(other.DamageType);
}
