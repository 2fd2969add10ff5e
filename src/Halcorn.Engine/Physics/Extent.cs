namespace Halcorn.Engine;

/// <summary>The axis-aligned box round a shape and the way it travels, for ruling out pairs cheaply.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent Nothing => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public static Extent Of(in Shape shape, Vector3 travel)
    {
        var reach = shape.Reach + new Vector3(Geometry.Tolerance);
        var end = shape.Center + travel;
        return new Extent(Vector3.MinNative(shape.Center, end) - reach, Vector3.MaxNative(shape.Center, end) + reach);
    }

    public Extent Including(in Extent other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Extent Within(in Extent other) => new(Vector3.MaxNative(Min, other.Min), Vector3.MinNative(Max, other.Max));

    /// <summary>A distance after which a shape moving in a direction has certainly left this box behind.</summary>
    public float DistanceToLeave(in Shape shape, Vector3 direction)
    {
        var distance = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                var farSide = direction[axis] > 0 ? Max[axis] + shape.Reach[axis] : Min[axis] - shape.Reach[axis];
                distance = Math.Min(distance, (farSide - shape.Center[axis]) / direction[axis]);
            }
        }

        return float.IsFinite(distance) ? distance : 0;
    }

    public bool Overlaps(in Extent other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
