namespace Halcorn.Engine.UI;

/// <summary>Fluent ways to place an object in its parent. Offsets go right and up.</summary>
public static class Placement
{
    /// <summary>The object's box, added if it has none.</summary>
    public static RectBox Box(this SceneObject target) => target.Placement as RectBox ?? target.Add(new RectBox());

    public static SceneObject Fill(this SceneObject target, Insets insets = default) => target.Region(0, 0, 1, 1, insets);

    /// <summary>Fills a part of the parent, given as fractions from its bottom left corner.</summary>
    public static SceneObject Region(this SceneObject target, float left, float bottom, float right, float top, Insets insets = default)
    {
        var offset = new Vector2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2;
        return target.Anchor(new Vector2(left, bottom), new Vector2(right, top), new Vector2(0.5f), -insets.Total, offset);
    }

    /// <summary>Puts its own corner, edge or centre on the parent's. A width or height of 0 is taken from the content.</summary>
    public static SceneObject Pin(this SceneObject target, Align at, float width = 0, float height = 0, float x = 0, float y = 0)
    {
        var point = at.ToFraction();
        return target.Anchor(point, point, point, new Vector2(width, height), new Vector2(x, y), width == 0, height == 0);
    }

    /// <summary>Stretches along an edge of the parent. A thickness of 0 is taken from the content.</summary>
    public static SceneObject Dock(this SceneObject target, Edge edge, float thickness = 0, Insets margin = default)
    {
        var box = target.Fill(margin).Box();
        var (axis, side, gap) = edge switch
        {
            Edge.Left => (0, 0, margin.Left),
            Edge.Right => (0, 1, -margin.Right),
            Edge.Bottom => (1, 0, margin.Bottom),
            _ => (1, 1, -margin.Top),
        };
        return target.Anchor(
            box.AnchorMin.WithElement(axis, side), box.AnchorMax.WithElement(axis, side), new Vector2(0.5f).WithElement(axis, side),
            box.Size.WithElement(axis, thickness), box.Offset.WithElement(axis, gap),
            thickness == 0 && axis == 0, thickness == 0 && axis == 1);
    }

    /// <summary>A fixed size, in a layout or out of one (where it is centred unless pinned).</summary>
    public static SceneObject Sized(this SceneObject target, float width, float height) => target.Width(width).Height(height);

    public static SceneObject Width(this SceneObject target, float width) => target.Fix(0, width).Edit(box => box.FitsWidth = false);

    public static SceneObject Height(this SceneObject target, float height) => target.Fix(1, height).Edit(box => box.FitsHeight = false);

    /// <summary>As wide as its text or its laid-out children.</summary>
    public static SceneObject FitWidth(this SceneObject target, float max = float.PositiveInfinity) =>
        target.Edit(box => (box.FitsWidth, box.MaxSize) = (true, box.MaxSize with { X = max }));

    /// <summary>Takes a share of the room left in a row or column. An empty flexible object is a spacer.</summary>
    public static SceneObject Flex(this SceneObject target, float share = 1) => target.Edit(box => box.Flex = share);

    /// <summary>Keeps to its own anchors under a row, column or grid: for backgrounds and badges.</summary>
    public static SceneObject Floating(this SceneObject target) => target.Edit(box => box.IgnoresLayout = true);

    public static SceneObject Shifted(this SceneObject target, float x, float y) => target.Edit(box => box.Offset += new Vector2(x, y));

    public static SceneObject Row(this SceneObject target, float spacing = 0, Insets padding = default, Align align = Align.Left) =>
        target.Arranged(new RowLayout { Spacing = spacing, Padding = padding, Align = align });

    public static SceneObject Column(this SceneObject target, float spacing = 0, Insets padding = default, Align align = Align.Top) =>
        target.Arranged(new ColumnLayout { Spacing = spacing, Padding = padding, Align = align });

    /// <summary>Without a number of columns, it has as many as fit.</summary>
    public static SceneObject Grid(
        this SceneObject target, float cellWidth, float cellHeight, float spacing = 0, Insets padding = default, int columns = 0,
        Align align = Align.Top) =>
        target.Arranged(new GridLayout
        {
            CellSize = new Vector2(cellWidth, cellHeight), Spacing = spacing, Padding = padding, Columns = columns, Align = align,
        });

    private static SceneObject Arranged(this SceneObject target, LayoutGroup layout) => target.Box().Object.Add(layout).Object;

    private static SceneObject Fix(this SceneObject target, int axis, float size) => target.Edit(box =>
    {
        var point = float.Lerp(box.AnchorMin[axis], box.AnchorMax[axis], box.Grip?[axis] ?? 0.5f);
        (box.AnchorMin, box.AnchorMax) = (box.AnchorMin.WithElement(axis, point), box.AnchorMax.WithElement(axis, point));
        box.Size = box.Size.WithElement(axis, size);
    });

    private static SceneObject Anchor(
        this SceneObject target, Vector2 min, Vector2 max, Vector2 grip, Vector2 size, Vector2 offset,
        bool fitsWidth = false, bool fitsHeight = false) => target.Edit(box =>
    {
        (box.AnchorMin, box.AnchorMax, box.Grip, box.Size, box.Offset) = (min, max, grip, size, offset);
        (box.FitsWidth, box.FitsHeight) = (fitsWidth, fitsHeight);
    });

    private static SceneObject Edit(this SceneObject target, Action<RectBox> change)
    {
        change(target.Box());
        return target;
    }
}
