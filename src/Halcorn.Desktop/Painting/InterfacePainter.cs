/*
 * Draws the items in list order, so later ones cover earlier ones. Each item gets its own saved
 * canvas state, into which its clip and then its transform go, before it is drawn as a line here
 * or handed to the image or label painter. Both painters share one ink, whose paint is set up anew
 * for each draw. After the last item the caches are told that the frame is over, which is when
 * they may dispose of what it did not use.
 */
using Halcorn.Engine.UI;
using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>Paints the engine's paint list on a canvas the size of the window, whether that is on the graphics card or in memory.</summary>
internal sealed class InterfacePainter : IDisposable
{
    /// <summary>Shadows, glows and overflowing text reach outside their box, by no more than this many interface units.</summary>
    private const float Overhang = 160;

    private readonly Fonts fonts = new();
    private readonly Ink ink = new();
    private readonly ImagePainter images;
    private readonly LabelPainter labels;

    /// <param name="card">The graphics card's context, when the canvas is on the card.</param>
    public InterfacePainter(PictureSource findPicture, GRContext? card)
    {
        images = new ImagePainter(ink, findPicture, card);
        labels = new LabelPainter(fonts, ink, card);
    }

    public ITextMeasurer Measurer => fonts;

    public void Paint(SKCanvas canvas, IReadOnlyList<PaintItem> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            canvas.Save();
            Paint(canvas, items[i]);
            canvas.Restore();
        }

        // This must follow the whole list: the caches spare only entries used since the last
        // EndFrame, so a call between items could dispose of stamps drawn earlier in the same
        // frame.
        images.EndFrame();
        labels.EndFrame();
        ink.EndFrame();
    }

    public void Dispose()
    {
        images.Dispose();
        labels.Dispose();
        ink.Dispose();
    }

    private static void ApplyClip(SKCanvas canvas, Clip clip)
    {
        var box = SKRect.Create(clip.Rect.X, clip.Rect.Y, clip.Rect.Width, clip.Rect.Height);
        // Mapping flips y: at scale 1 in a window 720 high, a clip from y 100 to 150 becomes rows
        // 570 to 620. Rounding puts its edges on whole pixels.
        var pixels = SKRectI.Round(Footprint.UnitsToWindow.ToSkia().MapRect(box));
        if (clip.Radius <= 0)
        {
            canvas.ClipRect(pixels);
            return;
        }

        using var rounded = new SKRoundRect(pixels, clip.Radius * Display.Scale);
        canvas.ClipRoundRect(rounded, antialias: true);
    }

    private static void PaintLine(SKCanvas canvas, Polyline line, SKPaint ink)
    {
        if (line.Points.Count < 2) return;
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. line.Points.Select(point => new SKPoint(point.X, point.Y))], close: false);
        using var path = builder.Detach();
        // The stroke settings go on a copy, because Ink resets only colour and filter, and later
        // items would otherwise be drawn as outlines.
        using var paint = ink.Clone();
        (paint.Style, paint.StrokeWidth, paint.IsAntialias) = (SKPaintStyle.Stroke, line.Width, true);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }

    private void Paint(SKCanvas canvas, in PaintItem item)
    {
        if (item.Alpha * item.Graphic.Color.A <= 0) return;
        // The clip is in window pixels, so it has to be applied before the item's transform is
        // added to the canvas.
        if (item.Clip is { } clip) ApplyClip(canvas, clip);
        if (item.Graphic is Polyline line)
        {
            // Points and line width stay in interface units, and the matrix scales both.
            canvas.Concat((item.Transform * Footprint.UnitsToWindow).ToSkia());
            PaintLine(canvas, line, ink.For(item, line.Color));
            return;
        }

        var place = Footprint.Of(item);
        canvas.Concat(place.ToWindow.ToSkia());
        // The box is in stamp pixels, so the margin is converted too: at density 2 it is 320.
        var overhang = Overhang * place.Density;
        if (canvas.QuickReject(SKRect.Inflate(SKRect.Create(place.Size), overhang, overhang))) return;

        if (item.Graphic is Image image) images.Paint(canvas, image, item, place);
        else if (item.Graphic is Text text) labels.Paint(canvas, text, item, place);
    }
}
