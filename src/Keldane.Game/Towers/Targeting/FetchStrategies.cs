/*
 * Supplies the orderings by which TargetFetcher.Fetch picks one enemy from its ring. Fetch calls
 * Prefers with each accepted enemy and the best so far, and the candidate takes over on true. The
 * comparisons are strict, so equals leave the earlier enemy in place; the methods that return
 * lists never ask Prefers.
 */
namespace Keldane.Towers;

public sealed class FetchClosest(float fetchRadius, SceneObject fetcher, float minRange)
    : TargetFetcher(fetchRadius, fetcher, minRange)
{
    protected override bool Prefers(BaseAI candidate, BaseAI best) => DistanceTo(candidate) < DistanceTo(best);
}

public sealed class FetchFarAway(float fetchRadius, SceneObject fetcher, float minRange)
    : TargetFetcher(fetchRadius, fetcher, minRange)
{
    protected override bool Prefers(BaseAI candidate, BaseAI best) => DistanceTo(candidate) > DistanceTo(best);
}

public sealed class FetchHighestHealth(float fetchRadius, SceneObject fetcher, float minRange)
    : TargetFetcher(fetchRadius, fetcher, minRange)
{
    protected override bool Prefers(BaseAI candidate, BaseAI best) => candidate.Life > best.Life;
}

public sealed class FetchLowestHealth(float fetchRadius, SceneObject fetcher, float minRange)
    : TargetFetcher(fetchRadius, fetcher, minRange)
{
    protected override bool Prefers(BaseAI candidate, BaseAI best) => candidate.Life < best.Life;
}

/// <summary>Prefers the enemy that is furthest along its route.</summary>
public sealed class FetchFurthestEnemy(float fetchRadius, SceneObject fetcher, float minRange)
    : TargetFetcher(fetchRadius, fetcher, minRange)
{
    protected override bool Prefers(BaseAI candidate, BaseAI best)
    {
        // The waypoint decides first, because the remaining distance is compared only between
        // enemies on the same one: waypoint 4 with 9 left beats waypoint 3 with 1 left.
        var (challenger, leader) = (candidate.MoveHandler, best.MoveHandler);
        return challenger.CurrentWaypoint == leader.CurrentWaypoint
            ? challenger.RemainingDistance < leader.RemainingDistance
            : challenger.CurrentWaypoint > leader.CurrentWaypoint;
    }
}
