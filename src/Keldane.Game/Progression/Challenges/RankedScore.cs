using System.Globalization;

namespace Keldane.Progression;

/// <summary>How a timed board's scores are written. A lost one-try level posts a score that no win can fall below.</summary>
public static class RankedScore
{
    /// <summary>Ranks below any win, and still uses up the day's attempt.</summary>
    public const int FailedOneTry = -9999;

    private const string Lost = "Lost";

    /// <summary>A score as minutes and seconds, whatever its sign, or as a loss.</summary>
    public static string TimeText(string? score) =>
        int.TryParse(score, CultureInfo.InvariantCulture, out var value) && Math.Abs(value) == -FailedOneTry
            ? Lost
            : score.SecondsToTimeSpan();
}
