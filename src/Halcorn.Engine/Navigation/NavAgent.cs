namespace Halcorn.Engine;

/// <summary>
/// Walks its object to a destination and finds a new way by itself when obstacles change. An agent without a destination leaves its
/// object alone. Disabling it forgets the destination, and until it is enabled again it ignores orders.
/// </summary>
public sealed class NavAgent : Component
{
    private const float MinBerth = 0.2f;
    private const float MaxBerth = 1.8f;

    // Successive multiples of this fall as evenly as can be over 0..1.
    private const float GoldenFraction = 0.618034f;

    private NavigationSystem? system;
    private NavWalker walker;
    private NavRoute? knownRoute;
    private Vector3? standsAt;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How quickly the object turns to face its way; it lags about 1 / rate seconds behind. 0 never turns.</summary>
    public float TurnRate { get; set; } = 12;

    /// <summary>Holds the agent still; it keeps its destination.</summary>
    public bool IsStopped { get; set; }

    public Vector3? Destination { get; private set; }

    /// <summary>The motion of the last tick, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Enabled, and on the floor or near enough to snap onto it. Standing under an obstacle counts.</summary>
    public bool IsOnMesh => Foothold is not null;

    /// <summary>On the floor where an obstacle stands, as when one has been placed on top of it.</summary>
    public bool IsUnderObstacle => system?.Grid is { } grid && grid.Snap(Position) is { } at && !grid.IsOpen(grid.CellAt(Level(at)));

    /// <summary>Routes are found at once, so this holds only while a destination waits for a surface to walk on.</summary>
    public bool IsPathPending => Destination is not null && !IsOnMesh;

    /// <summary>Invalid without a destination or off the surface.</summary>
    public NavPathStatus PathStatus => Foothold is { } at && Route is { } route ? route.StatusFrom(Level(at)) : NavPathStatus.Invalid;

    /// <summary>The way left to the end of the path, complete or partial. 0 without a destination, infinite while it is pending.</summary>
    public float RemainingDistance => Destination is null ? 0
        : Foothold is { } at && Route is { } route ? route.DistanceFrom(Level(at)) : float.PositiveInfinity;

    private Vector3? Foothold => system?.Grid?.Snap(Position);

    private NavRoute? Route
    {
        get
        {
            if (Destination is not { } destination || system?.Grid is not { } grid)
                return null;

            if (knownRoute?.Grid != grid)
                (knownRoute, standsAt) = (new NavRoute(grid, destination), null);
            return knownRoute;
        }
    }

    public void SetDestination(Vector3 destination)
    {
        if (system is null)
            return;

        Destination = destination;
        knownRoute = system.Grid is { } grid && knownRoute?.Grid == grid ? new NavRoute(grid, destination) : null;
    }

    /// <summary>Moves at once, onto the surface if it is near, past any triggers in between. The destination stays.</summary>
    public void Warp(Vector3 position)
    {
        if (system is null)
            return;

        Object.Teleport(system.Grid?.Snap(position) ?? position);
        (standsAt, Velocity) = (null, Vector3.Zero);
    }

    /// <summary>The path from here, without setting out on it.</summary>
    public NavPath CalculatePath(Vector3 destination) => system is null ? NavPath.Invalid : Navigation.CalculatePath(Position, destination);

    protected override void OnEnable()
    {
        system = Runtime.System<NavigationSystem>();
        walker = new NavWalker(float.Lerp(MinBerth, MaxBerth, system.NextAgentNumber() * GoldenFraction % 1));
    }

    protected override void OnDisable() => (system, knownRoute, standsAt, Destination, Velocity) = (null, null, null, null, Vector3.Zero);

    protected override void OnUpdate()
    {
        var seconds = Clock.DeltaTime;
        if (seconds <= 0)
            return;

        Velocity = Vector3.Zero;
        if (Route is not { } route || TakeStand(route.Grid) is not { } from || IsStopped || Speed <= 0)
            return;

        var distance = Speed * seconds;
        walker.Walk(route, distance);
        var ground = route.Grid.OnGround(walker.Position);
        var to = ground.WithY(Maths.MoveTowards(from.Y, ground.Y, distance));
        if (to == from)
            return;

        FaceHeading(seconds);
        Object.Position = to;
        (standsAt, Velocity) = (Position, (to - from) / seconds);
    }

    /// <summary>Snaps onto the floor if anything but the agent's own walking has put the object where it is.</summary>
    private Vector3? TakeStand(NavGrid grid)
    {
        if (Position == standsAt)
            return standsAt;
        if (grid.Snap(Position) is not { } foothold)
            return null;

        Object.Position = foothold;
        walker.Place(Level(foothold));
        return standsAt = Position;
    }

    private void FaceHeading(float seconds)
    {
        var heading = walker.Heading;
        if (TurnRate <= 0 || heading == Vector2.Zero)
            return;

        // The half-way vector between forward and the heading gives the turn about the vertical without trigonometry.
        var halfWay = heading.Y < -0.9999f ? Vector2.UnitX : Vector2.Normalize(heading + Vector2.UnitY);
        var facing = new Quaternion(0, halfWay.X, 0, halfWay.Y);
        Object.Rotation = Quaternion.Lerp(Object.Rotation, facing, MathF.Min(TurnRate * seconds, 1));
    }

    private static Vector2 Level(Vector3 point) => new(point.X, point.Z);
}
