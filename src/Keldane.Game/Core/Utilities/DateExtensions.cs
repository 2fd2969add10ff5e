namespace Keldane;

public static class DateExtensions
{
    /// <summary>The distance from now to a moment, past or future, in its two largest units.</summary>
    public static string GetTimeUntil(this DateTime? moment)
    {
        if (moment is not { } then) return "N/A";
        var span = (then - (then.Kind == DateTimeKind.Utc ? Clock.UtcNow : Clock.Now)).Duration();
        return span.Days > 0 ? $"{span.Days}d {span.Hours}h" : span.Hours > 0 ? $"{span.Hours}h {span.Minutes}m" : $"{span.Minutes}m {span.Seconds}s";
    }

    public static string GetTimeUntil(this DateTime moment) => ((DateTime?)moment).GetTimeUntil();
}
