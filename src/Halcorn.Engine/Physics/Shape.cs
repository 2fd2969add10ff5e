namespace Halcorn.Engine;

/// <summary>A convex volume in world space: a turned box, or a capsule, which with no length is a sphere.</summary>
internal readonly struct Shape
{
    private Shape(bool isBox, Vector3 center, Vector3 half, float radius, Quaternion rotation, Vector3 reach) =>
        (IsBox, Center, Half, Radius, Rotation, Reach) = (isBox, center, half, radius, rotation, reach);

    public bool IsBox { get; }

    public Vector3 Center { get; }

    /// <summary>A box's half size along its own axes; for a capsule, the way from its centre to one end of its axis.</summary>
    public Vector3 Half { get; }

    public float Radius { get; }

    public Quaternion Rotation { get; }

    /// <summary>How far the shape extends from its centre along each world axis.</summary>
    public Vector3 Reach { get; }

    public static Shape Sphere(Vector3 center, float radius) => Capsule(center, Vector3.Zero, radius);

    public static Shape Capsule(Vector3 center, Vector3 halfAxis, float radius) =>
        new(false, center, halfAxis, radius, Quaternion.Identity, Vector3.Abs(halfAxis) + new Vector3(radius));

    public static Shape CapsuleBetween(Vector3 start, Vector3 end, float radius) => Capsule((start + end) / 2, (end - start) / 2, radius);

    public static Shape Box(Vector3 center, Vector3 halfSize, Quaternion rotation)
    {
        var reach = Vector3.Abs(Vector3.Transform(Vector3.UnitX * halfSize, rotation))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitY * halfSize, rotation))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * halfSize, rotation));
        return new Shape(true, center, halfSize, 0, rotation, reach);
    }
}
