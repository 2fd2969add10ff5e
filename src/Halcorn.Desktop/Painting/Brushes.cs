using Halcorn.Engine.UI;
using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>The paints that shapes, glyphs and letters have in common. The caller disposes of them.</summary>
internal static class Brushes
{
    /// <summary>A blur fades to nearly nothing at twice its standard deviation.</summary>
    private const float DeviationPerBlur = 0.5f;

    public static SKPaint Solid(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    public static SKPaint Graded(Color top, Color? bottom, SKRect over)
    {
        if (bottom is not { } end)
            return Solid(top);

        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, over.Top), new SKPoint(0, over.Bottom), [top.ToSkia(), end.ToSkia()], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = gradient };
    }

    /// <summary>Fills a figure and a band of the given width around it.</summary>
    /// <remarks>
    /// A colour emoji is a picture, which a paint neither strokes nor recolours; the filter turns it into a silhouette of the
    /// paint's colour, so that its shadow is a shadow and not a second emoji.
    /// </remarks>
    public static SKPaint Swollen(Color color, float by, float blur = 0)
    {
        var paint = Solid(color);
        using var silhouette = SKColorFilter.CreateBlendMode(paint.Color.WithAlpha(byte.MaxValue), SKBlendMode.SrcIn);
        paint.ColorFilter = silhouette;
        if (by > 0)
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * by, SKStrokeJoin.Round);
        if (blur > 0)
        {
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur * DeviationPerBlur);
            paint.MaskFilter = filter;
        }

        return paint;
    }

    /// <summary>Draws what lies behind a figure: its shadow, then its outline.</summary>
    public static void DrawBacking(SKCanvas canvas, Shadow? shadow, Stroke? outline, Action<SKPaint> drawFigure)
    {
        if (shadow is { } cast)
        {
            using var paint = Swollen(cast.Color, outline?.Width ?? 0, cast.Blur);
            canvas.Save();
            canvas.Translate(cast.Offset.X, -cast.Offset.Y);
            drawFigure(paint);
            canvas.Restore();
        }

        if (outline is { } band)
        {
            using var paint = Swollen(band.Color, band.Width);
            drawFigure(paint);
        }
    }
}
