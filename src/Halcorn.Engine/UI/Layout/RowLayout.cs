namespace Halcorn.Engine.UI;

/// <summary>Children from left to right. One with no height of its own is as tall as the row.</summary>
public sealed class RowLayout : LayoutGroup
{
    private protected override float WidthOf(List<RectBox> members) => members.Sum(member => member.WantedWidth()) + Gaps(members.Count);

    private protected override float HeightOf(List<RectBox> members, float width) =>
        members.Zip(Widths(members, width), (member, share) => member.WantedHeight(share)).DefaultIfEmpty().Max();

    private protected override void Arrange(List<RectBox> members, Rect area)
    {
        var fraction = Align.ToFraction();
        var widths = Widths(members, area.Width);
        var left = area.X + (area.Width - widths.Sum() - Gaps(members.Count)) * fraction.X;
        foreach (var (member, width) in members.Zip(widths))
        {
            var height = member.Stretches(1) ? area.Height : member.WantedHeight(width);
            member.Place(new Vector2(left, area.Y + (area.Height - height) * fraction.Y), new Vector2(width, height));
            left += width + Spacing;
        }
    }

    private float[] Widths(List<RectBox> members, float room)
    {
        float[] widths = [.. members.Select(member => member.Flex > 0 ? member.FixedSize(0) ?? 0 : member.WantedWidth())];
        ShareOut(members, widths, room);
        Squeeze(members, widths, widths.Sum() + Gaps(members.Count) - room);
        return widths;
    }

    // Text can wrap or shrink, so whatever has no width of its own gives way in a row that is too full.
    private static void Squeeze(List<RectBox> members, float[] widths, float excess)
    {
        var yielding = widths.Where((_, i) => members[i].Stretches(0)).Sum();
        for (var i = 0; i < widths.Length && excess > 0 && yielding > 0; i++)
        {
            if (members[i].Stretches(0))
                widths[i] *= Math.Max(0, 1 - excess / yielding);
        }
    }
}
