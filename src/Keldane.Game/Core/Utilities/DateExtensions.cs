using System.Globalization;

namespace Keldane;

public static class DateExtensions
{
    private const int DaysInWeek = 7;
    private const int LongestMonth = 31;
    private const int HalfAYear = 183;

    /// <summary>The wait from now until a moment, in its two largest units; none once the moment has come.</summary>
    public static string GetTimeUntil(this DateTime? moment) => moment.GetTimeUntil(TimeSpan.MaxValue);

    public static string GetTimeUntil(this DateTime moment) => ((DateTime?)moment).GetTimeUntil();

    /// <summary>As <see cref="WaitUntil"/>, in its words alone.</summary>
    public static string GetTimeUntil(this DateTime? moment, TimeSpan longest) => moment.WaitUntil(longest).Text;

    /// <summary>
    /// The wait until a moment in its two largest units, or, once it is further off than <paramref name="longest"/>, the day on
    /// which the moment falls: no wait of a period is longer than the period, so a duration past it would not read true.
    /// </summary>
    public static WaitWords WaitUntil(this DateTime? moment, TimeSpan longest)
    {
        if (moment is not { } then) return new("N/A", IsDay: false);
        var left = TimeLeft(then);
        if (left > longest) return new(DayOf(then), IsDay: true);
        var span = left > TimeSpan.Zero ? left : TimeSpan.Zero;
        return new(span.Days > 0 ? $"{span.Days}d {span.Hours}h" : span.Hours > 0 ? $"{span.Hours}h {span.Minutes}m" : $"{span.Minutes}m {span.Seconds}s", IsDay: false);
    }

    /// <summary>The day of a moment on the player's clock, with its year only where the day is too far off to be told without it.</summary>
    public static string DayOf(DateTime moment)
    {
        var local = moment.Kind == DateTimeKind.Utc ? moment.ToLocalTime() : moment;
        var isFarOff = Math.Abs((local - Clock.Now).TotalDays) > HalfAYear;
        return local.ToString(isFarOff ? "d MMM yyyy" : "d MMM", CultureInfo.InvariantCulture);
    }

    /// <summary>The wait until a moment, less than nothing once it has passed.</summary>
    public static TimeSpan TimeLeft(this DateTime moment) => moment - (moment.Kind == DateTimeKind.Utc ? Clock.UtcNow : Clock.Now);

    /// <summary>The longest that a period can last, and so the longest wait for its end.</summary>
    public static TimeSpan LongestWait(this ResetInterval interval) => interval switch
    {
        ResetInterval.Daily => TimeSpan.FromDays(1),
        ResetInterval.Weekly => TimeSpan.FromDays(DaysInWeek),
        ResetInterval.Monthly => TimeSpan.FromDays(LongestMonth),
        _ => TimeSpan.MaxValue,
    };
}
