namespace Halcorn.Engine.UI;

/// <summary>A number chosen along the width of its box.</summary>
public sealed class Slider : Control, IDragListener
{
    /// <summary>Raised by every change, also one made by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Anchored at the value's place along its parent.</summary>
    public SceneObject? Knob { get; set; }

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            var before = Value;
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            ShowValue();
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    bool IDragListener.OnDragBegin(Vector2 travel) => Interactable;

    void IDragListener.OnDrag(Vector2 delta) => FollowPointer();

    protected override void OnPressed() => FollowPointer();

    protected override void OnEnable() => ShowValue();

    private void FollowPointer()
    {
        var track = (Knob?.Parent ?? Object).Box();
        Value = float.Lerp(Min, Max, Maths.InverseLerp(0, track.Rect.Width, track.ToLocal(Input.PointerPosition).X - track.Rect.X));
    }

    private void ShowValue()
    {
        var fraction = Maths.InverseLerp(Min, Max, Value);
        Bar?.Fill = fraction;
        if (Knob?.Box() is { } knob)
            (knob.AnchorMin, knob.AnchorMax) = (knob.AnchorMin with { X = fraction }, knob.AnchorMax with { X = fraction });
    }
}
