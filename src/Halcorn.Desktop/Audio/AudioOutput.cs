using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Halcorn.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Halcorn.Desktop.Audio;

/// <summary>Plays the running game's sounds on the default device. With no device it does nothing, and the game is silent.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 256;

    private readonly Mixer mixer = new();
    private readonly PlaybackQueue queue;
    private readonly Speakers speakers = Speakers.Current;
    private GCHandle mixerHandle;
    private SDL_AudioStream* stream;

    private AudioOutput()
    {
        queue = new PlaybackQueue(mixer);
        mixerHandle = GCHandle.Alloc(mixer);
        stream = OpenStream(GCHandle.ToIntPtr(mixerHandle));
        if (HasDevice) speakers.Played += queue.Add;
    }

    public bool HasDevice => stream is not null;

    /// <summary>Needs a running game, and should be opened before its first frame.</summary>
    public static AudioOutput Open() => new();

    /// <summary>Starts what the game has played since the last call. Call it after every frame.</summary>
    public void Update() => queue.Flush();

    public void Dispose()
    {
        if (HasDevice)
        {
            speakers.Played -= queue.Add;
            SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            stream = null;
        }

        if (mixerHandle.IsAllocated) mixerHandle.Free();
    }

    private static SDL_AudioStream* OpenStream(nint mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return ReportSilence();

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        var opened = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        if (opened is not null && SDL_ResumeAudioStreamDevice(opened)) return opened;

        ReportSilence();
        if (opened is not null) SDL_DestroyAudioStream(opened);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    private static SDL_AudioStream* ReportSilence()
    {
        Log.Info($"No sound device could be opened ({SDL_GetError()}), so the game is silent.");
        return null;
    }

    // The device's own thread asks for sound as it needs it, so a slow frame never leaves a gap in the music.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc Vector2[BlockSamples];
        var blockBytes = BlockSamples * sizeof(Vector2);
        for (var fed = 0; fed < bytesNeeded; fed += blockBytes)
        {
            mixer.Render(new Span<Vector2>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
