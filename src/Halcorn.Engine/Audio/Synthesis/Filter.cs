/*
 * Filters a signal sample by sample: FilterSweep gives the cut-off, Filter.Tune turns it into
 * coefficients, and Process applies them to each sample in turn. Tune must come before Process,
 * and again whenever the cut-off moves; the memories carry on across it.
 */
namespace Halcorn.Engine.Audio;

internal enum FilterKind { None, LowPass, BandPass, HighPass }

/// <summary>A resonant filter whose cut-off glides between two frequencies over the length of a tone.</summary>
internal readonly record struct FilterSweep(FilterKind Kind, float FromHertz, float ToHertz, float Resonance)
{
    /// <summary>
    /// Equal progress covers equal musical intervals: from 400 to 100 Hz, halfway is 200, not 250.
    /// </summary>
    public float CutoffAt(float progress) => FromHertz * MathF.Pow(ToHertz / FromHertz, progress);
}

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
internal sealed class Filter(FilterKind kind, float resonance)
{
    private const float HighestCutoff = SoundClip.SampleRate * 0.45f;

    private readonly float damping = 1 / resonance;
    private float slope;
    private float scale;
    private float bandMemory;
    private float lowMemory;

    public Filter Tune(float hertz)
    {
        // Capped at 0.45 of the sample rate, since the tangent runs to infinity at 0.5.
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestCutoff) / SoundClip.SampleRate);
        scale = 1 / (1 + slope * (slope + damping));
        return this;
    }

    public float Process(float input)
    {
        float band = (bandMemory + slope * (input - lowMemory)) * scale;
        float low = lowMemory + slope * band;
        bandMemory = 2 * band - bandMemory;
        lowMemory = 2 * low - lowMemory;
        return kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => band * damping,
            _ => input - damping * band - low,
        };
    }
}
