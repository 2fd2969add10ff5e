using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>
/// A drawing turned into pixels once. Blurs, gradients and outlines are too slow to redo every frame on a weak graphics
/// driver; copying their result is not.
/// </summary>
internal sealed class Stamp : IDisposable
{
    /// <summary>Clear pixels all round, so that a turned or scaled stamp has smooth edges.</summary>
    private const int Margin = 1;

    private const int BytesAroundPixels = 8 << 10;

    private static readonly SKRect Limits = new(-2048, -2048, 8192, 8192);

    private readonly SKImage? image;
    private readonly SKRectI bounds;

    /// <param name="card">When it will be drawn on the graphics card, where only its texture is kept.</param>
    public Stamp(Action<SKCanvas> draw, GRContext? card)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(Limits, useRTree: true));
        using var picture = recorder.EndRecording();
        if (picture.CullRect.IsEmpty)
            return;

        bounds = SKRectI.Inflate(SKRectI.Ceiling(picture.CullRect, outwards: true), Margin, Margin);
        using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.DrawPicture(picture, -bounds.Left, -bounds.Top);
        var pixels = surface.Snapshot();
        image = card is null ? pixels : ToTexture(pixels, card);
    }

    /// <summary>Roughly the memory that it holds, with an allowance for the objects and the texture around its pixels.</summary>
    public int Bytes => BytesAroundPixels + (image?.Info.BytesSize ?? 0);

    public void Draw(SKCanvas canvas, SKFilterMode filter, SKPaint paint)
    {
        if (image is not null)
            canvas.DrawImage(image, bounds.Left, bounds.Top, new SKSamplingOptions(filter), paint);
    }

    /// <summary>Draws it wider than it was made, by repeating the column of pixels at <paramref name="column"/>.</summary>
    public void DrawWidened(SKCanvas canvas, int column, int extraWidth, SKFilterMode filter, SKPaint paint)
    {
        if (image is null)
            return;

        var repeated = SKRectI.Create(column - bounds.Left, Margin, 1, bounds.Height - 2 * Margin);
        var target = SKRect.Create(bounds.Left, bounds.Top, bounds.Width + extraWidth, bounds.Height);
        canvas.DrawImageNinePatch(image, repeated, target, filter, paint);
    }

    public void Dispose() => image?.Dispose();

    /// <summary>
    /// Drawn from memory, the pixels would be copied into a texture and kept twice, and a software driver's textures are the
    /// process's own memory. The texture is left out of Skia's budget because the stamp caches already weigh it.
    /// </summary>
    private static SKImage ToTexture(SKImage pixels, GRContext card)
    {
        var texture = pixels.ToTextureImage(card, mipmapped: false, budgeted: false);
        if (texture is null)
            return pixels;

        pixels.Dispose();
        return texture;
    }
}
