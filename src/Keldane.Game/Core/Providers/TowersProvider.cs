namespace Keldane;

/// <summary>The placed towers that count as towers: no walls, summons or traps.</summary>
public static class TowersProvider
{
    public static TowerManager TowerManager => TowerManager.Instance;

    public static List<BaseTower> BuiltRegularTowers() => TowerManager.BuiltTowers.FindAll(IsRegularTower);

    public static List<BaseTower> BuiltTowers() => BuiltRegularTowers();

    public static bool IsRegularTower(BaseTower tower) =>
        tower.Exists() && tower.Schema is { shouldIgnoreTowerRelatedConfigs: false, isSummoned: false, BuildCategory: not TowerBuildCategory.Trap };

    public static bool IsNotStaticLevel(BaseTower tower) => tower.Exists() && !tower.Schema.staticLevel;

    /// <summary>Each kind of tower that can gain experience from this level, in order of first appearance.</summary>
    public static List<TowerSchema> GetUsedSchemas() => [.. BuiltRegularTowers().Where(IsNotStaticLevel).Select(tower => tower.Schema).Distinct()];
}
