namespace Keldane.Enemies;

/// <summary>A bonus for each other kind of tower among the neighbours.</summary>
public sealed class DiversityDecoratorComponent(BaseTower tower) : NeighbourBonusComponent
{
    protected override float BonusFrom(List<BaseTower> neighbours) =>
        0.05f * neighbours.Select(neighbour => neighbour.Schema.DB_ID).Except([tower.Schema.DB_ID]).Count();
}
