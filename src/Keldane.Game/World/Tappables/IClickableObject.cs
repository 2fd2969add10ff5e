namespace Keldane.World;

/// <summary>A thing in the world that answers the first press on its collider.</summary>
public interface IClickableObject : IPressListener
{
    void OnClick();

    void IPressListener.OnPointerDown() => OnClick();
}
