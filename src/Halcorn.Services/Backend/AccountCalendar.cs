namespace Halcorn.Services;

/// <summary>
/// The account's days, counted on the machine's clock, which may be wrong. A date pays once, at the first request that finds the
/// clock on it, from whichever side the clock came, unless it lies before the account began. The account's day, which its boards
/// and seasons follow, is the latest date that has paid, so it never goes back: a date behind it pays, and the account stays on
/// its day, which the clock then comes up to again. The account is held so for about a month at most: a clock further behind
/// than that was set wrong (most often by a year) and put right, and waiting for it would hold the boards and seasons for as
/// long as it had run ahead, so each date that pays there moves the account's day on by one. A date too near either end of the
/// calendar for its next days to be counted is taken for a clock that cannot be trusted: nothing pays there.
/// </summary>
internal sealed class AccountCalendar(Database database, TimeProvider time, Action<string> warn)
{
    /// <summary>The longest that a clock behind the account's day holds its boards and seasons.</summary>
    public const int LongestHold = 31;

    /// <summary>
    /// How far a count may look on or back from a date: past the dates already paid, to the end of a period, to the day before
    /// the account began. A year covers each of them.
    /// </summary>
    private const int CountingRoom = 366;

    private static readonly DateOnly FirstCountable = DateOnly.MinValue.AddDays(CountingRoom);
    private static readonly DateOnly LastCountable = DateOnly.MaxValue.AddDays(-CountingRoom);

    private bool isUntrusted;

    /// <summary>The date on which the clock stands, or none while it stands on one that the calendar cannot count.</summary>
    public DateOnly? Today
    {
        get
        {
            var date = ClockDate;
            var wasUntrusted = isUntrusted;
            isUntrusted = date < FirstCountable || date > LastCountable;
            if (isUntrusted && !wasUntrusted)
                warn($"The machine's clock stands on {date:yyyy-MM-dd}, which cannot be right: nothing is paid until it is set right.");
            return isUntrusted ? null : date;
        }
    }

    /// <summary>The date on which the clock stands, whether or not it can be counted.</summary>
    public DateOnly ClockDate => time.Today();

    /// <summary>Starts the calendar of a new account, whose first day has been paid for.</summary>
    public void Begin(DateOnly firstDay)
    {
        // The first column, where the clock last stood, is only kept for the files that earlier versions wrote.
        database.Execute($"INSERT INTO calendar VALUES ({firstDay.DayNumber}, NULL)");
        Count(firstDay);
    }

    /// <summary>Counts the date on which the clock stands, if it is one that pays.</summary>
    /// <returns>The account's day after the date has paid, or null when it does not pay.</returns>
    public DateOnly? TurnTo(DateOnly firstDay, DateOnly day)
    {
        if (Today is not { } today)
            return null;
        var marks = Read(day);
        if (!Pays(marks, firstDay, today))
            return null;
        Count(today);
        return DayAfter(day, today);
    }

    /// <summary>The day that the account would be on after a request made now, without making one.</summary>
    public DateOnly DayOn(DateOnly firstDay, DateOnly day) =>
        Today is { } today && Pays(Read(day), firstDay, today) ? DayAfter(day, today) : day;

    /// <summary>The moment at which the next day pays, if the clock runs on from now; none while the clock cannot be trusted.</summary>
    public DateTime? NextRefill(DateOnly firstDay, DateOnly day) =>
        Today is { } today ? NextPaidDay(Read(day), firstDay, today).Midnight(time.LocalTimeZone) : null;

    /// <summary>
    /// When a board of the period next starts over, if the clock runs on from now: at the first date that pays and so moves the
    /// account's day into another period than its day's.
    /// </summary>
    public DateTime? NextReset(ResetPeriod period, DateOnly firstDay, DateOnly day)
    {
        if (period.NextStart(day) is null || Today is not { } today)
            return null;

        var marks = Read(day);
        var (date, next) = (today, day);
        do
        {
            // The dates that pay while the account is held on its day move nothing, so the walk goes on from the day.
            date = NextPaidDay(marks, firstDay, IsHeld(next, date) ? next : date);
            next = DayAfter(next, date);
        }
        while (period.IndexOf(next) == period.IndexOf(day));
        return date.Midnight(time.LocalTimeZone);
    }

    /// <summary>The day that the account is on once the date has paid.</summary>
    private static DateOnly DayAfter(DateOnly day, DateOnly paid) =>
        paid > day ? paid
        : IsHeld(day, paid) ? day
        : day.AddDays(1);

    /// <summary>Whether a date behind the account's day is near enough for the clock to come up to the day again.</summary>
    private static bool IsHeld(DateOnly day, DateOnly date) => date <= day && day.DayNumber - date.DayNumber <= LongestHold;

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
        var through = day < ClockDate ? day : ClockDate;
        database.Execute($"INSERT INTO calendar VALUES ({day.DayNumber}, {through.DayNumber})");
        Count(day);
        return new Marks(through);
    }

    /// <param name="CountedThrough">Every date up to this one counts as paid.</param>
    private sealed record Marks(DateOnly? CountedThrough);
}
