namespace Halcorn.Engine;

/// <summary>
/// Compares the date with the steady clock from one frame to the next. The date may be set by hand or put right while the game
/// runs, and a machine that sleeps stops the steady clock but not the date; either way the two part, and that is a jump.
/// </summary>
internal sealed class DateWatch(TimeProvider calendar)
{
    /// <summary>More than a frame's worth of difference, and less than any clock that a player would set.</summary>
    private static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(2);

    private DateTimeOffset lastDate = calendar.GetUtcNow();
    private long lastStamp = calendar.GetTimestamp();

    public int Jumps { get; private set; }

    public void Look()
    {
        var (date, stamp) = (calendar.GetUtcNow(), calendar.GetTimestamp());
        var drift = date - lastDate - calendar.GetElapsedTime(lastStamp, stamp);
        (lastDate, lastStamp) = (date, stamp);
        if (drift.Duration() > Tolerance) Jumps++;
    }
}
