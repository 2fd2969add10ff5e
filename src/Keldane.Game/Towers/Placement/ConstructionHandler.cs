namespace Keldane.Towers;

/// <summary>Puts an accepted tower on its tile and announces it.</summary>
public sealed class ConstructionHandler(AssetReference? towerTemplate) : ITowerBuildingEntity
{
    /// <summary>A tower's construction has completed.</summary>
    public static event Action<BaseTower>? onTowerConstructionFinished;

    /// <summary>A tower has been placed; usually the builder has yet to raise it.</summary>
    public event Action<BaseTower>? onTowerConstructed;

    public void OnPlaceTowerResult(bool successfull, TowerBuildEvent buildEvent)
    {
        if (!successfull || buildEvent.Tile is not { } tile) return;
        AssetSpawner.Instance.Spawn(new AssetSpawnEvent
        {
            AssetReference = buildEvent.Schema.customTemplateReference is { } own ? own : towerTemplate,
            Position = tile.Position + BuildingConstants.BuildOffset,
            OnSpawned = spawned => OnTowerSpawned(spawned.Require<BaseTower>(), tile, buildEvent),
        });
    }

    private static void OnTowerFinished(BaseTower tower) => onTowerConstructionFinished?.Invoke(tower);

    private void OnTowerSpawned(BaseTower tower, BuildableTile tile, TowerBuildEvent buildEvent)
    {
        tower.onTowerBuild += () => OnTowerFinished(tower);
        tower.Tile = tile;
        tower.Load(buildEvent.Schema);
        tile.OnTowerBuilt(tower);
        if (buildEvent.Duration > 0) tower.SetTimedDuration(buildEvent.Duration);
        tower.BodyModule.RaiseDust();
        onTowerConstructed?.Invoke(tower);
    }
}
