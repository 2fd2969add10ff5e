namespace Keldane.Interface;

/// <summary>Keeps a pointer of the guide beside its button, and out of sight while that is hidden or a card is dragged.</summary>
public sealed class DirectorCenterOnButton : Component
{
    public required ElementButtonID ButtonIDTarget { get; init; }
    public Vector3 Offset { get; init; } = new(0, 160, 0);

    protected override void OnLateUpdate()
    {
        if (Object.Parent?.Box().IsShown != true || ButtonIDTarget.GetInteractable() is not ElementButton button) return;
        Position = button.Position + Offset;
        Get<CanvasGroup>()?.Alpha = button.Object.Box().IsShown && TouchManager.InstanceOrNull is not { IsDragging: true } ? 1 : 0;
    }
}
