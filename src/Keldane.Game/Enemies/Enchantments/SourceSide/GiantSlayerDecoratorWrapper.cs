namespace Keldane.Enemies;

/// <summary>More damage to big enemies and bosses.</summary>
public sealed class GiantSlayerDecoratorWrapper : DecoratorWrapper<GiantSlayerDecoratorComponent>;

public sealed class GiantSlayerDecoratorComponent : DamageCalculationContainerComponent
{
    public override float GetValue() => Enemy.Schema.IsGiant ? 0.15f : 0;
}
