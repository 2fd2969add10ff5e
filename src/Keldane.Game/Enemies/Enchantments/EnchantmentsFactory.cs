namespace Keldane.Enemies;

/// <summary>The modifiers that an enemy carries while it has a condition.</summary>
public static class EnchantmentsFactory
{
    public static IEnchantWrapper? Create(DamageEffectType effect, BaseAI enemy) =>
        effect == DamageEffectType.Fragile ? new FragileDecoratorWrapper() : StackableEffectsFactory.Create(enemy, effect);

    public static IEnchantWrapper? Create(EnemyBuff.BuffType type) =>
        type == EnemyBuff.BuffType.NetherProtection ? new NetherProtectionDecoratorWrapper() : null;
}
