namespace Halcorn.Engine.UI;

[Flags]
public enum ScrollAxes { Vertical = 1, Horizontal = 2 }

/// <summary>Moves its content, which is at least as large as its own box, by dragging and by the wheel.</summary>
public sealed class ScrollView : LayoutGroup, IDragListener, IWheelListener
{
    private const float NotchDistance = 140;
    private const float FlingFriction = 5;
    private const float WheelFriction = 18;
    private const float VelocitySmoothing = 0.5f;
    private const float RestDistance = 0.5f;
    private const float ThumbThickness = 8;
    private const float ShortestThumb = 48;

    // Both are measured from the content's top left corner: rightwards and downwards.
    private Vector2 scrolled;
    private Vector2 reach;

    private Vector2 glideLeft;
    private float friction;
    private Vector2 dragThisFrame;
    private Vector2 dragVelocity;
    private bool isDragged;

    /// <summary>A child of this object.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>A child that shows how far the view has scrolled, and has no size while everything fits.</summary>
    public SceneObject? Thumb { get; init; }

    public ScrollAxes Axes { get; set => Relayout(ref field, value); } = ScrollAxes.Vertical;

    /// <summary>
    /// The pitch of rows that must never be seen cut: the wheel moves by a row, and a drag or a fling comes to rest with a row at the top.
    /// A view as tall as its rows then shows only whole ones at rest. Zero lets it rest anywhere.
    /// </summary>
    public float Step { get; init; }

    /// <summary>From (0, 1) at the top left to (1, 0) at the bottom right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Maths.InverseLerp(0, Range.X, scrolled.X), 1 - Maths.InverseLerp(0, Range.Y, scrolled.Y));
        set => JumpTo(Range * new Vector2(value.X, 1 - value.Y));
    }

    private Vector2 Range
    {
        get
        {
            Content.Placement?.Settle();
            return reach;
        }
    }

    private int MainAxis => Axes.HasFlag(ScrollAxes.Vertical) ? 1 : 0;

    public void ScrollToTop() => JumpTo(Vector2.Zero);

    /// <summary>Brings an object under the content as near to the middle of the view as it can come.</summary>
    public void ScrollTo(SceneObject item)
    {
        var away = Box.ToLocal(item.Box().ScreenRect.Center) - Box.Rect.Center;
        JumpTo(scrolled + new Vector2(away.X, -away.Y));
    }

    // A drag across the view is left to others, so that a card can be pulled out of a row of them.
    bool IDragListener.OnDragBegin(Vector2 travel)
    {
        (glideLeft, dragVelocity) = (Vector2.Zero, Vector2.Zero);
        return isDragged = Range[Math.Abs(travel.X) > Math.Abs(travel.Y) ? 0 : 1] > 0;
    }

    void IDragListener.OnDrag(Vector2 delta)
    {
        var local = Box.ToLocal(delta) - Box.ToLocal(Vector2.Zero);
        var step = new Vector2(-local.X, local.Y);
        dragThisFrame += step;
        MoveTo(scrolled + step);
    }

    void IDragListener.OnDragEnd()
    {
        (isDragged, glideLeft, friction) = (false, dragVelocity / FlingFriction, FlingFriction);
        RestOnARow();
    }

    bool IWheelListener.OnWheel(float notches)
    {
        glideLeft[MainAxis] -= notches * (Step > 0 ? Step : NotchDistance);
        friction = WheelFriction;
        RestOnARow();
        return Range[MainAxis] > 0;
    }

    internal void DragThumb(Vector2 delta)
    {
        var travel = Box.ScreenRect.Size[MainAxis] - Thumb!.Box().ScreenRect.Size[MainAxis];
        if (travel > 0)
            JumpTo(Snapped(scrolled + Vector2.Zero.WithElement(MainAxis, (MainAxis == 0 ? delta.X : -delta.Y) * Range[MainAxis] / travel)));
    }

    internal override bool Places(RectBox child) => child.Object == Content || child.Object == Thumb;

    protected override void OnFrame()
    {
        if (isDragged && Clock.UnscaledDeltaTime > 0)
            dragVelocity = Vector2.Lerp(dragVelocity, dragThisFrame / Clock.UnscaledDeltaTime, VelocitySmoothing);
        else if (glideLeft != Vector2.Zero)
            Coast();
        dragThisFrame = Vector2.Zero;
    }

    private protected override float WidthOf(List<RectBox> members) => Content.Box().WantedWidth();

    private protected override float HeightOf(List<RectBox> members, float width) => Content.Box().WantedHeight(width);

    private protected override void Arrange(List<RectBox> members, Rect area)
    {
        var content = Content.Box();
        var width = Axes.HasFlag(ScrollAxes.Horizontal) ? Math.Max(area.Width, content.WantedWidth()) : area.Width;
        var height = Axes.HasFlag(ScrollAxes.Vertical) ? Math.Max(area.Height, content.WantedHeight(width)) : area.Height;
        reach = new Vector2(width, height) - area.Size;
        scrolled = Vector2.Clamp(scrolled, Vector2.Zero, reach);
        content.Place(area.Min + new Vector2(-scrolled.X, scrolled.Y - reach.Y), new Vector2(width, height));
        if (Thumb is not null)
            PlaceThumb(Thumb.Box(), area);
    }

    private void PlaceThumb(RectBox thumb, Rect area)
    {
        var (room, range) = (area.Size[MainAxis], reach[MainAxis]);
        var length = Math.Max(ShortestThumb, room * room / Math.Max(1, room + range));
        var along = (room - length) * Maths.InverseLerp(0, range, scrolled[MainAxis]);
        var corner = MainAxis == 0 ? new Vector2(along, 0) : new Vector2(area.Width - ThumbThickness, room - length - along);
        thumb.Place(area.Min + corner, range > RestDistance ? new Vector2(ThumbThickness).WithElement(MainAxis, length) : default);
    }

    private void Coast()
    {
        var step = glideLeft.Length() < RestDistance ? glideLeft : glideLeft * (1 - MathF.Exp(-friction * Clock.UnscaledDeltaTime));
        glideLeft -= step;
        MoveTo(scrolled + step);
    }

    // The glide under way is bent to end on the nearest row, within the reach.
    private void RestOnARow()
    {
        if (Step > 0) glideLeft = Snapped(scrolled + glideLeft) - scrolled;
    }

    private Vector2 Snapped(Vector2 place)
    {
        if (Step <= 0) return place;
        var along = Math.Clamp(MathF.Round(place[MainAxis] / Step) * Step, 0, Range[MainAxis]);
        return place.WithElement(MainAxis, along);
    }

    private void JumpTo(Vector2 place)
    {
        glideLeft = Vector2.Zero;
        MoveTo(place);
    }

    private void MoveTo(Vector2 place) => Relayout(ref scrolled, place);
}
