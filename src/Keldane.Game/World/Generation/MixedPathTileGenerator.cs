/*
 * Picks random centres along the lane and gives the floor theme to positions near one of them.
 */
namespace Keldane.World;

/// <summary>A level lane with round patches of the floor theme.</summary>
public sealed class MixedPathTileGenerator(TileGeneratorSettings settings, IDecoratorGenerator decorators, IDecoratorGenerator islands)
    : CrawlingPathTileGenerator(settings, decorators, islands)
{
    private const int StepsPerPatch = 18;
    private const int PatchRadiusInTiles = 3;

    protected override Predicate<Vector3> ChooseFloor(List<Vector3> positions)
    {
        // One patch for every 18 full steps: a width of 40 gives two, one below 18 none. ToList
        // fixes the centres, which would otherwise be drawn anew for each position.
        var centres = Enumerable.Range(0, Settings.GenerationSchema.MapWidth / StepsPerPatch).Select(_ => positions.GetRandom()).ToList();
        return position => centres.Exists(centre => centre.DistanceTo(position) <= PatchRadiusInTiles * Settings.TileSize);
    }
}
