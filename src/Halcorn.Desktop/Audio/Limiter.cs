using Halcorn.Engine.Audio;

namespace Halcorn.Desktop.Audio;

/// <summary>Turns the whole mix down while it is too loud. It listens a moment ahead, so peaks are eased and never cut.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.9f;
    public const int LookAhead = 128;

    private const float RecoveryPerSample = 1 / (0.2f * SoundClip.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int slot;
    private float gain = 1;
    private float target = 1;
    private float descent;
    private int holdFor;

    public void Process(Span<Vector2> mix)
    {
        foreach (ref var sample in mix)
        {
            Follow(MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
            (sample, delayed[slot]) = (delayed[slot] * gain, sample);
            slot = (slot + 1) % LookAhead;
        }
    }

    private void Follow(float peak)
    {
        if (peak > Ceiling)
        {
            // The gain must be down by the time this sample leaves the delay, and stay there until it has.
            target = MathF.Min(target, Ceiling / peak);
            descent = MathF.Max(descent, (gain - target) / LookAhead);
            holdFor = LookAhead + 1;
        }

        if (holdFor > 0)
        {
            holdFor--;
            gain = MathF.Max(target, gain - descent);
        }
        else
        {
            descent = 0;
            target = gain += (1 - gain) * RecoveryPerSample;
        }
    }
}
