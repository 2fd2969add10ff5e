namespace Halcorn.Engine.UI;

/// <summary>A box that a click switches on and off.</summary>
public sealed class Toggle : Control, IClickListener
{
    /// <summary>Raised by every change, also one made by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    void IClickListener.OnPointerClick() => IsOn ^= Interactable;

    protected override void OnEnable() => Mark?.SetActive(IsOn);
}
