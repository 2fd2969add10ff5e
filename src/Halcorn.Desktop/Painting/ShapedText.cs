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

    /// <summary>
    /// How far from the left end the caret before each of the text's letters stands, and after the last, for a font one unit
    /// high. It stands beside the glyphs that draw the letter, on the side from which the text is read; letters drawn by the
    /// same glyphs, as in a ligature, share their room evenly.
    /// </summary>
    public float[] CaretPositions(int length, bool rightToLeft)
    {
        var positions = new float[length + 1];
        positions[length] = rightToLeft ? 0 : Advance;
        var clusters = ClustersInReadingOrder();
        for (var k = 0; k < clusters.Count; k++)
        {
            var (first, left, right) = clusters[k];
            var end = k + 1 < clusters.Count ? clusters[k + 1].First : length;
            for (var letter = first; letter < end; letter++)
            {
                var along = (right - left) * (letter - first) / (end - first);
                positions[letter] = rightToLeft ? right - along : left + along;
            }
        }

        return positions;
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

    /// <summary>The stretches drawn by the glyphs of each first letter, in the order in which the letters are read.</summary>
    private List<(int First, float Left, float Right)> ClustersInReadingOrder()
    {
        var clusters = new List<(int First, float Left, float Right)>();
        foreach (var run in Runs)
        {
            var pen = run.Left;
            for (var i = 0; i < run.Glyphs.Length; i++)
            {
                var right = pen + run.Advances[i];
                if (clusters.Count > 0 && clusters[^1].First == run.Letters[i])
                    clusters[^1] = clusters[^1] with { Right = right };
                else
                    clusters.Add((run.Letters[i], pen, right));
                pen = right;
            }
        }

        clusters.Sort((one, other) => one.First.CompareTo(other.First));
        return clusters;
    }
}

/// <summary>
/// Glyphs of one face, placed from the run's left end, which stands <see cref="Left"/> from the text's. Each glyph has the
/// index of the first letter of the text that it draws, and the distance by which it moves the pen.
/// </summary>
internal sealed record GlyphRun(
    Face Face, ushort[] Glyphs, SKPoint[] Positions, int[] Letters, float[] Advances, float Advance, float Left = 0);
