namespace Keldane.Enemies;

/// <summary>More damage to an enemy that is nearly unhurt.</summary>
public sealed class BreakingStrikesDecoratorWrapper : DecoratorWrapper<BreakingStrikesDecoratorComponent>;

public sealed class BreakingStrikesDecoratorComponent : DamageCalculationContainerComponent
{
    public override float GetValue() => Enemy.HealthHandler.HealthPercent >= 0.8f ? 0.3f : 0;
}
