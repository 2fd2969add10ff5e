/*
 * Flattens the trees under the outermost canvases into one list, back to front. Run starts a Look
 * for each such canvas and Visit hands it down by value, so a change reaches an object's
 * descendants but not its siblings; Inherit folds in each component and can cut the branch off.
 * Results gather in layers by sort order, which Run joins from lowest to highest. Within a layer a
 * parent precedes its children, so the last match is on top.
 */
namespace Halcorn.Engine.UI;

internal enum WalkPurpose
{
    /// <summary>Finds the graphics that can be seen, as they look in the middle of their animations.</summary>
    Paint,

    /// <summary>Finds what stops the pointer, where it is at rest: an opening panel is already in place and a closing one gone.</summary>
    Point,
}

/// <summary>Goes through the shown canvases in painting order. Painting and pointing share it, so they agree on what lies on top.</summary>
internal sealed class TreeWalk(WalkPurpose purpose)
{
    private const int WorldOrder = -1000;

    /// <summary>Shadows and glows reach beyond a box, so one that is only just out of sight is still painted.</summary>
    private static readonly Insets Overhang = -64;

    private readonly SortedDictionary<int, List<Found>> layers = [];
    private readonly List<Found> found = [];
    private Rect screen;

    /// <summary>
    /// The returned list is reused: the next run of this walk clears it, so read it before then.
    /// </summary>
    public List<Found> Run()
    {
        screen = Boxes.From(Vector2.Zero, Display.ReferenceSize);
        foreach (var canvas in OutermostCanvases())
            Visit(canvas.Box, new Look(canvas.Box.ScreenMatrix) { Order = canvas.IsInWorld ? WorldOrder : 0 });

        found.Clear();
        foreach (var layer in layers.Values)
        {
            found.AddRange(layer);
            layer.Clear();
        }

        return found;
    }

    /// <summary>
    /// The farthest canvas goes first, so nearer ones in the same layer cover it; the id settles
    /// ties.
    /// </summary>
    private static IEnumerable<Canvas> OutermostCanvases() =>
        InterfaceSystem.Current.Canvases.Where(canvas => !IsNested(canvas))
            .OrderByDescending(DistanceFromCamera).ThenBy(canvas => canvas.Object.Id);

    /// <summary>
    /// A disabled canvas above counts too; otherwise one below it would start a walk of its own and
    /// show despite it.
    /// </summary>
    private static bool IsNested(Canvas canvas)
    {
        var above = canvas.Object.Parent;
        while (above is not null && above.Get<Canvas>() is null)
            above = above.Parent;
        return above is not null;
    }

    private static float DistanceFromCamera(Canvas canvas) =>
        canvas.IsInWorld && Camera.Main is { } camera ? canvas.Position.DistanceTo(camera.Position) : 0;

    private void Visit(RectBox box, Look look)
    {
        var components = box.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!Inherit(components[i], ref look)) return;
        }

        // Has to follow the loop above, which may have just set this object's own panel. Standing
        // on the left, the motion acts before the inherited transform.
        if (purpose == WalkPurpose.Paint && look.Panel is { } panel && (panel.Body ?? panel.Object) == box.Object)
            look.Transform = panel.Motion * look.Transform;
        // A canvas behind the camera has an all-zero matrix and ends here, before its box is asked
        // for.
        if (look.Transform.GetDeterminant() == 0) return;

        var rect = box.Rect;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Enabled && IsWanted(components[i], rect, look))
                Layer(look.Order).Add(new Found(components[i], rect, look));
        }

        VisitChildren(box.Object, Masked(box.Object.Get<Mask>(), rect, look));
    }

    private void VisitChildren(SceneObject parent, Look look)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is { IsActiveSelf: true } child && child.Get<Canvas>() is not { Enabled: false })
                Visit(child.Box(), look with { Transform = child.Box().LocalMatrix * look.Transform });
        }
    }

    /// <summary>Applies a component to the look, and tells whether there is still a reason to go on.</summary>
    private bool Inherit(Component component, ref Look look)
    {
        switch (component)
        {
            // An explicit order also escapes the masks and brightness from above, but keeps alpha.
            // In the world, 5 becomes -995, still below the screen's 0.
            case Canvas { SortOrder: { } order } canvas:
                (look.Order, look.Clip, look.Brightness) = (canvas.IsInWorld ? WorldOrder + order : order, null, 1);
                break;
            // Pointing leaves alpha alone, so a group faded to 0 still stops the pointer while
            // BlocksPointer is on.
            case CanvasGroup { Enabled: true } group when purpose == WalkPurpose.Point:
                return group.BlocksPointer;
            case CanvasGroup { Enabled: true } group:
                look.Alpha *= Maths.Clamp01(group.Alpha);
                break;
            case Panel panel when purpose == WalkPurpose.Point:
                return panel.IsVisible;
            case Panel panel:
                (look.Panel, look.Alpha) = (panel, look.Alpha * panel.Opacity);
                break;
            case Control { Enabled: true } control when purpose == WalkPurpose.Paint:
                control.ShowState(ref look);
                break;
        }

        return look.Alpha > 0;
    }

    /// <summary>
    /// Painting accepts graphics only, which the cast in PaintList relies on. Shrinking by -64
    /// widens the bounds before they are tested; a polyline skips that test, as its points may lie
    /// outside its box.
    /// </summary>
    private bool IsWanted(Component component, Rect rect, Look look)
    {
        if (purpose == WalkPurpose.Point) return component is IPointerListener or Graphic { BlocksPointer: true };
        return component switch
        {
            Polyline => true,
            Text { Value: "" } or Image { Fill: 0 } or Image { Color.A: 0 } or not Graphic => false,
            _ => !Overhang.Shrink(Boxes.Around(rect, look.Transform)).Intersect(look.Clip?.Rect ?? screen).IsEmpty,
        };
    }

    /// <summary>
    /// Nested masks intersect, but only the innermost radius is kept. It follows the transform: 8
    /// at a scale of 2 becomes 16.
    /// </summary>
    private static Look Masked(Mask? mask, Rect rect, Look look)
    {
        if (mask is not { Enabled: true }) return look;
        var area = Boxes.Around(rect, look.Transform);
        return look with { Clip = new Clip(area.Intersect(look.Clip?.Rect ?? area), mask.Radius * look.Transform.X.Length()) };
    }

    private List<Found> Layer(int order) => layers.TryGetValue(order, out var layer) ? layer : layers[order] = [];

    internal readonly record struct Found(Component Component, Rect Rect, Look Look);
}
