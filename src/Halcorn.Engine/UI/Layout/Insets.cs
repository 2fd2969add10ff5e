namespace Halcorn.Engine.UI;

/// <summary>Distances inwards from a box's sides. Written as <c>8</c>, <c>(16, 8)</c> or <c>(left, top, right, bottom)</c>.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    /// <summary>How much width and height they take together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sides, float Ends) by) => new(by.Sides, by.Ends, by.Sides, by.Ends);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) by) =>
        new(by.Left, by.Top, by.Right, by.Bottom);

    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, Math.Max(0, rect.Width - Total.X), Math.Max(0, rect.Height - Total.Y));
}
