/*
 * Plays sine clips of known pitch and amplitude through a Mixer, with no audio device, and
 * measures the samples that come out. Sine makes the clips, Render moves the shared mixer on by
 * the length it is asked for, and Amplitude picks a single pitch out of the mix, so that voices
 * sounding together can be told apart. The later tests go through a PlaybackQueue, which starts a
 * playback once its clip has been made: Add it, then call Flush until that has happened.
 */
using System.Runtime.CompilerServices;
using Halcorn.Desktop.Audio;
using Halcorn.Engine.Audio;

namespace Halcorn.Desktop.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// Seconds rendered and thrown away after a loop starts, so that its fade-in does not lower the
    /// amplitude measured next.
    /// </summary>
    private const float LoopFadeIn = 0.5f;

    private readonly Mixer mixer = new();

    [Fact]
    public void Thirty_two_loud_voices_are_each_audible_and_none_is_clipped()
    {
        // Pitches 200, 250 and so on up to 1750 Hz. Together the voices could reach 32 * 0.7 =
        // 22.4, so the mix must be turned down, yet each must still be found in it.
        var pitches = Enumerable.Range(0, 32).Select(i => 200 + 50 * i).ToArray();
        foreach (var hertz in pitches) mixer.Start(new Playback(Sine(hertz, 0.7f)));

        var mix = Render(1);

        Assert.InRange(Loudness.Peak(mix), 0.5f, Limiter.Ceiling + 1e-4f);
        Assert.All(pitches, hertz => Assert.True(Amplitude(mix, hertz) > 0.03f));

        // Cutting the peaks off, in place of turning them down, would add overtones above the highest voice.
        Assert.All(pitches, hertz => Assert.True(Amplitude(mix, hertz + 2000) < 0.001f));
    }

    [Fact]
    public void One_voice_too_many_replaces_the_oldest_effect_and_spares_the_music()
    {
        mixer.Start(new Playback(Sine(100, 0.02f)) { Loop = true });
        for (var i = 0; i < Mixer.MaxVoices; i++)
        {
            // Puts 10 ms between the starts, so that the 200 Hz effect is plainly the oldest when
            // the last one needs room beside the loop.
            Render(0.01f);
            mixer.Start(new Playback(Sine(200 + 50 * i, 0.02f)));
        }

        var mix = Render(1);

        Assert.True(Amplitude(mix, 200) < 0.001f);
        Assert.All([100, 250, 1750], hertz => Assert.Equal(0.02f, Amplitude(mix, hertz), 0.001f));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.05f, Mixer.MaxVoicesPerClip)]
    public void A_volley_of_one_sound_does_not_pile_up(float secondsApart, int expectedVoices)
    {
        // All ten playbacks share one clip. At 0.05 s apart, 200 Hz completes 10 whole cycles
        // between starts, so the voices add up in phase and the amplitude is 0.1 times their
        // number. The clip lasts 2 s and the measurement ends at 1.5 s, so no voice runs out
        // before then.
        var clip = Sine(200, 0.1f);
        for (var i = 0; i < 10; i++)
        {
            mixer.Start(new Playback(clip));
            Render(secondsApart);
        }

        Assert.Equal(0.1f * expectedVoices, Amplitude(Render(1), 200), 0.005f);
    }

    [Fact]
    public void A_pitched_loop_has_no_seam_and_neither_a_change_of_volume_nor_stopping_clicks()
    {
        var playback = new Playback(Sine(100, 0.5f, seconds: 0.1f)) { Loop = true, Pitch = 1.3f };
        mixer.Start(playback);
        // 0.502 s is 65.26 cycles of 130 Hz, and the next two renders add 130 and 65 whole ones.
        // The change of volume and the stop therefore both fall near the crest of the wave, where
        // an abrupt change would make the largest step.
        var fadingIn = Render(0.502f);
        var steady = Render(1);
        playback.Volume = 0.4f;
        var quieter = Render(0.5f);
        playback.Stop();
        var stopped = Render(0.5f);

        Vector2[] all = [.. fadingIn, .. steady, .. quieter, .. stopped];
        // A sine is steepest where it crosses zero: amplitude times Tau times pitch, here 100 *
        // 1.3 = 130 Hz, divided by the sample rate to give the step between two samples. A click
        // or a seam would exceed it.
        var steepestStepOfTheWave = 0.5f * MathF.Tau * 130 / SoundClip.SampleRate;
        Assert.True(all.Zip(all.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max() < steepestStepOfTheWave * 1.05f);
        Assert.Equal(0.5f, Amplitude(steady, 130), 0.01f);
        Assert.Equal(0.2f, Loudness.Peak(quieter.AsSpan(^1000)), 0.01f);
        Assert.Equal(0, Loudness.Peak(stopped.AsSpan(^1000)));
    }

    [Fact]
    public void A_clip_that_is_slow_to_make_holds_up_neither_the_frame_nor_other_sounds()
    {
        using var mayFinish = new ManualResetEventSlim();
        // Blocks whoever makes the clip until the test sets the event. The timeout ends the wait
        // with an empty clip if the test fails first.
        var slow = new SoundClip("Slow", 2, () => mayFinish.Wait(TimeSpan.FromSeconds(30)) ? Sine(300, 0.2f).Samples : []);
        var ready = Sine(500, 0.2f);
        _ = ready.Kept;
        var queue = new PlaybackQueue(mixer);

        queue.Add(new Playback(slow));
        queue.Add(new Playback(ready));
        // The slow clip is first in the queue, yet this one Flush has to start the ready clip
        // behind it.
        queue.Flush();
        Assert.Equal(0.2f, Amplitude(Render(1), 500), 0.01f);

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsSynthesised, TimeSpan.FromSeconds(30)));
        queue.Flush();
        Assert.Equal(0.2f, Amplitude(Render(1), 300), 0.01f);
    }

    [Fact]
    public void Only_the_tracks_played_last_are_kept_and_one_let_go_plays_on_and_is_made_again()
    {
        // One track more than the queue keeps, so starting the last makes it let go of the first,
        // whose voice must still be heard.
        var tracks = Enumerable.Range(0, PlaybackQueue.LoopsKept + 1).Select(i => Sine(200 + 100 * i, 0.2f)).ToArray();
        var queue = new PlaybackQueue(mixer);
        var first = new Playback(tracks[0]) { Loop = true };
        StartWhenMade(queue, first);
        foreach (var track in tracks[1..]) StartWhenMade(queue, new Playback(track) { Loop = true });

        Assert.False(tracks[0].IsSynthesised);
        Assert.All(tracks[1..], track => Assert.True(track.IsSynthesised));
        Render(LoopFadeIn);
        Assert.Equal(0.2f, Amplitude(Render(1), 200), 0.01f);

        first.Stop();
        // With the first track back among the latest, tracks[1] is the one played longest ago and
        // is let go of in its turn.
        StartWhenMade(queue, new Playback(tracks[0]) { Loop = true });
        Assert.False(tracks[1].IsSynthesised);
        Render(LoopFadeIn);
        Assert.Equal(0.2f, Amplitude(Render(1), 200), 0.01f);
    }

    [Fact]
    public void A_track_asked_for_again_in_the_frame_that_more_tracks_start_is_not_let_go_of_before_it_plays()
    {
        var tracks = Enumerable.Range(0, PlaybackQueue.LoopsKept + 1).Select(i => Sine(200 + 100 * i, 0.2f)).ToArray();
        // Made beforehand, so this track is ready at the first Flush while the others still have
        // to be made.
        _ = tracks[0].Kept;
        var queue = new PlaybackQueue(mixer);

        foreach (var track in tracks) queue.Add(new Playback(track) { Loop = true });
        Assert.True(SpinWait.SpinUntil(() =>
        {
            queue.Flush();
            return tracks.All(track => track.IsSynthesised);
        }, TimeSpan.FromSeconds(30)));
        queue.Flush();

        Render(LoopFadeIn);
        Assert.Equal(0.2f, Amplitude(Render(1), 200), 0.01f);
    }

    [Fact]
    public void A_voice_that_has_played_a_clip_out_does_not_keep_its_samples_once_the_clip_lets_go_of_them()
    {
        var clip = Sine(300, 0.2f, seconds: 0.1f);
        var samples = WeakSamplesOf(clip);
        mixer.Start(new Playback(clip));
        Render(0.2f);

        clip.Forget();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Collects again for anything that was held only by objects waiting for their finalizers.
        GC.Collect();

        Assert.False(samples.IsAlive);
    }

    // Apart, so that no local of the test's own frame keeps the samples alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakSamplesOf(SoundClip clip) => new(clip.Kept);

    private static void StartWhenMade(PlaybackQueue queue, Playback playback)
    {
        queue.Add(playback);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            queue.Flush();
            return playback.Clip.IsSynthesised;
        }, TimeSpan.FromSeconds(30)));
        // The clip may have been finished between the last Flush and the check, so one more Flush
        // is needed to start it.
        queue.Flush();
    }

    private Vector2[] Render(float seconds)
    {
        var mix = new Vector2[SoundClip.SampleCount(seconds)];
        mixer.Render(mix);
        return mix;
    }

    private static SoundClip Sine(int hertz, float amplitude, float seconds = 2) => new($"{hertz} Hz", seconds, () =>
        [.. Enumerable.Range(0, SoundClip.SampleCount(seconds)).Select(i => new Vector2(amplitude * (float)Math.Sin(Phase(hertz, i))))]);

    /// <summary>
    /// Correlates the left channel with a wave of the given pitch, as one bin of a Fourier
    /// transform does. A sine of amplitude 0.2 over N samples sums to a magnitude of 0.2 * N / 2,
    /// which the factor 2 / N turns back into 0.2, whatever its phase. Other pitches cancel out
    /// when the mix holds whole cycles of each, hence the renders of one second.
    /// </summary>
    private static float Amplitude(Vector2[] mix, int hertz) =>
        (float)mix.Select((sample, i) => Complex.FromPolarCoordinates(sample.X, Phase(hertz, i)))
            .Aggregate(Complex.Add).Magnitude * 2 / mix.Length;

    private static double Phase(int hertz, int sample) => Math.Tau * hertz * sample / SoundClip.SampleRate;
}
