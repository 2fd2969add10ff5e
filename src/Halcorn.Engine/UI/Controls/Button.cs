namespace Halcorn.Engine.UI;

/// <summary>Makes its whole box clickable.</summary>
public sealed class Button : Control, IClickListener
{
    private const float DefaultSwell = 0.025f;

    public Button() => Swell = DefaultSwell;

    public Button(Action clicked) : this() => Clicked += clicked;

    /// <summary>Raised also while the button is not interactable, so that its owner can say why it refuses.</summary>
    public event Action? Clicked;

    void IClickListener.OnPointerClick() => Clicked?.Invoke();
}
