namespace Halcorn.Engine;

/// <summary>What a routine yields. A wait holds no state, so one can be shared by any number of routines.</summary>
public readonly record struct Wait
{
    internal enum Kinds { Frame, Seconds, UnscaledSeconds, RealSeconds, EndOfFrame, Condition, Steps }

    internal Kinds Kind { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerator<Wait>? Steps { get; private init; }

    /// <summary>Until the next tick, which also comes while the game is paused.</summary>
    public static Wait Frame => default;

    /// <summary>Until everything else in this tick has run.</summary>
    public static Wait EndOfFrame => new() { Kind = Kinds.EndOfFrame };

    public static Wait Seconds(float seconds) => new() { Kind = Kinds.Seconds, Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Kind = Kinds.UnscaledSeconds, Duration = seconds };

    /// <summary>
    /// Until the frames, as long as the host measured them, add up to this much. Unscaled time counts a slow frame as a short
    /// one, so a wait that began before a slow first frame would end late. A host that steps frames of a fixed length gets the
    /// same frames on every run.
    /// </summary>
    public static Wait RealSeconds(float seconds) => new() { Kind = Kinds.RealSeconds, Duration = seconds };

    /// <summary>Until the condition holds, tested every tick from the next on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Kind = Kinds.Condition, Condition = condition };

    /// <summary>Runs the steps inside this routine: they begin at once, and stopping the routine stops them.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Kind = Kinds.Steps, Steps = steps };
}
