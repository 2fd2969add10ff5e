using Halcorn.Engine;
using Halcorn.Engine.UI;

namespace Keldane.Content;

/// <summary>The pieces of a modal that its author goes on with.</summary>
/// <param name="Root">Covers the screen and holds the <see cref="Panel"/>, hidden at first.</param>
/// <param name="Window">Holds the rest; add here whatever should stick out of the frame.</param>
/// <param name="Body">A column for the content.</param>
/// <param name="Title">The text on the plate.</param>
/// <param name="Close">The round button on the corner. Make it inactive on a modal that must be answered.</param>
public sealed record ModalFrame(SceneObject Root, SceneObject Window, SceneObject Body, Text Title, SceneObject Close);

/// <summary>What other parts stand on.</summary>
public static class FrameParts
{
    public const float TitleBarHeight = 104;

    private const float PlateHeight = 84;
    private const float StudSize = 44;
    private const float DimmerOpacity = 0.78f;

    public static SceneObject Panel(this SceneObject parent, string name) => parent.AddChild(name).Fill().Painted(Skin.Panel);

    /// <summary>A panel that the field shows through, for the battle's display.</summary>
    public static SceneObject Glass(this SceneObject parent, string name) => parent.AddChild(name).Fill().Painted(Skin.Glass);

    public static SceneObject Well(this SceneObject parent, string name) => parent.AddChild(name).Fill().Painted(Skin.Well);

    /// <summary>Hides the world behind a whole screen, and keeps the pointer from it.</summary>
    public static SceneObject Backdrop(this SceneObject parent) => parent.AddChild("Backdrop").Fill().Floating().Painted(Skin.Backdrop);

    /// <summary>Darkens what is behind, and keeps the pointer from it.</summary>
    public static SceneObject Dimmer(this SceneObject parent) =>
        parent.AddChild("Dimmer").Fill().Floating().Painted(null, Theme.Ink.WithAlpha(DimmerOpacity));

    /// <summary>A row along the top with "Back", "Icon" and "Title". Whatever is added to it lines up at the right.</summary>
    public static SceneObject TitleBar(this SceneObject parent, string title, Sprite? icon = null, bool hasBack = true)
    {
        var bar = parent.AddChild("TitleBar").Dock(Edge.Top, TitleBarHeight).Painted(Skin.TitleBar).Row(Theme.Margin, (Theme.Margin, 0));
        bar.Decor("Edge", null, Theme.Rim.WithAlpha(0.6f)).Dock(Edge.Bottom, 3);
        bar.RoundButton("Back", Icons.Back).SetActive(hasBack);
        bar.Icon("Icon", icon, 64).SetActive(icon is not null);
        bar.Label("Title", title, Theme.Heading, Align.Left).Flex();
        return bar;
    }

    /// <summary>A titled window over a dimmer. Without a height it is as tall as its content.</summary>
    public static ModalFrame Modal(this SceneObject parent, string name, string title, float width = 880, float height = 0)
    {
        var root = parent.AddChild(name).Fill();
        root.Dimmer();
        var window = root.Panel("Window").Pin(Align.Center, width, height, y: -Theme.Gap).Column();
        var body = window.AddChild("Body").Column(Theme.Margin, (Theme.Wide, PlateHeight / 2 + Theme.Wide, Theme.Wide, Theme.Wide));
        if (height > 0) body.Flex();

        var plate = window.Decor("Plate", Skin.Plate).Pin(Align.Top, 0, PlateHeight, y: PlateHeight / 2 - Theme.Tight);
        plate.Row(padding: (64, 0), align: Align.Center).FitWidth(max: width - 2 * PlateHeight);
        plate.Icon("Left stud", Skin.Stud, StudSize).Floating().Put(Align.Left, 2 - StudSize / 2);
        plate.Icon("Right stud", Skin.Stud, StudSize).Floating().Put(Align.Right, StudSize / 2 - 2);
        var heading = plate.Label("Title", title, Theme.Heading with { Size = 40 }).Require<Text>();
        heading.Wrap = false;

        var close = window.RoundButton("Close", Icons.Close, ButtonStyle.Danger, 64).Floating().Put(Align.TopRight, 20, 20);
        root.Add(new Panel { Transition = Transition.Pop, Body = window });
        return new ModalFrame(root, window, body, heading, close);
    }

    /// <summary>A centred row for the buttons at the foot of a column.</summary>
    public static SceneObject ButtonRow(this SceneObject parent, string name = "Buttons") =>
        parent.AddChild(name).Row(Theme.Margin, align: Align.Center);
}
