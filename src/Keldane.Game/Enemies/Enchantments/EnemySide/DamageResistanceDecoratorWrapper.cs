/*
 * Negates the resistance to fit the enemy's sum: 0.3 becomes a bonus of -0.3, and a negative
 * resistance raises the damage.
 */
namespace Keldane.Enemies;

/// <summary>The enemy's resistance to the hit's element.</summary>
public sealed class DamageResistanceDecoratorWrapper : DecoratorWrapper<DamageResistanceDecoratorComponent>;

public sealed class DamageResistanceDecoratorComponent : DamageCalculationContainerComponent
{
    public override float GetValue() => -Enemy.StatsHandler.GetResistance(DamageEvent.DamageType);
}
