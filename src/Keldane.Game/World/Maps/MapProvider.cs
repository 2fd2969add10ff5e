namespace Keldane.World;

/// <summary>Holds the structure of the last map that was published, also after its scene has gone.</summary>
public static class MapProvider
{
    private static readonly RunLocal<MazeStructure> MazeStructure = new(() => World.MazeStructure.Empty);

    public static void SetMazeStructure(MazeStructure structure) => MazeStructure.Value = structure;

    public static MazeStructure GetStructure() => MazeStructure.Value;
}
