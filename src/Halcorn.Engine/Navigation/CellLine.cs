namespace Halcorn.Engine;

/// <summary>A line between cells: <see cref="Length"/> steps along its longer axis and <see cref="Drift"/> along the other.</summary>
internal readonly struct CellLine
{
    private readonly int start;

    public CellLine(int from, int to, int gridWidth)
    {
        start = from;
        var (fromRow, fromColumn) = Math.DivRem(from, gridWidth);
        var (toRow, toColumn) = Math.DivRem(to, gridWidth);
        var (columns, rows) = (toColumn - fromColumn, toRow - fromRow);
        (Length, Along, Drift, Aside) = (Math.Abs(columns), Math.Sign(columns), Math.Abs(rows), Math.Sign(rows) * gridWidth);
        if (Drift > Length)
            (Length, Along, Drift, Aside) = (Drift, Aside, Length, Along);
    }

    public int Length { get; }

    public int Drift { get; }

    /// <summary>What one step along the longer axis adds to a cell's number.</summary>
    public int Along { get; }

    /// <summary>What one step along the shorter axis adds to a cell's number.</summary>
    public int Aside { get; }

    /// <summary>Whether every cell passes that a body as wide as a cell touches as it slides along the line.</summary>
    public bool All<TState>(TState state, Func<TState, int, bool> passes)
    {
        const float rounding = 1e-4f;
        var slope = Length == 0 ? 0 : (float)Drift / Length;
        for (var step = 0; step <= Length; step++)
        {
            var first = Math.Max((int)((step - 1) * slope + rounding), 0);
            var last = Math.Min((int)((step + 1) * slope + 1 - rounding), Drift);
            for (var aside = first; aside <= last; aside++)
            {
                if (!passes(state, start + step * Along + aside * Aside))
                    return false;
            }
        }

        return true;
    }
}
