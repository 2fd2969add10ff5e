/*
 * Reads the window's pixels back from OpenGL into memory once, then serves them by position or
 * writes them out as a PNG. OpenGL gives the bottom row first, while callers and the bitmap count
 * from the top, so both ways out flip the rows.
 */
using Halcorn.Files;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Halcorn.Desktop;

/// <summary>A copy of one drawn frame.</summary>
public sealed class Screenshot
{
    private const int BytesPerPixel = 4;

    private readonly byte[] bottomRowFirst;

    internal Screenshot(GL gl, int width, int height)
    {
        (Width, Height) = (width, height);
        bottomRowFirst = new byte[width * height * BytesPerPixel];
        // Framebuffer 0 is the window's own, and it stays bound afterwards.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomRowFirst.AsSpan());
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixel so far from the top left corner.</summary>
    public Color this[int x, int y]
    {
        get
        {
            // With a height of 1080, y = 0 reads row 1079, the last one stored.
            var pixel = bottomRowFirst.AsSpan(((Height - 1 - y) * Width + x) * BytesPerPixel);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }
    }

    public void SavePng(string path)
    {
        var stride = Width * BytesPerPixel;
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var y = 0; y < Height; y++)
            bottomRowFirst.AsSpan((Height - 1 - y) * stride, stride).CopyTo(bitmap.GetPixelSpan()[(y * stride)..]);
        using var file = PlainFile.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
