namespace Halcorn.Desktop.Painting;

/// <summary>Keeps costly things for as long as they go on being asked for, and disposes of the rest.</summary>
internal sealed class RecentCache<TKey, TValue>(Func<TKey, TValue> make, Func<TValue, int> weigh, int capacity) : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;
    private long weight;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                entries[key] = entry = new Entry(make(key));
                weight += weigh(entry.Value);
            }

            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    /// <summary>When too heavy, drops the half that has gone unused for longest; never what this frame drew.</summary>
    public void EndFrame()
    {
        if (weight > capacity)
        {
            var stale = entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed).Take(entries.Count / 2);
            foreach (var (key, entry) in stale.ToList())
            {
                entries.Remove(key);
                weight -= weigh(entry.Value);
                (entry.Value as IDisposable)?.Dispose();
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            (entry.Value as IDisposable)?.Dispose();
        }

        entries.Clear();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value { get; } = value;

        public long LastUsed { get; set; }
    }
}
