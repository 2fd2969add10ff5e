using System.Collections.Concurrent;

namespace Halcorn.Engine;

/// <summary>The saved values in memory, and the thread that carries whole frames of changes to the disk.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly PreferenceArchive archive;
    private readonly Dictionary<string, string> values;
    private readonly BlockingCollection<Dictionary<string, string?>> frames = [];
    private readonly Thread writer;
    private Dictionary<string, string?> changes = [];

    /// <param name="folder">The profile.</param>
    /// <param name="notify">Receives messages for the player, on any thread.</param>
    public PreferenceStore(string folder, Action<string> notify)
    {
        archive = new PreferenceArchive(folder, notify);
        values = archive.Load();
        writer = new Thread(WriteUntilClosed) { Name = "Preference writer", IsBackground = true };
        writer.Start();
    }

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
        if (changes.Count > 0)
        {
            frames.Add(changes);
            changes = [];
        }
    }

    /// <summary>Commits, waits for the writer to finish and frees the profile.</summary>
    public void Dispose()
    {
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
            while (frames.TryTake(out var frame, wait))
            {
                archive.Apply(frame);
                wait = TimeSpan.Zero;
            }

            archive.Save();
        }
        while (!frames.IsCompleted);

        archive.BackUp();
    }
}
