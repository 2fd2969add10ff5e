/*
 * Builds the faces of solids by stacking rings of points and joining them. Loft is the core: Box
 * and Tube hand it rings made by Rectangle and Ring, while Extrude uses it for the walls only and
 * has Triangulate cut the two ends. The order of points decides which way a face looks, so rings
 * must run from +z towards +x and an outline anticlockwise.
 */
namespace Halcorn.Engine.Graphics;

/// <summary>The geometry behind the model kit's shapes.</summary>
internal static class Solids
{
    /// <summary>Joins rings of equally many points, each running from +z towards +x, the lowest first.</summary>
    public static IEnumerable<Face> Loft(Color color, IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        for (var level = 1; level < rings.Count; level++)
        {
            // Both rings are read by the same index, so a shorter upper ring would fail here.
            var (low, high) = (rings[level - 1], rings[level]);
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                yield return Face.Of(color, low[i], low[next], high[next], high[i]);
            }
        }

        // The lowest ring is reversed to look down; the highest already looks up.
        if (!capped) yield break;
        yield return Face.Of(color, rings[0]).Reversed();
        yield return Face.Of(color, rings[^1]);
    }

    /// <summary>A regular polygon with a flat side towards +z.</summary>
    public static Vector3[] Ring(float radius, float y, int sides)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sides, 3);
        // The half step puts a side, not a corner, at +z: four sides give corners at 45, 135, 225
        // and 315 degrees. The radius reaches to the corners.
        return [.. Enumerable.Range(0, sides).Select(i => (i + 0.5f) * MathF.Tau / sides)
            .Select(angle => new Vector3(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius))];
    }

    /// <summary>
    /// Gives eight points even with no cut, when they coincide in pairs, so that cut and uncut
    /// rectangles can be joined by Loft.
    /// </summary>
    public static Vector3[] Rectangle(float width, float depth, float y, float cut = 0)
    {
        var (x, z) = (width / 2, depth / 2);
        return
        [
            new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
            new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
        ];
    }

    public static IEnumerable<Face> Box(float width, float height, float depth, Color color, float bevel)
    {
        if (bevel <= 0) return Loft(color, [Rectangle(width, depth, 0), Rectangle(width, depth, height)]);
        // Two bevels must fit into the smallest side. A 2 by 1 by 4 box asking for 0.6 gets 0.49,
        // which puts its rings at heights 0, 0.49, 0.51 and 1.
        bevel = MathF.Min(bevel, MathF.Min(height, MathF.Min(width, depth)) * 0.49f);
        var (innerWidth, innerDepth) = (width - 2 * bevel, depth - 2 * bevel);
        return Loft(color,
        [
            Rectangle(innerWidth, innerDepth, 0), Rectangle(width, depth, bevel, bevel),
            Rectangle(width, depth, height - bevel, bevel), Rectangle(innerWidth, innerDepth, height),
        ]);
    }

    /// <summary>
    /// Needs at least two points, and the points on either side of a ring must differ, because
    /// their difference gives the direction.
    /// </summary>
    public static IEnumerable<Face> Tube(Color color, int sides, IReadOnlyList<(Vector3 Point, float Radius)> path)
    {
        var rings = new List<Vector3[]>();
        var across = Vector3.UnitX;
        for (var i = 0; i < path.Count; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)].Point - path[Math.Max(i - 1, 0)].Point);
            // An across almost parallel to the path would leave next to nothing after the
            // projection below, so another axis takes over.
            if (MathF.Abs(Vector3.Dot(across, along)) > 0.99f) across = MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
            // Carrying across over from the ring before, and only squaring it to the new
            // direction, keeps the tube from twisting between rings.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var (point, x, z) = (path[i].Point, across, Vector3.Cross(across, along));
            rings.Add([.. Ring(path[i].Radius, 0, sides).Select(p => point + x * p.X + z * p.Z)]);
        }

        return Loft(color, rings);
    }

    public static IEnumerable<Face> Extrude(Color color, float thickness, IEnumerable<Vector2> points)
    {
        // Drops a closing point that repeats the first, which would otherwise make an edge of no
        // length.
        var outline = points.Distinct().ToList();
        // The sum is twice the signed area, negative for a clockwise outline: (0,0), (0,1), (1,1),
        // (1,0) gives -2 and is reversed.
        if (outline.Select((p, i) => Turn(Vector2.Zero, p, outline[(i + 1) % outline.Count])).Sum() < 0) outline.Reverse();
        Vector3[] Layer(IEnumerable<Vector2> flat, float side) => [.. flat.Select(p => new Vector3(p, side * thickness / 2))];

        var ends = Triangulate(outline).SelectMany(t => new[] { Face.Of(color, Layer(t, 1)), Face.Of(color, Layer(t, -1)).Reversed() });
        // Loft's own caps would be single polygons, which a concave outline can't rely on.
        return Loft(color, [Layer(outline, -1), Layer(outline, 1)], capped: false).Concat(ends);
    }

    /// <summary>Cuts ears off an anticlockwise outline, which may be concave.</summary>
    private static IEnumerable<Vector2[]> Triangulate(List<Vector2> outline)
    {
        // Works on a copy, since corners are removed as the ears are cut and the outline must
        // survive a second enumeration.
        var left = new List<Vector2>(outline);
        Vector2[] Around(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
        bool IsEar(Vector2[] t) => Turn(t[0], t[1], t[2]) >= 0
            && !left.Except(t).Any(p => Turn(t[0], t[1], p) >= 0 && Turn(t[1], t[2], p) >= 0 && Turn(t[2], t[0], p) >= 0);

        while (left.Count >= 3)
        {
            // An outline that crosses itself can run out of ears; any corner will do then.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Around(i)));
            yield return Around(ear);
            left.RemoveAt(ear);
        }
    }

    /// <summary>
    /// Twice the signed area of the triangle: positive when a, b, c run anticlockwise, zero when
    /// they lie in line.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
