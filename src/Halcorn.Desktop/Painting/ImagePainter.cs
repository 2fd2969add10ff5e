using Halcorn.Engine.UI;
using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>The renderer's picture, if it has one, for a portrait or camera sprite that is shown at so many pixels.</summary>
internal delegate SKImage? PictureSource(Sprite sprite, SKSizeI size);

/// <summary>Paints images: plain boxes, sprites from their stamps, the renderer's pictures, and parts of any of them.</summary>
internal sealed class ImagePainter(Ink ink, PictureSource findPicture, GRContext? card) : IDisposable
{
    /// <summary>
    /// The busiest screens draw about 27 MB of images in a 1280×720 window. What a frame draws is never let go, so a screen
    /// that needs more is not slowed, and one that is left is made again on coming back.
    /// </summary>
    private const int BytesKept = 32 << 20;

    private static readonly SKSamplingOptions PictureSampling = new(SKFilterMode.Linear);

    private readonly RecentCache<(Sprite Sprite, SKSizeI Size, float Density), Stamp> stamps =
        new(key => MakeStamp(key.Sprite, key.Size, key.Density, card), stamp => stamp.Bytes, BytesKept);

    public void Paint(SKCanvas canvas, Image image, in PaintItem item, in Footprint place)
    {
        if (image.Fill <= 0 || place.Size.Width <= 0 || place.Size.Height <= 0)
            return;

        var size = place.WholeSize;
        if (image.Fill < 1)
            size = PartialFill.Apply(canvas, image, size);

        if (image.Sprite is { } sprite)
            PaintSprite(canvas, sprite, size, image.Color, item, place);
        else
            canvas.DrawRect(SKRect.Create(size), ink.For(item, image.Color));
    }

    public void EndFrame() => stamps.EndFrame();

    public void Dispose() => stamps.Dispose();

    private static Stamp MakeStamp(Sprite sprite, SKSizeI size, float density, GRContext? card) => new(canvas =>
    {
        canvas.Scale(density);
        VectorArt.Draw(canvas, sprite, new SKSize(size.Width / density, size.Height / density));
    }, card);

    private void PaintSprite(SKCanvas canvas, Sprite sprite, SKSizeI size, Color tint, in PaintItem item, in Footprint place)
    {
        if (sprite is ShapeSprite { IsCircle: false } box)
            PaintBox(canvas, box, size, ink.For(item, tint), place);
        else if (VectorArt.CanDraw(sprite))
            stamps[(sprite, size, place.Density)].Draw(canvas, place.Filter, ink.For(item, tint));
        else if (sprite is StackSprite stack)
            PaintLayers(canvas, stack, size, tint, item, place with { IsOnGrid = false });
        else if (findPicture(sprite, size) is { } picture)
            canvas.DrawImage(picture, Fit(sprite, picture, size), PictureSampling, ink.For(item, tint));
    }

    /// <summary>Boxes of one height share a narrow stamp, whatever their width.</summary>
    private void PaintBox(SKCanvas canvas, ShapeSprite box, SKSizeI size, SKPaint paint, in Footprint place)
    {
        var end = (int)MathF.Ceiling(VectorArt.EndLength(box, size.Height / place.Density) * place.Density) + 1;
        var narrow = new SKSizeI(Math.Min(size.Width, 2 * end + 1), size.Height);
        var stamp = stamps[(box, narrow, place.Density)];
        if (narrow == size)
            stamp.Draw(canvas, place.Filter, paint);
        else
            stamp.DrawWidened(canvas, end, size.Width - narrow.Width, place.Filter, paint);
    }

    private void PaintLayers(SKCanvas canvas, StackSprite stack, SKSizeI size, Color tint, in PaintItem item, in Footprint place)
    {
        foreach (var layer in stack.Layers)
        {
            canvas.Save();
            VectorArt.MoveToLayer(canvas, layer, size);
            PaintSprite(canvas, layer.Sprite, size, tint * layer.Tint, item, place);
            canvas.Restore();
        }
    }

    /// <summary>A portrait is never distorted; a camera's picture takes the box that it is given.</summary>
    private static SKRect Fit(Sprite sprite, SKImage picture, SKSizeI size) =>
        sprite is PortraitSprite ? SKRect.Create(size).AspectFit(new SKSize(picture.Width, picture.Height)) : SKRect.Create(size);
}
