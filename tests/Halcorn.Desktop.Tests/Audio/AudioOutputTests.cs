/*
 * Opens the desktop audio output on an SDL driver chosen by hint and checks what becomes of a
 * playing source. One driver writes the device's samples to a file that the test can read back;
 * the other name matches no driver. Hints are global to the process, so each test sets its own
 * before AudioOutput.Open, and Dispose resets them.
 */
using Halcorn.Desktop.Audio;
using Halcorn.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Halcorn.Desktop.Tests;

public sealed class AudioOutputTests : IDisposable
{
    private const string DriverHint = "SDL_AUDIO_DRIVER";
    private const string FileHint = "SDL_AUDIO_DISK_OUTPUT_FILE";

    private readonly TestHost host = new();
    private readonly SoundClip clip = new Score().Hit(Tone.Sine.Decay(0.3f)).ToClip("Ping", -20);

    public void Dispose()
    {
        SDL_ResetHint(DriverHint);
        SDL_ResetHint(FileHint);
        host.Dispose();
    }

    [Fact]
    public void What_a_source_plays_reaches_the_device()
    {
        var recording = Path.Combine(host.ProfileFolder, "device.raw");
        // Override priority, because an environment variable of the same name would beat a hint of
        // normal priority.
        SDL_SetHintWithPriority(DriverHint, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(FileHint, recording, SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var output = AudioOutput.Open();

        Play();

        // The device writes in its own time, so the test keeps updating the output and rereading
        // the file until sound turns up.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            output.Update();
            return HoldsSound(recording);
        }, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Without_a_device_the_game_plays_on_silently()
    {
        SDL_SetHintWithPriority(DriverHint, "none-such", SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var output = AudioOutput.Open();

        var source = Play();
        output.Update();

        Assert.False(output.HasDevice);
        Assert.True(source.IsPlaying);
        Assert.Empty(host.Errors);
    }

    private AudioSource Play()
    {
        var source = new AudioSource { Clip = clip };
        Scenes.Spawn("Source", root => root.Add(source));
        source.Play();
        return source;
    }

    private static bool HoldsSound(string path)
    {
        // The device still has the file open for writing, so the reader has to share write access.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new BinaryReader(file).ReadBytes((int)file.Length).Any(value => value != 0);
    }
}
