namespace Halcorn.Engine;

/// <summary>What a host decides about a run.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The folder that holds everything the game saves.</summary>
    public required string ProfileFolder { get; init; }

    /// <summary>The same seed and the same input give the same run.</summary>
    public int Seed { get; init; }

    public bool IsDeveloper { get; init; }

    /// <summary>Whether the profile was made for this run alone and is deleted after it, so that nothing in it is the player's.</summary>
    public bool IsThrowAwayProfile { get; init; }

    /// <summary>Where the date comes from, held inside the ends of the calendar.</summary>
    public TimeProvider Calendar { get; init => field = HeldClock.Over(value); } = new HeldClock(TimeProvider.System);

    public Action<LogEntry>? Log { get; init; }
}
