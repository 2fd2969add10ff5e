namespace Halcorn.Services;

/// <summary>
/// The account's days, counted on the machine's clock, which may be wrong. A date counts once, at the first request that finds
/// the clock on it having come forward to it, and a counted date becomes the account's day, which its boards and seasons follow.
/// So a clock set back pays nothing until it moves on to a date that has not been paid for, and a clock that ran ahead and is
/// set right holds nothing back past the next such date: whichever of the two the clock did, no date pays twice.
/// </summary>
internal sealed class AccountCalendar(Database database, TimeProvider time)
{
    public DateOnly Today => time.Today();

    /// <summary>Starts the calendar of a new account, whose first day has been paid for.</summary>
    public void Begin(DateOnly firstDay)
    {
        database.Execute($"INSERT INTO calendar VALUES ({firstDay.DayNumber}, NULL)");
        Count(firstDay);
    }

    /// <summary>Notes where the clock stands. True when it stands on a date that the account now counts, and so pays for.</summary>
    /// <param name="day">The account's day.</param>
    public bool TurnTo(DateOnly day, DateOnly today)
    {
        var marks = Read(day);
        if (today == marks.Seen)
            return false;

        database.Execute($"UPDATE calendar SET seen = {today.DayNumber}");
        if (today < marks.Seen || IsCounted(marks, today))
            return false;
        Count(today);
        return true;
    }

    /// <summary>The day that the account would be on after a request made now, without making one.</summary>
    public DateOnly DayOn(DateOnly day, DateOnly today)
    {
        var marks = Read(day);
        return today > marks.Seen && !IsCounted(marks, today) ? today : day;
    }

    /// <summary>The first date after the given one that the account has not yet counted: the day that pays next.</summary>
    public DateOnly NextPaidDay(DateOnly day, DateOnly after)
    {
        var marks = Read(day);
        var next = (marks.CountedThrough is { } through && through > after ? through : after).AddDays(1);
        var counted = database.Query($"SELECT day FROM counted_days WHERE day >= {next.DayNumber} ORDER BY day", row => row.GetInt32(0));
        foreach (var dayNumber in counted.TakeWhile(dayNumber => dayNumber == next.DayNumber))
            next = next.AddDays(1);
        return next;
    }

    /// <summary>
    /// When a board of the period next starts over, if the clock runs on from now: at the first date that the account counts in
    /// another period than its day's.
    /// </summary>
    public DateTime? NextReset(ResetPeriod period, DateOnly day)
    {
        var next = NextPaidDay(day, Today);
        if (period.NextStart(next) is not { } nextPeriod)
            return null;
        if (period.IndexOf(next) == period.IndexOf(day))
            next = NextPaidDay(day, nextPeriod.AddDays(-1));
        return next.Midnight(time.LocalTimeZone);
    }

    /// <summary>The moment at which the next day pays, if the clock runs on from now.</summary>
    public DateTime NextRefill(DateOnly day) => NextPaidDay(day, Today).Midnight(time.LocalTimeZone);

    private bool IsCounted(Marks marks, DateOnly date) =>
        date <= marks.CountedThrough || database.Query($"SELECT 1 FROM counted_days WHERE day = {date.DayNumber}", _ => true).Count > 0;

    private void Count(DateOnly date) => database.Execute($"INSERT OR IGNORE INTO counted_days VALUES ({date.DayNumber})");

    private Marks Read(DateOnly day) => database.Query(
            $"SELECT seen, counted_through FROM calendar",
            row => new Marks(DateOnly.FromDayNumber(row.GetInt32(0)), row.IsDBNull(1) ? null : DateOnly.FromDayNumber(row.GetInt32(1))))
        .FirstOrDefault() ?? Adopt(day);

    /// <summary>
    /// Gives a calendar to an account that kept only its latest day. Which earlier dates it paid for is not known: every date up to
    /// today is taken as paid, and so is the latest day. Dates between them could only have been reached by a clock that ran ahead,
    /// so they are left to pay, and the account is held back no further than tomorrow.
    /// </summary>
    private Marks Adopt(DateOnly day)
    {
        var through = day < Today ? day : Today;
        database.Execute($"INSERT INTO calendar VALUES ({day.DayNumber}, {through.DayNumber})");
        Count(day);
        return new Marks(day, through);
    }

    /// <param name="Seen">The date on which the clock stood at the latest request.</param>
    /// <param name="CountedThrough">Every date up to this one counts as paid.</param>
    private sealed record Marks(DateOnly Seen, DateOnly? CountedThrough);
}
