namespace Keldane;

/// <summary>
/// How long until a moment, as a screen tells it: a duration, or, where the moment is further off than its period can be, the
/// day on which it falls. A clock that ran ahead or stands behind the account's day can put the next day that pays further off
/// than a day, and a countdown of such a length would read as though the period were longer than it is.
/// </summary>
/// <param name="Text">"5h 20m", or the day, "1 Jan".</param>
/// <param name="IsDay">Whether <paramref name="Text"/> is a day rather than a duration.</param>
public readonly record struct WaitWords(string Text, bool IsDay)
{
    /// <summary>The wait after the words that it ends: "Resets in 5h 20m", or "Resets on 1 Jan".</summary>
    public string After(string words) => $"{words} {(IsDay ? "on" : "in")} {Text}";

    public override string ToString() => Text;
}
