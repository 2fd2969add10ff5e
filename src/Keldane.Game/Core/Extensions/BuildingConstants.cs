namespace Keldane;

public static class BuildingConstants
{
    /// <summary>From a tile's position to the foot of a tower on it.</summary>
    public static readonly Vector3 BuildOffset = new(0, 0.3f, 0);
}
