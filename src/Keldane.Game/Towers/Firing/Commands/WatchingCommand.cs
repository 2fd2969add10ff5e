namespace Keldane.Towers;

/// <summary>A firing command that does nothing on a shot, and watches the game until its effect is lost or its tower sold.</summary>
public abstract class WatchingCommand(BaseTower tower) : ICommand, IObserver
{
    protected BaseTower Tower { get; } = tower;
    protected bool HasUnSubscribed { get; private set; }

    public void Execute() { }

    public void Subscribe()
    {
        BaseTower.onTowerSold += OnTowerSold;
        StartWatching();
    }

    public void UnSubscribe()
    {
        if (HasUnSubscribed) return;
        HasUnSubscribed = true;
        BaseTower.onTowerSold -= OnTowerSold;
        StopWatching();
    }

    protected abstract void StartWatching();

    protected abstract void StopWatching();

    protected virtual void OnOtherTowerSold(BaseTower other) { }

    protected List<BaseTower> NeighboursWithin(float radius) => new TowerFetcher(radius, Tower.Object).GetTowersWithinDistanceFrom(Tower);

    private void OnTowerSold(BaseTower sold)
    {
        if (sold == Tower) UnSubscribe();
        else OnOtherTowerSold(sold);
    }
}
