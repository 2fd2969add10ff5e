/*
 * Returns the fixed bonus it was built with, whatever the shot.
 */
namespace Keldane.Enemies;

public sealed class DamageCounterDecoratorComponent(float damageMultiplier) : IEnchantment
{
    public float GetValue() => damageMultiplier;
}
