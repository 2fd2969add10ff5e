/*
 * Builds the child objects that a control needs, then adds the control's component to the target
 * with references to them. The control goes on last because its label, knob, caret or content is
 * handed over in its initializer. A missing style falls back to the default one. The shape of each
 * tree matters, since the controls reach for parents and siblings at run time.
 */
namespace Halcorn.Engine.UI;

/// <summary>Turns a placed object into a whole control, with the children that show it.</summary>
public static class Widgets
{
    private const float TrackHeight = 20;
    private const float KnobSize = 44;
    private const float CaretWidth = 3;
    private const float HintOpacity = 0.4f;

    /// <summary>Gives the object an image and goes on with the object.</summary>
    public static SceneObject Painted(this SceneObject target, Sprite? sprite, Color? color = null) =>
        target.Add(new Image { Sprite = sprite, Color = color ?? Color.White }).Object;

    public static Slider AddSlider(this SceneObject target, ControlStyle? style = null)
    {
        style ??= ControlStyle.Default;
        // Half a knob is kept free at both ends, because the knob is centred on the value's place:
        // in a target 300 wide the track is 256, and the knob's edges run from 0 to 300. Height
        // has to follow Fill, which would overwrite it.
        var track = target.AddChild("Track").Fill((KnobSize / 2, 0)).Height(TrackHeight).Painted(style.Well);
        return target.Add(new Slider
        {
            Bar = track.AddChild("Bar").Add(new Image { Sprite = style.Accent }),
            Knob = track.AddChild("Knob").Sized(KnobSize, KnobSize).Painted(style.Knob),
        });
    }

    public static Dropdown AddDropdown(this SceneObject target, IReadOnlyList<string> options, ControlStyle? style = null)
    {
        style ??= ControlStyle.Default;
        target.Painted(style.Well).AddChild("Arrow").Pin(Align.Right, KnobSize, KnobSize, -style.Padding / 2).Painted(style.Arrow);
        // With a padding of 16 the arrow covers 8 to 52 from the right side and the label ends at
        // 60, so long text stops short of the arrow.
        var label = target.AddChild("Label").Fill((style.Padding, 0, style.Padding + KnobSize, 0)).Add(style.NewLabel());
        return target.Add(new Dropdown { Style = style, Label = label, Options = options });
    }

    public static TextField AddTextField(this SceneObject target, string hint = "", ControlStyle? style = null, bool multiline = false)
    {
        style ??= ControlStyle.Default;
        var window = target.Painted(style.Well).AddChild("Window").Fill((style.Padding, multiline ? style.Padding : 0));
        window.Add(new Mask());

        Text AddLine(string name, string value, Color color)
        {
            // A single line is as wide as its text and may outgrow the window, where the field
            // shifts it to follow the caret. Multiline text takes the window's width and wraps,
            // growing in height only.
            var line = multiline ? window.AddChild(name).Dock(Edge.Top) : window.AddChild(name).Pin(Align.Left);
            return line.Add(new Text { Value = value, Size = style.TextSize, Color = color, Align = Align.TopLeft, Wrap = multiline });
        }

        var placeholder = AddLine("Hint", hint, style.TextColor.WithAlpha(HintOpacity));
        var label = AddLine("Text", "", style.TextColor);
        // The caret stays unpinned, thus centred, because the field sets its offset from the
        // window's centre.
        var caret = window.AddChild("Caret").Sized(CaretWidth, style.TextSize * label.LineHeight).Add(new Image());
        caret.Color = style.TextColor;
        return target.Add(new TextField { Label = label, Hint = placeholder, Caret = caret, IsMultiline = multiline });
    }

    /// <summary>Give the view's <see cref="ScrollView.Content"/> a row, a column, a grid or a size, and put the items under it.</summary>
    public static ScrollView AddScrollView(
        this SceneObject target, ScrollAxes axes = ScrollAxes.Vertical, ControlStyle? style = null, float step = 0)
    {
        target.Add(new Mask());
        // Content and thumb must be direct children: the view places no others, and the thumb
        // looks for the view on its parent.
        return target.Add(new ScrollView
        {
            Axes = axes,
            Step = step,
            Content = target.AddChild("Content"),
            Thumb = target.AddChild("Thumb").Add(new ScrollThumb()).Object.Painted((style ?? ControlStyle.Default).ScrollThumb),
        });
    }
}
