using Halcorn.Engine;
using Halcorn.Engine.UI;

namespace Keldane.Content;

/// <summary>Lists, grids and what goes in them. An item that is a button calls its picture "Icon-btn"; any other, "Icon".</summary>
public static class CollectionParts
{
    public const float CardWidth = 200;
    public const float CardHeight = 264;
    public const float SlotSize = 128;

    private const float RowHeight = 96;
    private const float RowIconSize = 72;
    private const float CardLine = 44;

    /// <summary>Room inside a scroll view for the shadows, glows and badges of its items, and for its thumb.</summary>
    private const float ScrollPadding = Theme.Gap;

    /// <summary>Set close, so that a long name fits on two lines.</summary>
    private static readonly Lettering CardTitle = Theme.Subheading with { Size = 24, LineHeight = 1 };

    /// <summary>A large picture over "Title" and, unless <paramref name="value"/> is null, "Value". The frame is its own image.</summary>
    public static SceneObject Card(
        this SceneObject parent, string name, Sprite? icon, string title = "", string? value = null, Sprite? frame = null,
        bool isButton = false)
    {
        var card = Item(parent, name, frame ?? Skin.Card, isButton).Sized(CardWidth, CardHeight);
        var foot = (value is null ? CardLine : 2 * CardLine) + Theme.Tight;
        card.Decor("Halo", Skin.Halo, Color.White.WithAlpha(0.3f)).Fill((0, 0, 0, foot));
        card.Icon(IconName(isButton), icon).Fill((Theme.Gap, Theme.Gap, Theme.Gap, foot + Theme.Gap));
        card.Decor("Foot", Skin.Rounded, Theme.Ink.WithAlpha(0.55f)).Dock(Edge.Bottom, foot, 6);
        card.Label("Title", title, CardTitle).Dock(Edge.Bottom, CardLine, (10, foot - CardLine + 2));
        if (value is not null) card.Label("Value", value, Theme.Number with { Color = Theme.Gold }).Dock(Edge.Bottom, CardLine, 12);
        return card;
    }

    /// <summary>A small square for an item or a reward, with "Value" in its corner.</summary>
    public static SceneObject Slot(
        this SceneObject parent, string name, Sprite? icon, string value = "", Sprite? frame = null, bool isButton = false)
    {
        var slot = Item(parent, name, frame ?? Skin.Card, isButton).Sized(SlotSize, SlotSize);
        slot.Icon(IconName(isButton), icon).Region(0.14f, 0.17f, 0.86f, 0.89f);
        slot.Label("Value", value, Theme.Number with { Size = 26 }, Align.BottomRight).Fill((12, 6));
        return slot;
    }

    /// <summary>
    /// A picture, "Title" over "Desc" (unless that is null), and "Value". The last <paramref name="endRoom"/> units are kept free
    /// for a button or a bar, to be put at the right.
    /// </summary>
    public static SceneObject ListRow(
        this SceneObject parent, string name, Sprite? icon, string title = "", string? desc = null, string value = "",
        float endRoom = 0, bool isButton = false)
    {
        const float valueWidth = 152;
        var row = Item(parent, name, Skin.Row, isButton).Height(RowHeight);
        row.Get<Button>()?.Swell = 0;
        row.Icon(IconName(isButton), icon, RowIconSize).Put(Align.Left, Theme.Gap);

        Insets words = (RowIconSize + 2 * Theme.Gap, Theme.Tight, Math.Max(endRoom, valueWidth) + Theme.Margin, Theme.Tight);
        var heading = row.Label("Title", title, Theme.Subheading with { Size = 28 }, Align.Left).Fill(words);
        if (desc is not null)
        {
            heading.Region(0, 0.45f, 1, 1, words with { Bottom = 0 });
            row.Label("Desc", desc, Theme.Caption, Align.TopLeft).Region(0, 0, 1, 0.45f, words with { Top = 0 });
        }

        row.Label("Value", value, Theme.Number, Align.Right).Dock(Edge.Right, valueWidth, (0, 0, endRoom + Theme.Margin, 0));
        return row;
    }

    /// <summary>Scrolls a column. Put the rows under its <see cref="Items"/>.</summary>
    public static SceneObject ScrollList(this SceneObject parent, string name, float spacing = Theme.Tight) =>
        Scrolling(parent, name, ScrollAxes.Vertical, items => items.Column(spacing, ScrollPadding));

    /// <summary>
    /// Scrolls a column of rows that are all that tall, as many of them at once as it is given. It is that many rows high and rests only
    /// where they are whole, so that no row is ever seen cut through.
    /// </summary>
    public static SceneObject RowList(this SceneObject parent, string name, float rowHeight, int rowsShown, float spacing = Theme.Tight)
    {
        // Rows start at the very top and end at the very bottom: any room above or below would show a sliver of the next.
        var pitch = rowHeight + spacing;
        var list = Scrolling(parent, name, ScrollAxes.Vertical, items => items.Column(spacing, (ScrollPadding, 0)), pitch);
        return list.Flex(0).Height(rowsShown * pitch - spacing);
    }

    public static SceneObject ScrollGrid(
        this SceneObject parent, string name, float cellWidth = CardWidth, float cellHeight = CardHeight) =>
        Scrolling(parent, name, ScrollAxes.Vertical, items => items.Grid(cellWidth, cellHeight, Theme.Gap, ScrollPadding));

    /// <summary>Scrolls sideways; a few items gather in the middle.</summary>
    public static SceneObject ScrollRow(this SceneObject parent, string name) =>
        Scrolling(parent, name, ScrollAxes.Horizontal, items => items.Row(Theme.Gap, ScrollPadding, Align.Center));

    /// <summary>The child "Content" of a scrolling part.</summary>
    public static SceneObject Items(this SceneObject scrolling) => scrolling.Require<ScrollView>().Content;

    /// <summary>Words for a list that has nothing to show. Given the list's items, it is seen only while none is active.</summary>
    public static SceneObject EmptyState(this SceneObject parent, Sprite icon, string title, string hint, SceneObject? items = null)
    {
        var empty = parent.AddChild("Empty").Fill().Floating().Column(Theme.Tight, Theme.Wide, Align.Center);
        empty.Icon("Icon", icon, 112).Require<Image>().Color = Color.White.WithAlpha(0.85f);
        empty.Label("Title", title, Theme.Subheading);
        empty.Label("Desc", hint, Theme.Body with { Color = Theme.Muted });
        return items is null ? empty : empty.With(new ShownWhileEmpty(items));
    }

    private static string IconName(bool isButton) => isButton ? "Icon-btn" : "Icon";

    private static SceneObject Item(SceneObject parent, string name, Sprite frame, bool isButton)
    {
        var item = parent.AddChild(name).Painted(frame);
        return isButton ? item.With(new Button()) : item;
    }

    private static SceneObject Scrolling(
        SceneObject parent, string name, ScrollAxes axes, Action<SceneObject> arrange, float step = 0)
    {
        var view = parent.AddChild(name).Fill().Flex();
        arrange(view.AddScrollView(axes, Skin.Controls, step).Content);
        return view;
    }
}
