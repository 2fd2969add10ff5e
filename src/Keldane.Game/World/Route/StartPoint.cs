namespace Keldane.World;

public sealed class StartPoint : PathMarker
{
    private const float FixDelay = 5;
    private const float TimerCheckInterval = 1;

    private Routine? pendingFix;

    /// <summary>The first way point for enemies from here, in place of the numbering.</summary>
    public WayPoint? nextWaypoint { get; set; }

    /// <summary>Lets the point be moved for good, as the map generator does.</summary>
    public bool blockPositionFix { get; set; }

    protected override SceneObject? Target =>
        nextWaypoint?.Object
            ?? (MazeStructure.WayPoints.Exists(point => point.Order > 0) ? MazeStructure.WayPoints[0].Object : MazeStructure.EndPosition);

    private Vector3 OriginalPosition { get; set; }

    /// <summary>Prevents the position fix, if it has not yet begun.</summary>
    public void Cancel() => pendingFix?.Stop();

    protected override void OnCreate()
    {
        base.OnCreate();
        OriginalPosition = Position;
    }

    protected override void OnStart() => pendingFix = Routine.After(FixDelay, () => StartRoutine(KeepPosition()), Object);

    protected override void OnStructureKnown() => BuildPath();

    private IEnumerator<Wait> KeepPosition()
    {
        while (!blockPositionFix)
        {
            Position = OriginalPosition;
            yield return Wait.Seconds(TimerCheckInterval);
        }
    }
}
