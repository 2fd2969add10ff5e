namespace Halcorn.Testing;

/// <summary>
/// A date that moves only with the frames and when a test moves it. Local time is universal time. Its steady clock moves with
/// <see cref="Advance"/> alone, so that a test which sets <see cref="Now"/> sets the date as a player sets the machine's clock.
/// </summary>
public sealed class TestCalendar : TimeProvider
{
    private long steadyTicks;

    /// <summary>Set once the frames have run the date past the last moment that it can hold, where, as on a machine, it cannot be read.</summary>
    private bool isPastTheEnd;

    public DateTimeOffset Now { get; set; } = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() =>
        isPastTheEnd ? throw new ArgumentOutOfRangeException(nameof(Now), "The clock is past the last moment that a date can hold.") : Now;

    public override long GetTimestamp() => steadyTicks;

    public void Advance(TimeSpan time)
    {
        isPastTheEnd |= time > TimeSpan.Zero && Now > DateTimeOffset.MaxValue - time;
        if (!isPastTheEnd) Now += time;
        steadyTicks += time.Ticks;
    }
}
