namespace Keldane.World;

/// <summary>Chooses the points of a generated map at which something is added.</summary>
public interface IDecoratorGenerator
{
    List<Vector3> Generate(List<MapTileMeshHandler> tiles);
}
