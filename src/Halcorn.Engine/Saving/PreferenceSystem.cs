using System.Collections.Concurrent;

namespace Halcorn.Engine;

/// <summary>Ties the preference store to the running game: a commit as each frame ends, and a last one at shutdown.</summary>
internal sealed class PreferenceSystem : EngineSystem
{
    private readonly ConcurrentQueue<string> reported = new();
    private readonly ConcurrentQueue<string> logged = new();
    private readonly Queue<string> notices = new();
    private PreferenceStore? store;

    protected internal override int Order => SystemOrder.Saving;

    public PreferenceStore Open() => store ??= new PreferenceStore(Device.ProfileFolder, reported.Enqueue, logged.Enqueue);

    /// <summary>Passes on a message from any thread, to be shown as the preference store's own are.</summary>
    public void Tell(string notice) => reported.Enqueue(notice);

    public string? TakeNotice()
    {
        CollectNotices();
        return notices.TryDequeue(out var notice) ? notice : null;
    }

    public IReadOnlyList<string> TakeNotices()
    {
        CollectNotices();
        var taken = notices.ToArray();
        notices.Clear();
        return taken;
    }

    protected internal override void EndFrame()
    {
        store?.Commit();
        CollectNotices();
    }

    protected internal override void Shutdown()
    {
        store?.Dispose();
        CollectNotices();
    }

    protected internal override void Abandon()
    {
        store?.Abandon();
        CollectNotices();
    }

    /// <summary>Brings the writer thread's reports over to the game's thread.</summary>
    private void CollectNotices()
    {
        while (reported.TryDequeue(out var notice))
        {
            Log.Warning(notice);
            notices.Enqueue(notice);
        }

        while (logged.TryDequeue(out var line))
        {
            Log.Info(line);
        }
    }
}
