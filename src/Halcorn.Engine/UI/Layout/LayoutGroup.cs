namespace Halcorn.Engine.UI;

/// <summary>Places its object's active children in sibling order. Their anchors, offsets and positions then have no say.</summary>
public abstract class LayoutGroup : BoxComponent, IContentSize
{
    public Insets Padding { get; set => Relayout(ref field, value); }

    public float Spacing { get; set => Relayout(ref field, value); }

    /// <summary>Where the children gather when they leave room over.</summary>
    public Align Align { get; set => Relayout(ref field, value); } = Align.TopLeft;

    float IContentSize.ContentWidth() => WidthOf(Members()) + Padding.Total.X;

    float IContentSize.ContentHeight(float width) => HeightOf(Members(), Math.Max(0, width - Padding.Total.X)) + Padding.Total.Y;

    internal virtual bool Places(RectBox child) => child.Object.IsActiveSelf && !child.IgnoresLayout;

    internal void Arrange(Rect box) => Arrange(Members(), Padding.Shrink(box));

    private protected abstract float WidthOf(List<RectBox> members);

    private protected abstract float HeightOf(List<RectBox> members, float width);

    private protected abstract void Arrange(List<RectBox> members, Rect area);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>Hands the room that the lengths leave over to the flexible members.</summary>
    private protected void ShareOut(List<RectBox> members, float[] lengths, float room)
    {
        var shares = members.Sum(member => member.Flex);
        var spare = room - Gaps(members.Count) - lengths.Sum();
        for (var i = 0; i < lengths.Length && shares > 0 && spare > 0; i++)
            lengths[i] += spare * members[i].Flex / shares;
    }

    private List<RectBox> Members() => [.. Object.Children.Select(child => child.Box()).Where(Places)];
}
