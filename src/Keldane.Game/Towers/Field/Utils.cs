namespace Keldane.Towers;

public static class Utils
{
    /// <summary>The regular towers that stand no further than this from a point, in the order of placing.</summary>
    public static List<BaseTower> GetTowersWithinDistance(Vector3 center, float distance) =>
        TowerManager.Instance.BuiltTowers.FindAll(tower => TowersProvider.IsRegularTower(tower)
            && tower.Position.DistanceTo(center) <= distance);
}
