namespace Halcorn.Engine;

/// <summary>Overlap and sweep tests. Every pair of shapes only has to measure its gap; both tests are built on that.</summary>
internal static class Geometry
{
    /// <summary>Shapes this close to each other touch.</summary>
    public const float Tolerance = 1e-4f;

    private const float Negligible = 1e-10f;
    private const int MaxAdvances = 32;
    private const int Bisections = 22;
    private const int TouchRefinements = 4;

    public static bool Overlap(in Shape a, in Shape b) => GapBetween(a, b, a.Center - b.Center).Width <= Tolerance;

    /// <summary>
    /// Moves <paramref name="a"/> from <paramref name="offset"/> off its place along <paramref name="travel"/> and finds
    /// the fraction of the way at which it first touches <paramref name="b"/>, and the direction from b to a there.
    /// </summary>
    public static bool Sweep(in Shape a, in Shape b, Vector3 offset, Vector3 travel, out float fraction, out Vector3 normal)
    {
        // Convex shapes cannot meet before the plane between them is crossed, so it is safe to jump that far and measure again.
        var apart = a.Center - b.Center + offset;
        fraction = 0;
        normal = Vector3.Zero;
        for (var advance = 0; advance < MaxAdvances; advance++)
        {
            var gap = GapBetween(a, b, apart);
            if (gap.Width <= Tolerance)
            {
                return true;
            }

            normal = gap.Normal;
            var closing = -Vector3.Dot(travel, normal);
            if (!(gap.Width - Tolerance <= closing * (1 - fraction)))
            {
                return false;
            }

            var jump = (gap.Width - Tolerance / 2) / closing;
            fraction = Math.Min(fraction + jump, 1);
            apart += travel * jump;
        }

        return false;
    }

    /// <summary>The point of a shape that is nearest to <paramref name="point"/>, which is that point itself if it lies inside.</summary>
    public static Vector3 ClosestPoint(in Shape shape, Vector3 point)
    {
        var gap = GapBetween(Shape.Sphere(point, 0), shape, point - shape.Center);
        return gap.Width > 0 ? point - gap.Normal * gap.Width : point;
    }

    /// <summary>Where a capsule, moved by <paramref name="offset"/>, touches another shape.</summary>
    public static Vector3 TouchPoint(in Shape capsule, Vector3 offset, in Shape other)
    {
        // Stepping back and forth between two convex shapes closes in on their nearest points.
        var center = capsule.Center + offset;
        var point = ClosestPoint(other, center);
        for (var i = 0; i < TouchRefinements && capsule.Half != Vector3.Zero; i++)
        {
            point = ClosestPoint(other, center + NearestOnSegment(capsule.Half, point - center));
        }

        return point;
    }

    /// <summary>The gap with the centre of <paramref name="a"/> at <paramref name="apart"/> from that of <paramref name="b"/>.</summary>
    private static Gap GapBetween(in Shape a, in Shape b, Vector3 apart) => (a.IsBox, b.IsBox) switch
    {
        (false, false) => Gap.Across(BetweenSegments(a.Half, b.Half, apart), a.Radius + b.Radius),
        (false, true) => Gap.Across(FromBoxToSegment(b, a.Half, apart), a.Radius),
        (true, false) => Gap.Across(-FromBoxToSegment(a, b.Half, -apart), b.Radius),
        (true, true) => BetweenBoxes(a, b, apart),
    };

    /// <summary>The shortest way from the segment ±<paramref name="b"/> to the segment apart ± <paramref name="a"/>.</summary>
    private static Vector3 BetweenSegments(Vector3 a, Vector3 b, Vector3 apart)
    {
        var across = Vector3.Cross(a, b);
        var skew = across.LengthSquared();
        var onA = skew > Negligible ? a * Math.Clamp(Vector3.Dot(Vector3.Cross(b, apart), across) / skew, -1, 1) : Vector3.Zero;
        var onB = NearestOnSegment(b, apart + onA);
        return apart + NearestOnSegment(a, onB - apart) - onB;
    }

    private static Vector3 NearestOnSegment(Vector3 half, Vector3 point)
    {
        var lengthSquared = half.LengthSquared();
        return lengthSquared > Negligible ? half * Math.Clamp(Vector3.Dot(point, half) / lengthSquared, -1, 1) : Vector3.Zero;
    }

    /// <summary>The shortest way from a box to the segment apart ± <paramref name="half"/>.</summary>
    private static Vector3 FromBoxToSegment(in Shape box, Vector3 half, Vector3 apart)
    {
        var toLocal = Quaternion.Conjugate(box.Rotation);
        var point = Vector3.Transform(apart, toLocal);
        if (half != Vector3.Zero)
        {
            // Along a line the distance to a box has a single dip, so its slope tells which half holds the nearest point.
            var stride = Vector3.Transform(half, toLocal);
            for (var i = 0; i < Bisections; i++)
            {
                stride /= 2;
                point += Vector3.Dot(Outside(point, box.Half), stride) > 0 ? -stride : stride;
            }
        }

        return Vector3.Transform(Outside(point, box.Half), box.Rotation);
    }

    private static Vector3 Outside(Vector3 point, Vector3 halfSize) => point - Vector3.ClampNative(point, -halfSize, halfSize);

    /// <summary>The widest gap along any of the fifteen axes that can separate two boxes.</summary>
    private static Gap BetweenBoxes(in Shape a, in Shape b, Vector3 apart)
    {
        var (turnA, turnB) = (Matrix4x4.CreateFromQuaternion(a.Rotation), Matrix4x4.CreateFromQuaternion(b.Rotation));
        var widest = new Gap(float.MinValue, Vector3.Zero);
        for (var i = 0; i < 3; i++)
        {
            var edge = turnA.GetRow(i).AsVector3();
            widest = Wider(widest, edge, a, b, apart);
            widest = Wider(widest, turnB.GetRow(i).AsVector3(), a, b, apart);
            for (var j = 0; j < 3; j++)
            {
                widest = Wider(widest, Vector3.Cross(edge, turnB.GetRow(j).AsVector3()), a, b, apart);
            }
        }

        return widest;
    }

    private static Gap Wider(Gap widest, Vector3 axis, in Shape a, in Shape b, Vector3 apart)
    {
        if (axis.LengthSquared() <= Negligible)
        {
            return widest;
        }

        var normal = Vector3.Normalize(Vector3.Dot(axis, apart) < 0 ? -axis : axis);
        var width = Vector3.Dot(normal, apart) - ReachAlong(a, normal) - ReachAlong(b, normal);
        return width > widest.Width ? new Gap(width, normal) : widest;
    }

    private static float ReachAlong(in Shape box, Vector3 direction) =>
        Vector3.Dot(Vector3.Abs(Vector3.Transform(direction, Quaternion.Conjugate(box.Rotation))), box.Half);

    /// <summary>The empty slab between two shapes. Its normal points from the second shape to the first.</summary>
    private readonly record struct Gap(float Width, Vector3 Normal)
    {
        public static Gap Across(Vector3 betweenCores, float radii)
        {
            var distance = betweenCores.Length();
            return new Gap(distance - radii, distance > 0 ? betweenCores / distance : Vector3.Zero);
        }
    }
}
