namespace Halcorn.Engine;

/// <summary>The cells of a rectangle, given by two opposite corners, for a <c>foreach</c> that allocates nothing.</summary>
internal struct CellBlock(int first, int last, int gridWidth)
{
    private readonly int lastColumn = last % gridWidth - first % gridWidth;
    private int rowStart = first;
    private int column = -1;

    public readonly int Current => rowStart + column;

    public readonly CellBlock GetEnumerator() => this;

    public bool MoveNext()
    {
        if (++column > lastColumn)
            (rowStart, column) = (rowStart + gridWidth, 0);
        return Current <= last;
    }
}
