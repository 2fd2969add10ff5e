namespace Halcorn.Engine.Audio;

/// <summary>Where every sound of a run goes. The window listens here, and so can a test.</summary>
public sealed class Speakers : EngineSystem
{
    /// <summary>Raised whenever a source starts a clip, even a muted source.</summary>
    public event Action<Playback>? Played;

    public static Speakers Current => Runtime.System<Speakers>();

    /// <summary>Scales every source, music and effects alike; 0 to 1.</summary>
    public float MasterVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    internal void Announce(Playback playback) => Log.Guard(playback, Played);
}
