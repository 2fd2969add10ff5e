/*
 * Keeps an index into a list of options and builds the pop-up list anew at each opening. A click
 * on a row goes through Choose, which closes the list and then sets Value; that refreshes the
 * label and raises Changed. The list field doubles as the open flag, so Open must not run while it
 * is set, or the earlier list would be left undestroyed.
 */
namespace Halcorn.Engine.UI;

/// <summary>Shows one of a few options, and all of them in a list over everything else when it is clicked.</summary>
public sealed class Dropdown : Control, IClickListener
{
    private const int ListOrder = 30_000;
    private const float Gap = 8;
    private const float BeyondAnyScreen = 20_000;

    private SceneObject? list;

    /// <summary>Raised by every change, also one made by code.</summary>
    public event Action<int>? Changed;

    public ControlStyle Style { get; init; } = ControlStyle.Default;

    public Text? Label { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        // The index is stored as given and clamped on reading: 5 among three options reads as 2,
        // and as 5 again once there are six. Without options the upper bound would be -1, at which
        // Clamp throws, hence the inner Max.
        get => Math.Clamp(field, 0, Math.Max(0, Options.Count - 1));
        set
        {
            var before = Value;
            field = value;
            ShowChoice();
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public bool IsOpen => list is not null;

    void IClickListener.OnPointerClick()
    {
        if (Interactable && !IsOpen)
            Open();
    }

    protected override void OnEnable() => ShowChoice();

    protected override void OnFrame()
    {
        if (IsOpen && !Box.IsShown)
            Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void ShowChoice() => Label?.Value = Options.Count > 0 ? Options[Value] : "";

    private void Open()
    {
        list = Object.AddChild("List").Floating();
        list.Add(new Canvas { SortOrder = ListOrder });
        list.AddChild("Outside").Sized(BeyondAnyScreen, BeyondAnyScreen).Add(new Button(Close) { ShowsState = false });

        var sheet = list.AddChild("Options").Dock(Edge.Top, margin: (0, Box.Rect.Height + Gap)).Column(Gap / 2, Gap);
        sheet.Add(new Image { Sprite = Style.Sheet });
        for (var i = 0; i < Options.Count; i++)
            AddOption(sheet, i);
        // The sheet's height comes from its rows, so this is tested after they are added. Y grows
        // upwards, so below 0 the sheet runs off the bottom of the screen.
        if (sheet.Box().ScreenRect.Y < 0)
            sheet.Dock(Edge.Bottom, margin: (0, Box.Rect.Height + Gap));
    }

    private void AddOption(SceneObject sheet, int index)
    {
        var row = sheet.AddChild($"Option {index}").Height(Style.TextSize * 2);
        row.Add(new Image { Sprite = index == Value ? Style.Accent : Style.Well });
        // The parameter gives each handler its own index; the loop's i would be shared and equal
        // Options.Count by the time of a click.
        row.Add(new Button(() => Choose(index)) { Swell = 0 });
        var label = row.AddChild("Label").Fill((Style.Padding, 0)).Add(Style.NewLabel());
        (label.Value, label.Color) = (Options[index], index == Value ? Style.TextOnAccent : Style.TextColor);
    }

    private void Choose(int index)
    {
        // Closing first lets handlers of Changed find the list gone.
        Close();
        Value = index;
    }

    private void Close()
    {
        list?.Destroy();
        list = null;
    }
}
