namespace Keldane;

public static class PathingExtensions
{
    /// <summary>The way point's own successor, or else the first of the next order; null when the end comes next.</summary>
    public static WayPoint? GetNextWaypoint(this WayPoint wayPoint, List<WayPoint> wayPoints) =>
        wayPoint.NextWaypoint.Exists() ? wayPoint.NextWaypoint : wayPoints.Find(other => other.Order == wayPoint.Order + 1);
}
