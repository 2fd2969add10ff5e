namespace Halcorn.Engine.Audio;

/// <summary>The space a sound is heard in: how much of it comes back, and for how many seconds.</summary>
internal readonly record struct Room(float Wetness, float Seconds)
{
    private const float Damping = 0.45f;
    private const float Diffusion = 0.6f;
    private const float InputGain = 0.3f;

    // In samples; primes, so that the echoes never line up into a ring.
    private static readonly int[] EchoDelays = [1153, 1327, 1493, 1693, 1889, 2083];
    private static readonly int[] DiffuserDelays = [601, 379, 211];

    internal void Apply(Vector2[] samples)
    {
        if (Wetness <= 0)
        {
            return;
        }

        var reflections = new Vector2[samples.Length];
        foreach (int delay in EchoDelays)
        {
            AddEchoes(samples, reflections, delay);
        }

        foreach (int delay in DiffuserDelays)
        {
            Diffuse(reflections, delay);
        }

        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += reflections[i] * Wetness;
        }
    }

    // Each echo comes back duller, and turned between the ears by an angle of its own, which makes the room wide.
    private void AddEchoes(Vector2[] dry, Vector2[] reflections, int delay)
    {
        float feedback = MathF.Pow(0.001f, delay / (Seconds * SoundClip.SampleRate));
        var (sin, cos) = MathF.SinCos(delay);
        var line = new Vector2[delay];
        var dulled = Vector2.Zero;
        for (int i = 0, slot = 0; i < dry.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            dulled = line[slot] + (dulled - line[slot]) * Damping;
            var echo = new Vector2(dulled.X * cos - dulled.Y * sin, dulled.X * sin + dulled.Y * cos);
            line[slot] = dry[i] * InputGain + echo * feedback;
            reflections[i] += echo;
        }
    }

    private static void Diffuse(Vector2[] samples, int delay)
    {
        var line = new Vector2[delay];
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            var delayed = line[slot];
            line[slot] = samples[i] + delayed * Diffusion;
            samples[i] = delayed - line[slot] * Diffusion;
        }
    }
}
