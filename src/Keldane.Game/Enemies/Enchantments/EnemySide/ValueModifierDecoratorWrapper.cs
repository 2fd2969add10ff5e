namespace Keldane.Enemies;

/// <summary>The bonus that the hit itself carries, such as the weakening of a tick of damage over time.</summary>
public sealed class ValueModifierDecoratorWrapper : DecoratorWrapper<ValueModifierDecoratorComponent>;

public sealed class ValueModifierDecoratorComponent : DamageEventComponent
{
    public override float GetValue() => DamageEvent.ValueMultiplier;
}
