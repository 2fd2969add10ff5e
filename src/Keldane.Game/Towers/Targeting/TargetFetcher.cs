namespace Keldane.Towers;

/// <summary>
/// Finds the live enemies in a ring around an object, in the order in which they spawned. The ring is fixed when it is made.
/// </summary>
public abstract class TargetFetcher(float fetchRadius, SceneObject fetcher, float minRange)
{
    public SceneObject Fetcher { get; } = fetcher;
    public float Radius { get; } = fetchRadius;
    public float MinDistance { get; } = minRange;
    public Vector3 OriginPoint => Fetcher.Position;

    public static TargetFetcher For(TargetAquiringType mode, float radius, SceneObject origin, float minRange) => mode switch
    {
        TargetAquiringType.LowestHealth => new FetchLowestHealth(radius, origin, minRange),
        TargetAquiringType.HighestHealth => new FetchHighestHealth(radius, origin, minRange),
        TargetAquiringType.FarthestReaching => new FetchFurthestEnemy(radius, origin, minRange),
        TargetAquiringType.FarthestAway => new FetchFarAway(radius, origin, minRange),
        _ => new FetchClosest(radius, origin, minRange),
    };

    /// <summary>The best enemy in the ring, and of equals the oldest.</summary>
    public BaseAI? Fetch(List<BaseAI>? excludes = null)
    {
        var origin = OriginPoint;
        BaseAI? best = null;
        foreach (var enemy in EnemyProvider.GetEnemies())
        {
            if (Accepts(enemy, origin, excludes) && (best is null || Prefers(enemy, best))) best = enemy;
        }

        return best;
    }

    public List<BaseAI> FetchMany(List<BaseAI>? excludes, int takeCount) => Collect(OriginPoint, excludes, takeCount);

    public List<BaseAI> GetEnemiesWithinDistance(List<BaseAI>? excludes = null) => GetEnemiesNearPoint(OriginPoint, excludes);

    public List<BaseAI> GetEnemiesNearPoint(Vector3 point, List<BaseAI>? excludes = null) => Collect(point, excludes, int.MaxValue);

    /// <summary>Whether the candidate is a strictly better target than the best so far.</summary>
    protected virtual bool Prefers(BaseAI candidate, BaseAI best) => false;

    protected float DistanceTo(BaseAI enemy) => enemy.Position.DistanceTo(OriginPoint);

    private List<BaseAI> Collect(Vector3 point, List<BaseAI>? excludes, int limit)
    {
        List<BaseAI> found = [];
        foreach (var enemy in EnemyProvider.GetEnemies())
        {
            if (found.Count >= limit) break;
            if (Accepts(enemy, point, excludes)) found.Add(enemy);
        }

        return found;
    }

    private bool Accepts(BaseAI enemy, Vector3 point, List<BaseAI>? excludes)
    {
        var distance = enemy.Position.DistanceTo(point);
        return distance <= Radius && distance >= MinDistance && excludes?.Contains(enemy) != true;
    }
}
