/*
 * Keeps the list of towers that an aura reaches, and tells each one when it gains or loses the
 * aura. Activate takes the first list from the subclass's GetTowersWithinRange, and after that the
 * built and sold events add or remove single towers. Disable undoes both the effect and the
 * subscriptions.
 */
namespace Keldane.Towers;

/// <summary>An aura that is being emitted. It follows the towers that are built and sold until it is disabled.</summary>
public abstract class BaseAura(AuraSchema schema)
{
    public AuraSchema Schema { get; } = schema;

    /// <summary>The emitter.</summary>
    public BaseTower Tower { get; private set; } = null!;

    public List<BaseTower> AffectedTowers { get; private set; } = [];

    public void Activate(BaseTower tower)
    {
        Tower = tower;
        AffectedTowers = GetTowersWithinRange();
        foreach (var affected in AffectedTowers) affected.OnAuraGained(this);
        BuildingManager.onTowerBuilt += OnTowerBuilt;
        BaseTower.onTowerSold += OnTowerSold;

        // Nobody keeps the aura of a booster tile to disable it.
        tower.Object.WhenDestroyed(StopListening);
    }

    public void Disable()
    {
        foreach (var affected in AffectedTowers) affected.OnAuraDropped(this);
        AffectedTowers.Clear();
        // May run again when the emitter is destroyed; unsubscribing a handler that is no longer
        // there does nothing.
        StopListening();
    }

    public abstract List<BaseTower> GetTowersWithinRange();

    public bool IsTowerAffected(BaseTower tower) => AffectedTowers.Contains(tower);

    public bool ShouldTowerBeAffected(BaseTower tower) =>
        !tower.Schema.shouldIgnoreTowerRelatedConfigs && GetTowersWithinRange().Contains(tower);

    private void StopListening()
    {
        BuildingManager.onTowerBuilt -= OnTowerBuilt;
        BaseTower.onTowerSold -= OnTowerSold;
    }

    private void OnTowerBuilt(BaseTower tower)
    {
        // A tower already on the list is passed over, since a second entry would count as another
        // stack.
        if (IsTowerAffected(tower) || !ShouldTowerBeAffected(tower)) return;
        AffectedTowers.Add(tower);
        tower.OnAuraGained(this);
    }

    private void OnTowerSold(BaseTower tower)
    {
        // Only a tower that was on the list is told, so gains and drops stay paired.
        if (AffectedTowers.Remove(tower)) tower.OnAuraDropped(this);
    }
}
