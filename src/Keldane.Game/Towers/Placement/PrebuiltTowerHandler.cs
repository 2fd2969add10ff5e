namespace Keldane.Towers;

/// <summary>The piece of maze that a tile starts the level with.</summary>
public sealed class PrebuiltTowerHandler : Component
{
    public TowerSchema? customTower { get; set; }

    public void Build(BuildableTile tile)
    {
        if (customTower is { shouldIgnoreTowerRelatedConfigs: true })
            BuildingManager.Instance.BuildTower(new TowerBuildEvent(customTower, tile) { SkipValidation = true });
    }
}
