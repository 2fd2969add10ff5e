using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Halcorn.Engine.UI;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Halcorn.Desktop.Painting;

/// <summary>
/// The embedded weights of Open Sans, and text shaped in them: kerned, its marks placed over their letters, and a stretch
/// written from the right laid out as it is read. Widths do not depend on the window's scale, so neither do line breaks.
/// </summary>
/// <remarks>Left to the garbage collector, since a game that is shutting down may measure text after its window has gone.</remarks>
internal sealed class Fonts : ITextMeasurer
{
    private const float MeasuringSize = 256;

    /// <summary>Words repeat from frame to frame, but counters and timers make new ones; past this many, shaping starts afresh.</summary>
    private const int ShapesKept = 8192;

    private const int Directions = 2;

    private readonly SKFont[] fonts = [.. Enum.GetValues<FontWeight>().Select(Load)];

    // Apart from the fonts handed out, whose size changes with every use.
    private readonly SKFont[] measuring;
    private readonly SKShaper[] shapers;
    private readonly Dictionary<string, ShapedText>[] shapes;

    public Fonts()
    {
        measuring = [.. fonts.Select(font => Configured(new SKFont(font.Typeface, MeasuringSize)))];
        shapers = [.. fonts.Select(font => new SKShaper(font.Typeface))];
        shapes = [.. Enumerable.Range(0, fonts.Length * Directions).Select(_ => new Dictionary<string, ShapedText>())];
    }

    /// <summary>The one font object of this weight, set to a size. Use it before asking again.</summary>
    public SKFont At(float size, FontWeight weight)
    {
        var font = fonts[(int)weight];
        font.Size = size;
        return font;
    }

    /// <remarks>Measured from the left: the letters that these fonts have, Hebrew among them, take the same room either way.</remarks>
    public float Width(ReadOnlySpan<char> text, float size, FontWeight weight) =>
        text.IsEmpty ? 0 : Shaped(text, weight, rightToLeft: false).Advance * size;

    public bool CanDraw(Rune letter) =>
        IsInvisible(letter) || fonts.All(font => font.ContainsGlyph(letter.Value));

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

    private ShapedText Shape(ReadOnlySpan<char> text, FontWeight weight, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();

        var result = shapers[(int)weight].Shape(buffer, 0, 0, measuring[(int)weight]);
        var glyphs = result.Codepoints.Select(glyph => (ushort)glyph).ToArray();
        var positions = result.Points.Select(point => new SKPoint(point.X / MeasuringSize, point.Y / MeasuringSize)).ToArray();
        return new ShapedText(glyphs, positions, result.Width / MeasuringSize);
    }

    private static SKFont Load(FontWeight weight)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(file);
        return Configured(new SKFont(SKTypeface.FromData(data)));
    }

    private static SKFont Configured(SKFont font)
    {
        (font.Edging, font.Hinting, font.Subpixel, font.LinearMetrics) = (SKFontEdging.Antialias, SKFontHinting.None, true, true);
        return font;
    }
}
