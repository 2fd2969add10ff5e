namespace Keldane.Interface;

/// <summary>How far a camera must stand back along its line of sight so that given points show inside a part of the screen.</summary>
public static class ViewFit
{
    /// <summary>
    /// The distance by which a camera at <paramref name="eye"/>, turned by <paramref name="rotation"/>, must move back so that every
    /// point shows at least <paramref name="cover"/> in from the edges of a screen of <paramref name="screen"/> interface units;
    /// 0 when they already do.
    /// </summary>
    /// <param name="fieldOfView">The vertical angle of view, in degrees.</param>
    /// <param name="keepWidthDownToAspect">As the camera's own: narrower screens see more above and below.</param>
    public static float StandBackToShow(IEnumerable<Vector3> points, Vector3 eye, Quaternion rotation, Vector2 screen, Insets cover,
        float fieldOfView, float? keepWidthDownToAspect)
    {
        var aspect = screen.X / screen.Y;
        var halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        if (keepWidthDownToAspect is { } kept && aspect < kept) halfHeight *= kept / aspect;

        // The slopes from the line of sight, across and up, at which each edge of the open part of the screen lies.
        var (left, right) = (Open(cover.Left, screen.X) * halfHeight * aspect, Open(cover.Right, screen.X) * halfHeight * aspect);
        var (bottom, top) = (Open(cover.Bottom, screen.Y) * halfHeight, Open(cover.Top, screen.Y) * halfHeight);

        var back = 0f;
        foreach (var point in points)
        {
            var local = Vector3.Transform(point - eye, Quaternion.Conjugate(rotation));
            var depth = MathF.Max(MathF.Abs(local.X) / (local.X > 0 ? right : left), MathF.Abs(local.Y) / (local.Y > 0 ? top : bottom));
            back = MathF.Max(back, depth - local.Z);
        }

        return back;

        // An edge covered up to the middle of the screen or past it leaves the least that can be seen rather than nothing.
        static float Open(float covered, float length) => MathF.Max(1 - 2 * covered / length, 0.05f);
    }
}
