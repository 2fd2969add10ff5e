namespace Halcorn.Engine.UI;

/// <summary>Something worked with the pointer. It brightens under it, darkens when pressed and greys when disabled.</summary>
public abstract class Control : BoxComponent, IPressListener, IHoverListener
{
    private const float FeedbackSeconds = 0.08f;
    private const float HoverLight = 0.14f;
    private const float PressShade = 0.14f;
    private const float DisabledBrightness = 0.72f;
    private const float DisabledSaturation = 0.25f;

    private Glide feedback;
    private bool isHovered;
    private bool isPressed;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a control that should look the same in every state, such as a backdrop that closes a modal.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>How much it grows under the pointer and shrinks when pressed. Only the picture does, not the object.</summary>
    public float Swell { get; set; }

    void IPressListener.OnPointerDown()
    {
        SetState(isHovered, pressed: true);
        if (Interactable)
            OnPressed();
    }

    void IPressListener.OnPointerUp() => SetState(isHovered, pressed: false);

    void IHoverListener.OnPointerEnter() => SetState(hovered: true, isPressed);

    void IHoverListener.OnPointerExit() => SetState(hovered: false, isPressed);

    internal void ShowState(ref Look look)
    {
        if (!ShowsState) return;
        if (!Interactable)
        {
            look.Brightness *= DisabledBrightness;
            look.Saturation *= DisabledSaturation;
            return;
        }

        var amount = feedback.Value;
        look.Brightness *= 1 + amount * (amount > 0 ? HoverLight : PressShade);
        look.Transform = Matrix3x2.CreateScale(1 + amount * Swell) * look.Transform;
    }

    protected virtual void OnPressed()
    {
    }

    protected override void OnDisable() => (isHovered, isPressed, feedback) = (false, false, default);

    private void SetState(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        feedback = feedback.To(!hovered ? 0 : pressed ? -1 : 1, FeedbackSeconds);
    }
}
