namespace Keldane.Tiles;

/// <summary>The grid that tiles stand on. The steps are named as the player sees them.</summary>
public static class Utils
{
    public const float TileSize = 4;

    public static readonly Vector3 IncrementUp = new(TileSize, 0, 0);
    public static readonly Vector3 IncrementDown = new(-TileSize, 0, 0);
    public static readonly Vector3 IncrementLeft = new(0, 0, TileSize);
    public static readonly Vector3 IncrementRight = new(0, 0, -TileSize);
    public static readonly Vector3 IncrementAbove = new(0, TileSize, 0);

    public static MapTileMeshType MapToMeshType(MapTileTypes type) => type switch
    {
        MapTileTypes.Ground or MapTileTypes.Road or MapTileTypes.Stone_Ground or MapTileTypes.Metal_Ground => MapTileMeshType.Ground,
        MapTileTypes.Wall_Slope => MapTileMeshType.Slope,
        MapTileTypes.Wall_Corner_Outer => MapTileMeshType.Corner_out,
        MapTileTypes.Wall_Corner_Inner => MapTileMeshType.Corner_in,
        MapTileTypes.Wall_Slope_Tall or MapTileTypes.Wall_Slope_Shadow => MapTileMeshType.Slope_Tall,
        MapTileTypes.Ground_Stairs => MapTileMeshType.Stairs,
        _ => MapTileMeshType.Ground_Box,
    };

    /// <summary>A tile with neighbours all round needs no sides.</summary>
    public static MapTileTypes GetDynamicTileType(Vector3 position, List<Vector3> tiles)
    {
        return Between(IncrementRight, IncrementLeft)
            && Between(IncrementDown, IncrementUp) ? MapTileTypes.Ground : MapTileTypes.Ground_Box;

        bool Between(Vector3 one, Vector3 other) => CountAt(position + one, tiles) + CountAt(position + other, tiles) == 2;
    }

    public static bool HasTileAbove(Vector3 position, List<Vector3> tiles) => CountAt(position + IncrementAbove, tiles) > 0;

    public static bool HasTileInFront(Vector3 position, List<Vector3> tiles) => CountAt(position + IncrementDown, tiles) > 0;

    public static bool IsSameColumn(Vector3 a, Vector3 b) => a.Flat().IsNear(b.Flat());

    /// <summary>The tile that a decoration stands on, if any is near enough.</summary>
    public static MapTileMeshHandler? HandleForTree(SceneObject tree, IEnumerable<MapTileMeshHandler> tiles)
    {
        const float Reach = 5;
        var foot = tree.Position.Flat();
        return tiles.MinBy(DistanceOf) is { } nearest && DistanceOf(nearest) < Reach ? nearest : null;

        float DistanceOf(MapTileMeshHandler tile) => tile.Position.Flat().DistanceTo(foot);
    }

    /// <summary>One of <paramref name="count"/> points of the line with this x, counted backwards from <paramref name="index"/>.</summary>
    public static Vector3 PointAlongAxis(IEnumerable<Vector3> positions, int index, int count, float x) =>
        positions.Where(point => point.X == x).Reverse().ToList().GetRange(index, count).GetRandom();

    /// <summary>One of <paramref name="count"/> points of the line with this z, counted from <paramref name="index"/>.</summary>
    public static Vector3 PointAlongZxis(IEnumerable<Vector3> positions, int index, int count, float z) =>
        positions.Where(point => point.Z == z).ToList().GetRange(index, count).GetRandom();

    private static int CountAt(Vector3 position, List<Vector3> tiles)
    {
        var count = 0;
        foreach (var tile in tiles) count += tile.IsNear(position) ? 1 : 0;
        return count;
    }
}
