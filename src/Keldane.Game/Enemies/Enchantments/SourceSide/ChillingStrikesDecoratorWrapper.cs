namespace Keldane.Enemies;

/// <summary>Double damage to an enemy that is not yet slowed.</summary>
public sealed class ChillingStrikesDecoratorWrapper : DecoratorWrapper<ChillingStrikesDecoratorComponent>;

public sealed class ChillingStrikesDecoratorComponent : DamageCalculationContainerComponent
{
    public override float GetValue() => Enemy.MoveHandler.IsAffectedBySlow ? 0 : 1;
}
