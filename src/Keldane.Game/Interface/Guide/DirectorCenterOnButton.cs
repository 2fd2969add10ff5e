namespace Keldane.Interface;

/// <summary>Keeps a pointer of the guide beside the button that it is about, wherever the window's shape puts that.</summary>
public sealed class DirectorCenterOnButton : Component
{
    public required ElementButtonID ButtonIDTarget { get; init; }
    public Vector3 Offset { get; init; } = new(0, 160, 0);

    protected override void OnLateUpdate()
    {
        if (Object.Box().IsShown && ButtonIDTarget.GetInteractable() is ElementButton button) Position = button.Position + Offset;
    }
}
