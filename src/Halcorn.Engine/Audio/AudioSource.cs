namespace Halcorn.Engine.Audio;

/// <summary>Plays one clip at a time, in unscaled time. It keeps the same time whether or not anything is listening.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.1f;
    private const float HighestPitch = 4;

    private Playback? playback;
    private float secondsPlayed;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, LowestPitch, HighestPitch); } = 1;

    public bool Loop { get; set; }

    /// <summary>Silent, but still keeping its place.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying => playback is not null;

    /// <summary>Starts the clip from its beginning. Without a clip, or while inactive or disabled, nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || !Object.IsActive) return;
        playback = new Playback(Clip);
        secondsPlayed = 0;
        PassOnSettings(playback);
        Speakers.Current.Announce(playback);
    }

    public void Stop()
    {
        playback?.Stop();
        playback = null;
    }

    protected override void OnFrame()
    {
        if (playback is null) return;
        secondsPlayed += Clock.UnscaledDeltaTime * Pitch;
        if (secondsPlayed < playback.Clip.Length) return;
        if (playback.Loop) secondsPlayed -= playback.Clip.Length;
        else playback = null;
    }

    protected override void OnLateUpdate()
    {
        if (playback is not null) PassOnSettings(playback);
    }

    protected override void OnDisable() => Stop();

    private void PassOnSettings(Playback playing) =>
        (playing.Volume, playing.Pitch, playing.Loop) = (Mute ? 0 : Volume * Speakers.Current.MasterVolume, Pitch, Loop);
}
