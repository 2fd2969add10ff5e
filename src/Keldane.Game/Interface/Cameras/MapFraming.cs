namespace Keldane.Interface;

/// <summary>
/// Where the map's camera comes to rest on a point. The labels over the map stand in the world, and one near an edge of the view would
/// lie under what the menu draws there: the balances along the top, the missions, the navigation bar, the buttons at its ends. So the
/// view moves off the point, north or south, east or west, by the least that clears them all, or, where nothing near clears them all,
/// by the least that leaves the fewest under. It stays within the map's limits, and the point stays well within the view.
/// </summary>
public static class MapFraming
{
    private const float Step = 0.5f;
    private const float FurthestShift = 24;

    /// <summary>The point stays between these shares of the screen's height and width, counted from its bottom left.</summary>
    private const float NearestEdgeShare = 0.2f;
    private const float FurthestEdgeShare = 0.8f;

    /// <summary>Keeps a label a little further from what covers it than its box, for the pill that is painted around its words.</summary>
    private const float Clearance = 8;

    /// <summary>Every shift to try, the shortest first, and of two as long the one more north or south than east or west.</summary>
    private static readonly Vector3[] Shifts = [.. Offsets().OrderBy(shift => shift.Length()).ThenBy(shift => MathF.Abs(shift.Z))];

    /// <summary>
    /// How far from where the camera stands now it should stand, in world units (north along x, west along z), given how far the map
    /// lets it go each way; zero if no place near leaves fewer labels covered than here.
    /// </summary>
    public static Vector3 Shift(Camera camera, Vector3 point, MapRoom room, IReadOnlyList<Rect> covers, IReadOnlyList<Canvas> labels)
    {
        if (covers.Count == 0 || labels.Count == 0) return Vector3.Zero;

        var boxes = labels.SelectMany(Boxes).ToList();
        var (best, fewest) = (Vector3.Zero, int.MaxValue);
        foreach (var shift in Shifts.Where(shift => room.Allows(shift) && KeepsInView(camera, point, shift)))
        {
            var covered = boxes.Count(label => Moved(camera, label, shift) is var rect && covers.Any(cover => Overlap(cover, rect)));
            if (covered < fewest) (best, fewest) = (shift, covered);
            if (fewest == 0) break;
        }

        return best;
    }

    private static IEnumerable<Vector3> Offsets()
    {
        var steps = (int)(FurthestShift / Step);
        for (var north = -steps; north <= steps; north++)
        {
            for (var west = -steps; west <= steps; west++) yield return new Vector3(north * Step, 0, west * Step);
        }
    }

    private static bool KeepsInView(Camera camera, Vector3 point, Vector3 shift)
    {
        var seen = camera.WorldToScreenPoint(point - shift);
        var (across, up) = (seen.X / Display.ReferenceSize.X, seen.Y / Display.ReferenceSize.Y);
        return across is >= NearestEdgeShare and <= FurthestEdgeShare && up is >= NearestEdgeShare and <= FurthestEdgeShare;
    }

    private static IEnumerable<(Vector3 Anchor, Rect Rect)> Boxes(Canvas canvas) => canvas.Object.GetAllInChildren<Text>()
        .Where(text => text.Object.Box().IsShown && text.Value.Length > 0)
        .Select(text => (canvas.Position, Plate(text).ScreenRect));

    /// <summary>The pill painted around a label's words, and its icon, are what the player reads; bare words are their own box.</summary>
    private static RectBox Plate(Text text) =>
        text.Object.Parent is { } plate && plate.Get<Image>() is not null && plate.Get<RectBox>() is { } box ? box : text.Object.Box();

    // Moving the camera by so much shows the label as if it stood that much the other way.
    private static Rect Moved(Camera camera, (Vector3 Anchor, Rect Rect) label, Vector3 shift)
    {
        var (from, to) = (camera.WorldToScreenPoint(label.Anchor), camera.WorldToScreenPoint(label.Anchor - shift));
        var by = new Vector2(to.X - from.X, to.Y - from.Y);
        return new Rect(label.Rect.X + by.X, label.Rect.Y + by.Y, label.Rect.Width, label.Rect.Height);
    }

    private static bool Overlap(Rect cover, Rect label) =>
        cover.X - Clearance < label.Max.X && label.X < cover.Max.X + Clearance
        && cover.Y - Clearance < label.Max.Y && label.Y < cover.Max.Y + Clearance;
}
