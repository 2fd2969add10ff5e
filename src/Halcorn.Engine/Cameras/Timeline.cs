namespace Halcorn.Engine;

/// <summary>A script of timed cues and spans, played in scaled time.</summary>
public sealed class Timeline(float length) : Component
{
    private readonly CueList<Action> cues = new();
    private readonly List<(float Start, float End, Action<float> Apply)> spans = [];
    private Playhead<Action>? playhead;

    /// <summary>Raised on playing to the end; not on being stopped, and never while looping.</summary>
    public event Action? Finished;

    public float Length => length;

    public bool Loops { get; set; }

    public bool PlaysOnStart { get; init; }

    public bool IsPlaying => playhead is not null;

    /// <summary>Seconds into the current pass; 0 when not playing.</summary>
    public float Time => Math.Clamp(playhead?.Time ?? 0, 0, length);

    /// <summary>Runs an action once in each pass.</summary>
    public Timeline At(float seconds, Action action)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(seconds, length);
        cues.Add(seconds, action);
        return this;
    }

    /// <summary>Runs an action on every tick between two times with the share that has passed, ending on exactly 1.</summary>
    public Timeline During(float start, float end, Action<float> apply)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(start, end);
        spans.Add((start, end, apply));
        return At(end, () => apply(1));
    }

    /// <summary>Plays from the beginning, also when it is already playing.</summary>
    public void Play() => playhead = new Playhead<Action>(cues);

    public void Stop() => playhead = null;

    protected override void OnStart()
    {
        if (PlaysOnStart) Play();
    }

    protected override void OnUpdate()
    {
        if (playhead is not { } head || Clock.DeltaTime <= 0) return;
        head.Advance(Clock.DeltaTime);

        // A cue may stop or restart the timeline.
        while (head == playhead && head.TryTakeCue(length, Loops, out var cue)) Log.Guard(cue.Value);
        if (head != playhead) return;

        foreach (var (start, end, apply) in spans)
        {
            if (head.HasReached(start) && !head.HasReached(end)) apply(Maths.InverseLerp(start, end, head.Time));
        }

        if (Loops || !head.HasReached(length)) return;
        Stop();
        Finished?.Invoke();
    }
}
