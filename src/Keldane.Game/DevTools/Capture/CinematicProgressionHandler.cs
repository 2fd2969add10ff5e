namespace Keldane.DevTools;

/// <summary>Ends each shot when its loops or its seconds have run out, and starts the next.</summary>
public sealed class CinematicProgressionHandler(CinematicController controller) : IObserver
{
    private Routine? CurrentDurationRoutine { get; set; }

    private int LoopsRemaining { get; set; }

    private int CurrentRunIndex { get; set; }

    /// <summary>
    /// The film always opens with its first shot; this decides where it goes on from there. A shot that the queue holds twice
    /// goes on from its first place.
    /// </summary>
    public void Initialise()
    {
        var shots = controller.EventQueSchema?.CinematicEventQue ?? [];
        CurrentRunIndex = shots.Count > 0 ? shots.IndexOf(shots.GetRandom(Rng.Cosmetic)) : 0;
    }

    public void Subscribe()
    {
        controller.onCinematicChanged += OnCinematicsChanged;
        controller.onTrackEnded += OnTrackEnded;
    }

    public void UnSubscribe()
    {
        controller.onCinematicChanged -= OnCinematicsChanged;
        controller.onTrackEnded -= OnTrackEnded;
    }

    private void OnCinematicsChanged(CinematicEventData data)
    {
        LoopsRemaining = data.Loops;
        CurrentDurationRoutine?.Stop();
        if (data.DurationSeconds > 0) CurrentDurationRoutine = Routine.After(data.DurationSeconds, RunNextEvent, controller.Object);
    }

    private void OnTrackEnded()
    {
        if (controller.EventData.Loops > 0 && --LoopsRemaining <= 0) RunNextEvent();
    }

    private void RunNextEvent()
    {
        if (controller.EventQueSchema is not { CinematicEventQue: { Count: > 0 } shots } queue) return;
        CurrentRunIndex = CurrentRunIndex + 1 < shots.Count ? CurrentRunIndex + 1 : queue.LoopList ? 0 : shots.Count - 1;
        controller.SetCinematicEvent(shots[CurrentRunIndex]);
    }
}
