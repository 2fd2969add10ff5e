/*
 * Defines what a map layout provides, the measurements its generators share, and the factory that
 * picks a layout for a schema's path type. Each layout carries its own decorator and island
 * generators.
 */
namespace Keldane.World;

/// <param name="YPos">The height of ordinary tiles.</param>
public sealed record TileGeneratorSettings(MapGenerationSchema GenerationSchema, float TileSize, float YPos)
{
    /// <summary>
    /// The four straight neighbours, at the height of the point itself.
    /// </summary>
    public IEnumerable<Vector3> NeighboursOf(Vector3 point) =>
        [point.Mod(x: TileSize), point.Mod(x: -TileSize), point.Mod(z: TileSize), point.Mod(z: -TileSize)];

    /// <summary>
    /// With YPos 0, a lane tile at -1.5 is lowered and an ordinary one at 0 is not; exactly -0.5
    /// counts as lowered.
    /// </summary>
    public bool IsLowered(Vector3 point) => point.Y <= YPos - 0.5f;
}

/// <summary>Lays out a map: where its tiles stand, what they look like, and where the route begins and ends.</summary>
public interface ITileGenerator
{
    IDecoratorGenerator DecoratorGenerator { get; }

    IDecoratorGenerator IslandGenerator { get; }

    /// <summary>
    /// Call this before asking for the start or end position, which the generators take from its
    /// result.
    /// </summary>
    List<Vector3> Generate();

    Dictionary<MapTileTheme, List<Vector3>> GetThemesForTiles(List<Vector3> positions);

    Vector3 GetStartPosition();

    Vector3 GetEndPosition();
}

public static class TileGeneratorFactory
{
    public static ITileGenerator Create(TileGeneratorSettings settings)
    {
        var islands = new CrawlingPathIslandGenerator(settings);
        // Any path type other than Free and Mixed gets the fixed lane, so a newly added type needs
        // its own case here.
        return settings.GenerationSchema.PathingType switch
        {
            MapGenerationSchema.PathType.Free => new FreePathTileGenerator(settings, new FreePathDecoratorGenerator(settings), islands),
            MapGenerationSchema.PathType.Mixed => new MixedPathTileGenerator(settings, new MixedPathDecoratorGenerator(settings), islands),
            _ => new FixedPathTileGenerator(settings, new FixedPathDecoratorGenerator(settings), islands),
        };
    }
}
