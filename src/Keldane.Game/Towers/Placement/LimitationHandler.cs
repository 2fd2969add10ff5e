namespace Keldane.Towers;

/// <summary>Tells a build card whether as many of its towers stand as the level allows.</summary>
public sealed class LimitationHandler(TowerSchema towerSchema, Action<bool> onLimitationChanged) : IObserver
{
    // The tower manager hears the same events, perhaps later.
    private const float CountDelay = 0.05f;

    public TowerSchema TowerSchema { get; } = towerSchema;

    public void Subscribe()
    {
        BuildingManager.onTowerBuilt += ReCheckLimitations;
        BaseTower.onTowerSold += ReCheckLimitations;
    }

    public void UnSubscribe()
    {
        BuildingManager.onTowerBuilt -= ReCheckLimitations;
        BaseTower.onTowerSold -= ReCheckLimitations;
    }

    public void ReCheckLimitations(BaseTower tower)
    {
        if (IsOfThisKind(tower)) Core.Promise(CountDelay, Report);
    }

    private bool IsOfThisKind(BaseTower tower) => tower.Schema.DB_ID == TowerSchema.DB_ID;

    private void Report()
    {
        var limit = TowerLimitations.GetTowerLimitations(TowerSchema.DB_ID, LevelProvider.LevelSchema);
        if (limit != TowerLimitations.Unlimited) onLimitationChanged(TowerManager.Instance.BuiltTowers.Count(IsOfThisKind) >= limit);
    }
}
