namespace Halcorn.Engine;

/// <summary>The answer to a path query. The corners run from the start to as near the destination as one can walk.</summary>
public sealed record NavPath(NavPathStatus Status, IReadOnlyList<Vector3> Corners)
{
    public static NavPath Invalid { get; } = new(NavPathStatus.Invalid, []);

    public bool IsComplete => Status == NavPathStatus.Complete;

    public float Length => Corners.Zip(Corners.Skip(1), Vector3.Distance).Sum();
}

public enum NavPathStatus
{
    /// <summary>The path ends at the destination.</summary>
    Complete,

    /// <summary>The destination is covered, walled off or off the surface; the path ends as near to it as it can.</summary>
    Partial,

    /// <summary>There is no surface at the start, and so no path.</summary>
    Invalid,
}
