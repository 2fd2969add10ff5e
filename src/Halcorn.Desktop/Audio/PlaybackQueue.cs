using Halcorn.Engine.Audio;

namespace Halcorn.Desktop.Audio;

/// <summary>Holds playbacks back from the mixer while other threads synthesise their clips, so that no frame waits for a sound.</summary>
internal sealed class PlaybackQueue(Mixer mixer)
{
    private readonly Dictionary<SoundClip, Task> syntheses = [];
    private readonly List<Playback> waiting = [];

    public void Add(Playback playback)
    {
        if (!playback.Clip.IsSynthesised && !syntheses.ContainsKey(playback.Clip))
        {
            syntheses[playback.Clip] = Task.Run(() => playback.Clip.Samples);
        }

        waiting.Add(playback);
    }

    /// <summary>Starts the playbacks whose clips are ready, and forgets those that were stopped meanwhile or cannot be made.</summary>
    public void Flush()
    {
        CollectSyntheses();
        waiting.RemoveAll(playback => playback.IsStopped || TryStart(playback));
    }

    private bool TryStart(Playback playback)
    {
        if (!playback.Clip.IsSynthesised)
        {
            return false;
        }

        mixer.Start(playback);
        return true;
    }

    private void CollectSyntheses()
    {
        foreach (var (clip, synthesis) in syntheses.Where(entry => entry.Value.IsCompleted))
        {
            syntheses.Remove(clip);
            if (synthesis.Exception is { } failure)
            {
                Log.Exception(failure.GetBaseException());
                waiting.RemoveAll(playback => playback.Clip == clip);
            }
        }
    }
}
