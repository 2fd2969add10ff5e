namespace Keldane.World;

/// <summary>What the rest of the game needs to know of the loaded map. All lists are in hierarchy order.</summary>
public readonly record struct MazeStructure(
    SceneObject EndPosition,
    List<SceneObject> StartPositions,
    List<WayPoint> WayPoints,
    List<BuildableTile> BuildableTiles,
    List<DollyTrack> CameraTracks)
{
    /// <summary>Stands in until a map has loaded. It has no end.</summary>
    public static MazeStructure Empty => new(null!, [], [], [], []);
}
