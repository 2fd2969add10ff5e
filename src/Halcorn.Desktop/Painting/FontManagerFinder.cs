using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>Asks Skia's font manager, which on Windows and macOS knows the system's fonts.</summary>
internal sealed class FontManagerFinder(SKFontManager manager) : IFontFinder
{
    public SKTypeface? Find(int letter, int weight)
    {
        using var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        if (manager.MatchCharacter(null, style, null, letter) is not { } found)
            return null;

        // A manager may answer with its nearest font even when that font lacks the letter.
        using var font = new SKFont(found);
        return font.ContainsGlyph(letter) ? found : null;
    }
}
