/*
 * Turns the listener calls into plain events, so code can subscribe without writing a component.
 * The interfaces are implemented whether or not anyone subscribes, so OnDragBegin's answer and
 * Ignores tell what is really heard.
 */
namespace Halcorn.Engine.UI;

/// <summary>The pointer as events, for an interface object or one with a collider. What has no subscriber passes upwards.</summary>
public sealed class PointerEvents : Component, IPressListener, IClickListener, IHoverListener, IDragListener
{
    public event Action? Down;

    public event Action? Up;

    public event Action? Clicked;

    public event Action? Entered;

    public event Action? Exited;

    public event Action? DragBegan;

    public event Action<Vector2>? Dragged;

    public event Action? DragEnded;

    void IPressListener.OnPointerDown() => Down?.Invoke();

    void IPressListener.OnPointerUp() => Up?.Invoke();

    void IClickListener.OnPointerClick() => Clicked?.Invoke();

    void IHoverListener.OnPointerEnter() => Entered?.Invoke();

    void IHoverListener.OnPointerExit() => Exited?.Invoke();

    /// <summary>
    /// Subscribing to any one of the three drag events is enough to take the drag; with none, it is
    /// refused.
    /// </summary>
    bool IDragListener.OnDragBegin(Vector2 travel)
    {
        DragBegan?.Invoke();
        return DragBegan is not null || Dragged is not null || DragEnded is not null;
    }

    void IDragListener.OnDrag(Vector2 delta) => Dragged?.Invoke(delta);

    void IDragListener.OnDragEnd() => DragEnded?.Invoke();

    /// <summary>
    /// One subscriber to Down or Up claims both halves of a press. For hover and drag types the
    /// answer is false.
    /// </summary>
    internal bool Ignores<T>() =>
        (typeof(T) == typeof(IPressListener) && Down is null && Up is null) || (typeof(T) == typeof(IClickListener) && Clicked is null);
}
