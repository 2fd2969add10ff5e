/*
 * Gives each member the same cell size, whatever size it wants itself. Measuring and arranging
 * both take the column count from ColumnsIn, so the height reported for a width matches the rows
 * placed in it.
 */
namespace Halcorn.Engine.UI;

/// <summary>Children in cells of one size, row by row. A last row that is not full starts under the first column.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set => Relayout(ref field, value); } = new(100);

    /// <summary>At 0, as many as fit.</summary>
    public int Columns { get; set => Relayout(ref field, value); }

    private protected override float WidthOf(List<RectBox> members) =>
        Length(Columns > 0 ? Math.Min(Columns, members.Count) : members.Count, CellSize.X);

    private protected override float HeightOf(List<RectBox> members, float width)
    {
        var columns = ColumnsIn(width);
        // Division rounded up: 7 members in 3 columns need (7 + 2) / 3 = 3 rows.
        return Length((members.Count + columns - 1) / columns, CellSize.Y);
    }

    private protected override void Arrange(List<RectBox> members, Rect area)
    {
        var columns = ColumnsIn(area.Width);
        var block = new Vector2(Length(Math.Min(columns, members.Count), CellSize.X), HeightOf(members, area.Width));
        // The lower left corner of the top left cell; later rows step down from it.
        var first = area.Min + (area.Size - block) * Align.ToFraction() + new Vector2(0, block.Y - CellSize.Y);
        for (var i = 0; i < members.Count; i++)
            members[i].Place(first + new Vector2(i % columns, -(i / columns)) * (CellSize + new Vector2(Spacing)), CellSize);
    }

    /// <summary>
    /// One spacing is added because the last column has none after it: 320 wide with cells of 100
    /// and spacing 10 gives 330 / 110 = 3. Slack keeps a rounding error from truncating that to 2,
    /// and at least one column avoids a division by zero.
    /// </summary>
    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing + Slack) / (CellSize.X + Spacing)));

    private float Length(int cells, float cell) => cells * cell + Gaps(cells);
}
