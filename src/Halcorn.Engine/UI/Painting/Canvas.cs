namespace Halcorn.Engine.UI;

/// <summary>The root of something to paint. While it is disabled, nothing under it is painted, laid out or hit.</summary>
public sealed class Canvas : BoxComponent
{
    /// <summary>Higher is painted later. Without one, a nested canvas keeps its place in the tree and an outermost one has 0.</summary>
    public int? SortOrder { get; set; }

    /// <summary>
    /// Stands at its object's place in the world, faces the main camera and shrinks with distance. It lies under the screen's
    /// canvases and needs a fixed size.
    /// </summary>
    public bool IsInWorld { get; init; }

    /// <summary>For a canvas in the world, how long one interface unit is there, before the object's own scale.</summary>
    public float WorldUnitsPerUnit { get; set; } = 0.02f;

    /// <summary>From the space of a canvas in the world to the screen. It has no size while it is behind the camera.</summary>
    internal Matrix3x2 Projection()
    {
        if (Camera.Main is not { } camera || camera.WorldToScreenPoint(Position) is not { Z: > 0 } centre) return default;
        var above = camera.WorldToScreenPoint(Position + camera.Object.Up);
        var scale = (above.Y - centre.Y) * WorldUnitsPerUnit;
        return new Matrix3x2(scale * Object.WorldScale.X, 0, 0, scale * Object.WorldScale.Y, centre.X, centre.Y);
    }

    protected override void OnEnable() => InterfaceSystem.Current.Canvases.Add(this);

    protected override void OnDisable() => InterfaceSystem.Current.Canvases.Remove(this);
}
