using System.Collections.Concurrent;
using System.Diagnostics;

namespace Halcorn.Engine;

/// <summary>The saved values in memory, and the thread that carries whole frames of changes to the disk.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly PreferenceArchive archive;
    private readonly Dictionary<string, string> values;
    private readonly BlockingCollection<Dictionary<string, string?>> frames = [];
    private readonly Thread writer;
    private readonly object progress = new();
    private Dictionary<string, string?> changes = [];
    private bool isAbandoned;
    private long framesHanded;
    private long framesWritten;

    // Frames kept in memory after a failed write count as written only once a later write succeeds. The writer's own.
    private long framesUnconfirmed;

    /// <param name="folder">The profile.</param>
    /// <param name="notify">Receives messages for the player, on any thread.</param>
    /// <param name="log">Receives lines for the log alone, on any thread.</param>
    public PreferenceStore(string folder, Action<string> notify, Action<string> log)
    {
        archive = new PreferenceArchive(folder, notify, log);
        values = archive.Load();
        writer = new Thread(WriteUntilClosed) { Name = "Preference writer", IsBackground = true };
        writer.Start();
    }

    /// <inheritdoc cref="Preferences.IsSaving"/>
    public bool IsSaving => !isAbandoned && archive.IsSaving;

    public string? Find(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Find(key) != value)
        {
            changes[key] = values[key] = value;
        }
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
        {
            changes[key] = null;
        }
    }

    public void DeleteAll()
    {
        foreach (var key in values.Keys)
        {
            changes[key] = null;
        }

        values.Clear();
    }

    /// <summary>Hands the changes since the last commit to the writer, and returns at once.</summary>
    public void Commit()
    {
        if (isAbandoned)
        {
            changes.Clear();
        }
        else if (changes.Count > 0)
        {
            frames.Add(changes);
            changes = [];
            framesHanded++;
        }
    }

    /// <summary>Commits, and waits until every frame handed over so far is on the disk. False when it cannot be, or is too slow.</summary>
    public bool Flush(TimeSpan patience)
    {
        Commit();
        var target = framesHanded;
        var waited = Stopwatch.StartNew();
        lock (progress)
        {
            // A wait can end early, woken for frames before these or by a clock that a tool fakes, so the patience is for the whole.
            for (var left = patience; framesWritten < target && archive.IsSaving && left > TimeSpan.Zero; left = patience - waited.Elapsed)
            {
                Monitor.Wait(progress, left);
            }

            // With nothing new to carry the frames are all written, but a disk that failed the last write would fail the next.
            return framesWritten >= target && archive.IsSaving;
        }
    }

    /// <inheritdoc cref="Preferences.CopyTo"/>
    public void CopyTo(string folder, TimeSpan patience)
    {
        if (!Flush(patience))
        {
            throw new IOException("The progress could not be saved, so a copy of the files would miss some of it.");
        }

        // Once flushed, the writer waits for the next frame, which cannot come while this frame runs, and leaves the files alone.
        archive.CopyTo(folder);
    }

    /// <summary>
    /// Ends as a killed process would: what the current frame changed is lost, whole frames before it are kept, and nothing set from
    /// now on reaches the disk.
    /// </summary>
    public void Abandon()
    {
        changes = [];
        Dispose();
        isAbandoned = true;
    }

    /// <summary>Commits, waits for the writer to finish and frees the profile.</summary>
    public void Dispose()
    {
        if (isAbandoned)
        {
            return;
        }

        Commit();
        frames.CompleteAdding();
        writer.Join();
        archive.Dispose();
    }

    private void WriteUntilClosed()
    {
        archive.BackUp();
        do
        {
            // Frames that piled up behind a slow disk share a transaction; a frame is never split between two.
            var wait = archive.IsFailing ? RetryInterval : Timeout.InfiniteTimeSpan;
            var taken = 0;
            while (frames.TryTake(out var frame, wait))
            {
                archive.Apply(frame);
                wait = TimeSpan.Zero;
                taken++;
            }

            archive.Save();
            ReportWritten(taken);
        }
        while (!frames.IsCompleted);

        archive.BackUp();
    }

    private void ReportWritten(int taken)
    {
        framesUnconfirmed += taken;

        // A run that leaves the files alone writes nothing, and a flush must not take its frames for saved.
        if (!archive.IsSaving)
        {
            return;
        }

        lock (progress)
        {
            framesWritten += framesUnconfirmed;
            framesUnconfirmed = 0;
            Monitor.PulseAll(progress);
        }
    }
}
