namespace Halcorn.Engine.Audio;

/// <summary>How a tone's level moves, in seconds. With no sustain the tone dies away by itself, however long its note is held.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain = 0, float Release = 0)
{
    public float Duration(float held) => Sustain > 0 ? MathF.Max(held, Attack) + Release : Attack + Decay;

    /// <summary>The level, 0 to 1. It starts and ends at exactly 0, so no note clicks.</summary>
    public float LevelAt(float time, float held)
    {
        if (time < Attack)
        {
            float rise = time / Attack;
            return rise * rise * (3 - 2 * rise);
        }

        float level = Sustain + (1 - Sustain) * Fall((time - Attack) / Decay);
        float released = time - MathF.Max(held, Attack);
        return Sustain > 0 && released > 0 ? level * Fall(released / Release) : level;
    }

    // A cubic sounds like a natural, exponential decay, and unlike one it reaches silence.
    private static float Fall(float progress)
    {
        float left = MathF.Max(0, 1 - progress);
        return left * left * left;
    }
}
