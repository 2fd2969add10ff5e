namespace Keldane.Enemies;

/// <summary>Critical hits are stronger, and all others weaker.</summary>
public sealed class WildShotsDecoratorWrapper : DecoratorWrapper<WildShotsDecoratorComponent>;

public sealed class WildShotsDecoratorComponent : DamageEventComponent
{
    public override float GetValue() => DamageEvent.IsCriticalHit ? 0.5f : -0.5f;
}
