namespace Halcorn.Services;

/// <summary>
/// The account's days, counted on the machine's clock, which may be wrong. A date pays once, at the first request that finds the
/// clock on it, from whichever side the clock came, unless it lies before the account began. Each date that pays moves the
/// account's day on, which its boards and seasons follow: to that date, or by one day where the account's day is already there
/// or past it. So the account's day never goes back, no date pays twice, and however the clock was set, the next date that it
/// reaches for the first time starts a new day for the boards.
/// </summary>
internal sealed class AccountCalendar(Database database, TimeProvider time)
{
    public DateOnly Today => time.Today();

    /// <summary>Starts the calendar of a new account, whose first day has been paid for.</summary>
    public void Begin(DateOnly firstDay)
    {
        // The first column, where the clock last stood, is only kept for the files that earlier versions wrote.
        database.Execute($"INSERT INTO calendar VALUES ({firstDay.DayNumber}, NULL)");
        Count(firstDay);
    }

    /// <summary>Counts the date on which the clock stands, if it is one that pays.</summary>
    /// <returns>The account's day after the date has paid, or null when it does not pay.</returns>
    public DateOnly? TurnTo(DateOnly firstDay, DateOnly day, DateOnly today)
    {
        var marks = Read(day);
        if (!Pays(marks, firstDay, today))
            return null;
        Count(today);
        return DayAfter(day, today);
    }

    /// <summary>The day that the account would be on after a request made now, without making one.</summary>
    public DateOnly DayOn(DateOnly firstDay, DateOnly day, DateOnly today) =>
        Pays(Read(day), firstDay, today) ? DayAfter(day, today) : day;

    /// <summary>The moment at which the next day pays, if the clock runs on from now.</summary>
    public DateTime NextRefill(DateOnly firstDay, DateOnly day) =>
        NextPaidDay(Read(day), firstDay, Today).Midnight(time.LocalTimeZone);

    /// <summary>
    /// When a board of the period next starts over, if the clock runs on from now: at the first date that pays and so moves the
    /// account's day into another period than its day's.
    /// </summary>
    public DateTime? NextReset(ResetPeriod period, DateOnly firstDay, DateOnly day)
    {
        if (period.NextStart(day) is null)
            return null;

        var marks = Read(day);
        var (date, next) = (Today, day);
        do
        {
            date = NextPaidDay(marks, firstDay, date);
            next = DayAfter(next, date);
        }
        while (period.IndexOf(next) == period.IndexOf(day));
        return date.Midnight(time.LocalTimeZone);
    }

    /// <summary>The day that the account moves on to when the date pays: the date, unless the account has been there already.</summary>
    private static DateOnly DayAfter(DateOnly day, DateOnly paid) => paid > day ? paid : day.AddDays(1);

    private bool Pays(Marks marks, DateOnly firstDay, DateOnly date) => date >= firstDay && !IsCounted(marks, date);

    /// <summary>The first date after the given one that pays when the clock reaches it.</summary>
    private DateOnly NextPaidDay(Marks marks, DateOnly firstDay, DateOnly after)
    {
        var floor = firstDay.AddDays(-1);
        if (marks.CountedThrough is { } through && through > floor)
            floor = through;
        var next = (after > floor ? after : floor).AddDays(1);
        var counted = database.Query($"SELECT day FROM counted_days WHERE day >= {next.DayNumber} ORDER BY day", row => row.GetInt32(0));
        foreach (var dayNumber in counted.TakeWhile(dayNumber => dayNumber == next.DayNumber))
            next = next.AddDays(1);
        return next;
    }

    private bool IsCounted(Marks marks, DateOnly date) =>
        date <= marks.CountedThrough || database.Query($"SELECT 1 FROM counted_days WHERE day = {date.DayNumber}", _ => true).Count > 0;

    private void Count(DateOnly date) => database.Execute($"INSERT OR IGNORE INTO counted_days VALUES ({date.DayNumber})");

    private Marks Read(DateOnly day) => database.Query(
            $"SELECT counted_through FROM calendar",
            row => new Marks(row.IsDBNull(0) ? null : DateOnly.FromDayNumber(row.GetInt32(0))))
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
        return new Marks(through);
    }

    /// <param name="CountedThrough">Every date up to this one counts as paid.</param>
    private sealed record Marks(DateOnly? CountedThrough);
}
