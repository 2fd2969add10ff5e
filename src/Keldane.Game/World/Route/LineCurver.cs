namespace Keldane.World;

public static class LineCurver
{
    /// <summary>Samples the Bézier curve of the points, <paramref name="smoothness"/> times for each of them.</summary>
    public static Vector3[] MakeSmoothCurve(Vector3[] points, float smoothness)
    {
        var count = points.Length * (int)MathF.Round(MathF.Max(smoothness, 1));
        return [.. Enumerable.Range(0, count).Select(i => At([.. points], Maths.InverseLerp(0, count - 1, i)))];
    }

    private static Vector3 At(Vector3[] scratch, float t)
    {
        for (var remaining = scratch.Length - 1; remaining > 0; remaining--)
        {
            for (var i = 0; i < remaining; i++) scratch[i] = (1 - t) * scratch[i] + t * scratch[i + 1];
        }
        return scratch[0];
    }
}
