/*
 * Searches around the object's position at the moment of each call, so the circle follows an
 * object that moves.
 */
namespace Keldane.Towers;

/// <summary>Finds the regular towers around an object.</summary>
public sealed class TowerFetcher(float fetchRadius, SceneObject fetcherTransform)
{
    public SceneObject FetcherTransform { get; } = fetcherTransform;
    public float Radius { get; } = fetchRadius;

    public List<BaseTower> GetTowersWithinDistance(List<BaseTower> excludes)
    {
        var towers = Utils.GetTowersWithinDistance(FetcherTransform.Position, Radius);
        // The list was made for this call, so removing from it leaves the manager's own list
        // alone.
        towers.RemoveAll(excludes.Contains);
        return towers;
    }

    public List<BaseTower> GetTowersWithinDistanceFrom(BaseTower tower) => GetTowersWithinDistance([tower]);
}
