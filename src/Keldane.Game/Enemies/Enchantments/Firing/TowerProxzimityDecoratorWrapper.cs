/*
 * Keeps a tower's neighbour bonus ready, so that Operate reads a stored value and a shot needs no
 * search. Static tower events lead to Recount, which fetches the towers in range and passes them
 * to the component if it takes neighbours. Those events also hold on to this wrapper, so it goes
 * on recounting until UnSubscribe runs, either from outside or when its own tower is sold.
 */
namespace Keldane.Enemies;

/// <summary>Recounts a tower's neighbours whenever any tower is built, upgraded or sold. Until then its bonus is 0.</summary>
public sealed class TowerProxzimityDecoratorWrapper : IDamageModifierWrapper, IObserver
{
    private const float Radius = 7.5f;

    private readonly TowerFetcher _fetcher;

    public TowerProxzimityDecoratorWrapper(IEnchantment component, BaseTower tower)
    {
        (Component, Tower) = (component, tower);
        _fetcher = new TowerFetcher(Radius, tower.Object);
        BuildingManager.onTowerBuilt += Recount;
        BaseTower.onTowerUpgraded += Recount;
        BaseTower.onTowerSold += OnTowerSold;
    }

    public IEnchantment Component { get; }
    public BaseTower Tower { get; }
    public List<BaseTower> NearbyTowers { get; private set; } = [];

    public float Operate() => Component.GetValue();

    /// <summary>It listens from the moment it is made.</summary>
    public void Subscribe() { }

    public void UnSubscribe()
    {
        BuildingManager.onTowerBuilt -= Recount;
        BaseTower.onTowerUpgraded -= Recount;
        BaseTower.onTowerSold -= OnTowerSold;
    }

    private void OnTowerSold(BaseTower sold)
    {
        // The owner may still call UnSubscribe later, since removing a handler that is no longer
        // attached does nothing.
        if (sold == Tower) UnSubscribe();
        else Recount(sold);
    }

    private void Recount(BaseTower changed)
    {
        NearbyTowers = _fetcher.GetTowersWithinDistanceFrom(Tower);
        (Component as ITowerProxzimityComponent)?.Calculate(NearbyTowers);
    }
}
