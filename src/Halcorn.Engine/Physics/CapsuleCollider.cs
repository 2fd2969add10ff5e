namespace Halcorn.Engine;

/// <summary>A cylinder with round ends, standing along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. A capsule no higher than it is wide is a sphere.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    internal override Shape ShapeIn(in Matrix4x4 world)
    {
        var scale = ScaleOf(world);
        var radius = Radius * Math.Max(scale.X, scale.Z);
        var halfLength = Height * scale.Y / 2 - radius;
        var halfAxis = halfLength > 0 ? world.Y.AsVector3() * (halfLength / scale.Y) : Vector3.Zero;
        return Shape.Capsule(Vector3.Transform(Center, world), halfAxis, radius);
    }
}
