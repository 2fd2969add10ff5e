namespace Keldane.Enemies;

/// <summary>A bonus from nearby towers, kept from one recount to the next.</summary>
public abstract class NeighbourBonusComponent : IEnchantment, ITowerProxzimityComponent
{
    public float Multiplier { get; private set; }

    public float GetValue() => Multiplier;

    public void Calculate(List<BaseTower> nearbyTowers) => Multiplier = BonusFrom(nearbyTowers);

    protected abstract float BonusFrom(List<BaseTower> neighbours);
}
