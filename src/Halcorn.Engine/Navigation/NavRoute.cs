namespace Halcorn.Engine;

/// <summary>The way to one destination from anywhere on a grid's floor. Points are (x, z).</summary>
internal readonly struct NavRoute
{
    // Far enough to leave a tower's tile by any of its sides.
    private const float ExitReach = 6;
    private const float MaxExitReach = 48;

    private readonly NavField routes;
    private readonly Vector2 end;

    public NavRoute(NavGrid grid, Vector3 destination)
    {
        var target = grid.Snap(destination) ?? destination;
        Grid = grid;
        end = new Vector2(target.X, target.Z);
        routes = grid.FieldTo(grid.CellAt(end));
    }

    public NavGrid Grid { get; }

    public int CornerAfter(int cell) => routes.CornerAfter(cell);

    /// <summary>Where a route passes through a cell: its centre, or the destination itself in the last one.</summary>
    public Vector2 PointOf(int cell) => cell == routes.Goal ? end : Grid.CenterOf(cell);

    public NavPathStatus StatusFrom(Vector2 point) =>
        EntryFrom(point) is var entry and not NavGrid.NoCell && routes.ReachesGoal(entry) ? NavPathStatus.Complete : NavPathStatus.Partial;

    public float DistanceFrom(Vector2 point)
    {
        var corner = FirstCornerFrom(point);
        return corner == NavGrid.NoCell ? 0 : Vector2.Distance(point, PointOf(corner)) + routes.DistanceFrom(corner);
    }

    public NavPath PathFrom(Vector2 point)
    {
        List<Vector3> corners = [Grid.OnGround(point)];
        for (int corner = FirstCornerFrom(point), last = NavGrid.NoCell; corner != last; corner = CornerAfter(last = corner))
            corners.Add(Grid.OnGround(PointOf(corner)));
        return new NavPath(StatusFrom(point), corners);
    }

    /// <summary>
    /// The open cell to make for from under an obstacle: the nearest, but rather one from which the destination can be reached.
    /// Walls that stood before are crossed only when there is no other way. <see cref="NavGrid.NoCell"/> when there is none at all.
    /// </summary>
    public int ExitFrom(Vector2 point)
    {
        var exit = ExitWithin(point, ExitReach, Grid.ClosedSince(Grid.CellAt(point)));
        for (var reach = ExitReach; exit == NavGrid.NoCell && reach <= MaxExitReach; reach *= 2)
            exit = ExitWithin(point, reach, crossesSince: 0);
        return exit;
    }

    private int ExitWithin(Vector2 point, float reach, int crossesSince)
    {
        var from = Grid.CellAt(point);
        var (exit, least) = (NavGrid.NoCell, float.PositiveInfinity);
        foreach (var cell in Grid.CellsBetween(point - new Vector2(reach), point + new Vector2(reach)))
        {
            if (!Grid.IsOpen(cell))
                continue;

            var distance = Vector2.Distance(point, Grid.CenterOf(cell));
            var cost = routes.ReachesGoal(cell) ? distance : distance + reach;
            if (distance <= reach && cost < least && CanEscape(from, cell, crossesSince))
                (exit, least) = (cell, cost);
        }

        return exit;
    }

    // A walker stops escaping at the first open cell, so any on the way must lead where the exit does.
    private bool CanEscape(int from, int exit, int crossesSince) => new CellLine(from, exit, Grid.Width).All(
        (Grid, Routes: routes, End: routes.EndAfter(exit), Since: crossesSince),
        static (way, cell) => way.Grid.IsOpen(cell)
            ? way.Routes.EndAfter(cell) == way.End
            : way.Grid.IsFloor(cell) && way.Grid.ClosedSince(cell) >= way.Since);

    private int EntryFrom(Vector2 point) => Grid.CellAt(point) is var cell && Grid.IsOpen(cell) ? cell : ExitFrom(point);

    private int FirstCornerFrom(Vector2 point) => Grid.CellAt(point) is var cell && Grid.IsOpen(cell) ? CornerAfter(cell) : ExitFrom(point);
}
