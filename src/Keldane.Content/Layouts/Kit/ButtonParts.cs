using Halcorn.Engine;
using Halcorn.Engine.UI;

namespace Keldane.Content;

/// <summary>Things to click. Each has the engine's button on its own object.</summary>
public static class ButtonParts
{
    private const float IconSize = 44;

    /// <summary>As wide as its words unless given a width. Has "Icon-btn", "Title", and the inactive "Symbol" and "Spinner".</summary>
    public static SceneObject Button(this SceneObject parent, string name, string title, ButtonStyle? style = null, Sprite? icon = null)
    {
        style ??= ButtonStyle.Plain;
        var button = RaisedRow(parent, name, style);
        button.Icon("Icon-btn", icon, IconSize).SetActive(icon is not null);
        return button.WithLine("Title", title, style).WithStateSigns();
    }

    /// <summary>A button with a cost: "Title" (inactive when empty), the currency as "Icon-btn", and "Value".</summary>
    public static SceneObject PriceButton(
        this SceneObject parent, string name, string title, Sprite? currency, string amount = "0", ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Good;
        var button = RaisedRow(parent, name, style).WithLine("Title", title, style);
        button.Children[0].SetActive(title.Length > 0);
        button.Icon("Icon-btn", currency, IconSize);
        return button.WithLine("Value", amount, style).WithStateSigns();
    }

    /// <summary>A round button with "Icon-btn". Its "Symbol", when shown, sits on the lower right corner.</summary>
    public static SceneObject RoundButton(
        this SceneObject parent, string name, Sprite? icon, ButtonStyle? style = null, float size = Theme.ControlHeight)
    {
        var button = parent.AddChild(name).Sized(size, size).Painted((style ?? ButtonStyle.Plain).RoundFace);
        button.Add(new Button { Swell = 0.06f });
        button.Icon("Icon-btn", icon).Region(0.2f, 0.2f, 0.8f, 0.8f);
        button.WithStateSigns().Find("Symbol")!.Region(0.55f, -0.1f, 1.15f, 0.5f);
        return button;
    }

    /// <summary>A hollow row for tabs, which share its width.</summary>
    public static SceneObject TabStrip(this SceneObject parent, string name) =>
        parent.AddChild(name).Height(Theme.ControlHeight).Painted(Skin.Well).Row(Theme.Tight, 6);

    /// <summary>Its title is the text on the tab itself; "Focus" is active on the open one.</summary>
    public static SceneObject Tab(this SceneObject parent, string name, string title, bool isOpen = false)
    {
        var style = Theme.Subheading with { Size = 26, Color = isOpen ? Color.White : Theme.Muted };
        var tab = parent.AddChild(name).Flex().Painted(Skin.Row).With(style.Write(title), new Button { Swell = 0 });
        tab.Decor("Focus", Skin.TabFocus).SetActive(isOpen);
        return tab;
    }

    private static SceneObject RaisedRow(SceneObject parent, string name, ButtonStyle style) => parent.AddChild(name)
        .Row(Theme.Tight, (Theme.Margin + Theme.Tight, (Theme.ControlHeight - IconSize) / 2), Align.Center)
        .FitWidth().Height(Theme.ControlHeight).Painted(style.Face).With(new Button());

    private static SceneObject WithLine(this SceneObject button, string name, string text, ButtonStyle style)
    {
        button.Label(name, text, style.Lettering).Height(IconSize).Require<Text>().Wrap = false;
        return button;
    }

    private static SceneObject WithStateSigns(this SceneObject button)
    {
        button.Icon("Symbol", Icons.Check, IconSize).Inactive();
        button.Icon("Spinner", Icons.Spinner, IconSize).Floating().With(new Spin()).Inactive();
        return button;
    }
}
