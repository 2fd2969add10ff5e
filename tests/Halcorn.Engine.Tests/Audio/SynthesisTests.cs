/*
 * Checks synthesised sound by measuring the samples: their rounding and clipping, their pitch, the
 * seam of a loop and the errors for bad notation. Scores and songs are rendered to clips, and
 * AssertPitch then compares how strongly Strength finds the wanted frequency and its neighbours in
 * them.
 */
using Halcorn.Engine.Audio;

namespace Halcorn.Engine.Tests;

public sealed class SynthesisTests
{
    private static readonly Musician Whistle = new(Tone.Sine.Hold(0.01f, 0.01f), 1);

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-0.6f, -0.6f)]
    [InlineData(1.7f, 1)]
    [InlineData(-3, -1)]
    public void A_kept_sample_is_true_to_sixteen_bits_and_a_too_loud_one_is_clipped_not_wrapped(float made, float heard)
    {
        // The channels get opposite signs, so both ends of the range are tested at once. The
        // tolerance is one step of a 16-bit sample.
        var kept = StereoSample.From(new Vector2(made, -made)).Value;

        Assert.Equal(heard, kept.X, 1 / 32767f);
        Assert.Equal(-heard, kept.Y, 1 / 32767f);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 116.54f)]
    [InlineData("F#6", 1479.98f)]
    public void Every_pitched_wave_is_in_tune(string note, float hertz)
    {
        foreach (var tone in new[] { Tone.Sine, Tone.Triangle, Tone.Square, Tone.Saw, Tone.Pluck, Tone.Bell(2, 0.5f, 0.1f) })
        {
            AssertPitch(hertz, new Score().Play(tone.Decay(1), note).ToClip(note, -20).Samples);
        }
    }

    [Fact]
    public void An_accompaniment_follows_the_chords_from_section_to_section()
    {
        var song = new Song(beatsPerMinute: 60, stepsPerBar: 2)
            .Section("Am F").Follow(Whistle, "G3", "1 3")
            .Section("Bdim").Follow(Whistle, "G3", "5 -")
            .ToLoop("Song", -20);

        Assert.Equal(3, song.Length);
        // Digits pick notes of the chord, whose root is the first at or above G3. Am gives A3 and
        // C4, F gives F4 and A4, and the 5 of Bdim is F4, which the dash holds for another step.
        // Three bars of two steps fill 3 seconds, so a step is half a second.
        float[] steps = [220, 261.63f, 349.23f, 440, 349.23f, 349.23f];
        Assert.All(song.Samples.Chunk(SoundClip.SampleRate / 2).Zip(steps), step => AssertPitch(step.Second, step.First));
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        var samples = new Score().Hit(0.9f, Tone.Sine.At(100).Decay(0.8f)).Reverb(0.3f, 0.5f).ToLoop("Loop", 1, -20).Samples;

        Assert.True(Loudness.Peak(samples.AsSpan(0, 500)) > Loudness.Peak(samples) / 3);
        // The last sample is followed by the first when the loop repeats, so a jump between them
        // would click.
        Assert.True(Vector2.Distance(samples[^1], samples[0]) < Loudness.Peak(samples) / 40);
    }

    [Theory]
    [InlineData("C", "H4 . . .", "H4")]
    [InlineData("C", "C4 . . . | E4 . .", "E4 . .")]
    [InlineData("C", "C4 . .", "does not fill")]
    [InlineData("Cmaj", "C4", "Cmaj")]
    public void A_slip_in_the_notation_is_refused_and_quoted(string chords, string line, string expected) =>
        Assert.Contains(expected, Assert.Throws<FormatException>(() => new Song(100).Section(chords).Play(Whistle, line)).Message);

    private static void AssertPitch(float hertz, Vector2[] samples)
    {
        // Tries -100 to 100 cents in steps of 5; the strongest may be one step off.
        var candidates = Enumerable.Range(-20, 41).Select(step => step * 5);
        var strongestCents = candidates.MaxBy(cents => Strength(samples, hertz * Pitch.Ratio(cents / 100f)));
        Assert.InRange(strongestCents, -5, 5);
        // A wave one octave too low could still be strong here through its second harmonic, so the
        // octave below must be weak.
        Assert.True(Strength(samples, hertz) > Strength(samples, hertz / 2) * 10);
    }

    /// <summary>
    /// Correlates the first half second of the left channel with a rotating unit vector, a single
    /// bin of a Fourier transform.
    /// </summary>
    private static double Strength(Vector2[] samples, float hertz) => samples
        .Take(SoundClip.SampleRate / 2)
        .Select((sample, i) => Complex.FromPolarCoordinates(sample.X, Math.Tau * hertz * i / SoundClip.SampleRate))
        .Aggregate(Complex.Add).Magnitude;
}
