/*
 * Measures the clips held by the public fields of Sounds, read by reflection, and the tracks
 * listed in Music. Both go through the same limits on loudness, peak and brightness; effects are
 * then checked for length and quiet ends, tracks for length, silent seconds and the jump where the
 * loop restarts.
 */
using Halcorn.Engine.Audio;
using Keldane.Content;

namespace Keldane.Tests;

public sealed class SoundTests
{
    private const float HarshAboveHertz = 3500;

    [Fact]
    public void Every_effect_is_audible_soft_and_free_of_clicks_at_its_ends()
    {
        var effects = typeof(Sounds).GetFields().Select(field => (SoundClip)field.GetValue(null)!).ToArray();

        // Assert.All passes on an empty array, so without this the test would succeed with no
        // fields found.
        Assert.NotEmpty(effects);
        Assert.All(effects, clip =>
        {
            AssertPleasant(clip);
            Assert.InRange(clip.Length, 0.05f, 5);
            Assert.True(Loudness.Peak([clip.Samples[0], clip.Samples[^1]]) < 0.001f);
        });
    }

    [Fact]
    public void Every_track_is_a_long_loop_with_no_gap_and_no_seam() =>
        Assert.All([.. Music.Menu, .. Music.Orc, .. Music.Undead, .. Music.Human], track =>
        {
            AssertPleasant(track);
            Assert.InRange(track.Length, 40, 70);
            var samples = track.Samples;
            // The last chunk may be shorter than a second, so it is not judged.
            Assert.All(samples.Chunk(SoundClip.SampleRate).SkipLast(1), second => Assert.True(Loudness.Peak(second) > 0.02f));
            // The jump from last sample to first is held against the largest of the 499 steps just
            // before it.
            Assert.True(Vector2.Distance(samples[^1], samples[0]) <= 1.5f * Steps(samples[^500..]).Max());
        });

    private static void AssertPleasant(SoundClip clip)
    {
        Assert.Equal(SoundClip.SampleCount(clip.Length), clip.Samples.Length);
        Assert.InRange(Loudness.Of(clip.Samples), -30, -15);
        Assert.InRange(Loudness.Peak(clip.Samples), 0.05f, 0.75f);
        Assert.InRange(Brightness(clip.Samples), 100, HarshAboveHertz);
    }

    // The frequency of the sine that would be as steep, on average, as this sound.
    private static float Brightness(Vector2[] samples) =>
        MathF.Sqrt(Steps(samples).Sum(step => step * step) / samples.Sum(sample => sample.LengthSquared()))
        * SoundClip.SampleRate / MathF.Tau;

    private static IEnumerable<float> Steps(Vector2[] samples) => samples.Zip(samples.Skip(1), Vector2.Distance);
}
