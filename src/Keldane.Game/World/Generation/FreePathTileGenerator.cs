/*
 * Fills a width by height grid with tiles of a single theme. The start and end are derived from
 * the positions of the latest Generate call, so asking for them earlier fails on an empty list.
 */
namespace Keldane.World;

/// <summary>A full rectangle, entered near its far left corner and left near its near right one.</summary>
public sealed class FreePathTileGenerator(TileGeneratorSettings settings, IDecoratorGenerator decorators, IDecoratorGenerator islands)
    : ITileGenerator
{
    private const float ZoneDrop = 0.2f;

    public IDecoratorGenerator DecoratorGenerator => decorators;

    public IDecoratorGenerator IslandGenerator => islands;

    private List<Vector3> TilePositions { get; set; } = [];

    public List<Vector3> Generate()
    {
        var (width, height, size) = (settings.GenerationSchema.MapWidth, settings.GenerationSchema.MapHeight, settings.TileSize);
        // The order matters: the first tile has the lowest x and z and the last the highest, and
        // the start, the end and the border walk depend on it. For width 4 and size 2 the x values
        // are -4, -2, 0 and 2.
        return TilePositions =
        [
            .. from i in Enumerable.Range(0, width)
               from j in Enumerable.Range(0, height)
               select new Vector3(size * (i - width * 0.5f), settings.YPos, size * (j - height * 0.5f)),
        ];
    }

    public Dictionary<MapTileTheme, List<Vector3>> GetThemesForTiles(List<Vector3> positions) =>
        new() { [settings.GenerationSchema.MapTileTheme] = positions };

    /// <summary>
    /// Uses the x of the last tile, where the end uses the z of the first; both lie 0.2 below the
    /// tiles.
    /// </summary>
    public Vector3 GetStartPosition() => Tiles.Utils.PointAlongAxis(TilePositions, 1, 4, TilePositions[^1].X).Mod(y: -ZoneDrop);

    public Vector3 GetEndPosition() => Tiles.Utils.PointAlongZxis(TilePositions, 1, 4, TilePositions[0].Z).Mod(y: -ZoneDrop);
}
