/*
 * Stacks members downwards, measuring each height at the width the member will get, since wrapped
 * text grows taller when narrower. WidthOf and HeightOf report the wanted size, and Arrange places
 * the members using the same WidthIn rule.
 */
namespace Halcorn.Engine.UI;

/// <summary>Children from top to bottom. One with no width of its own is as wide as the column.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    private protected override float WidthOf(List<RectBox> members) =>
        members.Select(member => member.WantedWidth()).DefaultIfEmpty().Max();

    private protected override float HeightOf(List<RectBox> members, float width) =>
        members.Sum(member => member.WantedHeight(WidthIn(member, width))) + Gaps(members.Count);

    private protected override void Arrange(List<RectBox> members, Rect area)
    {
        var fraction = Align.ToFraction();
        // A flexible member starts from its fixed height or 0, and ShareOut then adds its part of
        // the spare room to this array in place.
        float[] heights = [.. members.Select(m => m.Flex > 0 ? m.FixedSize(1) ?? 0 : m.WantedHeight(WidthIn(m, area.Width)))];
        ShareOut(members, heights, area.Height);

        var total = heights.Sum() + Gaps(members.Count);
        // Y grows upwards. Heights 20 and 30 with spacing 10 make 60; centred in 100, the first
        // top is at 80 and the second at 50.
        var top = area.Y + (area.Height - total) * fraction.Y + total;
        foreach (var (member, height) in members.Zip(heights))
        {
            var width = WidthIn(member, area.Width);
            member.Place(new Vector2(area.X + (area.Width - width) * fraction.X, top - height), new Vector2(width, height));
            top -= height + Spacing;
        }
    }

    /// <summary>
    /// A fixed width wins even when it exceeds the room.
    /// </summary>
    private static float WidthIn(RectBox member, float room) =>
        member.FixedSize(0) ?? (member.FitsWidth ? Math.Min(member.WantedWidth(), room) : room);
}
