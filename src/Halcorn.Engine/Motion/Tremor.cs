namespace Halcorn.Engine;

/// <summary>A smooth, irregular trembling that draws no random numbers.</summary>
internal static class Tremor
{
    /// <summary>An offset from -1 to 1 on each axis that swings about once for each unit of <paramref name="time"/>.</summary>
    public static Vector3 At(float time) => new(Axis(time, 0), Axis(time * 1.13f, 2.1f), Axis(time * 0.89f, 4.4f));

    private static float Axis(float time, float phase) =>
        0.65f * MathF.Sin(time * MathF.Tau + phase) + 0.35f * MathF.Sin(time * MathF.Tau * 1.71f + 3 * phase);
}
