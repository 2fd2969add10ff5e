namespace Keldane.Interface;

/// <summary>How far the map's limits let the camera go each way from where it stands, in world units.</summary>
public readonly record struct MapRoom(float North, float South, float West, float East)
{
    /// <summary>Whether a shift north along x and west along z stays within the limits.</summary>
    public bool Allows(Vector3 shift) => shift.X <= North && -shift.X <= South && shift.Z <= West && -shift.Z <= East;
}
