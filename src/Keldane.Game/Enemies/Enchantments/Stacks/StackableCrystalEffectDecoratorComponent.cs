namespace Keldane.Enemies;

/// <summary>Each crystal shot makes the enemy take one percent more.</summary>
public sealed class StackableCrystalEffectDecoratorComponent : IStackableEffectComponent
{
    public int MaxStacks => 35;

    public float GetValue(int stacks) => stacks * 0.01f;

    public bool ShouldApplyStack(DamageEvent damageEvent) =>
        damageEvent.Projectile.Exists() && damageEvent.Projectile.DamageModifiers.Contains(DamageEffectType.StackableCrystal);
}
