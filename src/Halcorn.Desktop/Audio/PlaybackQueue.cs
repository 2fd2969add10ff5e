using Halcorn.Engine.Audio;

namespace Halcorn.Desktop.Audio;

/// <summary>Holds playbacks back from the mixer while other threads synthesise their clips, so that no frame waits for a sound.</summary>
internal sealed class PlaybackQueue(Mixer mixer)
{
    /// <summary>
    /// A minute of music takes some ten megabytes, so only the tracks played last are kept: enough for the menu's and a
    /// world's two, which take turns level after level. A track heard again later is made again.
    /// </summary>
    public const int LoopsKept = 3;

    private readonly Dictionary<SoundClip, Task> syntheses = [];
    private readonly List<Playback> waiting = [];
    private readonly List<SoundClip> recentLoops = [];

    public void Add(Playback playback)
    {
        if (playback.Loop)
            KeepRecent(playback.Clip);

        if (!playback.Clip.IsSynthesised && !syntheses.ContainsKey(playback.Clip))
        {
            syntheses[playback.Clip] = Task.Run(() => playback.Clip.Kept);
        }

        waiting.Add(playback);
    }

    /// <summary>Starts the playbacks whose clips are ready, and forgets those that were stopped meanwhile or cannot be made.</summary>
    public void Flush()
    {
        CollectSyntheses();
        waiting.RemoveAll(playback => playback.IsStopped || TryStart(playback));
    }

    private void KeepRecent(SoundClip loop)
    {
        recentLoops.Remove(loop);
        recentLoops.Add(loop);
        if (recentLoops.Count <= LoopsKept)
            return;

        // One still being made, or still waiting to start, is forgotten on a later turn: it would never start if it were
        // let go of now. The loop just asked for is never the one let go of.
        var oldest = recentLoops.Find(clip => clip != loop && !syntheses.ContainsKey(clip) && !waiting.Exists(playback => playback.Clip == clip));
        if (oldest is null)
            return;

        recentLoops.Remove(oldest);
        oldest.Forget();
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
