namespace Halcorn.Engine;

/// <summary>How the points of a path are joined.</summary>
public enum PathShape
{
    Straight,
    Smooth,
}

/// <summary>A path through points, measured so that it can be travelled at an even speed.</summary>
public sealed class Spline
{
    private const int SamplesPerCurve = 10;
    private const float DirectionProbe = 0.001f;

    private readonly List<Vector3> nodes = [];
    private readonly PathShape shape;
    private readonly bool isClosed;
    private readonly int samplesPerSegment;

    /// <summary>The distance from the start to each sample.</summary>
    private readonly float[] distances;

    public Spline(IEnumerable<Vector3> points, PathShape shape = PathShape.Smooth, bool closed = false)
    {
        // A repeated point would make a segment with no length and no direction.
        foreach (var point in points)
        {
            if (nodes.Count == 0 || !point.IsNear(nodes[^1])) nodes.Add(point);
        }

        if (nodes.Count == 0) throw new ArgumentException("A path needs at least one point.", nameof(points));
        if (closed && !nodes[0].IsNear(nodes[^1])) nodes.Add(nodes[0]);

        this.shape = shape;
        isClosed = closed;
        samplesPerSegment = shape == PathShape.Smooth ? SamplesPerCurve : 1;
        distances = Measure();
    }

    public float Length => distances[^1];

    /// <summary>The point at a share of the length, from 0 to 1.</summary>
    public Vector3 PointAt(float share)
    {
        if (share <= 0 || Length == 0) return nodes[0];
        if (share >= 1) return nodes[^1];

        var distance = share * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0) return PointAtSample(found);

        var before = ~found - 1;
        return PointAtSample(before + (distance - distances[before]) / (distances[before + 1] - distances[before]));
    }

    /// <summary>The unit direction of travel at a share of the length; zero on a path of one point.</summary>
    public Vector3 DirectionAt(float share)
    {
        share = Maths.Clamp01(share);
        return (PointAt(share + DirectionProbe) - PointAt(share - DirectionProbe)).Normalized();
    }

    private float[] Measure()
    {
        var sums = new float[(nodes.Count - 1) * samplesPerSegment + 1];
        var previous = nodes[0];
        for (var sample = 1; sample < sums.Length; sample++)
        {
            var point = PointAtSample(sample);
            sums[sample] = sums[sample - 1] + Vector3.Distance(previous, point);
            previous = point;
        }

        return sums;
    }

    private Vector3 PointAtSample(float sample)
    {
        var position = sample / samplesPerSegment;
        var segment = Math.Min((int)position, nodes.Count - 2);
        var (from, to, t) = (nodes[segment], nodes[segment + 1], position - segment);
        return shape == PathShape.Straight ? Vector3.Lerp(from, to, t) : Curve(Neighbour(segment - 1), from, to, Neighbour(segment + 2), t);
    }

    /// <summary>A point by index. Beyond its ends a closed path wraps round and an open one runs straight on.</summary>
    private Vector3 Neighbour(int index)
    {
        if (index < 0) return isClosed ? nodes[^2] : 2 * nodes[0] - nodes[1];
        if (index >= nodes.Count) return isClosed ? nodes[1] : 2 * nodes[^1] - nodes[^2];
        return nodes[index];
    }

    /// <summary>A centripetal Catmull-Rom curve: chosen since it makes no loop where a short segment follows a long one.</summary>
    private static Vector3 Curve(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        var (lead, span, tail) = (Knot(before, from), Knot(from, to), Knot(to, after));
        var time = t * span;
        var first = Vector3.Lerp(before, from, (lead + time) / lead);
        var middle = Vector3.Lerp(from, to, t);
        var last = Vector3.Lerp(to, after, (time - span) / tail);
        var entering = Vector3.Lerp(first, middle, (lead + time) / (lead + span));
        var leaving = Vector3.Lerp(middle, last, time / (span + tail));
        return Vector3.Lerp(entering, leaving, t);

        static float Knot(Vector3 a, Vector3 b) => MathF.Sqrt(Vector3.Distance(a, b));
    }
}
