namespace Keldane.World;

/// <summary>A recipe for generated maps.</summary>
public sealed class MapGenerationSchema : BaseSchema
{
    /// <summary>An open rectangle; a sunken lane between banks (two names for it); or a level lane that widens into fields.</summary>
    public enum PathType { Free, Fixed, FixedWithFreeEnding, Mixed }

    public enum PathDirection { Down, Right, Up, Left }

    public PathType PathingType { get; init; }

    public required LightningSet LightningSet { get; init; }

    public MapTileTheme MapTileTheme { get; init; }

    /// <summary>For the sunken lane, or for the patches of a mixed map.</summary>
    public MapTileTheme MapFloorTileTheme { get; init; }

    public List<DecorationTypes> DecorationTypesOuter { get; init; } = [];

    /// <summary>For the clusters inside a free map.</summary>
    public List<DecorationTypes> DecorationTypesInner { get; init; } = [];

    public List<DecorationTypes> DecorationTypesIslands { get; init; } = [];

    /// <summary>A free map's tiles up the screen, at least 5; for the others, the length of the lane.</summary>
    public int MapWidth { get; init; }

    /// <summary>A free map's tiles across the screen, at least 5.</summary>
    public int MapHeight { get; init; }

    /// <summary>How many clusters of holes a free map has.</summary>
    public int DesctructionPlaces { get; init; }

    /// <summary>How many clusters of decorations a free map has.</summary>
    public int DecorationPlaces { get; init; }

    /// <summary>Counts only for a free map.</summary>
    public bool WithSecondSpawnZone { get; init; }

    public int TileBoostersCount { get; init; }

    public List<AuraSchema> BoosterAuras { get; init; } = [];

    public PathDirection PathingDirection { get; init; }

    public Vector2 GetPathDirection() => PathingDirection switch
    {
        PathDirection.Down => -Vector2.UnitY,
        PathDirection.Right => Vector2.UnitX,
        PathDirection.Up => Vector2.UnitY,
        PathDirection.Left => -Vector2.UnitX,
        _ => throw new ArgumentOutOfRangeException(nameof(PathingDirection), PathingDirection, null),
    };
}
