namespace Keldane.Interface;

/// <summary>
/// The wait until a moment that the account gave, told again as each second passes and at once when the date jumps. It is
/// never told as a duration longer than its period, and when the moment comes the account is asked what the new day brings.
/// </summary>
public sealed class Countdown : Component
{
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(1);

    /// <summary>Told just after a second turns over, not just before, when the words would still be the second's before.</summary>
    private static readonly TimeSpan PastTheTurn = TimeSpan.FromMilliseconds(2);

    private DateTime? askedFor;
    private string told = "";
    private DateTime nextTelling;
    private int jumpsSeen;

    /// <summary>The longest wait that can be true.</summary>
    public required TimeSpan Period { get; init; }

    /// <summary>Given the wait whenever its words change, and when a new moment is counted to.</summary>
    public required Action<WaitWords> Show { get; init; }

    /// <summary>Where the moment is read each time that the wait is told, for a moment that is kept elsewhere.</summary>
    public Func<DateTime?>? Source { get; init; }

    public DateTime? Moment { get; private set; }

    public WaitWords Wait => (Source is null ? Moment : Source()).WaitUntil(Period);

    public string Text => Wait.Text;

    /// <summary>Adds a countdown to an object, showing "N/A" until it is given a moment or its source has one.</summary>
    public static Countdown On(SceneObject host, ResetInterval period, Action<WaitWords> show, Func<DateTime?>? source = null) =>
        host.Add(new Countdown { Period = period.LongestWait(), Show = show, Source = source });

    public void CountTo(DateTime? moment)
    {
        Moment = moment;
        Tell(always: true);
    }

    /// <summary>Tells the wait now, for an owner whose own words around it have changed.</summary>
    public void Refresh() => Tell(always: true);

    protected override void OnEnable() => Tell(always: true);

    protected override void OnFrame()
    {
        if (Clock.UtcNow >= nextTelling || Clock.DateJumps != jumpsSeen) Tell(always: false);
    }

    private void Tell(bool always)
    {
        if (Source is not null && Source() != Moment)
        {
            Moment = Source();
            always = true;
        }

        jumpsSeen = Clock.DateJumps;
        var left = Moment?.TimeLeft();
        nextTelling = Clock.UtcNow + UntilNextSecond(left);
        var wait = Wait;
        if (always || wait.Text != told) Show(wait);
        told = wait.Text;
        if (left <= TimeSpan.Zero && askedFor != Moment)
        {
            askedFor = Moment;
            BackendManager.InstanceOrNull?.AskForToday();
        }
    }

    /// <summary>So that the seconds turn over as the clock's do.</summary>
    private static TimeSpan UntilNextSecond(TimeSpan? left)
    {
        if (left is not { Ticks: > 0 and var ticks }) return LongestPause;
        var intoSecond = TimeSpan.FromTicks(ticks % TimeSpan.TicksPerSecond);
        return (intoSecond > TimeSpan.Zero ? intoSecond : LongestPause) + PastTheTurn;
    }
}
