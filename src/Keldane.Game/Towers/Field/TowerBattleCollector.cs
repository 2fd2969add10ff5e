namespace Keldane.Towers;

/// <summary>A row of the battle statistics: what all towers of one kind have done. The shares run from 0 to 1.</summary>
public sealed record TowerBattleStatModel(
    TowerSchema TowerSchema, float TotalDamage, int TotalLastHits, float PercentageDamage, float PercentageLastHits);

/// <summary>Sums up the regular towers on the field.</summary>
public sealed class TowerBattleCollector(TowerManager towerManager)
{
    /// <summary>The damage of one shot from every tower, which spells and traps scale with.</summary>
    public int GetCollectiveTowerDamage()
    {
        var damage = 0;
        foreach (var tower in towerManager.BuiltTowers)
        {
            if (TowersProvider.IsRegularTower(tower)) damage += (int)tower.StatsModule.Damage;
        }

        return damage;
    }

    /// <summary>The rows, most damage first.</summary>
    public List<TowerBattleStatModel> GetTowerBattleStatModels()
    {
        var towers = TowersProvider.BuiltTowers();
        var all = Totals(towers);
        return [.. TowersProvider.GetUsedSchemas().Select(RowOf).OrderByDescending(row => row.TotalDamage)];

        TowerBattleStatModel RowOf(TowerSchema schema)
        {
            var (damage, lastHits) = Totals(towers.FindAll(tower => tower.Schema == schema));
            return new TowerBattleStatModel(schema, damage, lastHits, Share(damage, all.Damage), Share(lastHits, all.LastHits));
        }
    }

    private static (float Damage, int LastHits) Totals(List<BaseTower> towers) =>
        (towers.Sum(tower => tower.StatsCollector.TotalDamage), towers.Sum(tower => tower.StatsCollector.LastHits));

    private static float Share(float part, float whole) => part > 0 ? part / whole : 0;
}
