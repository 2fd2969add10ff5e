using Halcorn.Engine.UI;
using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>Where a graphic goes in the window, seen from a space of stamp pixels that starts at its top left corner, y down.</summary>
/// <param name="ToWindow">From that space to window pixels.</param>
/// <param name="Size">The graphic's box in that space.</param>
/// <param name="Density">Stamp pixels for each interface unit.</param>
/// <param name="IsOnGrid">Whether each stamp pixel lands squarely on a window pixel.</param>
internal readonly record struct Footprint(Matrix3x2 ToWindow, SKSize Size, float Density, bool IsOnGrid)
{
    private const float Tolerance = 1e-3f;

    public SKFilterMode Filter => IsOnGrid ? SKFilterMode.Nearest : SKFilterMode.Linear;

    /// <summary>From interface units, y up, to window pixels, y down.</summary>
    public static Matrix3x2 UnitsToWindow => new(Display.Scale, 0, 0, -Display.Scale, 0, Display.Size.Y);

    public SKSizeI WholeSize => new(Math.Max(1, (int)MathF.Round(Size.Width)), Math.Max(1, (int)MathF.Round(Size.Height)));

    public static Footprint Of(in PaintItem item)
    {
        var (rect, transform) = (item.Rect, item.Transform);
        var density = Display.Scale * Detail(transform);
        var toLocal = new Matrix3x2(1 / density, 0, 0, -1 / density, rect.X, rect.Y + rect.Height);
        var toWindow = toLocal * transform * UnitsToWindow;
        var size = new SKSize(rect.Width * density, rect.Height * density);

        var isOnGrid = Vector2.Distance(toWindow.X, Vector2.UnitX) + Vector2.Distance(toWindow.Y, Vector2.UnitY) < Tolerance;
        if (isOnGrid)
            toWindow = Matrix3x2.CreateTranslation(MathF.Round(toWindow.M31), MathF.Round(toWindow.M32));
        return new Footprint(toWindow, size, density, isOnGrid);
    }

    /// <summary>Goes in doublings, so that something which grows or is punched keeps its stamp all through the animation.</summary>
    private static float Detail(Matrix3x2 transform)
    {
        var scale = Math.Max(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());
        return MathF.Pow(2, Math.Clamp(MathF.Round(MathF.Log2(scale)), -1, 2));
    }
}
