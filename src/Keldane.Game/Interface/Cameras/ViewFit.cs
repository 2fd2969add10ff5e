namespace Keldane.Interface;

/// <summary>
/// Where a camera must stand, back along its line of sight and aside across it, so that given points show inside the part of the
/// screen that the interface leaves open. The camera keeps its turn and its angle of view.
/// </summary>
public sealed class ViewFit
{
    private readonly Vector3 eye;
    private readonly Quaternion rotation;
    private readonly Vector2 screen;
    private readonly float halfWidth;
    private readonly float halfHeight;

    /// <param name="eye">Where the camera stands before it is moved.</param>
    /// <param name="screen">The size of the screen, in interface units.</param>
    /// <param name="fieldOfView">The vertical angle of view, in degrees.</param>
    /// <param name="keepWidthDownToAspect">As the camera's own: narrower screens see more above and below.</param>
    public ViewFit(Vector3 eye, Quaternion rotation, Vector2 screen, float fieldOfView, float? keepWidthDownToAspect)
    {
        (this.eye, this.rotation, this.screen) = (eye, rotation, screen);
        var aspect = screen.X / screen.Y;
        halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        if (keepWidthDownToAspect is { } kept && aspect < kept) halfHeight *= kept / aspect;
        halfWidth = halfHeight * aspect;
    }

    /// <summary>
    /// The least stand-back, at or beyond <paramref name="leastBack"/>, at which every point shows inside <paramref name="open"/>, and
    /// the sideways move that puts them in its middle. Where <paramref name="covers"/> lie over the open part and would hide a point,
    /// the open part gives up whichever of its edges costs the least stand-back to keep clear of them.
    /// </summary>
    /// <param name="open">The part of the screen, in interface units with y up, that the points must show in.</param>
    /// <param name="rather">Points to bring as near the middle of the open part as the points allow; by default the points.</param>
    public CameraPlace Fit(IReadOnlyList<Vector3> points, Rect open, IReadOnlyList<Rect> covers, float leastBack = 0,
        IReadOnlyList<Vector3>? rather = null)
    {
        var place = Fit(points, open, leastBack, rather);
        for (var tries = 0; tries < covers.Count && Hiding(points, place, covers) is { } cover; tries++)
        {
            var ways = ClearOf(cover, open).Where(way => !way.IsEmpty).ToList();
            if (ways.Count == 0) break;

            (open, place) = ways.Select(way => (Open: way, Place: Fit(points, way, leastBack, rather))).MinBy(way => way.Place.Back);
        }

        return place;
    }

    /// <summary>Where a point shows on the screen with the camera moved to a place, in interface units with y up; z is its depth.</summary>
    public Vector3 OnScreen(Vector3 point, CameraPlace place)
    {
        var local = InView(point) - place.Offset;
        return new Vector3((1 + local.X / (local.Z * halfWidth)) * screen.X / 2, (1 + local.Y / (local.Z * halfHeight)) * screen.Y / 2,
            local.Z);
    }

    /// <summary>The stand-back at which something of a given width across the line of sight shows this wide at a point.</summary>
    public float BackToShowAs(float width, float shownWidth, Vector3 point) =>
        width * screen.X / (2 * halfWidth * shownWidth) - InView(point).Z;

    // The four ways of keeping an open part clear of a cover: moving one of its edges past the cover.
    private static IEnumerable<Rect> ClearOf(Rect cover, Rect open) =>
    [
        Rect.Between(open.Min with { X = MathF.Max(open.Min.X, cover.Max.X) }, open.Max),
        Rect.Between(open.Min, open.Max with { X = MathF.Min(open.Max.X, cover.Min.X) }),
        Rect.Between(open.Min with { Y = MathF.Max(open.Min.Y, cover.Max.Y) }, open.Max),
        Rect.Between(open.Min, open.Max with { Y = MathF.Min(open.Max.Y, cover.Min.Y) }),
    ];

    private Rect? Hiding(IReadOnlyList<Vector3> points, CameraPlace place, IReadOnlyList<Rect> covers)
    {
        var seen = points.Select(point => OnScreen(point, place)).Select(point => new Vector2(point.X, point.Y)).ToList();
        return covers.Where(cover => seen.Exists(point => IsWithin(point, cover))).Select(cover => (Rect?)cover).FirstOrDefault();

        // A point on a cover's edge is where an open part cleared of it ends, and so is not under it.
        static bool IsWithin(Vector2 point, Rect cover) =>
            point.X > cover.Min.X && point.X < cover.Max.X && point.Y > cover.Min.Y && point.Y < cover.Max.Y;
    }

    /// <summary>
    /// Each point must lie between the slopes of the open part's edges once the camera has moved, which is linear in the move: so each
    /// axis needs a least stand-back, and past it leaves a range of sideways moves, of which the one that leaves as much room on
    /// either side of the points that are rather in the middle is taken.
    /// </summary>
    private CameraPlace Fit(IReadOnlyList<Vector3> points, Rect open, float leastBack, IReadOnlyList<Vector3>? rather)
    {
        var (across, up) = Axes(points, open);
        var back = MathF.Max(leastBack, MathF.Max(across.LeastBack, up.LeastBack));
        if (rather is null) return new CameraPlace(back, new Vector2(across.Middle(back), up.Middle(back)));

        var (ratherAcross, ratherUp) = Axes(rather, open);
        return new CameraPlace(back, new Vector2(across.Nearest(ratherAcross.Middle(back), back), up.Nearest(ratherUp.Middle(back), back)));
    }

    private (Axis Across, Axis Up) Axes(IReadOnlyList<Vector3> points, Rect open)
    {
        var local = points.Select(InView).ToList();
        return (new Axis(local.ConvertAll(point => (point.X, point.Z)), Slope(open.Min.X, screen.X, halfWidth),
                Slope(open.Max.X, screen.X, halfWidth)),
            new Axis(local.ConvertAll(point => (point.Y, point.Z)), Slope(open.Min.Y, screen.Y, halfHeight),
                Slope(open.Max.Y, screen.Y, halfHeight)));

        static float Slope(float edge, float length, float half) => (2 * edge / length - 1) * half;
    }

    private Vector3 InView(Vector3 point) => Vector3.Transform(point - eye, Quaternion.Conjugate(rotation));

    /// <summary>One axis of the screen: the points' offsets along it and depths, and the slopes of the open part's two edges.</summary>
    private readonly struct Axis
    {
        private readonly float most;
        private readonly float least;
        private readonly float low;
        private readonly float high;

        public Axis(List<(float Offset, float Depth)> points, float low, float high)
        {
            (this.low, this.high) = (low, high);
            most = points.Max(point => point.Offset - high * point.Depth);
            least = points.Min(point => point.Offset - low * point.Depth);
        }

        public float LeastBack => (most - least) / (high - low);

        /// <summary>
        /// The sideways move, with the camera this far back, that leaves as much room beyond the points at one edge as at the other;
        /// where they do not fit, they overrun both edges alike.
        /// </summary>
        public float Middle(float back) => (most - high * back + least - low * back) / 2;

        /// <summary>The move nearest the one wanted that keeps every point between the edges with the camera this far back.</summary>
        public float Nearest(float wanted, float back)
        {
            var (lowest, highest) = (most - high * back, least - low * back);
            return lowest <= highest ? Math.Clamp(wanted, lowest, highest) : Middle(back);
        }
    }
}

/// <summary>How far a camera moves from where it stood: back along its line of sight, and aside across it (right and up).</summary>
public readonly record struct CameraPlace(float Back, Vector2 Shift)
{
    /// <summary>The move in the camera's own space, in which it looks along +z.</summary>
    public Vector3 Offset => new(Shift.X, Shift.Y, -Back);
}
