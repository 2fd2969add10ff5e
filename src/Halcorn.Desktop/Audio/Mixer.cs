using Halcorn.Engine.Audio;

namespace Halcorn.Desktop.Audio;

/// <summary>Adds up what is playing. The game's thread starts sounds and the device's thread renders them.</summary>
internal sealed class Mixer
{
    public const int MaxVoices = 32;

    /// <summary>A hundred arrow towers must not crowd out every other sound.</summary>
    public const int MaxVoicesPerClip = 4;

    // Stolen voices need a few milliseconds to fade, and have that on spare channels.
    private const int SpareVoices = 16;

    // Copies of a clip that start closer together than this are heard as one, only louder and hollower.
    private const int RetriggerSamples = SoundClip.SampleRate * 30 / 1000;

    private readonly Voice[] voices = [.. Enumerable.Range(0, MaxVoices + SpareVoices).Select(_ => new Voice())];
    private readonly Limiter limiter = new();
    private readonly Random detune = new(1);
    private readonly Lock gate = new();
    private long now;

    /// <summary>Gives a playback a voice, taking the oldest effect's when there are too many. Loops are never stolen.</summary>
    public void Start(Playback playback)
    {
        lock (gate)
        {
            if (Array.Find(voices, voice => voice.Playback is null) is { } free && MakeRoom(playback))
            {
                free.Start(playback, 1 + playback.Clip.PitchSpread * (detune.NextSingle() * 2 - 1), now);
            }
        }
    }

    public void Render(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }

            now += output.Length;
        }

        limiter.Process(output);
    }

    private bool MakeRoom(Playback playback)
    {
        var sounding = Array.FindAll(voices, voice => voice.IsSounding);
        var copies = Array.FindAll(sounding, voice => voice.Playback!.Clip == playback.Clip);
        if (!playback.Loop && copies.Any(voice => now - voice.StartedAt < RetriggerSamples))
        {
            return false;
        }

        return copies.Length >= MaxVoicesPerClip ? StealOldest(copies) : sounding.Length < MaxVoices || StealOldest(sounding);
    }

    private static bool StealOldest(Voice[] candidates)
    {
        var oldest = candidates.Where(voice => !voice.Playback!.Loop).MinBy(voice => voice.StartedAt);
        oldest?.Steal();
        return oldest is not null;
    }
}
