/*
 * Checks how an AudioSource starts, ends and stops its playbacks when no sound device is
 * listening. The speakers' Played event adds each started playback to a list, and the tests read
 * volume and stopping from there while the host advances time.
 */
using Halcorn.Engine.Audio;

namespace Halcorn.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// The recipe throws, so a test fails if anything tries to synthesise the clip.
    /// </summary>
    private readonly SoundClip clip = new("One second", 1, () => throw new InvalidOperationException("Nothing is listening."));
    private readonly List<Playback> heard = [];
    private readonly AudioSource source;

    public AudioSourceTests()
    {
        source = new AudioSource { Clip = clip };
        Scenes.Spawn("Source", root => root.Add(source));
        Speakers.Current.Played += heard.Add;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The clip lasts one second, so pitch 2 ends it after 0.5, while a game speed of 0 or 4
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(4, 1, 1)]
    [InlineData(1, 2, 0.5f)]
    public void A_clip_runs_out_in_real_time_without_being_synthesised(float gameSpeed, float pitch, float seconds)
    {
        Clock.TimeScale = gameSpeed;
        source.Pitch = pitch;
        source.Play();

        host.Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        host.Run(0.1f);
        Assert.False(source.IsPlaying);

        source.Object.SetActive(false);
        // A playback that ran out by itself does not count as stopped, even when its object is
        // deactivated afterwards.
        Assert.False(Assert.Single(heard).IsStopped);
        Assert.False(clip.IsSynthesised);
    }

    [Fact]
    public void A_loop_goes_on_until_it_is_restarted_or_its_object_is_deactivated()
    {
        source.Loop = true;
        source.Play();
        host.Run(3.5f);
        Assert.True(source.IsPlaying);

        source.Play();
        Assert.Equal([true, false], heard.Select(playback => playback.IsStopped));

        source.Object.SetActive(false);
        source.Play();
        // Still two playbacks: Play on an inactive object starts none.
        Assert.Equal([true, true], heard.Select(playback => playback.IsStopped));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Volume_and_mute_reach_what_is_already_playing()
    {
        source.Play();
        source.Volume = 0.5f;
        Speakers.Current.MasterVolume = 0.5f;
        host.Step();
        Assert.Equal(0.25f, heard[0].Volume);

        source.Mute = true;
        host.Step();
        Assert.Equal(0, heard[0].Volume);
        Assert.True(source.IsPlaying);
    }
}
