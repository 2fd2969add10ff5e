using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>A piece of text turned into glyphs, placed for a font one unit high, so that one shaping serves every size.</summary>
internal sealed record ShapedText(ushort[] Glyphs, SKPoint[] Positions, float Advance)
{
    public SKTextBlob? ToBlob(SKFont font)
    {
        if (Glyphs.Length == 0) return null;

        var positions = new SKPoint[Positions.Length];
        for (var i = 0; i < positions.Length; i++)
            positions[i] = new SKPoint(Positions[i].X * font.Size, Positions[i].Y * font.Size);

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(Glyphs, font, positions);
        return builder.Build();
    }
}
