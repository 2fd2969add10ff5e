using Silk.NET.OpenGL;
using SkiaSharp;

namespace Halcorn.Desktop.Rendering;

/// <summary>A letter's two cells in the atlas, and how far it moves the pen, in font sizes.</summary>
internal readonly record struct Glyph(int FillCell, int OutlineCell, float Advance);

/// <summary>One texture of square cells that holds every sprite shape and letter, so that all sprites share a draw call.</summary>
internal sealed unsafe class SpriteAtlas : IDisposable
{
    /// <summary>The side of a letter's cell, in font sizes.</summary>
    public const float GlyphSize = ArtSize / FontSize;

    private const int CellSize = 64, Padding = 2, ArtSize = CellSize - 2 * Padding, Columns = 32, Rows = 16;
    private const float FontSize = 44, Baseline = 48, OutlineWidth = 10;
    private const int SmallestMipLevel = 2;
    private const char LastLetter = 'ÿ';

    private readonly GpuDevice device;
    private readonly Task<(SKBitmap Bitmap, Dictionary<char, Glyph> Glyphs)> painting;
    private Dictionary<char, Glyph>? glyphs;
    private uint texture;

    /// <summary>
    /// The painting needs no graphics context and takes a good part of the start, so it goes on beside the game's loading until the
    /// first picture asks for it.
    /// </summary>
    public SpriteAtlas(GpuDevice device)
    {
        this.device = device;
        painting = Task.Run(Paint);
    }

    public uint Texture
    {
        get
        {
            Finish();
            return texture;
        }
    }

    /// <summary>The texture coordinates of a point of a cell, from (-1, -1) at its bottom left to (1, 1).</summary>
    public static Vector2 Place(int cell, float x, float y) =>
        (Corner(cell) + (new Vector2(CellSize) + new Vector2(x, -y) * ArtSize) / 2) / new Vector2(Columns * CellSize, Rows * CellSize);

    public Glyph GlyphOf(char letter)
    {
        Finish();
        return glyphs!.TryGetValue(letter, out var glyph) ? glyph : glyphs['?'];
    }

    public void Dispose()
    {
        if (glyphs is null) painting.ContinueWith(done => done.Result.Bitmap.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        else device.Gl.DeleteTexture(texture);
    }

    private static (SKBitmap, Dictionary<char, Glyph>) Paint()
    {
        var bitmap = new SKBitmap(Columns * CellSize, Rows * CellSize, SKColorType.Alpha8, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        var shapes = Enum.GetValues<SpriteShape>();
        foreach (var shape in shapes) Paint(shape, bitmap);
        return (bitmap, PaintLetters(bitmap, firstCell: shapes.Length));
    }

    private static Vector2 Corner(int cell) => new Vector2(cell % Columns, cell / Columns) * CellSize;

    private static void Paint(SpriteShape shape, SKBitmap bitmap)
    {
        var corner = Corner((int)shape);
        var pixels = bitmap.GetPixelSpan()[((int)corner.Y * bitmap.RowBytes + (int)corner.X)..];
        for (var y = 0; y < CellSize; y++)
        {
            for (var x = 0; x < CellSize; x++)
            {
                var point = new Vector2(x + 0.5f - CellSize / 2f, CellSize / 2f - y - 0.5f) / (ArtSize / 2f);
                pixels[y * bitmap.RowBytes + x] = (byte)(SpriteArt.Opacity(shape, point) * byte.MaxValue);
            }
        }
    }

    private static Dictionary<char, Glyph> PaintLetters(SKBitmap bitmap, int firstCell)
    {
        var glyphs = new Dictionary<char, Glyph>();
        using var typeface = SKTypeface.FromStream(typeof(SpriteAtlas).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf"));
        using var font = new SKFont(typeface, FontSize) { Hinting = SKFontHinting.None, Subpixel = true };
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = OutlineWidth, StrokeJoin = SKStrokeJoin.Round };
        var cell = firstCell;
        for (var letter = ' '; letter <= LastLetter; letter++)
        {
            if (char.IsControl(letter)) continue;
            glyphs[letter] = new Glyph(cell, cell + 1, font.MeasureText(letter.ToString()) / FontSize);
            foreach (var style in (ReadOnlySpan<SKPaintStyle>)[SKPaintStyle.Fill, SKPaintStyle.StrokeAndFill])
            {
                var corner = Corner(cell++);
                paint.Style = style;
                canvas.Save();
                canvas.ClipRect(SKRect.Create(corner.X, corner.Y, CellSize, CellSize));
                canvas.DrawText(letter.ToString(), corner.X + CellSize / 2f, corner.Y + Baseline, SKTextAlign.Center, font, paint);
                canvas.Restore();
            }
        }

        return glyphs;
    }

    /// <summary>Waits for the painting, on the graphics context's thread, and hands it to the graphics card.</summary>
    private void Finish()
    {
        if (glyphs is not null) return;
        var (bitmap, painted) = painting.GetAwaiter().GetResult();
        using (bitmap)
        {
            texture = device.CreateTexture(InternalFormat.R8, bitmap.Width, bitmap.Height, PixelFormat.Red, (void*)bitmap.GetPixels());
            device.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestMipLevel);
            device.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
            device.Gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        glyphs = painted;
    }
}
