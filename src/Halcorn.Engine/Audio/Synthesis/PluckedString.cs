namespace Halcorn.Engine.Audio;

/// <summary>A string modelled as a delay line one period long that loses a little of its brightness on every pass.</summary>
internal sealed class PluckedString
{
    private const int Harmonics = 14;
    private const float PluckPoint = 0.18f;
    private const float AveragingDelay = 0.5f;

    private readonly float[] line;
    private readonly float tuning;
    private int index;
    private float previous;
    private float tunerMemory;

    public PluckedString(float hertz)
    {
        // Whole samples would leave high notes out of tune, so an all-pass stage supplies the last 0.5 to 1.5 of the period.
        float delay = SoundClip.SampleRate / hertz - AveragingDelay;
        line = new float[Math.Max(2, (int)(delay - 0.5f))];
        float remainder = delay - line.Length;
        tuning = (1 - remainder) / (1 + remainder);
        Excite();
    }

    public float Next()
    {
        float sample = line[index];
        float averaged = (sample + previous) / 2;
        float tuned = tuning * averaged + tunerMemory;
        tunerMemory = averaged - tuning * tuned;
        previous = sample;
        line[index] = tuned;
        index = (index + 1) % line.Length;
        return sample;
    }

    private void Excite()
    {
        for (int harmonic = 1; harmonic <= Math.Min(Harmonics, line.Length / 4); harmonic++)
        {
            float strength = MathF.Sin(MathF.PI * harmonic * PluckPoint) / MathF.Pow(harmonic, 1.2f);
            for (int i = 0; i < line.Length; i++)
            {
                line[i] += strength * MathF.Sin(MathF.Tau * harmonic * i / line.Length);
            }
        }
    }
}
