namespace Halcorn.Engine.UI;

/// <summary>The rectangle arithmetic of layout and clipping.</summary>
internal static class Boxes
{
    public static Rect From(Vector2 corner, Vector2 size) => new(corner.X, corner.Y, size.X, size.Y);

    /// <summary>The upright box around a transformed one.</summary>
    public static Rect Around(Rect rect, Matrix3x2 transform)
    {
        var centre = Vector2.Transform(rect.Center, transform);
        var size = Vector2.Abs(transform.X) * rect.Width + Vector2.Abs(transform.Y) * rect.Height;
        return From(centre - size / 2, size);
    }
}
