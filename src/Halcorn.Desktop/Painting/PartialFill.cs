/*
 * Handles images whose fill lies between 0 and 1, in the image's own space, with y down from its
 * top left corner. Most modes clip the canvas and return the size unchanged, so the picture is
 * uncovered rather than squeezed; a box filled from the left is drawn shorter instead. The clip
 * stays on the canvas, so the caller has to save and restore around it.
 */
using Halcorn.Engine.UI;
using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>Limits a canvas to the shown part of an image that is not wholly filled.</summary>
internal static class PartialFill
{
    private const float TwelveOClock = -90;

    /// <summary>Returns the size at which to draw the image.</summary>
    public static SKSizeI Apply(SKCanvas canvas, Image image, SKSizeI size)
    {
        // Rounding up keeps a sliver visible: 0.001 of 200 pixels still shows one.
        var (width, height) = ((int)MathF.Ceiling(size.Width * image.Fill), (int)MathF.Ceiling(size.Height * image.Fill));
        switch (image.FillMode)
        {
            case FillMode.FromLeft when image.Sprite is ShapeSprite { IsCircle: false }:
                return ShortenBar(canvas, width, size);
            case FillMode.FromLeft:
                canvas.ClipRect(SKRect.Create(0, 0, width, size.Height));
                break;
            case FillMode.FromRight:
                canvas.ClipRect(SKRect.Create(size.Width - width, 0, width, size.Height));
                break;
            case FillMode.FromTop:
                canvas.ClipRect(SKRect.Create(0, 0, size.Width, height));
                break;
            case FillMode.FromBottom:
                canvas.ClipRect(SKRect.Create(0, size.Height - height, size.Width, height));
                break;
            default:
                // Positive degrees sweep clockwise because y points down; a quarter fill covers
                // twelve to three o'clock.
                ClipToWedge(canvas, size, 360 * image.Fill * (image.FillMode == FillMode.Clockwise ? 1 : -1));
                break;
        }

        return size;
    }

    /// <summary>A bar keeps its round end until it is too short to have one.</summary>
    private static SKSizeI ShortenBar(SKCanvas canvas, int width, SKSizeI size)
    {
        // A 200 by 20 bar at half fill is drawn 100 wide, unclipped. At 0.05 it is drawn 20 wide
        // and clipped to 10.
        var shortest = Math.Min(size.Width, size.Height);
        if (width < shortest)
            canvas.ClipRect(SKRect.Create(width, size.Height));
        return new SKSizeI(Math.Max(width, shortest), size.Height);
    }

    private static void ClipToWedge(SKCanvas canvas, SKSizeI size, float degrees)
    {
        var centre = new SKPoint(size.Width / 2f, size.Height / 2f);
        // Half the diagonal and one more, so the arc passes outside the corners: 51 for a 60 by 80
        // box.
        var reach = centre.Length + 1;
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre);
        builder.ArcTo(SKRect.Create(centre.X - reach, centre.Y - reach, 2 * reach, 2 * reach), TwelveOClock, degrees, forceMoveTo: false);
        builder.Close();
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
