/*
 * Tries spots seven tiles away from random map tiles and keeps those whose five points hit no tile
 * of the map. The result is one flat list, five points for each island.
 */
namespace Keldane.World;

/// <summary>Finds room for small islands off the map. It leaves the list of tiles shuffled.</summary>
public sealed class CrawlingPathIslandGenerator(TileGeneratorSettings settings) : IDecoratorGenerator
{
    private const int LeastPasses = 10;
    private const int LeastIslands = 3;
    private const int DistanceInTiles = 7;

    /// <summary>
    /// Also true when either list is empty.
    /// </summary>
    public static bool IsAreaFree(List<Vector3> points, List<MapTileMeshHandler> tiles) =>
        !tiles.Exists(tile => points.Exists(point => Tiles.Utils.IsSameColumn(tile.Position, point)));

    public List<Vector3> Generate(List<MapTileMeshHandler> tiles)
    {
        List<Vector3> points = [];
        var islands = 0;
        // Runs at least ten passes, and more until three islands exist. Without the count check an
        // empty map would loop forever, since no island could be found.
        for (var pass = 0; tiles.Count > 0 && (pass < LeastPasses || islands < LeastIslands); pass++)
        {
            foreach (var tile in tiles.Shuffle())
            {
                var island = GetIslandPointsAround(tile.Position + GetRandomDirection());
                if (!IsAreaFree(island, tiles)) continue;
                points.AddRange(island);
                // Once three exist, each later pass stops at its first success. Three in the first
                // pass and one in each of the other nine make twelve at most.
                if (++islands >= LeastIslands) break;
            }
        }
        return points;
    }

    /// <summary>Most often away from the camera, where an island is best seen.</summary>
    public Vector3 GetRandomDirection() => DistanceInTiles * settings.TileSize * Rng.Rules.Range(0, 5) switch
    {
        1 => Vector3.UnitZ,
        2 => -Vector3.UnitZ,
        4 => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };

    /// <summary>
    /// A corner of tiles and a diagonal: for size 2 and an origin at x 0, z 0 the points are (0,
    /// 0), (2, -2), (-2, 2), (2, 0) and (0, 2).
    /// </summary>
    public List<Vector3> GetIslandPointsAround(Vector3 origin)
    {
        var size = settings.TileSize;
        return [origin, origin.Mod(x: size, z: -size), origin.Mod(x: -size, z: size), origin.Mod(x: size), origin.Mod(z: size)];
    }
}
