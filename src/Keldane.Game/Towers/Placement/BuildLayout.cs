namespace Keldane.Towers;

/// <summary>The towers of a map as the player stored them.</summary>
public sealed class BuildLayout
{
    public List<BuildRecord?> BuildRecords { get; init; } = [];
}

public sealed record BuildRecord(string TowerId = "", StoredPosition Position = default, int Level = 0);

/// <summary>A tile's position, with the member names of the saved text.</summary>
public readonly record struct StoredPosition(float x, float y, float z)
{
    public static implicit operator StoredPosition(Vector3 position) => new(position.X, position.Y, position.Z);

    /// <summary>The same place on the map, at whatever height.</summary>
    public bool IsAt(Vector3 position) => position.Flat().IsNear(new Vector3(x, 0, z));
}
