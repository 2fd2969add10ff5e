namespace Keldane.Enemies;

/// <summary>More damage to an enemy at half life or less.</summary>
public sealed class BrutalStrikesDecoratorWrapper : DecoratorWrapper<BrutalStrikesDecoratorComponent>;

public sealed class BrutalStrikesDecoratorComponent : DamageCalculationContainerComponent
{
    public override float GetValue() => Enemy.HealthHandler.HealthPercent < 0.51f ? 0.25f : 0;
}
