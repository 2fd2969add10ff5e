namespace Keldane.Interface;

/// <summary>
/// Where the map's camera comes to rest on a point. The labels over the map stand in the world, and one near the top or the foot of the
/// view would lie under the balances along the top of the screen, the navigation bar or the button to the next level, so the view
/// moves north or south of the point by the least that clears them all, or, where nothing near clears them all, leaves the fewest
/// under. It stays within the map's limits, and the point stays well within the view.
/// </summary>
public static class MapFraming
{
    private const float Step = 0.25f;
    private const float FurthestShift = 16;

    /// <summary>The point stays between these shares of the screen's height, counted from its bottom.</summary>
    private const float LowestPointShare = 0.25f;
    private const float HighestPointShare = 0.75f;

    /// <summary>Keeps a label a little further from what covers it than its box, for the pill that is painted around its words.</summary>
    private const float Clearance = 8;

    /// <summary>
    /// How far north of where the camera stands now it should stand, in world units along x, given how far the map lets it go each way;
    /// zero if no place near leaves fewer labels covered than here.
    /// </summary>
    public static float ShiftNorth(
        Camera camera, Vector3 point, (float North, float South) room, IReadOnlyList<Rect> covers, IReadOnlyList<Canvas> labels)
    {
        if (covers.Count == 0 || labels.Count == 0) return 0;

        var boxes = labels.SelectMany(Boxes).ToList();
        var (best, fewest) = (0f, int.MaxValue);
        for (var away = 0f; away <= FurthestShift && fewest > 0; away += Step)
        {
            foreach (var shift in (float[])[away, -away])
            {
                var north = new Vector3(shift, 0, 0);
                if (shift > room.North || -shift > room.South || !KeepsInView(camera, point, shift)) continue;
                var covered = boxes.Count(label => Moved(camera, label, north) is var rect && covers.Any(cover => Overlap(cover, rect)));
                if (covered < fewest) (best, fewest) = (shift, covered);
                if (fewest == 0) break;
            }
        }

        return best;
    }

    private static bool KeepsInView(Camera camera, Vector3 point, float shift)
    {
        var height = camera.WorldToScreenPoint(point - new Vector3(shift, 0, 0)).Y / Display.ReferenceSize.Y;
        return height is >= LowestPointShare and <= HighestPointShare;
    }

    private static IEnumerable<(Vector3 Anchor, Rect Rect)> Boxes(Canvas canvas) => canvas.Object.GetAllInChildren<Text>()
        .Where(text => text.Object.Box().IsShown && text.Value.Length > 0)
        .Select(text => (canvas.Position, text.Object.Box().ScreenRect));

    // Moving the camera north by so much shows the label as if it stood that much further south.
    private static Rect Moved(Camera camera, (Vector3 Anchor, Rect Rect) label, Vector3 north)
    {
        var (from, to) = (camera.WorldToScreenPoint(label.Anchor), camera.WorldToScreenPoint(label.Anchor - north));
        var by = new Vector2(to.X - from.X, to.Y - from.Y);
        return new Rect(label.Rect.X + by.X, label.Rect.Y + by.Y, label.Rect.Width, label.Rect.Height);
    }

    private static bool Overlap(Rect cover, Rect label) =>
        cover.X - Clearance < label.Max.X && label.X < cover.Max.X + Clearance
        && cover.Y - Clearance < label.Max.Y && label.Y < cover.Max.Y + Clearance;
}
