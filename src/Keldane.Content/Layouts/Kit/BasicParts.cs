using Halcorn.Engine;
using Halcorn.Engine.UI;

namespace Keldane.Content;

/// <summary>Labels, pictures and amounts. Every part of the kit adds a child of the given name and returns it.</summary>
public static class BasicParts
{
    private const float BadgeSize = 40;
    private const float BarInset = 4;

    /// <summary>Pins a part to a corner, an edge or the centre of its parent, at the size that it has.</summary>
    public static SceneObject Put(this SceneObject part, Align at, float x = 0, float y = 0)
    {
        var size = Vector2.Max(part.Box().Size, Vector2.Zero);
        return part.Pin(at, size.X, size.Y, x, y);
    }

    public static SceneObject Label(
        this SceneObject parent, string name, string text, Lettering? style = null, Align align = Align.Center) =>
        parent.AddChild(name).Fill().With((style ?? Theme.Body).Write(text, align));

    /// <summary>A picture at its own proportions. Without a sprite it is blank until the game gives it one.</summary>
    public static SceneObject Icon(this SceneObject parent, string name, Sprite? sprite, float size = 48) => parent.AddChild(name)
        .Sized(size, size).With(new Image { Sprite = sprite ?? Skin.Blank, KeepAspect = true, BlocksPointer = false });

    /// <summary>A surface that fills its parent and lets the pointer through.</summary>
    public static SceneObject Decor(this SceneObject parent, string name, Sprite? sprite, Color? color = null) =>
        parent.AddChild(name).Fill().Floating().With(new Image { Sprite = sprite, Color = color ?? Color.White, BlocksPointer = false });

    /// <summary>Takes up the room that a row or column has left.</summary>
    public static SceneObject Spacer(this SceneObject parent) => parent.AddChild("Spacer").Flex();

    /// <summary>A line across a column.</summary>
    public static SceneObject Divider(this SceneObject parent) =>
        parent.AddChild("Divider").Height(2).Painted(null, Theme.Rim.WithAlpha(0.25f));

    /// <summary>"Icon" and "Value", side by side.</summary>
    public static SceneObject Price(this SceneObject parent, string name, Sprite? currency, string amount = "0")
    {
        var price = parent.AddChild(name).Row(Theme.Tight, align: Align.Center).FitWidth().Height(40);
        price.Icon("Icon", currency, 40);
        price.Label("Value", amount, Theme.Number).FitWidth();
        return price;
    }

    /// <summary>A balance in a dark pill: "Icon" and "Value".</summary>
    public static SceneObject Counter(this SceneObject parent, string name, Sprite? icon, string amount = "0", float width = 184)
    {
        var counter = parent.AddChild(name).Sized(width, 52).Painted(Skin.Pill);
        counter.Icon("Icon", icon, 64).Put(Align.Left, -Theme.Tight);
        counter.Label("Value", amount, Theme.Number).Fill((56, 0, Theme.Gap, 0)).Require<Text>().Wrap = false;
        return counter;
    }

    /// <summary>A line of a table: "Icon", "Title" and, at the right, "Value".</summary>
    public static SceneObject Stat(this SceneObject parent, string name, Sprite? icon, string title = "", string value = "")
    {
        var stat = parent.AddChild(name).Row(Theme.Gap).Height(48);
        stat.Icon("Icon", icon, 40);
        stat.Label("Title", title, Theme.Body with { Color = Theme.Muted }, Align.Left).Flex();
        stat.Label("Value", value, Theme.Subheading, Align.Right).FitWidth();
        return stat;
    }

    /// <summary>A red count on its parent's top right corner. The text is its child, "Title" unless named otherwise.</summary>
    public static SceneObject Badge(this SceneObject parent, string text = "!", string name = "Badge", string textName = "Title")
    {
        var badge = parent.Decor(name, Skin.Badge).Pin(Align.TopRight, 0, BadgeSize, 6, 12).Column(0, (12, 0), Align.Center);

        // A strut keeps a narrow sign from squeezing the badge out of round.
        badge.AddChild("Strut").Width(BadgeSize - 24);
        badge.Label(textName, text, Theme.Subheading with { Size = 24, Color = Color.White }).FitWidth();
        return badge;
    }

    /// <summary>A track with the partly filled image "Fill", and on that the text "Fill/Value".</summary>
    public static SceneObject Bar(this SceneObject parent, string name, Color color, float fill = 0, string text = "")
    {
        var bar = parent.AddChild(name).Height(36).Painted(Skin.Track);
        var filler = bar.Decor("Fill", Skin.BarFill, color).Fill(BarInset);
        filler.Require<Image>().Fill = fill;
        filler.Label("Value", text, Theme.Number with { Size = Theme.SmallestText, Outline = 2.5f });
        return bar;
    }
}
