/*
 * Mixes its tones into one buffer, sized for the longest of them.
 */
namespace Halcorn.Engine.Audio;

/// <summary>Tones that sound together for every note.</summary>
public sealed class Instrument(params Tone[] tones)
{
    public static implicit operator Instrument(Tone tone) => new(tone);

    internal float Duration(float held) => tones.Max(tone => tone.Duration(held));

    internal float[] Render(float hertz, float held)
    {
        var samples = new float[SoundClip.SampleCount(Duration(held))];
        for (int layer = 0; layer < tones.Length; layer++)
        {
            // Layers get different seeds, yet a note repeats exactly: 440 Hz with two tones gives
            // 880 and 881.
            tones[layer].AddTo(samples, hertz, held, seed: (int)hertz * tones.Length + layer);
        }

        return samples;
    }
}
