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

    /// <summary>Samples pass through in blocks, so that a long track needs no second copy of itself for its echoes.</summary>
    private const int BlockLength = 4096;

    internal void Apply(Vector2[] samples)
    {
        if (Wetness <= 0)
        {
            return;
        }

        var ringSamples = Seconds * SoundClip.SampleRate;
        var echoes = EchoDelays.Select(delay => new Echo(delay, MathF.Pow(0.001f, delay / ringSamples))).ToArray();
        var diffusers = DiffuserDelays.Select(delay => new Diffuser(delay)).ToArray();
        var reflections = new Vector2[Math.Min(BlockLength, samples.Length)];
        for (int start = 0; start < samples.Length; start += BlockLength)
        {
            var dry = samples.AsSpan(start, Math.Min(BlockLength, samples.Length - start));
            var wet = reflections.AsSpan(0, dry.Length);
            wet.Clear();
            foreach (var echo in echoes)
            {
                echo.AddTo(wet, dry);
            }

            foreach (var diffuser in diffusers)
            {
                diffuser.Apply(wet);
            }

            for (int i = 0; i < dry.Length; i++)
            {
                dry[i] += wet[i] * Wetness;
            }
        }
    }

    // Each echo comes back duller, and turned between the ears by an angle of its own, which makes the room wide.
    private sealed class Echo(int delay, float feedback)
    {
        private readonly Vector2[] line = new Vector2[delay];
        private readonly (float Sin, float Cos) turn = MathF.SinCos(delay);
        private Vector2 dulled;
        private int slot;

        public void AddTo(Span<Vector2> reflections, ReadOnlySpan<Vector2> dry)
        {
            for (int i = 0; i < dry.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
            {
                dulled = line[slot] + (dulled - line[slot]) * Damping;
                var echo = new Vector2(dulled.X * turn.Cos - dulled.Y * turn.Sin, dulled.X * turn.Sin + dulled.Y * turn.Cos);
                line[slot] = dry[i] * InputGain + echo * feedback;
                reflections[i] += echo;
            }
        }
    }

    private sealed class Diffuser(int delay)
    {
        private readonly Vector2[] line = new Vector2[delay];
        private int slot;

        public void Apply(Span<Vector2> samples)
        {
            for (int i = 0; i < samples.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
            {
                var delayed = line[slot];
                line[slot] = samples[i] + delayed * Diffusion;
                samples[i] = delayed - line[slot] * Diffusion;
            }
        }
    }
}
