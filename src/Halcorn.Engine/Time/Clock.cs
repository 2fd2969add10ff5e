namespace Halcorn.Engine;

/// <summary>Game time, which follows the game's speed; unscaled time, which does not; and the date.</summary>
public static class Clock
{
    public const float LongestTick = 1f / 60;
    public const float PhysicsStep = 0.02f;

    /// <summary>Seconds of game time to one second of real time.</summary>
    public static float TimeScale { get; set => field = MathF.Max(value, 0); }

    public static float Time => (float)ExactTime;

    /// <summary>The game time that the running hook covers: a tick, a physics step, or in once-a-frame hooks the whole frame.</summary>
    public static float DeltaTime { get; internal set; }

    public static float UnscaledTime => (float)ExactUnscaledTime;

    /// <summary>The real length of the drawn frame. Add it up only in hooks that run once a frame.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    public static long FrameCount { get; private set; }

    public static long TickCount { get; private set; }

    public static DateTime Now => DateTime.SpecifyKind(Runtime.Current.Options.Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Runtime.Current.Options.Calendar.GetUtcNow().UtcDateTime;

    /// <summary>
    /// How often in this run the date has moved otherwise than the steady clock has: set by hand, put right, or carried across a
    /// sleep of the machine. Whatever counts down to a date asks for it again when this changes.
    /// </summary>
    public static int DateJumps => dateWatch?.Jumps ?? 0;

    // Deadlines are kept in doubles: after some hours of play a float can no longer tell one tick from the next.
    internal static double ExactTime { get; private set; }
    internal static double ExactUnscaledTime { get; private set; }

    /// <summary>The frames' lengths as the host measured them, a slow frame counted whole.</summary>
    internal static double ExactRealTime { get; private set; }

    private static DateWatch? dateWatch;

    internal static void Reset(TimeProvider calendar)
    {
        dateWatch = new DateWatch(calendar);
        (TimeScale, ExactTime, ExactUnscaledTime, ExactRealTime, DeltaTime, UnscaledDeltaTime, FrameCount, TickCount) = (1, 0, 0, 0, 0, 0, 0, 0);
    }

    internal static void BeginFrame(float seconds, float realSeconds)
    {
        FrameCount++;
        dateWatch?.Look();
        ExactRealTime += realSeconds;
        UnscaledDeltaTime = seconds;
        ExactUnscaledTime += seconds;
        DeltaTime = seconds * TimeScale;
    }

    internal static void BeginTick(float seconds)
    {
        TickCount++;
        DeltaTime = seconds;
        ExactTime += seconds;
    }
}
