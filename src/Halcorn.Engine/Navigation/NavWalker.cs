namespace Halcorn.Engine;

/// <summary>
/// Steers one body along a route. It swings round each corner at its own <paramref name="berth"/>, which spreads a crowd across
/// the lane without the bodies having to know of one another. Steering goes by distance, not time, so speed does not change the line.
/// </summary>
internal struct NavWalker(float berth)
{
    private const float MaxStride = 0.2f;

    // The distance over which the heading catches up with a new direction.
    private const float TurnDistance = 0.5f;

    // The sine of the widest angle away from a corner. Below 1, so that every stride also comes nearer.
    private const float MaxSwing = 0.8f;

    private int exit;
    private int? exitVersion;

    /// <summary>As (x, z).</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The unit direction of the last stride; zero before the first.</summary>
    public Vector2 Heading { get; private set; }

    public void Place(Vector2 position) => (Position, Heading, exitVersion) = (position, Vector2.Zero, null);

    public void Walk(in NavRoute route, float distance)
    {
        for (; distance > 0; distance -= MaxStride)
        {
            var before = Position;
            Stride(route, MathF.Min(distance, MaxStride));
            if (Position == before)
                return;
        }
    }

    private void Stride(in NavRoute route, float length)
    {
        var cell = route.Grid.CellAt(Position);
        if (!route.Grid.IsOpen(cell))
        {
            LeaveObstacle(route, length);
            return;
        }

        exitVersion = null;
        var corner = route.CornerAfter(cell);
        var following = route.CornerAfter(corner);
        var target = route.PointOf(corner);
        var isLastLeg = following == corner;
        if (isLastLeg && Vector2.Distance(Position, target) <= 2 * TurnDistance)
        {
            StrideStraight(target, length);
            return;
        }

        var direct = Vector2.Normalize(target - Position);
        var wanted = isLastLeg ? direct : SwingWide(direct, target, route.PointOf(following));
        var heading = Vector2.Dot(Heading, wanted) > 0 ? Vector2.Normalize(Vector2.Lerp(Heading, wanted, length / TurnDistance)) : wanted;

        // The straight line to the corner is always free; only the swing and the turn can run into a wall.
        if (!TryStride(route.Grid, cell, heading, length) && !TryStride(route.Grid, cell, AlongWall(heading, direct), length))
            StrideStraight(target, length);
    }

    /// <summary>The tangent to a circle round the corner, on the outside of the bend.</summary>
    private readonly Vector2 SwingWide(Vector2 direct, Vector2 corner, Vector2 following)
    {
        var aside = new Vector2(-direct.Y, direct.X);
        var onward = Vector2.Normalize(following - corner);
        var bend = Vector2.Dot(aside, onward);

        // A slight bend earns a slight swing, or bodies would weave down a nearly straight lane.
        var outward = Math.Clamp(-4 * bend, -1, 1);
        var sine = outward * MathF.Min(berth / Vector2.Distance(Position, corner), MaxSwing);
        return direct * MathF.Sqrt(1 - sine * sine) + aside * sine;
    }

    /// <summary>The axis that a blocked heading mostly follows, if that leads on; otherwise the direct way.</summary>
    private static Vector2 AlongWall(Vector2 heading, Vector2 direct)
    {
        var axis = MathF.Abs(heading.X) > MathF.Abs(heading.Y)
            ? new Vector2(MathF.Sign(heading.X), 0)
            : new Vector2(0, MathF.Sign(heading.Y));
        return Vector2.Dot(axis, direct) > MaxSwing ? axis : direct;
    }

    private bool TryStride(NavGrid grid, int cell, Vector2 heading, float length)
    {
        var next = Position + heading * length;
        var nextCell = grid.CellAt(next);
        if (nextCell != cell && !grid.IsInSight(cell, nextCell))
            return false;

        (Position, Heading) = (next, heading);
        return true;
    }

    private void StrideStraight(Vector2 target, float length)
    {
        var distance = Vector2.Distance(Position, target);
        if (distance > 0)
            Heading = (target - Position) / distance;
        Position = distance <= length ? target : Position + Heading * length;
    }

    private void LeaveObstacle(in NavRoute route, float length)
    {
        if (exitVersion != route.Grid.Version)
            (exit, exitVersion) = (route.ExitFrom(Position), route.Grid.Version);
        if (exit != NavGrid.NoCell)
            StrideStraight(route.Grid.CenterOf(exit), length);
    }
}
