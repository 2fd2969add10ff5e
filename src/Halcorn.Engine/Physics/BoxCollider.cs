namespace Halcorn.Engine;

/// <summary>A box that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Shape ShapeIn(in Matrix4x4 world) =>
        Shape.Box(Vector3.Transform(Center, world), Vector3.Abs(Size) * ScaleOf(world) / 2, Object.Rotation);
}
