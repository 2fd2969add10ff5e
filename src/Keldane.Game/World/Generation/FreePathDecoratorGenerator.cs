/*
 * Lists the border tiles of a rectangular map in walking order. The last tile must be the corner
 * with the highest x and z, as FreePathTileGenerator lays it, so this has to run before the list
 * is shuffled.
 */
namespace Keldane.World;

/// <summary>Walks once round the border of a free map, from its last tile.</summary>
public sealed class FreePathDecoratorGenerator(TileGeneratorSettings settings) : IDecoratorGenerator
{
    public List<Vector3> Generate(List<MapTileMeshHandler> tiles)
    {
        List<Vector3> ring = [];
        var (point, size, schema) = (tiles[^1].Position, settings.TileSize, settings.GenerationSchema);
        Walk(schema.MapWidth, new Vector3(-size, 0, 0));
        Walk(schema.MapHeight, new Vector3(0, 0, -size));
        Walk(schema.MapWidth, new Vector3(size, 0, 0));
        Walk(schema.MapHeight, new Vector3(0, 0, size));
        return ring;

        void Walk(int side, Vector3 step)
        {
            // Each side stops short of its last corner, which the next side adds. A map of 4 by 3
            // gives 3 + 2 + 3 + 2 = 10 points, none twice.
            for (var i = 1; i < side; i++, point += step) ring.Add(point);
        }
    }
}
