namespace Halcorn.Engine;

/// <summary>A level rectangle in the world. <paramref name="Right"/> is the unit direction, as (x, z), of its first side.</summary>
internal readonly record struct Footprint(Vector3 Center, Vector2 Size, Vector2 Right)
{
    public Vector2 Min => Middle - Reach;

    public Vector2 Max => Middle + Reach;

    private Vector2 Middle => new(Center.X, Center.Z);

    private Vector2 Forward => new(-Right.Y, Right.X);

    private Vector2 Reach => (Vector2.Abs(Right) * Size.X + Vector2.Abs(Forward) * Size.Y) / 2;

    /// <summary>Takes the turn about the vertical from a rotation and ignores any tilt.</summary>
    public static Footprint Turned(Vector3 center, Vector2 size, Quaternion rotation)
    {
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var level = new Vector2(right.X, right.Z);
        return new Footprint(center, Vector2.Abs(size), level.LengthSquared() > 1e-6f ? Vector2.Normalize(level) : Vector2.UnitX);
    }

    public Footprint Grown(float margin) => this with { Size = Size + new Vector2(2 * margin) };

    public bool Contains(Vector2 point) =>
        MathF.Abs(Vector2.Dot(point - Middle, Right)) <= Size.X / 2 && MathF.Abs(Vector2.Dot(point - Middle, Forward)) <= Size.Y / 2;
}
