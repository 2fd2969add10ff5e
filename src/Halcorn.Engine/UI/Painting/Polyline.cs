namespace Halcorn.Engine.UI;

/// <summary>A line with round ends and joints, such as the link between two talents.</summary>
public sealed class Polyline : Graphic
{
    /// <summary>In the box's own space, measured from its pivot. Assign a new list to change them.</summary>
    public IReadOnlyList<Vector2> Points { get; set => Repaint(ref field, value); } = [];

    public float Width { get; set => Repaint(ref field, value); } = 4;
}
