namespace Halcorn.Services;

/// <summary>How often something starts over: at local midnight, on Mondays, or on the first of the month.</summary>
public enum ResetPeriod { Never, Daily, Weekly, Monthly }

/// <summary>The calendar behind leaderboards, refills and seasons.</summary>
internal static class ResetCalendar
{
    private const int DaysInWeek = 7;
    private const int MonthsInYear = 12;

    public static DateOnly Today(this TimeProvider time) => DateOnly.FromDateTime(time.GetLocalNow().DateTime);

    /// <summary>A number that rises by one with each period. Day number 0 was a Monday.</summary>
    public static int IndexOf(this ResetPeriod period, DateOnly day) => period switch
    {
        ResetPeriod.Daily => day.DayNumber,
        ResetPeriod.Weekly => day.DayNumber / DaysInWeek,
        ResetPeriod.Monthly => day.Year * MonthsInYear + day.Month,
        _ => 0,
    };

    /// <summary>The first day of the period after the one that holds the day; none for a period that never ends.</summary>
    public static DateOnly? NextStart(this ResetPeriod period, DateOnly day) => period switch
    {
        ResetPeriod.Daily => day.AddDays(1),
        ResetPeriod.Weekly => day.AddDays(DaysInWeek - day.DayNumber % DaysInWeek),
        ResetPeriod.Monthly => new DateOnly(day.Year, day.Month, 1).AddMonths(1),
        _ => null,
    };

    /// <summary>The moment, in UTC, at which the day begins.</summary>
    public static DateTime Midnight(this DateOnly day, TimeZoneInfo zone)
    {
        // By offset, because a conversion throws where summer time skips midnight.
        var midnight = day.ToDateTime(TimeOnly.MinValue);
        return new DateTimeOffset(midnight, zone.GetUtcOffset(midnight)).UtcDateTime;
    }
}
