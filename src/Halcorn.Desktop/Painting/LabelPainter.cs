using Halcorn.Engine.UI;
using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>Paints texts, each from a stamp that lasts until its words or its look change.</summary>
internal sealed class LabelPainter : IDisposable
{
    /// <summary>The busiest screens draw about 4 MB of texts in a 1280×720 window; the rest keeps the texts of a few screens back.</summary>
    private const int BytesKept = 12 << 20;

    private readonly Fonts fonts;
    private readonly Ink ink;
    private readonly RecentCache<Label, Stamp> stamps;

    public LabelPainter(Fonts fonts, Ink ink, GRContext? card)
    {
        (this.fonts, this.ink) = (fonts, ink);
        stamps = new RecentCache<Label, Stamp>(label => new Stamp(canvas => Draw(canvas, label), card), stamp => stamp.Bytes, BytesKept);
    }

    public void Paint(SKCanvas canvas, Text text, in PaintItem item, in Footprint place)
    {
        if (text.Value.Length == 0)
            return;

        var topLeft = new Vector2(item.Rect.X, item.Rect.Y + item.Rect.Height);
        var label = new Label(text.Runs, topLeft, text.Color.WithAlpha(1), text.Outline, text.Shadow, place.Density);
        stamps[label].Draw(canvas, place.Filter, ink.For(item, Color.White.WithAlpha(text.Color.A)));
    }

    public void EndFrame() => stamps.EndFrame();

    public void Dispose() => stamps.Dispose();

    private void Draw(SKCanvas canvas, Label label)
    {
        canvas.Scale(label.Density);
        Brushes.DrawBacking(canvas, label.Shadow, label.Outline, paint =>
        {
            foreach (var run in label.Runs)
                DrawRun(canvas, label, run, paint);
        });

        foreach (var run in label.Runs)
        {
            using var paint = Brushes.Solid(run.Color ?? label.Color);
            DrawRun(canvas, label, run, paint);
        }
    }

    private void DrawRun(SKCanvas canvas, Label label, TextRun run, SKPaint paint)
    {
        // A baseline between two rows of pixels would blur small letters.
        var baseline = MathF.Round((label.TopLeft.Y - run.Origin.Y) * label.Density) / label.Density;
        using var glyphs = fonts.Shaped(run.Text, run.Weight, run.IsRightToLeft).ToBlob(run.Size);
        if (glyphs is not null)
            canvas.DrawText(glyphs, run.Origin.X - label.TopLeft.X, baseline, paint);
    }

    /// <summary>A text makes a new list of runs whenever it is laid out again, so the list's identity stands for its content.</summary>
    private readonly record struct Label(
        IReadOnlyList<TextRun> Runs, Vector2 TopLeft, Color Color, Stroke? Outline, Shadow? Shadow, float Density);
}
