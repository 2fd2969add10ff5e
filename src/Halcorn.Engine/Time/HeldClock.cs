namespace Halcorn.Engine;

/// <summary>
/// The machine's clock as the game reads it. A clock can be set to the very ends of the calendar, or run past its last moment,
/// where no time can be told at all, and the game's first sum of a date and a wait would fail there each frame. Each reading is
/// held a day inside either end, where every wait that the game works out can still be told. The account's calendar counts no
/// date so near the ends, so a clock held there pays nothing.
/// </summary>
public sealed class HeldClock(TimeProvider machine) : TimeProvider
{
    /// <summary>More than any wait that the game adds to the time on the clock: a frame, a second, a day's turn.</summary>
    private static readonly TimeSpan Room = TimeSpan.FromDays(1);

    public static readonly DateTimeOffset Earliest = DateTimeOffset.MinValue.Add(Room);
    public static readonly DateTimeOffset Latest = DateTimeOffset.MaxValue.Subtract(Room);

    public override TimeZoneInfo LocalTimeZone => machine.LocalTimeZone;

    public override long TimestampFrequency => machine.TimestampFrequency;

    /// <summary>Holds a clock already held, rather than wrapping it again.</summary>
    public static HeldClock Over(TimeProvider machine) => machine as HeldClock ?? new HeldClock(machine);

    public override DateTimeOffset GetUtcNow()
    {
        DateTimeOffset reading;
        try
        {
            reading = machine.GetUtcNow();
        }
        catch (ArgumentException)
        {
            // Only a clock past the last moment that a date can hold has no reading: one before the first cannot be set.
            return Latest;
        }

        return reading < Earliest ? Earliest : reading > Latest ? Latest : reading;
    }

    public override long GetTimestamp() => machine.GetTimestamp();
}
