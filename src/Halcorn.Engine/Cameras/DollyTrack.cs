namespace Halcorn.Engine;

/// <summary>A smooth rail for a virtual camera. Its points are local, so moving the object moves the rail.</summary>
public sealed class DollyTrack(IEnumerable<Vector3> points, bool closed = false) : Component
{
    private readonly Spline rail = new(points, PathShape.Smooth, closed);

    public bool IsClosed => closed;

    /// <summary>The world point at a share of the length. A closed track wraps round; an open one stops at its ends.</summary>
    public Vector3 PointAt(float share) => Object.TransformPoint(rail.PointAt(Wrap(share)));

    /// <summary>The world direction of travel at a share of the length.</summary>
    public Vector3 DirectionAt(float share) => Vector3.TransformNormal(rail.DirectionAt(Wrap(share)), Object.WorldMatrix).Normalized();

    private float Wrap(float share) => closed ? share - MathF.Floor(share) : share;
}
