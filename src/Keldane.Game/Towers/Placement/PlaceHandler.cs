namespace Keldane.Towers;

/// <summary>Decides whether a tower would leave the maze open, by standing a blocker on its tile and asking for paths.</summary>
public sealed class PlaceHandler(Component host, NavAgent pathChecker, SceneObject pathBlocker)
    : WithHostBehaviour(host), ITowerBuildingEntity, IObserver
{
    private static readonly Wait ForCarving = Wait.Seconds(0.05f);

    // There is one blocker, and each verdict must count the tower accepted before it, so requests take turns.
    private readonly Queue<(TowerBuildEvent Request, bool HadTower)> waiting = [];

    public event Action<bool, TowerBuildEvent>? onPlaceResult;

    public NavAgent PathChecker { get; } = pathChecker;
    public SceneObject PathBlocker { get; } = pathBlocker;
    public MazeStructure MazeStructure { get; private set; } = MazeStructure.Empty;
    public bool IsMapWithPortals { get; private set; }

    /// <summary>A request to build has not had its answer yet.</summary>
    public bool IsDeciding => waiting.Count > 0;

    private IEnumerable<WayPoint> NumberedWayPoints => MazeStructure.WayPoints.Where(wayPoint => wayPoint.Order > 0);
    private Vector3 End => MazeStructure.EndPosition.Position;

    public void Subscribe() => MazeManager.onMazeLoaded += OnMazeLoaded;

    public void UnSubscribe() => MazeManager.onMazeLoaded -= OnMazeLoaded;

    public void OnMazeLoaded(MazeStructure structure)
    {
        MazeStructure = structure;
        IsMapWithPortals = structure.WayPoints.Exists(wayPoint => wayPoint.HasPortalExit);
    }

    public void OnPlaceAttempted(TowerBuildEvent buildEvent)
    {
        if (buildEvent.Tile is not { } tile) return;
        if (TowerStore.IsTrapTower(buildEvent.Schema))
        {
            onPlaceResult?.Invoke(true, buildEvent);
            return;
        }

        waiting.Enqueue((buildEvent, tile.HasTower));
        if (waiting.Count == 1) Host.StartRoutine(CheckInTurn());
    }

    /// <summary>Every start must reach each way point of its route, and the end.</summary>
    public IEnumerator<Wait> _ShouldHaveValidPathsImpl(TowerBuildEvent buildEvent, Action<bool> callback) =>
        WithTileBlocked(buildEvent.Tile, callback, verdict => FromEveryStart(MazeStructure.StartPositions, RouteOf, verdict));

    /// <summary>Portals join places that no path does, so the route is tested leg by leg.</summary>
    public IEnumerator<Wait> _ShouldHaveValidPathsWithPortalsImpl(TowerBuildEvent buildEvent, Action<bool> callback) =>
        WithTileBlocked(buildEvent.Tile, callback, LegByLeg);

    /// <summary>Every start must reach all way points and the end, whichever route it takes itself.</summary>
    public IEnumerator<Wait> ShouldHaveValidPathsImpl2(TowerBuildEvent buildEvent, Action<bool> callback) =>
        WithTileBlocked(buildEvent.Tile, callback, verdict => FromEveryStart(MazeStructure.StartPositions, _ => WholeRoute(), verdict));

    /// <summary>Whether a freshly made map can be crossed at all.</summary>
    public IEnumerator<Wait> ValidPathBetweenStartAndEndPoints(
        List<SceneObject> startPositions, SceneObject endPosition, Action<bool> callback)
    {
        yield return ForCarving;
        yield return Wait.For(FromEveryStart(startPositions, _ => [endPosition.Position], callback));
    }

    /// <summary>Whether a freshly made map could still be crossed with a tower on this tile.</summary>
    public IEnumerator<Wait> ValidPathAroundTile(
        BuildableTile tile, List<SceneObject> startPositions, SceneObject endPosition, Action<bool> callback) =>
        WithTileBlocked(tile, callback, verdict => FromEveryStart(startPositions, _ => [endPosition.Position], verdict));

    private IEnumerator<Wait> CheckInTurn()
    {
        while (waiting.TryPeek(out var turn))
        {
            var isOpen = false;
            yield return Wait.For(IsMapWithPortals
                ? _ShouldHaveValidPathsWithPortalsImpl(turn.Request, verdict => isOpen = verdict)
                : _ShouldHaveValidPathsImpl(turn.Request, verdict => isOpen = verdict));

            var wasTakenMeanwhile = turn.Request.Tile is { HasTower: true } && !turn.HadTower;
            onPlaceResult?.Invoke(isOpen && !wasTakenMeanwhile, turn.Request);
            waiting.Dequeue();
        }
    }

    private IEnumerator<Wait> WithTileBlocked(BuildableTile? tile, Action<bool> callback, Func<Action<bool>, IEnumerator<Wait>> test)
    {
        PathBlocker.Position = tile?.Position ?? throw new ArgumentException("The request names no tile.", nameof(tile));
        PathBlocker.SetActive(true);
        yield return ForCarving;

        var isOpen = false;
        yield return Wait.For(test(verdict => isOpen = verdict));
        PathBlocker.SetActive(false);
        callback(isOpen);
    }

    private IEnumerator<Wait> FromEveryStart(
        List<SceneObject> starts, Func<SceneObject, IEnumerable<Vector3>> goalsOf, Action<bool> verdict)
    {
        var isOpen = true;
        for (var i = 0; isOpen && i < starts.Count; i++)
        {
            PathChecker.Warp(starts[i].Position);
            yield return Wait.Frame;
            isOpen = goalsOf(starts[i]).All(CanReach);
        }

        verdict(isOpen);
    }

    private IEnumerator<Wait> LegByLeg(Action<bool> verdict)
    {
        var isOpen = false;
        yield return Wait.For(FromEveryStart(MazeStructure.StartPositions, FirstGoalsOf, result => isOpen = result));
        if (!isOpen)
        {
            verdict(false);
            yield break;
        }

        // Once the starts are through, every leg is walked, also after a blocked one.
        foreach (var wayPoint in NumberedWayPoints)
        {
            PathChecker.Warp(wayPoint.PathTargetTransform.Position);
            yield return Wait.Frame;
            isOpen &= CanReach(wayPoint.GetNextWaypoint(MazeStructure.WayPoints)?.Position ?? End);
        }

        verdict(isOpen);
    }

    private bool CanReach(Vector3 goal) => PathChecker.CalculatePath(goal).IsComplete;

    private IEnumerable<Vector3> WholeRoute() => NumberedWayPoints.Select(wayPoint => wayPoint.Position).Append(End);

    private IEnumerable<Vector3> RouteOf(SceneObject start)
    {
        if (start.Get<StartPoint>()?.nextWaypoint is not { } first) return WholeRoute();
        List<WayPoint> route = [];
        for (var next = first; next is not null && !route.Contains(next); next = next.GetNextWaypoint(MazeStructure.WayPoints))
            route.Add(next);
        return route.Select(wayPoint => wayPoint.Position).Append(End);
    }

    private IEnumerable<Vector3> FirstGoalsOf(SceneObject start) => start.Get<StartPoint>()?.nextWaypoint is { } first
        ? [first.Position]
        : MazeStructure.WayPoints.Where(wayPoint => wayPoint.Order == 1).Select(wayPoint => wayPoint.Position);
}
