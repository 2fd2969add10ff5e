/*
 * Holds the effect templates as required, init-only references, so whoever constructs it must
 * supply them, and picks among them by rule value. The modifier and damage-effect lookups answer
 * null where a value has no effect here, so their callers must handle null, while the stat lookup
 * has a fallback.
 */
namespace Keldane;

/// <summary>The effects that the rules play by their role.</summary>
public sealed class EffectsLoader
{
    public required Template EffectTowerBuiltReference { get; init; }
    public required Template EffectTowerDestroyedReference { get; init; }
    public required Template EffectAreaDetonationReference { get; init; }
    public required Template EffectFloatingtextReference { get; init; }
    public required Template EffectFloatingTextWithIconReference { get; init; }
    public required Template AuraEffectDamageReference { get; init; }
    public required Template AuraEffectRangeReference { get; init; }
    public required Template AuraEffectSpeedReference { get; init; }
    public required Template AuraEffectCritReference { get; init; }
    public required Template AuraEffectMultishotReference { get; init; }

    public Template? GetModifierEffectREference(LevelModifierTypes type) =>
        type is LevelModifierTypes.HealOnDeath or LevelModifierTypes.DetonateOnDeath ? EffectTowerDestroyedReference : null;

    /// <summary>
    /// A stat without an arm of its own, including one added to the enum later, gets the damage
    /// aura instead of an exception.
    /// </summary>
    public Template GetAuraStatEffectReference(StatTypes stat) => stat switch
    {
        StatTypes.AttackSpeed => AuraEffectSpeedReference,
        StatTypes.AttackRange => AuraEffectRangeReference,
        StatTypes.CritChance => AuraEffectCritReference,
        StatTypes.MultishotBonus => AuraEffectMultishotReference,
        _ => AuraEffectDamageReference,
    };

    /// <summary>
    /// The enum type of the argument picks this overload over the stat lookup.
    /// </summary>
    public Template? GetAuraStatEffectReference(DamageEffectType effect) =>
        effect == DamageEffectType.OverkillPressure ? EffectAreaDetonationReference : null;
}
