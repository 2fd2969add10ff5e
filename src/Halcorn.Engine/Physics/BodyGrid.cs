using System.Runtime.InteropServices;

namespace Halcorn.Engine;

/// <summary>The spatial index: upright columns over the ground plane. The pattern repeats, so the world has no edge.</summary>
internal sealed class BodyGrid
{
    public const float CellSize = 4;

    /// <summary>Cells along each axis before the pattern repeats; a power of two.</summary>
    public const int Side = 64;

    private readonly List<Body>?[] cells = new List<Body>?[Side * Side];
    private long searches;

    public void Add(Body body, CellRange range)
    {
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            for (var z = range.MinZ; z <= range.MaxZ; z++)
            {
                (Cell(x, z) ??= []).Add(body);
            }
        }

        // Search numbers are this grid's own, and the body may come from another.
        body.LastSearch = 0;
    }

    public void Remove(Body body, CellRange range)
    {
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            for (var z = range.MinZ; z <= range.MaxZ; z++)
            {
                var cell = Cell(x, z)!;
                var bodies = CollectionsMarshal.AsSpan(cell);
                var index = 0;
                while (bodies[index] != body)
                {
                    index++;
                }

                bodies[index] = bodies[^1];
                cell.RemoveAt(bodies.Length - 1);
            }
        }
    }

    /// <summary>Appends the bodies in a range of cells whose extents meet <paramref name="extent"/>, each once.</summary>
    public void Collect(CellRange range, in Extent extent, List<Body> found)
    {
        var search = ++searches;
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            for (var z = range.MinZ; z <= range.MaxZ; z++)
            {
                foreach (var body in CollectionsMarshal.AsSpan(Cell(x, z)))
                {
                    if (body.Extent.Overlaps(extent) && body.LastSearch != search)
                    {
                        body.LastSearch = search;
                        found.Add(body);
                    }
                }
            }
        }
    }

    private ref List<Body>? Cell(int x, int z) => ref cells[(x & (Side - 1)) * Side + (z & (Side - 1))];
}

/// <summary>A rectangle of grid cells, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    private const float FarthestCell = 1 << 24;

    public static CellRange None => new(0, 0, -1, -1);

    /// <summary>The cells under an extent, but no more than one repeat of the grid, which already holds them all.</summary>
    public static CellRange Covering(in Extent extent)
    {
        var (minX, minZ) = (Index(extent.Min.X), Index(extent.Min.Z));
        const int widest = BodyGrid.Side - 1;
        return new CellRange(minX, minZ, Math.Min(Index(extent.Max.X), minX + widest), Math.Min(Index(extent.Max.Z), minZ + widest));
    }

    private static int Index(float coordinate) =>
        (int)MathF.Floor(float.ClampNative(coordinate / BodyGrid.CellSize, -FarthestCell, FarthestCell));
}
