/*
 * Rolls once for each eligible tile to decide whether it gets a decoration, with one chance for
 * border tiles and another for the rest. The two subclasses differ only in those chances.
 */
namespace Keldane.World;

/// <summary>Picks tiles by chance, more often at the edge and never in a sunken lane. The chances are in percent.</summary>
public abstract class CrawlingPathDecoratorGenerator(TileGeneratorSettings settings, float spawnChanceEdge, float spawnChanceRegular)
    : IDecoratorGenerator
{
    public List<Vector3> Generate(List<MapTileMeshHandler> tiles)
    {
        List<Vector3> chosen = [];
        foreach (var point in tiles.Select(tile => tile.Position))
        {
            // The second test keeps a point from being chosen twice when tiles share a position.
            if (settings.IsLowered(point) || chosen.Exists(other => other.IsNear(point))) continue;
            if (Core.Roll(IsEdgePoint(point, tiles) ? spawnChanceEdge : spawnChanceRegular)) chosen.Add(point);
        }
        return chosen;
    }

    /// <summary>
    /// One missing neighbour of the four is enough; diagonals do not count.
    /// </summary>
    public bool IsEdgePoint(Vector3 point, List<MapTileMeshHandler> tiles) =>
        settings.NeighboursOf(point).Any(beside => !tiles.Exists(tile => Tiles.Utils.IsSameColumn(tile.Position, beside)));
}

/// <summary>
/// About 15 of 100 eligible edge tiles and 5 of 100 inner ones are chosen.
/// </summary>
public sealed class FixedPathDecoratorGenerator(TileGeneratorSettings settings)
    : CrawlingPathDecoratorGenerator(settings, spawnChanceEdge: 15, spawnChanceRegular: 5);

public sealed class MixedPathDecoratorGenerator(TileGeneratorSettings settings)
    : CrawlingPathDecoratorGenerator(settings, spawnChanceEdge: 5, spawnChanceRegular: 2);
