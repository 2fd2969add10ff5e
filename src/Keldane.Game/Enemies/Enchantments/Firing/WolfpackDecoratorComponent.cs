namespace Keldane.Enemies;

/// <summary>A bonus for each neighbour.</summary>
public sealed class WolfpackDecoratorComponent : NeighbourBonusComponent
{
    protected override float BonusFrom(List<BaseTower> neighbours) => 0.05f * neighbours.Count;
}
