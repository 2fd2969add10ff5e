using System.Globalization;

namespace Halcorn.Engine.UI;

/// <summary>Text that the player types. While it has the focus, the game hears no keys.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;

    private int caret;
    private float caretMovedAt;

    /// <summary>Raised by every change, also one made by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the enter key in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the value. It is moved about under its parent to keep the caret in sight.</summary>
    public required Text Label { get; init; }

    /// <summary>A sibling of the label.</summary>
    public required Image Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Text? Hint { get; init; }

    public bool IsMultiline { get; init; }

    /// <summary>The most characters that can be typed or pasted.</summary>
    public int MaxLength { get; set; } = 1000;

    public string Value { get; set => Change(ref field, value ?? ""); } = "";

    public bool IsFocused => InputSystem.Current.Focus == this;

    public void Focus()
    {
        InputSystem.Current.Focus = this;
        MoveCaret(Value.Length);
    }

    public void Unfocus()
    {
        if (IsFocused)
            InputSystem.Current.Focus = null;
    }

    internal void Type(string text)
    {
        var typed = string.Concat(text.Where(letter => !char.IsControl(letter) || (IsMultiline && letter == '\n')));
        var length = Math.Clamp(MaxLength - Value.Length, 0, typed.Length);
        if (length > 0 && char.IsHighSurrogate(typed[length - 1]))
            length--;
        Replace(caret, caret, typed[..length]);
    }

    internal void Press(Key key, bool withControl)
    {
        switch (key)
        {
            case Key.Backspace: Replace(withControl ? 0 : StopBefore(), caret, ""); break;
            case Key.Delete: Replace(caret, StopAfter(), ""); break;
            case Key.Left: MoveCaret(StopBefore()); break;
            case Key.Right: MoveCaret(StopAfter()); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Value.Length); break;
            case Key.V when withControl: Type(Device.Clipboard.Text); break;
            case Key.Enter when IsMultiline: Type("\n"); break;
            case Key.Enter: Submit(); break;
            case Key.Escape: Unfocus(); break;
        }
    }

    protected override void OnEnable()
    {
        (Label.IsLiteral, Caret.Enabled) = (true, false);
        ShowValue();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    protected override void OnFrame()
    {
        if (IsFocused && !(Interactable && Box.IsShown))
            Unfocus();
        Caret.Enabled = IsFocused && (Clock.UnscaledTime - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    protected override void OnPressed()
    {
        var point = Label.Box.ToLocal(Input.PointerPosition) - TopLeftOf(Label.Box.Rect);
        // Only between whole letters: a caret inside a joined emoji or before an accent would split it at the next key.
        HashSet<int> betweenLetters = [.. StringInfo.ParseCombiningCharacters(Value), Value.Length];
        var nearest = Label.CaretStops().Index()
            .Where(stop => betweenLetters.Contains(stop.Index))
            .MinBy(stop => (Math.Abs(stop.Item.Y - point.Y), Math.Abs(stop.Item.X - point.X))).Index;
        InputSystem.Current.Focus = this;
        MoveCaret(nearest);
    }

    private static Vector2 TopLeftOf(Rect rect) => new(rect.X, rect.Y + rect.Height);

    private int StopBefore() => StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < caret);

    private int StopAfter() => caret + StringInfo.GetNextTextElementLength(Value, caret);

    private void Submit()
    {
        Unfocus();
        Submitted?.Invoke(Value);
    }

    private void Replace(int start, int end, string text)
    {
        Value = Value[..start] + text + Value[end..];
        MoveCaret(start + text.Length);
    }

    private void Change(ref string stored, string value)
    {
        if (stored == value) return;
        stored = value;
        caret = Math.Min(caret, value.Length);
        if (Object is not null)
            ShowValue();
        Changed?.Invoke(value);
    }

    private void ShowValue()
    {
        (Label.Value, Label.Box.Offset) = (Value, Vector2.Zero);
        Hint?.Enabled = Value.Length == 0;
    }

    private void MoveCaret(int index)
    {
        (caret, caretMovedAt) = (Math.Min(index, Value.Length), Clock.UnscaledTime);
        Label.Box.Offset = Vector2.Zero;

        // An empty label has no height, so in a field of one line the caret keeps to the middle.
        var stops = Label.CaretStops();
        var point = Label.Object.LocalPosition.AsVector2() + TopLeftOf(Label.Box.Rect) + stops[Math.Min(caret, stops.Count - 1)];
        var window = Label.Object.Parent!.Box().Rect;
        var half = Caret.Box.Size / 2;
        point.Y = IsMultiline ? point.Y : window.Center.Y;

        var inSight = Vector2.Min(Vector2.Max(point, window.Min + half), window.Max - half);
        Label.Box.Offset = inSight - point;
        Caret.Box.Offset = inSight - window.Center;
    }
}
