/*
 * Turns clicks, drags, typing and scrolling into input events and steps the host so that they are
 * played. The simple actions end in Send, which queues events and steps one frame; Click and Drag
 * are chains of them, so a click takes two frames. Actions aimed at an object first pass through
 * PointOf, which finds its screen point and fails the test if ObstacleTo names a reason why a
 * press would miss. Actions given a bare point skip that check.
 */
using Halcorn.Engine.UI;

namespace Halcorn.Testing;

/// <summary>A player's hands: each action queues the events that a window would, and steps the frames that play them.</summary>
public static class PlayerActions
{
    private const int DragFrames = 10;

    /// <summary>Clicks the middle of an object, and fails if a player could not.</summary>
    public static void Click(this TestHost host, SceneObject target) => host.Click(host.PointOf(target));

    public static void Click(this TestHost host, Component target) => host.Click(target.Object);

    public static void Click(this TestHost host, Vector2 point)
    {
        host.Press(point);
        host.Release();
    }

    public static void Press(this TestHost host, SceneObject target) => host.Press(host.PointOf(target));

    public static void Press(this TestHost host, Vector2 point) => host.Send(new InputEvent.PointerPressed(ToPixel(point)));

    public static void MoveTo(this TestHost host, SceneObject target) => host.MoveTo(host.PointOf(target));

    public static void MoveTo(this TestHost host, Vector2 point) => host.Send(new InputEvent.PointerMoved(ToPixel(point)));

    /// <summary>
    /// Lets go wherever the pointer now is, so a release needs no target and follows the last press
    /// or move.
    /// </summary>
    public static void Release(this TestHost host) => host.Send(new InputEvent.PointerReleased(ToPixel(Input.PointerPosition)));

    public static void Drag(this TestHost host, SceneObject from, Vector2 to, int frames = DragFrames) =>
        host.Drag(host.PointOf(from), to, frames);

    /// <summary>
    /// Neither end is checked for obstacles here; the overload that takes an object checks its
    /// start alone.
    /// </summary>
    public static void Drag(this TestHost host, Vector2 from, Vector2 to, int frames = DragFrames)
    {
        host.Press(from);
        // Counting from 1 to frames makes the last move land exactly on the end: with 4 frames the
        // steps are 0.25, 0.5, 0.75 and 1. With 0 frames the pointer is released where it was
        // pressed.
        for (var frame = 1; frame <= frames; frame++) host.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        host.Release();
    }

    /// <summary>Turns the wheel where the pointer is. Negative notches scroll a list down.</summary>
    public static void Wheel(this TestHost host, float notches) => host.Send(new InputEvent.WheelTurned(notches));

    public static void Type(this TestHost host, string text) => host.Send(new InputEvent.TextTyped(text));

    public static void PressKey(this TestHost host, Key key, params Key[] whileHolding)
    {
        // Held keys come first, so they are already down when the main key's press is played. All
        // presses share one frame and all releases the next.
        Key[] keys = [.. whileHolding, key];
        host.Send([.. keys.Select(each => new InputEvent.KeyPressed(each))]);
        host.Send([.. keys.Select(each => new InputEvent.KeyReleased(each))]);
    }

    /// <summary>Queues events and steps one frame.</summary>
    public static void Send(this TestHost host, params InputEvent[] events)
    {
        foreach (var happening in events) Input.Enqueue(happening);
        host.Step();
    }

    /// <summary>The screen point of an interface or world object. It fails if a press there would not reach the object.</summary>
    public static Vector2 PointOf(this TestHost host, SceneObject target)
    {
        var point = target.Get<RectBox>()?.ScreenRect.Center ?? host.Project(target);
        if (ObstacleTo(target, point) is { } reason) host.Fail($"Cannot reach {target} at {point}: {reason}.");
        return point;
    }

    /// <summary>
    /// Flips the vertical axis, since points count up from the bottom and pixels down from the top,
    /// then scales. With a reference height of 1000 and a scale of 2, y = 100 becomes 1800.
    /// </summary>
    public static Vector2 ToPixel(Vector2 point) => new Vector2(point.X, Display.ReferenceSize.Y - point.Y) * Display.Scale;

    private static Vector2 Project(this TestHost host, SceneObject target)
    {
        // Aims at the collider's centre, or at the object's own origin without one. With no main
        // camera the result is zero, so the depth check below fails the test.
        var seen = Camera.Main?.WorldToScreenPoint(target.TransformPoint(target.Get<Collider>()?.Center ?? Vector3.Zero)) ?? Vector3.Zero;
        if (seen.Z <= 0) host.Fail($"Cannot reach {target}: no camera looks at it.");
        return seen.AsVector2();
    }

    /// <summary>
    /// Gives the reason why a press at the point would miss the target, or null if it would arrive.
    /// World objects have no box, so the checks on box pass them by.
    /// </summary>
    private static string? ObstacleTo(SceneObject target, Vector2 point)
    {
        var box = target.Get<RectBox>();
        if (!target.Exists() || !target.IsActive) return "it is not active";
        if (box is { IsShown: false }) return "it is hidden";
        if (!Rect.Between(Vector2.Zero, Display.ReferenceSize).Contains(point)) return "it is off screen";
        if (box is { ScreenRect.IsEmpty: true }) return "it has no size";
        // The condition does not depend on the link: it empties the sequence for world objects, so
        // masks are looked for only above interface objects.
        if (Lineage(target).Skip(1).TakeWhile(_ => box is not null).FirstOrDefault(above => Cuts(above, target, point)) is { } mask)
            return $"it is scrolled or cut out of {mask}";

        // The interface is asked first, so a panel in front of a world object counts as covering
        // it.
        var top = Picker.InterfaceAt(point) ?? Picker.WorldAt(point);
        if (top is null) return box is null && target.Get<Collider>() is not null ? null : "nothing there takes the pointer";

        // A label passes its presses on to the button that it lies on.
        if (Lineage(target).Skip(1).Contains(top)) return target.Get<IPointerListener>() is null ? null : "it lets the pointer through";
        // A press on a child of the target counts as reaching it.
        return Lineage(top).Contains(target) ? null : $"it is covered by {top}";
    }

    /// <summary>
    /// A mask cuts the target if the point lies outside the mask's rectangle, unless the target or
    /// a link below the mask has a canvas with its own sort order, which escapes the clipping.
    /// </summary>
    private static bool Cuts(SceneObject above, SceneObject target, Vector2 point) =>
        above.Get<Mask>() is { Enabled: true } mask && !mask.Box.ScreenRect.Contains(point)
        && !Lineage(target).TakeWhile(link => link != above).Any(link => link.Get<Canvas>() is { SortOrder: not null });

    /// <summary>
    /// Yields the object itself first, then its parents up to the root; callers that want parents
    /// only skip one.
    /// </summary>
    private static IEnumerable<SceneObject> Lineage(SceneObject start)
    {
        for (var link = start; link is not null; link = link.Parent) yield return link;
    }
}
