namespace Halcorn.Engine.Audio;

/// <summary>Measures and sets how loud samples seem, so that no sound has to be balanced against the others by hand.</summary>
public static class Loudness
{
    /// <summary>No clip peaks above this, whatever loudness it asks for.</summary>
    public const float PeakCeiling = 0.7f;

    private const int Window = SoundClip.SampleRate / 10;
    private const float DeafBelowHertz = 120;

    /// <summary>The power of the loudest tenth of a second in decibels below full scale, discounting deep bass as the ear does.</summary>
    public static float Of(ReadOnlySpan<Vector2> samples)
    {
        var ear = new Filter(FilterKind.HighPass, 0.5f).Tune(DeafBelowHertz);
        var recent = new float[Window];
        double energy = 0;
        double loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float heard = ear.Process((samples[i].X + samples[i].Y) / 2);
            energy += heard * heard - recent[i % Window];
            recent[i % Window] = heard * heard;
            loudest = Math.Max(loudest, energy);
        }

        return 10 * (float)Math.Log10(loudest / Window);
    }

    public static float Peak(ReadOnlySpan<Vector2> samples)
    {
        var peak = Vector2.Zero;
        foreach (var sample in samples)
        {
            peak = Vector2.Max(peak, Vector2.Abs(sample));
        }

        return MathF.Max(peak.X, peak.Y);
    }

    internal static void Set(Span<Vector2> samples, float decibels)
    {
        float peak = Peak(samples);
        if (peak == 0)
        {
            return;
        }

        float gain = MathF.Min(MathF.Pow(10, (decibels - Of(samples)) / 20), PeakCeiling / peak);
        foreach (ref var sample in samples)
        {
            sample *= gain;
        }
    }
}
