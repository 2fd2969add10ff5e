using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Halcorn.Desktop.Painting;

/// <summary>One typeface, with what shapes its letters and what draws them.</summary>
/// <remarks>Left to the garbage collector, since a game that is shutting down may measure text after its window has gone.</remarks>
internal sealed class Face
{
    private const float MeasuringSize = 256;

    // Apart from the font handed out, whose size changes with every use.
    private readonly SKFont measuring;
    private readonly SKFont drawing;
    private readonly SKShaper shaper;

    public Face(SKTypeface typeface)
    {
        Typeface = typeface;
        measuring = Configured(new SKFont(typeface, MeasuringSize));
        drawing = Configured(new SKFont(typeface));
        shaper = new SKShaper(typeface);
    }

    public SKTypeface Typeface { get; }

    public bool Has(Rune letter) => measuring.ContainsGlyph(letter.Value);

    /// <summary>The one drawing font of this face, set to a size. Use it before asking again.</summary>
    public SKFont At(float size)
    {
        drawing.Size = size;
        return drawing;
    }

    /// <summary>
    /// The text's glyphs in the order in which they are seen, placed for a font one unit high. The text is a piece of a longer
    /// one that starts at <paramref name="firstLetter"/>, from which the letters of each glyph are counted.
    /// </summary>
    public GlyphRun Shape(ReadOnlySpan<char> text, int firstLetter, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();

        var result = shaper.Shape(buffer, 0, 0, measuring);
        var glyphs = result.Codepoints.Select(glyph => (ushort)glyph).ToArray();
        var positions = result.Points.Select(point => new SKPoint(point.X / MeasuringSize, point.Y / MeasuringSize)).ToArray();
        var letters = result.Clusters.Select(cluster => firstLetter + (int)cluster).ToArray();
        var width = result.Width / MeasuringSize;
        return new GlyphRun(this, glyphs, positions, letters, Advances(buffer.GlyphPositions, width), width);
    }

    /// <summary>
    /// How far each glyph moves the pen, for a font one unit high. The shaper counts in units of its own, which add up to the
    /// width; the drawn positions cannot tell it, since they also hold the shifts that put marks over their letters.
    /// </summary>
    private static float[] Advances(GlyphPosition[] placed, float width)
    {
        var total = placed.Sum(glyph => (float)glyph.XAdvance);
        return [.. placed.Select(glyph => total == 0 ? 0 : glyph.XAdvance * width / total)];
    }

    private static SKFont Configured(SKFont font)
    {
        (font.Edging, font.Hinting, font.Subpixel, font.LinearMetrics) = (SKFontEdging.Antialias, SKFontHinting.None, true, true);
        return font;
    }
}
