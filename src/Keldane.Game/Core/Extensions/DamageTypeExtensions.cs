/*
 * Counts frost, fire and lightning as elemental, and nothing else.
 */
namespace Keldane;

public static class DamageTypeExtensions
{
    public static bool IsElementalDamage(this DamageTypes type) => type is DamageTypes.Frost or DamageTypes.Fire or DamageTypes.Lightning;
}
