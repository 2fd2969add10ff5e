namespace Keldane.Progression;

/// <summary>What is kept of a name that a player typed, so that what others read is what the player saw.</summary>
public static class PlayerNames
{
    private const string Unshowable = "Some of these letters cannot be shown. Please leave them out.";

    /// <summary>
    /// The invisible marks that steer the direction of text. One of them could turn a leaderboard line round, or make
    /// two names that look alike differ.
    /// </summary>
    private const string DirectionControls = "\u061C\u200E\u200F\u202A\u202B\u202C\u202D\u202E\u2066\u2067\u2068\u2069";

    /// <summary>The name without direction controls and without the spaces, seen or not, around it.</summary>
    public static string Clean(string name)
    {
        var kept = string.Concat(name.Where(letter => !DirectionControls.Contains(letter)));
        var start = 0;
        var end = kept.Length;
        while (start < end && IsSpace(kept[start])) start++;
        while (end > start && IsSpace(kept[end - 1])) end--;
        return kept[start..end];
    }

    /// <summary>Why the name cannot be taken as it is, or null when every letter of it can be drawn.</summary>
    public static string? Refusal(string name) => name.EnumerateRunes().All(Text.Measurer.CanDraw) ? null : Unshowable;

    private static bool IsSpace(char letter) => char.IsWhiteSpace(letter) || letter is '\u200B' or '\uFEFF';
}
