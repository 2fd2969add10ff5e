using System.Globalization;

namespace Keldane;

public static class StringExtensions
{
    public static string WithColour(this string text, Color colour) => $"<color=#{colour.ToHex()}>{text}</color>";

    public static string WithColour(this string text, string colourName) => $"<color=\"{colourName}\">{text}</color>";

    /// <summary>In the pure green that marks what the player stands to gain.</summary>
    public static string AsGain(this string text) => text.WithColour(new Color(0, 1, 0));

    public static string WithSize(this string text, int size) => $"<size=\"{size}\">{text}</size>";

    /// <summary>A float as the game shows it: seven significant digits, so that 0.1f × 3 reads 0.3.</summary>
    public static string ToText(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>
    /// A count of seconds as minutes and seconds, its sign not shown. A round of more than an hour counts all its minutes, where
    /// the minutes of the hour alone would make 61 minutes read as one.
    /// </summary>
    public static string SecondsToTimeSpan(this string? seconds)
    {
        var span = TimeSpan.FromSeconds(int.TryParse(seconds, CultureInfo.InvariantCulture, out var count) ? count : 0).Duration();
        return $"{(int)span.TotalMinutes}m {span.Seconds}s";
    }

    public static void CopyToClipboard(this string text) => Device.Clipboard.Text = text;
}
