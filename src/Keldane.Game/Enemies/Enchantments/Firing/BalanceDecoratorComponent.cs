namespace Keldane.Enemies;

/// <summary>A bonus while the neighbours cover all four of the other elements.</summary>
public sealed class BalanceDecoratorComponent(BaseTower tower) : NeighbourBonusComponent
{
    private const int OtherElements = 4;

    protected override float BonusFrom(List<BaseTower> neighbours) =>
        neighbours.Select(neighbour => neighbour.Schema.damageType).Except([tower.Schema.damageType]).Count() == OtherElements ? 0.2f : 0;
}
