namespace Keldane.Enemies;

/// <summary>More damage in the last tenth of the tower's range.</summary>
public sealed class SniperDecoratorWrapper : DecoratorWrapper<SniperDecoratorComponent>;

public sealed class SniperDecoratorComponent : DamageCalculationContainerComponent
{
    public override float GetValue() =>
        Shooter is { } tower && tower.Position.DistanceTo(Enemy.Position) >= 0.9f * tower.StatsModule.AttackRangeStat.Value ? 0.5f : 0;
}
