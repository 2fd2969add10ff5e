namespace Halcorn.Engine;

/// <summary>A ball. Under an uneven scale it grows with the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Shape ShapeIn(in Matrix4x4 world)
    {
        var scale = ScaleOf(world);
        return Shape.Sphere(Vector3.Transform(Center, world), Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }
}
