using System.Text;

namespace Halcorn.Desktop;

/// <summary>
/// Lays out the text of a desktop's message box. Not every desktop's box wraps its text, and one that does not grows as wide as
/// its longest line, past the edges of the screen: so each sentence starts a line, and a long one is broken between words.
/// </summary>
internal static class MessageLines
{
    /// <summary>Narrow enough for the box to fit a small screen in the fonts that desktops use for it.</summary>
    public const int LongestLine = 96;

    private const string SentenceEnd = ". ";

    public static string Of(string message)
    {
        var laidOut = new StringBuilder();
        foreach (var line in message.Replace(SentenceEnd, ".\n").Split('\n'))
        {
            if (laidOut.Length > 0) laidOut.Append('\n');
            Wrap(line, laidOut);
        }

        return laidOut.ToString();
    }

    /// <summary>A word longer than a line, such as a long path, keeps a line of its own rather than being cut.</summary>
    private static void Wrap(string line, StringBuilder laidOut)
    {
        var lineStart = laidOut.Length;
        foreach (var word in line.Split(' '))
        {
            if (laidOut.Length > lineStart && laidOut.Length - lineStart + 1 + word.Length > LongestLine)
            {
                laidOut.Append('\n');
                lineStart = laidOut.Length;
            }
            else if (laidOut.Length > lineStart)
            {
                laidOut.Append(' ');
            }

            laidOut.Append(word);
        }
    }
}
