namespace Halcorn.Engine;

/// <summary>A level, walkable rectangle. It counts when the <see cref="NavSurface"/> above it is next built.</summary>
public sealed class NavFloor : Component
{
    /// <summary>The middle of the rectangle, local to the object; its height is the height that agents walk at.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The extent along the object's own x and z. One tile unless set.</summary>
    public Vector2 Size { get; set; } = new(4, 4);

    internal Footprint Footprint =>
        Footprint.Turned(Object.TransformPoint(Center), Size * new Vector2(Object.WorldScale.X, Object.WorldScale.Z), Object.Rotation);
}
