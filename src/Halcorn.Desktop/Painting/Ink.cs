/*
 * Sets up one shared paint for whatever is drawn next: opacity goes into the paint's colour, while
 * tint, brightness and saturation become a colour filter, cached by those values. EndFrame closes
 * the frame for that cache, which then drops old filters if it holds too many.
 */
using Halcorn.Engine.UI;
using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>The paint that tints, fades, brightens and greys whatever is drawn with it.</summary>
internal sealed class Ink : IDisposable
{
    private const int FiltersKept = 256;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    private readonly SKPaint paint = new();
    private readonly RecentCache<(Vector3 Gain, float Saturation), SKColorFilter> filters =
        new(key => MakeFilter(key.Gain, key.Saturation), _ => 1, FiltersKept);

    /// <summary>The one paint object, set up for an item. Use it before asking again.</summary>
    public SKPaint For(in PaintItem item, Color tint)
    {
        var gain = new Vector3(tint.R, tint.G, tint.B) * item.Brightness;
        paint.Color = Color.White.WithAlpha(tint.A * item.Alpha).ToSkia();
        // Fading changes only the paint's alpha, so it needs no new filter; a white tint at
        // brightness 1 and saturation 1 needs none at all.
        paint.ColorFilter = gain == Vector3.One && item.Saturation == 1 ? null : filters[(gain, item.Saturation)];
        return paint;
    }

    public void EndFrame() => filters.EndFrame();

    public void Dispose()
    {
        paint.Dispose();
        filters.Dispose();
    }

    private static SKColorFilter MakeFilter(Vector3 gain, float saturation)
    {
        // At saturation 0 the three rows are equal, giving grey; at 0.5 the red row is 0.65,
        // 0.295, 0.055. Gain multiplies last, so greyed items still take the tint.
        var grey = Luminance * (1 - saturation);
        var red = (grey + Vector3.UnitX * saturation) * gain;
        var green = (grey + Vector3.UnitY * saturation) * gain;
        var blue = (grey + Vector3.UnitZ * saturation) * gain;
        float[] matrix =
        [
            red.X, red.Y, red.Z, 0, 0,
            green.X, green.Y, green.Z, 0, 0,
            blue.X, blue.Y, blue.Z, 0, 0,
            0, 0, 0, 1, 0,
        ];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
