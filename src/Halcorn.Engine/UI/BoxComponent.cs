namespace Halcorn.Engine.UI;

/// <summary>A component of the interface. Its object gets a <see cref="RectBox"/> that fills the parent, unless it has one.</summary>
public abstract class BoxComponent : Component
{
    public RectBox Box => Object.Box();

    protected override void OnCreate() => Object.Box();

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => InvalidateLayout();

    // Object initialisers set properties before the component has an object.
    private protected void InvalidateLayout() => (Object?.Placement as RectBox)?.Invalidate();

    private protected void Relayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        InvalidateLayout();
    }
}
