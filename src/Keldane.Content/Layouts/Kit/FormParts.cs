using Halcorn.Engine;
using Halcorn.Engine.UI;

namespace Keldane.Content;

/// <summary>The controls of settings and forms. Each has the engine's component of the same name on its own object.</summary>
public static class FormParts
{
    private const float FieldHeight = 64;
    private const float SwitchWidth = 90;
    private const float SwitchHeight = 50;

    /// <summary>A line with "Title" at the left. Add a control to it, which takes the other half.</summary>
    public static SceneObject FormRow(this SceneObject parent, string name, string title)
    {
        var row = parent.AddChild(name).Row(Theme.Gap).Height(FieldHeight);
        row.Label("Title", title, Theme.Body, Align.Left).Flex();
        return row;
    }

    /// <summary>A form row that is a button, for an element that keeps the state and shows it by the sprite of "Icon-btn".</summary>
    public static SceneObject Checkbox(this SceneObject parent, string name, string title)
    {
        var row = parent.FormRow(name, title).With(new Button { Swell = 0 });
        row.Icon("Icon-btn", Skin.SwitchOff).Sized(SwitchWidth, SwitchHeight);
        return row;
    }

    public static SceneObject Toggle(this SceneObject parent, string name, bool isOn = false)
    {
        var toggle = parent.AddChild(name).Sized(SwitchWidth, SwitchHeight).Painted(Skin.SwitchOff);
        return toggle.With(new Toggle { Mark = toggle.Decor("Mark", Skin.SwitchOn), IsOn = isOn });
    }

    public static SceneObject Slider(this SceneObject parent, string name, float value = 0)
    {
        var slider = Field(parent, name).AddSlider(Skin.Controls);
        slider.Value = value;
        return slider.Object;
    }

    public static SceneObject Dropdown(this SceneObject parent, string name, params string[] options) =>
        Field(parent, name).AddDropdown(options, Skin.Controls).Object;

    /// <summary>A field of several lines needs a height to match.</summary>
    public static SceneObject TextField(this SceneObject parent, string name, string hint = "", bool multiline = false) =>
        Field(parent, name).AddTextField(hint, Skin.Controls, multiline).Object;

    private static SceneObject Field(SceneObject parent, string name) =>
        parent.AddChild(name).Height(FieldHeight).Flex(parent.Get<RowLayout>() is null ? 0 : 1);
}
