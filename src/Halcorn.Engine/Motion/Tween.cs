namespace Halcorn.Engine;

/// <summary>What a repeating tween does at the end of a pass.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second pass backwards.</summary>
    YoYo,
}

/// <summary>A change spread over time. It plays as soon as it is made, and ends with its object or, having none, with the scene.</summary>
public sealed class Tween
{
    public const int Endless = -1;

    /// <summary>Summed ticks fall a hair short of a round duration, which must not cost a whole tick more.</summary>
    private const float Tolerance = 1e-4f;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private LoopMode loopMode;
    private int passes = 1;
    private int pass;
    private bool hasEnded;

    /// <summary>Seconds into the current pass; negative during the delay.</summary>
    private float time;

    private Action? onStep;
    private Action? onComplete;
    private Action? onEnd;

    /// <param name="begin">Runs when the delay is over: reads the starting state and returns what applies a progress to it.</param>
    internal Tween(SceneObject? owner, float duration, Func<Action<float>> begin)
    {
        Owner = owner;
        this.duration = MathF.Max(duration, 0);
        this.begin = begin;
        Runtime.System<TweenSystem>().Add(this);
    }

    public bool IsPlaying => !hasEnded && (Owner is null || Owner.Exists());

    internal SceneObject? Owner { get; private set; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>Set when this tween only shakes a property about, and must put it back.</summary>
    internal Wobble? Wobble { get; init; }

    public static Tween Value(Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        new(null, duration, () => t => set(Vector2.Lerp(from, to, t)));

    public static Tween Value(Vector3 from, Vector3 to, float duration, Action<Vector3> set) =>
        new(null, duration, () => t => set(Vector3.Lerp(from, to, t)));

    /// <summary>Counts through whole numbers, and ends on <paramref name="to"/> exactly however large it is.</summary>
    public static Tween Count(int from, int to, float duration, Action<int> set) =>
        new(null, duration, () => t => set((int)Math.Round(double.Lerp(from, to, t))));

    public Tween Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    /// <summary>Waits before the first pass. The starting state is read when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        time = -seconds;
        return this;
    }

    public Tween Looped(LoopMode mode = LoopMode.Restart, int passes = Endless)
    {
        if (passes != Endless) ArgumentOutOfRangeException.ThrowIfNegativeOrZero(passes);
        (loopMode, this.passes) = (mode, passes);
        return this;
    }

    /// <summary>Runs in real time, once a drawn frame, whatever the game's speed.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Makes a value tween end with an object.</summary>
    public Tween BoundTo(SceneObject owner)
    {
        Owner = owner;
        return this;
    }

    /// <summary>Runs after each change.</summary>
    public Tween OnStep(Action action)
    {
        onStep += action;
        return this;
    }

    /// <summary>Runs when the last pass has reached its end.</summary>
    public Tween Then(Action? action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Runs once, after completing or on being killed; not when the tween goes with its object or scene.</summary>
    public Tween Finally(Action? action)
    {
        onEnd += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => End(completed: false);

    /// <summary>Jumps to the end and completes. An endless tween ends with its current pass.</summary>
    public void Complete() => End(completed: true);

    internal void Advance(float seconds)
    {
        time += seconds;
        if (time < 0) return;

        if (time >= duration - Tolerance)
        {
            var finished = duration > 0 ? (int)((time + Tolerance) / duration) : 1;
            if (passes != Endless && pass + Math.Max(finished, 1) >= passes)
            {
                Complete();
                return;
            }

            pass += finished;
            time = MathF.Max(time - finished * duration, 0);
        }

        Show(duration > 0 ? time / duration : 1);
    }

    /// <summary>Ends without a callback, since whatever was waiting has gone too.</summary>
    internal void Abandon() => hasEnded = true;

    private void Show(float share)
    {
        apply ??= begin();
        apply(ease.At(loopMode == LoopMode.YoYo && pass % 2 == 1 ? 1 - share : share));
        onStep?.Invoke();
    }

    private void End(bool completed)
    {
        if (!IsPlaying) return;

        // Marked first, so that a callback which ends the tween again does nothing.
        hasEnded = true;
        if (completed)
        {
            if (passes != Endless) pass = passes - 1;
            Show(1);
        }

        Wobble?.Settle();
        if (completed) Log.Guard(onComplete);
        Log.Guard(onEnd);
    }
}
