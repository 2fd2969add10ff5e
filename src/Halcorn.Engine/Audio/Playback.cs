namespace Halcorn.Engine.Audio;

/// <summary>One playing of a clip. Its source keeps the values current; the mixer reads them from its own thread.</summary>
public sealed class Playback(SoundClip clip)
{
    public SoundClip Clip { get; } = clip;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Cut short. One that runs out is never stopped, since the speakers lag a little behind the game's clock.</summary>
    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}
