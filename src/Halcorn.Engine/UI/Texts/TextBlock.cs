using System.Globalization;

namespace Halcorn.Engine.UI;

/// <summary>A piece of one line in one style. The origin is the left end of its baseline; a missing colour is the label's.</summary>
/// <remarks>A run written from the right is drawn from its origin too, its first letter at the right end.</remarks>
public readonly record struct TextRun(string Text, Vector2 Origin, float Size, FontWeight Weight, Color? Color, bool IsRightToLeft = false);

/// <summary>How a block's letters are set. The scale shrinks every size, those of tags too.</summary>
internal readonly record struct TextStyle(float Size, FontWeight Weight, float LineHeight, float Scale = 1);

/// <summary>Styled text broken into lines no wider than a limit.</summary>
internal sealed class TextBlock
{
    /// <summary>Lines are centred on their capitals, which looks right on a button.</summary>
    private const float CapitalHeight = 0.714f;

    /// <summary>Keeps a text that was given exactly its measured size from failing to fit by a rounding error.</summary>
    private const float Slack = 0.05f;

    private readonly List<List<Piece>> lines = [[]];
    private readonly List<int> wrappedLines = [];
    private readonly ITextMeasurer font;
    private readonly TextStyle setting;
    private readonly float limit;
    private float lineWidth;

    public TextBlock(IReadOnlyList<StyledText> spans, TextStyle style, float maxWidth, ITextMeasurer measurer)
    {
        (setting, limit, font) = (style, maxWidth + Slack, measurer);
        var word = new List<Piece>();
        foreach (var span in spans)
            Read(span, word);
        AddWord(word);
        Size = new Vector2(lines.Max(WidthOf), lines.Sum(line => TallestIn(line) * style.LineHeight));
    }

    public Vector2 Size { get; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool HasCutWord { get; private set; }

    /// <summary>The space above and below the letters may stick out of a box without any harm to the eye.</summary>
    public bool FitsIn(Vector2 room) =>
        Size.X <= room.X + Slack && Size.Y - (setting.LineHeight - 1) * setting.Size * setting.Scale <= room.Y + Slack;

    public List<TextRun> Arrange(Rect area, Align align)
    {
        var fraction = align.ToFraction();
        var runs = new List<TextRun>();
        var top = area.Y + (area.Height - Size.Y) * fraction.Y + Size.Y;
        foreach (var line in lines)
        {
            var tallest = TallestIn(line);
            var left = area.X + (area.Width - WidthOf(line)) * fraction.X;
            AddRuns(runs, line, new Vector2(left, top - tallest * (setting.LineHeight + CapitalHeight) / 2));
            top -= tallest * setting.LineHeight;
        }

        return runs;
    }

    /// <summary>The middle of a caret before each letter and after the last, for a block set at the top left of the origin.</summary>
    /// <remarks>In a stretch written from the right, the caret before a letter stands at the letter's right side.</remarks>
    public List<Vector2> CaretStops()
    {
        var stops = new List<Vector2>();
        var step = setting.Size * setting.LineHeight;
        for (var row = 0; row < lines.Count; row++)
        {
            var line = string.Concat(lines[row].Select(piece => piece.Text));
            var count = line.Length + (wrappedLines.Contains(row) ? 0 : 1);
            var across = CaretXs(line);
            for (var i = 0; i < count; i++)
                stops.Add(new Vector2(across[i], -step * (row + 0.5f)));
        }

        return stops;
    }

    /// <summary>Where the caret stands across a line before each letter and after the last, run by run from left to right.</summary>
    private float[] CaretXs(string line)
    {
        var across = new float[line.Length + 1];
        var left = 0f;
        foreach (var run in Bidi.VisualRuns(line))
        {
            var positions = font.CaretPositions(line.AsSpan(run.Start, run.Length), setting.Size, setting.Weight, run.IsRightToLeft);
            for (var i = 0; i < run.Length; i++)
                across[run.Start + i] = left + positions[i];

            // After the last letter the caret belongs to the run that the last letter is in.
            if (run.Start + run.Length == line.Length)
                across[line.Length] = left + positions[run.Length];
            left += positions[run.IsRightToLeft ? 0 : run.Length];
        }

        return across;
    }

    /// <summary>Lays a line's pieces from left to right in the order in which they are seen.</summary>
    private void AddRuns(List<TextRun> runs, List<Piece> line, Vector2 pen)
    {
        var text = string.Concat(line.Select(piece => piece.Text));
        foreach (var bidi in Bidi.VisualRuns(text))
        {
            var pieces = PiecesIn(line, bidi);
            if (bidi.IsRightToLeft) pieces.Reverse();
            for (var i = 0; i < pieces.Count; i++)
            {
                var piece = pieces[i];
                if (i > 0 && piece.HasStyleOf(pieces[i - 1]))
                    runs[^1] = runs[^1] with { Text = bidi.IsRightToLeft ? piece.Text + runs[^1].Text : runs[^1].Text + piece.Text };
                else
                    runs.Add(new TextRun(piece.Text, pen, piece.Size, piece.Weight, piece.Color, bidi.IsRightToLeft));
                pen.X += piece.Width;
            }
        }
    }

    /// <summary>The pieces of a line that fall in a run, in the order in which they were written, cut at the run's ends.</summary>
    private List<Piece> PiecesIn(List<Piece> line, BidiRun run)
    {
        var pieces = new List<Piece>();
        var (start, end, offset) = (run.Start, run.Start + run.Length, 0);
        foreach (var piece in line)
        {
            var (from, to) = (Math.Max(start, offset), Math.Min(end, offset + piece.Text.Length));
            if (from < to)
                pieces.Add(to - from == piece.Text.Length ? piece : Measured(piece, piece.Text[(from - offset)..(to - offset)]));
            offset += piece.Text.Length;
        }

        return pieces;
    }

    private static float WidthOf(List<Piece> line) => line.Take(line.FindLastIndex(piece => piece.Text != " ") + 1).Sum(p => p.Width);

    private float TallestIn(List<Piece> line) => line.Count > 0 ? line.Max(piece => piece.Size) : setting.Size * setting.Scale;

    // A word may run on into the next span, so it is handed in and left unfinished.
    private void Read(StyledText span, List<Piece> word)
    {
        var weight = span.IsBold ? FontWeight.ExtraBold : setting.Weight;
        var style = new Piece("", 0, (span.Size ?? setting.Size) * setting.Scale, weight, span.Color);
        var rest = span.Text.AsSpan();
        while (!rest.IsEmpty)
        {
            var length = rest.IndexOfAny(" \t\r\n") is >= 0 and var gap ? gap : rest.Length;
            if (length > 0)
                word.Add(Measured(style, rest[..length].ToString()));
            else
                EndWord(word, rest[0], style);
            rest = rest[Math.Max(1, length)..];
        }
    }

    private void EndWord(List<Piece> word, char separator, Piece style)
    {
        AddWord(word);
        if (separator == '\n')
            StartLine();
        else if (separator != '\r')
            Append(Measured(style, " "));
    }

    private void AddWord(List<Piece> word)
    {
        var width = word.Sum(piece => piece.Width);
        if (word.Count > 0 && lineWidth > 0 && lineWidth + width > limit)
            WrapLine();
        word.ForEach(width > limit ? AppendByLetter : Append);
        word.Clear();
    }

    /// <summary>Cuts only between what is read as one letter, so that no mark, skin tone or joined emoji comes apart.</summary>
    private void AppendByLetter(Piece piece)
    {
        HasCutWord = true;
        var letters = StringInfo.GetTextElementEnumerator(piece.Text);
        while (letters.MoveNext())
        {
            var letter = Measured(piece, letters.GetTextElement());
            if (lineWidth > 0 && lineWidth + letter.Width > limit)
                WrapLine();
            Append(letter);
        }
    }

    private void Append(Piece piece)
    {
        lines[^1].Add(piece);
        lineWidth += piece.Width;
    }

    private void WrapLine()
    {
        wrappedLines.Add(lines.Count - 1);
        StartLine();
    }

    private void StartLine()
    {
        lines.Add([]);
        lineWidth = 0;
    }

    private Piece Measured(Piece style, string text) => style with { Text = text, Width = font.Width(text, style.Size, style.Weight) };

    private readonly record struct Piece(string Text, float Width, float Size, FontWeight Weight, Color? Color)
    {
        public bool HasStyleOf(Piece other) => Size == other.Size && Weight == other.Weight && Color == other.Color;
    }
}
