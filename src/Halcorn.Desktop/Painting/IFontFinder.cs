using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>Finds a font installed on this machine that has a letter which the game's own fonts lack.</summary>
internal interface IFontFinder
{
    /// <summary>A typeface that draws the letter, as near the weight as the machine has, or null when none does.</summary>
    SKTypeface? Find(int letter, int weight);

    /// <summary>
    /// Skia's own font manager matches letters on Windows and macOS. The Linux build of Skia that the game ships with reads no
    /// system fonts, so fontconfig is asked there; a machine with neither finds nothing, and the game draws in its own fonts.
    /// </summary>
    static IFontFinder ForThisMachine()
    {
        if (SKFontManager.Default.FontFamilyCount > 1)
            return new FontManagerFinder(SKFontManager.Default);
        return OperatingSystem.IsLinux() && FontconfigFinder.Open() is { } fontconfig ? fontconfig : new NoFontFinder();
    }
}
