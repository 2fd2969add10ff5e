/*
 * Turns marked-up text into a flat list of spans, each with the style in force where it was
 * written. Parse gives text without a bracket back as one span, and otherwise runs a new Parser,
 * whose state serves a single reading. Read gathers letters in a buffer, Apply recognises a tag,
 * and Open and Close change the style stacks after Flush has turned the buffer into a span. Strip
 * goes through the same parse, so it drops just the tags that Parse obeys.
 */
using System.Globalization;
using System.Text;

namespace Halcorn.Engine.UI;

/// <summary>A stretch of text in one style. A missing colour or size is that of the label.</summary>
public readonly record struct StyledText(string Text, Color? Color = null, float? Size = null, bool IsBold = false);

/// <summary>
/// Reads nested <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color="yellow"&gt;</c>, <c>&lt;size="28"&gt;</c> and <c>&lt;b&gt;</c> tags.
/// Anything else between angle brackets is ordinary text.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Escape writes this and Apply turns it back into a bracket, so an escaped "&lt;b&gt;" becomes
    /// "&lt;lt&gt;b&gt;" and is read as plain "&lt;b&gt;". Only the opening bracket needs it, as no
    /// tag can begin without one.
    /// </summary>
    private const string EscapedBracket = "<lt>";

    /// <summary>Makes text from outside, such as a player's name, safe to put between tags.</summary>
    public static string Escape(string text) => text.Replace("<", EscapedBracket);

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string markup) => string.Concat(Parse(markup).Select(span => span.Text));

    /// <summary>
    /// Empty markup gives one empty span, whereas tags with nothing between them, as in
    /// "&lt;b&gt;&lt;/b&gt;", give an empty list.
    /// </summary>
    public static IReadOnlyList<StyledText> Parse(string markup) => markup.Contains('<') ? new Parser().Read(markup) : [new(markup)];

    // The names are softer than the pure primaries, which are hard to read on a dark panel.
    private static Color? ParseColor(string value) => value.ToLowerInvariant() switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "grey" or "gray" => Color.Hex(0xA0A8B8),
        "red" => Color.Hex(0xFF5F56),
        "orange" => Color.Hex(0xFFA23E),
        "yellow" => Color.Hex(0xFFDD55),
        "green" => Color.Hex(0x6FE06A),
        "cyan" or "lightblue" => Color.Hex(0x7FE3F5),
        "blue" => Color.Hex(0x62A8FF),
        "purple" => Color.Hex(0xC48BFF),
        ['#', .. { Length: 6 } digits] when TryHex(digits, out var rgb) => Color.Hex(rgb),
        ['#', .. { Length: 8 } digits] when TryHex(digits, out var rgba) => Color.Hex(rgba >> 8, (rgba & 0xFF) / 255f),
        _ => null,
    };

    /// <summary>
    /// Signs, spaces and a 0x prefix are refused. The caller admits only 6 or 8 digits, which fit a
    /// uint; with 8 the last two are the opacity, so 80 gives 128/255, about a half.
    /// </summary>
    private static bool TryHex(string digits, out uint value) =>
        uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine. Zero, signs and exponents give
    /// null, which leaves the tag as ordinary text.
    /// </summary>
    private static float? ParseSize(string value) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size) && size > 0 ? size : null;

    private sealed class Parser
    {
        private readonly List<StyledText> spans = [];
        private readonly StringBuilder pending = new();
        /// <summary>
        /// Each stack starts with the label's own style, which Close never removes, so Flush can
        /// always peek. Being separate, they let tags close out of order: in
        /// "&lt;b&gt;&lt;size=28&gt;x&lt;/b&gt;y" the y keeps its size but is not bold.
        /// </summary>
        private readonly Stack<Color?> colors = new([null]);
        private readonly Stack<float?> sizes = new([null]);
        private readonly Stack<bool> bold = new([false]);

        public List<StyledText> Read(string markup)
        {
            for (var i = 0; i < markup.Length; i++)
            {
                // When a tag is not recognised only its "<" becomes text and reading resumes at
                // the next letter, so "<<b>x" gives a plain "<" and then a bold x.
                var end = markup[i] == '<' ? markup.IndexOf('>', i) : -1;
                if (end > 0 && Apply(markup[i..(end + 1)]))
                    i = end;
                else
                    pending.Append(markup[i]);
            }

            Flush();
            return spans;
        }

        private bool Apply(string tag)
        {
            if (tag == EscapedBracket)
            {
                pending.Append('<');
                return true;
            }

            // Open runs only after the value has parsed, so a bad colour or size neither splits
            // the text nor changes a style. Tag names must be in lower case.
            return tag[1..^1].Split('=', 2) switch
            {
                ["color", var value] => ParseColor(value.Trim('"')) is { } color && Open(colors, color),
                ["size", var value] => ParseSize(value.Trim('"')) is { } size && Open(sizes, size),
                ["b"] => Open(bold, true),
                ["/color"] => Close(colors),
                ["/size"] => Close(sizes),
                ["/b"] => Close(bold),
                _ => false,
            };
        }

        private bool Open<T>(Stack<T> styles, T style)
        {
            // Flushing has to come before the push, or the text before the tag would take the new
            // style.
            Flush();
            styles.Push(style);
            return true;
        }

        private bool Close<T>(Stack<T> styles)
        {
            Flush();
            if (styles.Count > 1)
                styles.Pop();
            return true;
        }

        private void Flush()
        {
            if (pending.Length > 0)
                spans.Add(new StyledText(pending.ToString(), colors.Peek(), sizes.Peek(), bold.Peek()));
            pending.Clear();
        }
    }
}
