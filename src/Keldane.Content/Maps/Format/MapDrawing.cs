namespace Keldane.Content;

/// <summary>A square of a map's grid. X counts up the screen and Z to the left, like the world's axes.</summary>
public readonly record struct Cell(int X, int Z)
{
    public static readonly Cell[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public Vector3 Position => new Vector3(X, 0, Z) * Tiles.Utils.TileSize;

    public IEnumerable<Cell> Neighbours => Steps.Select(Plus);

    public static Cell Of(Vector3 position) =>
        new((int)MathF.Round(position.X / Tiles.Utils.TileSize), (int)MathF.Round(position.Z / Tiles.Utils.TileSize));

    public Cell Plus(Cell step) => new(X + step.X, Z + step.Z);

    public float DistanceTo(Cell other) => new Vector2(X - other.X, Z - other.Z).Length();

    /// <summary>The square block of cells that has this one in its middle.</summary>
    public IEnumerable<Cell> Around(int reach)
    {
        var offsets = Enumerable.Range(-reach, 2 * reach + 1);
        return (from x in offsets from z in offsets select new Cell(x, z)).Select(Plus);
    }

    /// <summary>Every cell that can be reached from here in straight steps over open ones.</summary>
    public HashSet<Cell> Flood(Func<Cell, bool> isOpen)
    {
        HashSet<Cell> reached = [this];
        Queue<Cell> frontier = new([this]);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in cell.Neighbours.Where(isOpen).Where(reached.Add)) frontier.Enqueue(next);
        }
        return reached;
    }
}

/// <summary>Where a gate or the keep joins the field.</summary>
/// <param name="Outward">The step that leads away from the field.</param>
public readonly record struct Doorway(Cell Tile, Cell Outward)
{
    public Cell Threshold => Tile.Plus(Outward);

    /// <summary>The turn that points a zone's x axis outward.</summary>
    public float Turn => MathF.Atan2(-Outward.Z, Outward.X) * Maths.RadiansToDegrees;

    /// <summary>The threshold, and the two rows of three behind it on which the building stands.</summary>
    public IEnumerable<Cell> Footprint
    {
        get
        {
            var (tile, outward) = this;
            return (from depth in Enumerable.Range(2, 2)
                    from side in Enumerable.Range(-1, 3)
                    select new Cell(tile.X + outward.X * depth + outward.Z * side, tile.Z + outward.Z * depth + outward.X * side))
                .Prepend(Threshold);
        }
    }
}

/// <summary>A text map that has been read and found sound. The cells are in reading order.</summary>
public sealed record MapDrawing(string Name, MapTheme Theme, OrderedDictionary<Cell, MapSymbol> Cells)
{
    /// <summary>By the gate's number from 1: the way points that its enemies visit, where that is not all of them.</summary>
    public Dictionary<int, int[]> Routes { get; init; } = [];

    /// <summary>Camera tracks by kind, where the map wants others than the usual ones.</summary>
    public Dictionary<string, Vector3[]> Tracks { get; init; } = [];

    public List<Cell> WayPoints => [.. All(MapFeature.WayPoint).OrderBy(cell => Cells[cell].Number)];

    public List<Doorway> Gates => [.. All(MapFeature.Gate).Select(DoorwayAt)];

    public Doorway Keep => DoorwayAt(All(MapFeature.Keep).Single());

    public IEnumerable<Cell> All(MapFeature feature) => Where(symbol => symbol.Feature == feature);

    public IEnumerable<Cell> Where(Func<MapSymbol, bool> test) => Cells.Where(entry => test(entry.Value)).Select(entry => entry.Key);

    public bool IsWalkable(Cell cell) => Cells.GetValueOrDefault(cell) is { IsWalkable: true };

    /// <summary>Where the portal of a way point leads, if it is one.</summary>
    public Cell? ExitOf(int wayPoint) =>
        All(MapFeature.PortalExit).Where(cell => Cells[cell].Number == wayPoint).Select(cell => (Cell?)cell).FirstOrDefault();

    private Doorway DoorwayAt(Cell threshold)
    {
        var tile = threshold.Neighbours.Single(IsWalkable);
        return new Doorway(tile, new Cell(threshold.X - tile.X, threshold.Z - tile.Z));
    }
}
