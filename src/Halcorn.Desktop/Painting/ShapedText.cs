using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>
/// A piece of text turned into glyphs, placed for a font one unit high, so that one shaping serves every size. Letters that
/// one face lacks come from another, so the text is a row of runs, each in its own face, from left to right.
/// </summary>
internal sealed record ShapedText(IReadOnlyList<GlyphRun> Runs, float Advance)
{
    /// <summary>Runs shaped apart, set side by side in the order given.</summary>
    public static ShapedText Joined(IEnumerable<GlyphRun> runs)
    {
        var placed = new List<GlyphRun>();
        var pen = 0f;
        foreach (var run in runs)
        {
            placed.Add(run with { Left = pen });
            pen += run.Advance;
        }

        return new ShapedText(placed, pen);
    }

    public SKTextBlob? ToBlob(float size)
    {
        using var builder = new SKTextBlobBuilder();
        var isEmpty = true;
        foreach (var run in Runs.Where(run => run.Glyphs.Length > 0))
        {
            var positions = new SKPoint[run.Positions.Length];
            for (var i = 0; i < positions.Length; i++)
                positions[i] = new SKPoint((run.Left + run.Positions[i].X) * size, run.Positions[i].Y * size);
            builder.AddPositionedRun(run.Glyphs, run.Face.At(size), positions);
            isEmpty = false;
        }

        return isEmpty ? null : builder.Build();
    }
}

/// <summary>Glyphs of one face, placed from the run's left end, which stands <see cref="Left"/> from the text's.</summary>
internal sealed record GlyphRun(Face Face, ushort[] Glyphs, SKPoint[] Positions, float Advance, float Left = 0);
