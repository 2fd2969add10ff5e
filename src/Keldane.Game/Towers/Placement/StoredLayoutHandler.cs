/*
 * Turns the towers standing on a map into records of schema id, tile position and level, and
 * replays those records as ordinary builds and upgrades. SaveLayout writes them through
 * StoredLayoutInterface; RestoreLayout reads them back and starts Rebuild as a routine, so the
 * towers appear over time, after the call has returned. Rebuild goes through the records twice,
 * placing towers first and raising levels second, so upgrades spend money only once the builds
 * have had their turn.
 */
namespace Keldane.Towers;

/// <summary>Stores the towers that stand on a map, and builds them again in a later attempt, at the usual prices.</summary>
public sealed class StoredLayoutHandler(string mapId)
{
    private const float BuildInterval = 0.25f;
    private const float DeveloperBuildInterval = 0.15f;
    private const float PauseBeforeUpgrades = 0.5f;
    private const float UpgradeInterval = 0.35f;

    public StoredLayoutInterface StoredLayoutInterface { get; } = new(mapId);

    /// <summary>The kinds of tower that a record may name.</summary>
    public static List<TowerSchema> GetLoadout() => [.. Store.Instance.TowerStore.LoadoutAll, Store.Instance.TowerStore.Wall];

    public static BuildRecord CreateBuildRecord(BaseTower tower) => new(tower.Schema.DB_ID, tower.Tile.Position, tower.Level);

    /// <summary>None when the tower has left the loadout, or its tile is gone or taken.</summary>
    public static TowerBuildEvent? CreateBuildEvent(BuildRecord record)
    {
        var schema = GetLoadout().Find(tower => tower.DB_ID == record.TowerId);
        var tile = MazeManager.Instance.MazeStructure.BuildableTiles.Find(each => record.Position.IsAt(each.Position));
        return schema is not null && tile is { HasTower: false } ? new TowerBuildEvent(schema, tile) : null;
    }

    public bool HasStoredLayoutForMap() => StoredLayoutInterface.HasStoredLayout();

    public void SaveLayout() => StoredLayoutInterface.SaveGameLayout(new BuildLayout
    {
        BuildRecords = [.. TowerManager.Instance.BuiltTowers.Where(tower => tower.Exists()).Select(CreateBuildRecord)],
    });

    public void RestoreLayout()
    {
        if (HasStoredLayoutForMap())
            Routine.Start(Rebuild([.. StoredLayoutInterface.GetStoredLayout().BuildRecords.OfType<BuildRecord>()]));
    }

    private static IEnumerator<Wait> Rebuild(List<BuildRecord> records)
    {
        foreach (var record in records)
        {
            yield return Wait.Seconds(Device.IsDeveloper ? DeveloperBuildInterval : BuildInterval);
            // Checked after the wait, so the tile and the money are judged as they stand now. A
            // record that fails is skipped, and the next, perhaps cheaper, still gets its try.
            if (CreateBuildEvent(record) is { } request && BuildingManager.CanAfford(request.Schema))
                BuildingManager.Instance.BuildTower(request);
        }

        yield return Wait.Seconds(PauseBeforeUpgrades);
        foreach (var record in records)
        {
            var tower = TowerManager.Instance.BuiltTowers.Find(each => record.Position.IsAt(each.Position));
            // A record of level 3 runs this for levels 1 and 2, which makes two upgrades. The
            // checks repeat after each wait, since the tower may be gone by then.
            for (var level = 1; level < record.Level && tower.Exists() && tower.TowerInputModule.CanUpgrade(); level++)
            {
                tower.Upgrade();
                yield return Wait.Seconds(UpgradeInterval);
            }
        }
    }
}
