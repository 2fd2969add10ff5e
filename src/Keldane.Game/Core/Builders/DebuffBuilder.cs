/*
 * Builds a debuff from its origin, duration, effect, metadata and the damage event it carries. It
 * derives straight from RecordBuilder, so it keeps its own duration and origin instead of sharing
 * those of the buffs.
 */
namespace Keldane;

public sealed class DebuffBuilder : RecordBuilder<DebuffBuilder, Debuff>
{
    /// <summary>
    /// Lasts 4 seconds unless WithDuration or CopyFrom says otherwise.
    /// </summary>
    private float _duration = DefaultDuration;
    private string? _origin;
    private ModifierMetaData? _metaData;
    private DamageEffectType _damageEffectType;
    private DamageEvent _damageEvent;

    public DebuffBuilder WithOrigin(string? origin) => Set(out _origin, origin);

    public DebuffBuilder WithDuration(float seconds) => Set(out _duration, seconds);

    public DebuffBuilder WithMetaData(ModifierMetaData? metaData) => Set(out _metaData, metaData);

    public DebuffBuilder WithEffect(DamageEffectType effect) => Set(out _damageEffectType, effect);

    public DebuffBuilder WithDamage(DamageEvent damageEvent) => Set(out _damageEvent, damageEvent);

    /// <summary>
    /// Replaces all five values, the default duration included, so setters meant to change the copy
    /// come after it.
    /// </summary>
    public DebuffBuilder CopyFrom(Debuff other) =>
        WithOrigin(other.Origin).WithDuration(other.Duration).WithMetaData(other.ModifierMetaData)
            .WithEffect(other.EffectType).WithDamage(other.DamageEvent);

    public override Debuff Build() => new()
    {
        Duration = _duration, Origin = _origin, ModifierMetaData = _metaData, EffectType = _damageEffectType, DamageEvent = _damageEvent,
    };
}
