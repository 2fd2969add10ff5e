using Halcorn.Engine.UI;
using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>The embedded weights of Open Sans. Widths do not depend on the window's scale, so neither do line breaks.</summary>
/// <remarks>Left to the garbage collector, since a game that is shutting down may measure text after its window has gone.</remarks>
internal sealed class Fonts : ITextMeasurer
{
    private const float MeasuringSize = 256;

    private readonly SKFont[] fonts = [.. Enum.GetValues<FontWeight>().Select(Load)];
    private readonly Dictionary<(FontWeight, int CodePoint), float> advances = [];

    /// <summary>The one font object of this weight, set to a size. Use it before asking again.</summary>
    public SKFont At(float size, FontWeight weight)
    {
        var font = fonts[(int)weight];
        font.Size = size;
        return font;
    }

    public float Width(ReadOnlySpan<char> text, float size, FontWeight weight)
    {
        var total = 0f;
        foreach (var letter in text.EnumerateRunes())
        {
            if (!advances.TryGetValue((weight, letter.Value), out var ems))
                advances[(weight, letter.Value)] = ems = At(MeasuringSize, weight).MeasureText(letter.ToString()) / MeasuringSize;
            total += ems;
        }

        return total * size;
    }

    private static SKFont Load(FontWeight weight)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(file);
        return new SKFont(SKTypeface.FromData(data))
        {
            Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true,
        };
    }
}
