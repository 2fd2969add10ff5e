namespace Halcorn.Engine;

/// <summary>
/// The walkable ground as cells one unit wide. A cell is floor when level ground lies under all of it, and open when no obstacle
/// touches it either. Cell centres fall on the tiles' edges, so every wall, hole and step closes half a unit of the ground beside it.
/// </summary>
internal sealed class NavGrid
{
    public const int NoCell = -1;

    /// <summary>How far a point may lie from the nearest floor cell, sideways and in height, and still count as on the surface.</summary>
    public const float SnapDistance = 4.5f;

    private const float MaxStep = 0.75f;
    private const float HalfCell = 0.5f;
    private const float SeamTolerance = 0.01f;
    private const int MaxCachedFields = 64;

    // Closed cells all round spare the searches their bounds checks.
    private const int Border = 2;

    private readonly Vector2 origin;
    private readonly float[] floorHeights;
    private readonly int[] obstacleCounts;
    private readonly int[] closedSince;
    private readonly bool[] open;
    private readonly Dictionary<int, NavField> fields = [];

    public NavGrid(IReadOnlyList<Footprint> floors)
    {
        var min = floors.Select(floor => floor.Min).DefaultIfEmpty().Aggregate(Vector2.Min);
        var max = floors.Select(floor => floor.Max).DefaultIfEmpty().Aggregate(Vector2.Max);
        var phase = CommonPhase(floors);
        origin = Vector2.Round(min - phase) + phase - new Vector2(Border);
        Width = (int)(max.X - origin.X) + Border + 1;
        Depth = (int)(max.Y - origin.Y) + Border + 1;
        floorHeights = LevelHeights(SampleGround(floors));
        obstacleCounts = new int[CellCount];
        closedSince = new int[CellCount];
        open = Array.ConvertAll(floorHeights, float.IsFinite);
    }

    public int Width { get; }

    public int Depth { get; }

    public int CellCount => Width * Depth;

    /// <summary>Rises whenever a cell opens or closes.</summary>
    public int Version { get; private set; }

    public bool IsOpen(int cell) => open[cell];

    public bool IsFloor(int cell) => float.IsFinite(floorHeights[cell]);

    /// <summary>The <see cref="Version"/> at which a covered cell was closed.</summary>
    public int ClosedSince(int cell) => closedSince[cell];

    /// <summary>The cell under a point given as (x, z). Points beyond the grid fall in its closed border.</summary>
    public int CellAt(Vector2 point)
    {
        var local = point - origin;
        return Math.Clamp((int)(local.Y + HalfCell), 0, Depth - 1) * Width + Math.Clamp((int)(local.X + HalfCell), 0, Width - 1);
    }

    public Vector2 CenterOf(int cell)
    {
        var (row, column) = Math.DivRem(cell, Width);
        return origin + new Vector2(column, row);
    }

    public Vector3 OnGround(Vector2 point) => new(point.X, floorHeights[CellAt(point)], point.Y);

    public void Carve(Footprint obstacle) => CountObstacle(obstacle, 1);

    /// <summary>Takes back an earlier <see cref="Carve"/> of the same footprint.</summary>
    public void Restore(Footprint obstacle) => CountObstacle(obstacle, -1);

    /// <summary>The routes to a cell, shared by everyone who is going there.</summary>
    public NavField FieldTo(int goal)
    {
        if (fields.TryGetValue(goal, out var field))
            return field;

        if (fields.Count == MaxCachedFields)
            fields.Clear();
        return fields[goal] = new NavField(this, goal);
    }

    /// <summary>The nearest point of the floor, whatever stands on it; null when there is none within snapping distance.</summary>
    public Vector3? Snap(Vector3 point) =>
        Nearest(point, SnapDistance) is { } found && MathF.Abs(found.Y - point.Y) <= SnapDistance ? found : null;

    /// <summary>The point of the floor straight under or over a point, or else the nearest cell centre within a sideways reach.</summary>
    private Vector3? Nearest(Vector3 point, float reach)
    {
        var level = new Vector2(point.X, point.Z);
        if (IsFloor(CellAt(level)))
            return OnGround(level);

        Vector3? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var cell in CellsBetween(level - new Vector2(reach), level + new Vector2(reach)))
        {
            if (!IsFloor(cell) || Vector2.Distance(CenterOf(cell), level) > reach)
                continue;

            var candidate = OnGround(CenterOf(cell));
            var distance = Vector3.DistanceSquared(candidate, point);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }

        return nearest;
    }

    public CellBlock CellsBetween(Vector2 min, Vector2 max) => new(CellAt(min), CellAt(max), Width);

    /// <summary>Whether a body as wide as a cell can slide straight from one cell to another over open cells.</summary>
    public bool IsInSight(int from, int to) => new CellLine(from, to, Width).All(open, static (cells, cell) => cells[cell]);

    private void CountObstacle(Footprint obstacle, int change)
    {
        var area = obstacle.Grown(HalfCell);
        var nextVersion = Version + 1;
        foreach (var cell in CellsBetween(area.Min, area.Max))
        {
            if (!IsFloor(cell) || !area.Contains(CenterOf(cell)))
                continue;

            obstacleCounts[cell] += change;
            var isOpen = obstacleCounts[cell] == 0;
            if (isOpen != open[cell])
                (open[cell], closedSince[cell], Version) = (isOpen, nextVersion, nextVersion);
        }
    }

    /// <summary>The fraction of a unit at which most floors have their corners, so that the cells line up with the tiles.</summary>
    private static Vector2 CommonPhase(IReadOnlyList<Footprint> floors) => floors
        .Select(floor => Vector2.Round((floor.Min - Vector2.Round(floor.Min)) * 100) / 100)
        .CountBy(phase => phase)
        .OrderByDescending(group => group.Value)
        .FirstOrDefault().Key;

    /// <summary>The height of the topmost floor at each cell's far corner.</summary>
    private float[] SampleGround(IReadOnlyList<Footprint> floors)
    {
        var ground = new float[CellCount];
        Array.Fill(ground, float.NegativeInfinity);
        foreach (var floor in floors)
        {
            var area = floor.Grown(SeamTolerance);
            foreach (var cell in CellsBetween(area.Min - Vector2.One, area.Max))
            {
                if (area.Contains(CenterOf(cell) + new Vector2(HalfCell)))
                    ground[cell] = MathF.Max(ground[cell], floor.Center.Y);
            }
        }

        return ground;
    }

    private float[] LevelHeights(float[] ground)
    {
        var heights = new float[CellCount];
        Array.Fill(heights, float.NaN);
        for (var cell = Width + 1; cell < CellCount; cell++)
        {
            var corners = new Vector4(ground[cell], ground[cell - 1], ground[cell - Width], ground[cell - Width - 1]);
            var low = MathF.Min(MathF.Min(corners.X, corners.Y), MathF.Min(corners.Z, corners.W));
            var high = MathF.Max(MathF.Max(corners.X, corners.Y), MathF.Max(corners.Z, corners.W));
            if (float.IsFinite(low) && high - low <= MaxStep)
                heights[cell] = high;
        }

        return heights;
    }
}
