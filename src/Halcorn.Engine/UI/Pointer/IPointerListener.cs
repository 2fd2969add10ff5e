namespace Halcorn.Engine.UI;

/// <summary>
/// A component that hears the pointer. In the interface it makes its whole box stop the pointer, and also hears what its children
/// do not listen for. In the world it needs a collider on its own object.
/// </summary>
public interface IPointerListener;

public interface IPressListener : IPointerListener
{
    void OnPointerDown();

    /// <summary>The press that began here has ended, wherever the pointer is now.</summary>
    void OnPointerUp()
    {
    }
}

public interface IClickListener : IPointerListener
{
    /// <summary>Pressed and released here, and no one took the movement between for a drag.</summary>
    void OnPointerClick();
}

/// <summary>Hears the pointer come over and leave its object, children included, pressed or not.</summary>
public interface IHoverListener : IPointerListener
{
    void OnPointerEnter();

    void OnPointerExit();
}

public interface IDragListener : IPointerListener
{
    /// <summary>Answers whether it takes a drag that has come this far; otherwise those above it are asked.</summary>
    bool OnDragBegin(Vector2 travel);

    void OnDrag(Vector2 delta);

    void OnDragEnd()
    {
    }
}

public interface IWheelListener : IPointerListener
{
    /// <summary>Answers whether it used the turn; otherwise those above it are asked, and then the world.</summary>
    bool OnWheel(float notches);
}
