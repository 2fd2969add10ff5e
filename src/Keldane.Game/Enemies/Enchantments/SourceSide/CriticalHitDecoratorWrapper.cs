namespace Keldane.Enemies;

/// <summary>A critical hit gains the source's critical damage.</summary>
public sealed class CriticalHitDecoratorWrapper : DecoratorWrapper<CriticalHitDecoratorComponent>;

public sealed class CriticalHitDecoratorComponent : DamageEventComponent
{
    public override float GetValue() =>
        DamageEvent.IsCriticalHit ? StatTypes.CritDamageMultiplier.Get(DamageEvent.DamagerStatProvider) : 0;
}
