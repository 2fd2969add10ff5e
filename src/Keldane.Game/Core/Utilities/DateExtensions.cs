namespace Keldane;

public static class DateExtensions
{
    /// <summary>The wait from now until a moment, in its two largest units; none once the moment has come.</summary>
    public static string GetTimeUntil(this DateTime? moment)
    {
        if (moment is not { } then) return "N/A";
        var left = then - (then.Kind == DateTimeKind.Utc ? Clock.UtcNow : Clock.Now);
        var span = left > TimeSpan.Zero ? left : TimeSpan.Zero;
        return span.Days > 0 ? $"{span.Days}d {span.Hours}h" : span.Hours > 0 ? $"{span.Hours}h {span.Minutes}m" : $"{span.Minutes}m {span.Seconds}s";
    }

    public static string GetTimeUntil(this DateTime moment) => ((DateTime?)moment).GetTimeUntil();
}
