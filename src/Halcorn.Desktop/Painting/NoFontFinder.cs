using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>A machine whose fonts cannot be asked for: the game's own fonts draw everything.</summary>
internal sealed class NoFontFinder : IFontFinder
{
    public SKTypeface? Find(int letter, int weight) => null;
}
