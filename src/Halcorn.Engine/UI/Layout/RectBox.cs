namespace Halcorn.Engine.UI;

/// <summary>
/// An object's box in the interface; at first it fills its parent, or the screen. The object's position is the screen point of the
/// pivot, and moving the object changes <see cref="Offset"/>. Layout is lazy: a change only marks boxes, and they are placed
/// when they are next painted, hit or asked where they are.
/// </summary>
public sealed class RectBox : Component, IPlacement
{
    private static readonly Vector2 Middle = new(0.5f);

    private Rect placed;
    private bool childrenAreStale = true;
    private float? contentWidth;
    private (float Width, float Height)? contentHeight;

    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that the box spans, as fractions from its bottom left.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); }

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The point, as fractions of the box, that it scales and turns about and that its object's position stands for.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point, as fractions of the box, that stays on the anchors when its size changes; the pivot unless set.</summary>
    public Vector2? Grip { get; set => Change(ref field, value); }

    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Added to the span of the anchors; so on an axis where the anchors meet, it is the fixed size.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Takes the width of its text, or of the children that it lays out.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>Limits a size that comes from the content.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Its share of the room that is left over in a row or column.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Keeps to its anchors although its parent lays out its children.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>The box in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Settle();
            return placed;
        }
    }

    public Vector2 ScreenPoint => ToScreen(Vector2.Zero);

    /// <summary>The upright box around it on the screen.</summary>
    public Rect ScreenRect => Boxes.Around(Rect, ScreenMatrix);

    /// <summary>Whether it is active, under a canvas, and not put away by a disabled canvas or a hidden panel.</summary>
    public bool IsShown
    {
        get
        {
            var hasCanvas = false;
            for (var link = Object; link is not null; link = link.Parent)
            {
                if (link.Get<Panel>() is { IsVisible: false } || link.Get<Canvas>() is { Enabled: false }) return false;
                hasCanvas |= link.Get<Canvas>() is not null;
            }

            return hasCanvas && Object.IsActive;
        }
    }

    /// <summary>From its own space to its parent's. Depth plays no part, so a z scale of 0 is harmless.</summary>
    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (position, scale, turn) = (Object.LocalPosition, Object.LocalScale, Matrix4x4.CreateFromQuaternion(Object.LocalRotation));
            return new Matrix3x2(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, position.X, position.Y);
        }
    }

    internal Matrix3x2 ScreenMatrix => Object.Get<Canvas>() is { IsInWorld: true } canvas
        ? canvas.Projection()
        : LocalMatrix * (ParentBox?.ScreenMatrix ?? Matrix3x2.Identity);

    private bool StandsInWorld => Object.Get<Canvas>() is { IsInWorld: true };

    private LayoutGroup? Layout => Object.Get<LayoutGroup>() is { Enabled: true } layout ? layout : null;

    private IContentSize? Content => (IContentSize?)Layout ?? (Object.Get<Text>() is { Enabled: true } text ? text : null);

    // A plain object between two boxes becomes a box that fills its parent.
    private RectBox? ParentBox
    {
        get
        {
            for (var ancestor = Object.Parent; ancestor is not null; ancestor = ancestor.Parent)
            {
                if (ancestor.Placement is RectBox) return Object.Parent!.Box();
            }

            return null;
        }
    }

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, ScreenMatrix);

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    void IPlacement.Settle() => Settle();

    void IPlacement.ChildrenChanged() => Invalidate();

    void IPlacement.Moved(Vector3 by)
    {
        if (StandsInWorld) return;
        var parent = ParentBox;
        var isLaidOut = parent?.Layout?.Places(this) == true;
        if (!isLaidOut && Object.Scene is not null && float.IsFinite(by.X + by.Y))
            Offset += new Vector2(by.X, by.Y);
        parent?.childrenAreStale = true;
    }

    /// <summary>Forgets its measures, and those of the layouts above that are built on them.</summary>
    internal void Invalidate()
    {
        for (var box = this; box is not null; box = box.Object.Parent?.Placement as RectBox)
        {
            (box.childrenAreStale, box.contentWidth, box.contentHeight) = (true, null, null);
            if (box != this && box.Layout is null) return;
        }
    }

    /// <summary>The size authored for an axis (0 is x, 1 is y), if there is one.</summary>
    internal float? FixedSize(int axis) => !Fits(axis) && AnchorMin[axis] == AnchorMax[axis] && Size[axis] > 0 ? Size[axis] : null;

    /// <summary>Whether a layout may choose its size on an axis.</summary>
    internal bool Stretches(int axis) => !Fits(axis) && FixedSize(axis) is null;

    internal float WantedWidth() => FixedSize(0) ?? (contentWidth ??= Math.Min(Content?.ContentWidth() ?? 0, MaxSize.X));

    internal float WantedHeight(float width)
    {
        if (FixedSize(1) is { } height) return height;
        if (contentHeight?.Width != width)
            contentHeight = (width, Math.Min(Content?.ContentHeight(width) ?? 0, MaxSize.Y));
        return contentHeight!.Value.Height;
    }

    /// <summary>Puts the box at a place in its parent's space.</summary>
    internal void Place(Vector2 corner, Vector2 size)
    {
        Resize(size);
        Object.PlaceAt(corner + size * Pivot);
    }

    private bool Fits(int axis) => axis == 0 ? FitsWidth : FitsHeight;

    private void Settle()
    {
        if (StandsInWorld)
            Resize(SizeIn(Vector2.Zero));
        else if (ParentBox is { } parent)
            parent.PlaceChildren();
        else
            PlaceByAnchors(Boxes.From(Vector2.Zero, Display.ReferenceSize));
    }

    private void PlaceChildren()
    {
        Settle();
        if (!childrenAreStale) return;

        var layout = Layout;
        foreach (var child in Object.Children)
        {
            if (child.Box() is { StandsInWorld: false } box && layout?.Places(box) != true)
                box.PlaceByAnchors(placed);
        }

        layout?.Arrange(placed);
        childrenAreStale = false;
    }

    private void PlaceByAnchors(Rect parent)
    {
        var span = parent.Size * (AnchorMax - AnchorMin);
        var size = SizeIn(span);
        Place(parent.Min + parent.Size * AnchorMin + (span - size) * (Grip ?? Pivot) + Offset, size);
    }

    private Vector2 SizeIn(Vector2 span)
    {
        var width = FitsWidth ? WantedWidth() : Math.Max(0, span.X + Size.X);
        return new Vector2(width, FitsHeight ? WantedHeight(width) : Math.Max(0, span.Y + Size.Y));
    }

    private void Resize(Vector2 size)
    {
        var rect = Boxes.From(-size * Pivot, size);
        childrenAreStale |= rect != placed;
        placed = rect;
    }

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        if (Object is not null)
            Invalidate();
    }
}
