/*
 * Keys for asking an IStatProvider for a stat, and for tying a StatSchema to one.
 */
namespace Keldane.Towers;

public enum StatTypes
{
    Damage,
    AttackSpeed,
    AttackRange,
    CritChance,
    TurnRate,
    ElementalDamage,
    BuildCost,
    BuildTime,
    Money,
    /// <summary>
    /// Not the zero value: an unset StatTypes reads as Damage, which is why StatSchema assigns None
    /// explicitly.
    /// </summary>
    None,
    ExperienceMultiplier,
    CritDamageMultiplier,
    DebuffDurationBonus,
    DotDamageMultiplier,
    OverkillSpread,
    MultishotBonus,
    DeadRangeMultiplier,
    CritOverflowConversionMultiplier,
    SpellDamageConversionMultiplier,
}
