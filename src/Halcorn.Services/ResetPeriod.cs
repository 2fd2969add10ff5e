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

    /// <summary>The moment, in UTC, at which the period that holds the day ends.</summary>
    public static DateTime? EndOf(this ResetPeriod period, DateOnly day, TimeZoneInfo zone)
    {
        DateOnly? next = period switch
        {
            ResetPeriod.Daily => day.AddDays(1),
            ResetPeriod.Weekly => day.AddDays(DaysInWeek - day.DayNumber % DaysInWeek),
            ResetPeriod.Monthly => new DateOnly(day.Year, day.Month, 1).AddMonths(1),
            _ => null,
        };

        // By offset, because a conversion throws where summer time skips midnight.
        return next?.ToDateTime(TimeOnly.MinValue) is { } midnight
            ? new DateTimeOffset(midnight, zone.GetUtcOffset(midnight)).UtcDateTime
            : null;
    }
}
