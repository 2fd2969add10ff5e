namespace Halcorn.Engine;

/// <summary>
/// Plays the clips of a model as its parameters ask. Time and events advance with every tick, since play depends on them;
/// the parts are posed only for a frame that somebody sees.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Multiples of the golden ratio spread consecutive ids evenly over a loop.</summary>
    private const float StaggerStep = 0.618034f;
    private const int StaggerPeriod = 1024;

    private readonly Dictionary<string, float> parameters = [];
    private AnimationSet.Reaction? reaction;
    private Playhead<string>? playhead;
    private Pose? pose;
    private float fadeLeft;

    // The playing clip's speed parameter, looked up again only when a parameter or the clip changes rather than every tick.
    private float? pace;
    private bool mustChoose = true;
    private bool mustPose;

    /// <summary>Raised with the name of each event that the playing clip passes.</summary>
    public event Action<string>? EventRaised;

    public AnimationSet Clips { get; init; } = new();

    public float Speed { get; set; } = 1;

    /// <summary>Seconds that one pose takes to melt into the next clip's.</summary>
    public float CrossFade { get; init; } = 0.12f;

    /// <summary>Runs in real time, for a model that is part of the interface.</summary>
    public bool IsUnscaled { get; init; }

    public AnimationClip? CurrentClip { get; private set; }

    /// <summary>A looping clip that a trigger started plays once, unless it is there to stay.</summary>
    private bool IsLooping => CurrentClip is { Loops: true } && reaction is not { Stays: false };

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    public bool GetBool(string parameter) => GetFloat(parameter) > 0;

    public void Set(string parameter, float value)
    {
        parameters[parameter] = value;
        mustChoose = true;
        pace = null;
    }

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>Starts the clip that answers a trigger, from its beginning.</summary>
    public void Trigger(string trigger)
    {
        if (Clips.ReactionTo(trigger, this) is not { } answer || (reaction is { Stays: true } && !answer.Stays)) return;
        reaction = answer;
        Play(answer.Clip);
    }

    /// <summary>Listens to one named event for as long as the animator lives.</summary>
    public Animator OnEvent(string name, Action action)
    {
        EventRaised += raised =>
        {
            if (raised == name) action();
        };
        return this;
    }

    protected override void OnUpdate()
    {
        if (!IsUnscaled) Advance(Clock.DeltaTime);
    }

    protected override void OnLateUpdate()
    {
        if (IsUnscaled) Advance(Clock.UnscaledDeltaTime);
        if (mustPose && Display.IsPresented) ShowPose();
    }

    /// <summary>A model that comes back from a pool must not still be lying dead.</summary>
    protected override void OnDisable()
    {
        reaction = null;
        Play(null);
        fadeLeft = 0;
        mustChoose = true;
        pose?.Show(fade: 1);
    }

    private void Advance(float seconds)
    {
        ChooseState();
        if (seconds <= 0) return;

        mustPose |= fadeLeft > 0;
        fadeLeft = MathF.Max(fadeLeft - seconds, 0);
        if (CurrentClip is not { } clip || playhead is not { } head || (!IsLooping && head.HasReached(clip.Length))) return;

        pace ??= clip.SpeedParameter is { } parameter ? parameters.GetValueOrDefault(parameter, 1) : 1;
        head.Advance(seconds * MathF.Max(Speed * pace.Value, 0));
        mustPose = true;

        // A listener may change the clip, and what is left of the old one must then stay silent.
        while (head == playhead && head.TryTakeCue(clip.Length, IsLooping, out var cue))
        {
            Log.Guard(cue.Value, EventRaised);
            ChooseState();
        }

        if (head == playhead && reaction is { Stays: false } && head.HasReached(clip.Length))
        {
            reaction = null;
            Play(Clips.StateFor(this));
        }
    }

    private void ChooseState()
    {
        if (!mustChoose || reaction is not null || !IsActiveAndEnabled) return;
        mustChoose = false;
        var wanted = Clips.StateFor(this);
        if (wanted != CurrentClip) Play(wanted);
    }

    private void Play(AnimationClip? clip)
    {
        CurrentClip = clip;
        pace = null;
        playhead = clip is null ? null : new Playhead<string>(clip.Events);
        pose?.BeginFade();
        fadeLeft = pose is null ? 0 : CrossFade;
        mustPose = true;
    }

    private void ShowPose()
    {
        mustPose = false;
        pose ??= new Pose(Object);
        if (CurrentClip is { } clip && playhead is { } head) clip.Apply(pose, ShareShown(head, clip));
        pose.Show(fadeLeft > 0 ? 1 - fadeLeft / CrossFade : 1);
    }

    /// <summary>A crowd must not march in step, so each figure has its own place in a loop with no event to keep time with.</summary>
    private float ShareShown(Playhead<string> head, AnimationClip clip)
    {
        var share = Maths.Clamp01(head.Time / clip.Length);
        return IsLooping && clip.Events.Count == 0 ? (share + Object.Id % StaggerPeriod * StaggerStep) % 1 : share;
    }
}
