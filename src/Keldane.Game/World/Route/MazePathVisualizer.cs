/*
 * Turns the way points of a loaded maze into a list of legs and sends a navigation agent along
 * them. Load must supply the structure before SetPathAndLaunch builds the list and starts the
 * first leg. The driver then watches the status properties and calls OnPathSegmentReached for each
 * further leg, until the last one stops the agent and schedules Reset.
 */
namespace Keldane.World;

/// <summary>A probe that walks the route, or up to the tower that broke it. A scene or a tool drives it from leg to leg.</summary>
public sealed class MazePathVisualizer : Component
{
    private const float ArrivalDistance = 1.5f;
    private const float ObstacleDistance = 3;
    private const float SettleSeconds = 0.1f;

    public NavAgent? StartPointAgent { get; init; }

    public bool IsExploding { get; set; }

    public bool IsPathValid { get; private set; }

    public NavPathStatus PathStatus => NavAgent.PathStatus;

    public float PathDistance => NavAgent.RemainingDistance;

    /// <summary>
    /// Measured against the current leg's destination, so it turns true at each way point and not
    /// only at the end.
    /// </summary>
    public bool HasCompletedPath => NavAgent.IsOnMesh && PathStatus == NavPathStatus.Complete && PathDistance < ArrivalDistance;

    /// <summary>
    /// A complete path counts too when the launch was marked invalid, because the destination is
    /// then the blocking tower itself.
    /// </summary>
    public bool HasHitAnObstacle =>
        PathDistance <= ObstacleDistance && (PathStatus == NavPathStatus.Partial || (!IsPathValid && PathStatus == NavPathStatus.Complete));

    private NavAgent NavAgent => Require<NavAgent>();

    private MazeStructure MazeStructure { get; set; } = MazeStructure.Empty;

    private List<Vector3> Waypoints { get; set; } = [];

    private int CurrentWayPointIndex { get; set; }

    public static List<BaseTower> GetTowersWithin(Vector3 centre, float radius) =>
        Core.GetTypesInArea<BaseTower>(centre, radius, SettingsManager.LayerMaskSettings.towerLayerMask);

    public void Load(Vector3 start, MazeStructure structure) => (Position, MazeStructure) = (start, structure);

    public void SetPathAndLaunch(bool pathTurnedInvalid)
    {
        IsPathValid = !pathTurnedInvalid;
        if (StartPointAgent is null)
        {
            Log.Info($"{Object.Name} is missing a StartPointAgent");
            return;
        }

        // Orders 2, 0, 1 give the legs 1, 2 and then the end; a way point without a number is left
        // out.
        var numbered = MazeStructure.WayPoints.Where(point => point.Order > 0).OrderBy(point => point.Order)
            .Select(point => point.Position);
        // The invalid case takes the last tower in the list, so at least one must be standing.
        Waypoints = IsPathValid ? [.. numbered, MazeStructure.EndPosition.Position] : [TowerManager.Instance.BuiltTowers[^1].Position];
        NavAgent.IsStopped = false;
        NavAgent.SetDestination(Waypoints[CurrentWayPointIndex = 0]);
    }

    public void OnPathSegmentReached()
    {
        if (CurrentWayPointIndex < Waypoints.Count - 1)
        {
            NavAgent.SetDestination(Waypoints[++CurrentWayPointIndex]);
            return;
        }
        NavAgent.IsStopped = true;
        Routine.After(SettleSeconds, Reset, Object);
    }

    public void Reset() => (IsExploding, NavAgent.IsStopped) = (false, true);

    protected override void OnDestroy()
    {
        if (IsExploding) Core.Promise(SettleSeconds, () => TimeManager.Instance.SetGameSpeed(GameTimeType.Normal));
    }
}
