namespace Halcorn.Engine.UI;

/// <summary>A corner, the middle of an edge, or the centre of a box.</summary>
public enum Align
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}

public enum Edge { Left, Top, Right, Bottom }

public static class AlignExtensions
{
    /// <summary>The point as fractions of a box, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 ToFraction(this Align align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}
