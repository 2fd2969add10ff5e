/*
 * Builds each line in the shared sprite batch from layers of ribbon, plus marks for patterns other
 * than solid. Trace first turns the points into a path with running distances, which Heading,
 * StyleAt and the two builders then read. The one path is reused, so a line must be finished
 * before the next is traced. Layers are added from back to front.
 */
using Halcorn.Engine.Graphics;

namespace Halcorn.Desktop.Rendering;

/// <summary>Turns lines into ribbons and rows of marks.</summary>
internal sealed class LineSprites(SpriteBatch sprites)
{
    private const float GroundLift = 0.14f;
    private const float GlowWidth = 4.5f;
    private const float SharpestMitre = 0.5f;
    private const float SmallestSpacing = 0.1f;

    /// <summary>The band's edges are soft, so it is drawn a little wider than it is meant to look.</summary>
    private const float BandWidth = 1.25f;

    /// <summary>Under a line on the ground, so that a pale one shows on bright grass and on snow.</summary>
    private static readonly Vector4 GroundShade = Color.Hex(0x141A2E, 0.38f).Premultiplied();

    private readonly List<(Vector3 Point, float Distance)> path = [];

    private float Length => path[^1].Distance;

    public void Add(LineRenderer line, Viewpoint viewpoint)
    {
        Trace(line);
        // Heading needs at least one stretch and StyleAt divides by the length, so a path of fewer
        // than two distinct points draws nothing.
        if (path.Count < 2) return;
        if (line.IsFlat) AddRibbon(line, viewpoint, SpriteShape.Pool, GlowWidth, color => GroundShade * color.A);
        if (line.Glow > 0) AddRibbon(line, viewpoint, SpriteShape.Glow, GlowWidth, color => color.Premultiplied(0.7f) * line.Glow * 0.6f);
        if (line.Pattern is LinePattern.Solid) AddRibbon(line, viewpoint, SpriteShape.Band, BandWidth, color => color.Premultiplied());
        if (line.Pattern is LinePattern.Arrows)
            AddRibbon(line, viewpoint, SpriteShape.Band, BandWidth, color => color.Premultiplied() * 0.5f);
        if (line.Pattern is not LinePattern.Solid) AddMarks(line, viewpoint);
        else if (line.Glow > 0) AddRibbon(line, viewpoint, SpriteShape.Glow, 1, color => new Vector4(1, 1, 1, 0) * color.A * line.Glow);
    }

    private static Vector3 Across(LineRenderer line, Viewpoint viewpoint, Vector3 point, Vector3 along) =>
        Vector3.Cross(along, line.IsFlat ? Vector3.UnitY : viewpoint.Eye - point).Normalized();

    /// <summary>
    /// Drops a point within 0.001 of the last one kept, so that Heading has no zero vector to
    /// normalize. Points at 0, 3, 3 and 7 along an axis give distances 0, 3 and 7.
    /// </summary>
    private void Trace(LineRenderer line)
    {
        path.Clear();
        foreach (var given in line.Points)
        {
            var point = (line.IsLocal ? line.Object.TransformPoint(given) : given) + Vector3.UnitY * (line.IsFlat ? GroundLift : 0);
            if (path.Count == 0) path.Add((point, 0));
            else if (point.DistanceTo(path[^1].Point) is > 1e-3f and var step) path.Add((point, Length + step));
        }
    }

    private (float HalfWidth, Color Color) StyleAt(LineRenderer line, float distance) =>
        (float.Lerp(line.Width, line.EndWidth ?? line.Width, distance / Length) / 2,
            Color.Lerp(line.Color, line.EndColor ?? line.Color, distance / Length));

    private Vector3 Heading(int stretch)
    {
        // At either end of the path both neighbours become the same stretch, so the ribbon is cut
        // off square there.
        stretch = Math.Clamp(stretch, 0, path.Count - 2);
        return (path[stretch + 1].Point - path[stretch].Point).Normalized();
    }

    private void AddRibbon(LineRenderer line, Viewpoint viewpoint, SpriteShape shape, float widening, Func<Color, Vector4> shade)
    {
        RibbonEdge previous = default;
        for (var i = 0; i < path.Count; i++)
        {
            var (point, distance) = path[i];
            var (halfWidth, color) = StyleAt(line, distance);
            var (before, after) = (Across(line, viewpoint, point, Heading(i - 1)), Across(line, viewpoint, point, Heading(i)));
            var mitre = (before + after).Normalized();
            // A mitre must reach further than half the width to keep the ribbon's width through a
            // bend: a right angle gives 1 / 0.71, about 1.41 times. The lower bound stops spikes
            // at sharp turns by allowing at most twice.
            var reach = halfWidth * widening / MathF.Max(SharpestMitre, Vector3.Dot(mitre, after));
            var edge = new RibbonEdge(point, mitre * reach, shade(color));
            if (i > 0) sprites.Add(shape, previous, edge);
            previous = edge;
        }
    }

    private void AddMarks(LineRenderer line, Viewpoint viewpoint)
    {
        var spacing = MathF.Max(SmallestSpacing, line.Spacing);
        var shift = line.Offset + line.ScrollSpeed * Clock.UnscaledTime;
        var stretch = 0;
        // Offset and scrolling count in spacings, and only their fraction matters: at spacing 0.8
        // a shift of 2.25 starts at 0.2, and one of -0.25 at 0.6. Staying below the length also
        // keeps the search for the stretch inside the path.
        for (var distance = (shift - MathF.Floor(shift)) * spacing; distance < Length; distance += spacing)
        {
            while (path[stretch + 1].Distance < distance) stretch++;
            var along = Heading(stretch);
            var point = path[stretch].Point + along * (distance - path[stretch].Distance);
            var (halfWidth, color) = StyleAt(line, distance);
            var (shape, size) = line.Pattern switch
            {
                LinePattern.Arrows => (SpriteShape.Arrow, new Vector2(2.2f, 2.8f) * halfWidth),
                LinePattern.Dots => (SpriteShape.Dot, new Vector2(halfWidth)),
                _ => (SpriteShape.Dash, new Vector2(spacing * 0.33f, halfWidth * BandWidth)),
            };
            // Fades marks within half a spacing of either end, so that scrolling ones don't pop in
            // and out: at spacing 1, a mark 0.1 from an end keeps a fifth of its colour.
            var fade = MathF.Min(1, 2 * MathF.Min(distance, Length - distance) / spacing);
            var across = Across(line, viewpoint, point, along);
            // Takes away the part of the direction that points at the eye, so that the mark faces
            // the camera and still follows the line.
            if (!line.IsFlat) along = Vector3.Cross((viewpoint.Eye - point).Normalized(), across);
            sprites.Add(shape, point, along * size.X, across * size.Y, color.Premultiplied() * fade);
        }
    }
}
