namespace Keldane;

public static class DateExtensions
{
    private const int DaysInWeek = 7;
    private const int LongestMonth = 31;

    /// <summary>The wait from now until a moment, in its two largest units; none once the moment has come.</summary>
    public static string GetTimeUntil(this DateTime? moment) => moment.GetTimeUntil(TimeSpan.MaxValue);

    public static string GetTimeUntil(this DateTime moment) => ((DateTime?)moment).GetTimeUntil();

    /// <summary>
    /// As <see cref="GetTimeUntil(DateTime?)"/>, told as no longer than <paramref name="longest"/>: a clock that jumped, or an
    /// account that is held back, can put a moment further off than its period, and no such wait is true.
    /// </summary>
    public static string GetTimeUntil(this DateTime? moment, TimeSpan longest)
    {
        if (moment is not { } then) return "N/A";
        var left = TimeLeft(then);
        var span = left > longest ? longest : left > TimeSpan.Zero ? left : TimeSpan.Zero;
        return span.Days > 0 ? $"{span.Days}d {span.Hours}h" : span.Hours > 0 ? $"{span.Hours}h {span.Minutes}m" : $"{span.Minutes}m {span.Seconds}s";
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
