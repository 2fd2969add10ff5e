namespace Keldane.World;

/// <summary>A sunken lane that enemies cannot leave, with banks to build on.</summary>
public sealed class FixedPathTileGenerator(TileGeneratorSettings settings, IDecoratorGenerator decorators, IDecoratorGenerator islands)
    : CrawlingPathTileGenerator(settings, decorators, islands)
{
    protected override bool ShouldLowerMainPath => true;

    protected override Predicate<Vector3> ChooseFloor(List<Vector3> positions) => Settings.IsLowered;
}
