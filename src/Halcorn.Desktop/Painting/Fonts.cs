using System.Globalization;
using System.Text;
using Halcorn.Engine.UI;
using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>
/// The embedded weights of Open Sans, with the machine's own fonts for the letters that Open Sans lacks, and text shaped in
/// them: kerned, joined where a script joins, its marks placed over their letters, and a stretch written from the right laid
/// out as it is read. Measuring, breaking lines, placing the caret and drawing all use the same shaping, so they agree.
/// Widths do not depend on the window's scale, so neither do line breaks.
/// </summary>
/// <remarks>Left to the garbage collector, since a game that is shutting down may measure text after its window has gone.</remarks>
internal sealed class Fonts : ITextMeasurer
{
    /// <summary>Words repeat from frame to frame, but counters and timers make new ones; past this many, shaping starts afresh.</summary>
    private const int ShapesKept = 8192;

    private const int Directions = 2;

    /// <summary>The weights on the scale that font files use, for each <see cref="FontWeight"/>.</summary>
    private static readonly int[] Weights = [400, 600, 700, 800];

    private readonly IFontFinder finder;
    private readonly Face[] own = [.. Enum.GetValues<FontWeight>().Select(Load)];
    private readonly Dictionary<(int Letter, FontWeight Weight), Face?> found = [];
    private readonly Dictionary<nint, Face> machineFaces = [];
    private readonly Dictionary<string, ShapedText>[] shapes;

    public Fonts()
        : this(IFontFinder.ForThisMachine())
    {
    }

    public Fonts(IFontFinder finder)
    {
        this.finder = finder;
        shapes = [.. Enumerable.Range(0, own.Length * Directions).Select(_ => new Dictionary<string, ShapedText>())];
    }

    /// <summary>The drawing font of the game's own face of this weight, set to a size. Use it before asking again.</summary>
    public SKFont At(float size, FontWeight weight) => own[(int)weight].At(size);

    /// <remarks>
    /// Each stretch is measured in the direction in which it is drawn: shaped from the left, Arabic picks other forms of its
    /// letters, which take other room.
    /// </remarks>
    public float Width(ReadOnlySpan<char> text, float size, FontWeight weight)
    {
        if (Ascii.IsValid(text))
            return text.IsEmpty ? 0 : Shaped(text, weight, rightToLeft: false).Advance * size;

        var width = 0f;
        foreach (var run in Bidi.VisualRuns(text))
            width += Shaped(text.Slice(run.Start, run.Length), weight, run.IsRightToLeft).Advance;
        return width * size;
    }

    public float[] CaretPositions(ReadOnlySpan<char> text, float size, FontWeight weight, bool rightToLeft) =>
        [.. Shaped(text, weight, rightToLeft).CaretPositions(text.Length, rightToLeft).Select(position => position * size)];

    public bool CanDraw(Rune letter) =>
        IsInvisible(letter) || Enum.GetValues<FontWeight>().All(weight => Drawer(letter, weight) is not null);

    /// <summary>The text's glyphs in the order in which they are seen, from left to right.</summary>
    public ShapedText Shaped(ReadOnlySpan<char> text, FontWeight weight, bool rightToLeft)
    {
        var kept = shapes[((int)weight * Directions) + (rightToLeft ? 1 : 0)];
        var lookup = kept.GetAlternateLookup<ReadOnlySpan<char>>();
        if (lookup.TryGetValue(text, out var shaped))
            return shaped;

        if (kept.Count >= ShapesKept)
            kept.Clear();
        return lookup[text] = Shape(text, weight, rightToLeft);
    }

    private static bool IsInvisible(Rune letter) => Rune.IsWhiteSpace(letter)
        || Rune.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format;

    /// <summary>
    /// Marks, joiners, variation selectors and skin tones belong to the letter before them, and are drawn in its face when
    /// that face has them, or an emoji and its tone would come apart.
    /// </summary>
    private static bool ExtendsLetterBefore(Rune letter) => Rune.GetUnicodeCategory(letter) switch
    {
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark => true,
        UnicodeCategory.Format => true,
        _ => letter.Value is >= 0x1F3FB and <= 0x1F3FF,
    };

    private static Face Load(FontWeight weight)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(file);
        return new Face(SKTypeface.FromData(data));
    }

    private ShapedText Shape(ReadOnlySpan<char> text, FontWeight weight, bool rightToLeft)
    {
        var runs = new List<GlyphRun>();
        foreach (var (start, length, face) in FaceRuns(text, weight))
            runs.Add(face.Shape(text.Slice(start, length), start, rightToLeft));

        // Each run is shaped in the text's direction, so a stretch written from the right also takes its runs from the right.
        if (rightToLeft)
            runs.Reverse();
        return ShapedText.Joined(runs);
    }

    /// <summary>The text cut where the face that draws it changes.</summary>
    private List<(int Start, int Length, Face Face)> FaceRuns(ReadOnlySpan<char> text, FontWeight weight)
    {
        if (Ascii.IsValid(text))
            return [(0, text.Length, own[(int)weight])];

        var runs = new List<(int Start, int Length, Face Face)>();
        var at = 0;
        foreach (var letter in text.EnumerateRunes())
        {
            var face = runs.Count > 0 && ExtendsLetterBefore(letter) && runs[^1].Face.Has(letter)
                ? runs[^1].Face
                : Drawer(letter, weight) ?? own[(int)weight];
            if (runs.Count > 0 && runs[^1].Face == face)
                runs[^1] = runs[^1] with { Length = runs[^1].Length + letter.Utf16SequenceLength };
            else
                runs.Add((at, letter.Utf16SequenceLength, face));
            at += letter.Utf16SequenceLength;
        }

        return runs;
    }

    /// <summary>Open Sans when it has the letter, else the machine's font for it, or null when no font has it.</summary>
    private Face? Drawer(Rune letter, FontWeight weight)
    {
        var ownFace = own[(int)weight];
        if (ownFace.Has(letter))
            return ownFace;

        if (!found.TryGetValue((letter.Value, weight), out var face))
            found[(letter.Value, weight)] = face = MachineFace(finder.Find(letter.Value, Weights[(int)weight]));
        return face;
    }

    /// <summary>One face for each typeface, however many letters led to it.</summary>
    private Face? MachineFace(SKTypeface? typeface)
    {
        if (typeface is null)
            return null;
        if (!machineFaces.TryGetValue(typeface.Handle, out var face))
            machineFaces[typeface.Handle] = face = new Face(typeface);
        return face;
    }
}
