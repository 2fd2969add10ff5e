namespace Keldane.Enemies;

/// <summary>A bonus for each level of each neighbour.</summary>
public sealed class BearPackDecoratorComponent : NeighbourBonusComponent
{
    protected override float BonusFrom(List<BaseTower> neighbours) =>
        0.02f * neighbours.Where(neighbour => !neighbour.Schema.isSummoned).Sum(neighbour => neighbour.Level);
}
