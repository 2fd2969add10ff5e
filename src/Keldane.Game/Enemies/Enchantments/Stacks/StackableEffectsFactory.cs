/*
 * Pairs a debuff kind with its stacking rule inside a new counter bound to the enemy. Null tells
 * EnchantmentsHandler that there is nothing to store.
 */
namespace Keldane.Enemies;

public static class StackableEffectsFactory
{
    public static StackedEffectDecoratorWrapper? Create(BaseAI enemy, DamageEffectType type) => type switch
    {
        DamageEffectType.StackableMadness => new(enemy, new StackableMadnessEffectDecoratorComponent(enemy)),
        DamageEffectType.StackableCrystal => new(enemy, new StackableCrystalEffectDecoratorComponent()),
        _ => null,
    };
}
