namespace Keldane.Enemies;

/// <summary>A critical hit gains for each enemy around its target.</summary>
public sealed class FearlessDecoratorWrapper : DecoratorWrapper<FearlessDecoratorComponent>;

public sealed class FearlessDecoratorComponent : ProxzimityComponent
{
    public override float GetValue() => DamageEvent.IsCriticalHit ? 0.05f * NearbyEnemies().Count : 0;
}
