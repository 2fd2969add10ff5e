namespace Keldane.Enemies;

/// <summary>A fragile enemy takes more from critical hits.</summary>
public sealed class FragileDecoratorWrapper : DecoratorWrapper<FragileDecoratorComponent>;

public sealed class FragileDecoratorComponent : DamageEventComponent
{
    public override float GetValue() => DamageEvent.IsCriticalHit ? 0.25f : 0;
}
