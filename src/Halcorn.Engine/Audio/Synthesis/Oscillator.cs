namespace Halcorn.Engine.Audio;

internal enum Waveform { Sine, Triangle, Square, Saw, Noise, Pluck }

/// <summary>The raw wave of one note.</summary>
internal sealed class Oscillator(Waveform wave, float hertz, float overtoneRatio, int seed)
{
    private readonly Random noise = new(seed);
    private readonly PluckedString? plucked = wave == Waveform.Pluck ? new PluckedString(hertz) : null;
    private float phase;
    private float overtonePhase;

    /// <summary>The next sample, <paramref name="step"/> cycles on. A sine is frequency-modulated by the given depth.</summary>
    public float Next(float step, float overtoneDepth)
    {
        phase = Wrap(phase + step);
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase + Overtone(step, overtoneDepth)),
            Waveform.Triangle => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
            Waveform.Square => (Saw(phase, step) - Saw(Wrap(phase + 0.5f), step)) * 0.7f,
            Waveform.Saw => Saw(phase, step),
            Waveform.Noise => noise.NextSingle() * 2 - 1,
            _ => plucked!.Next(),
        };
    }

    private float Overtone(float step, float depth)
    {
        if (depth == 0)
        {
            return 0;
        }

        overtonePhase = Wrap(overtonePhase + step * overtoneRatio);
        return depth * MathF.Sin(MathF.Tau * overtonePhase);
    }

    private static float Wrap(float cycles) => cycles - (int)cycles;

    // The jump is rounded over a sample on each side; a sharp one aliases into a metallic whine.
    private static float Saw(float phase, float step)
    {
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        float after = MathF.Max(0, 1 - phase / step);
        return 2 * phase - 1 - before * before + after * after;
    }
}
