namespace Keldane.DevTools;

/// <summary>Lets whoever is filming click on what the camera should follow.</summary>
public sealed class InteractionsController : Component
{
    protected override void OnFrame()
    {
        if (CinematicController.Instance.EventQueSchema is not { DisableClickTargeting: false } || !Input.WasPointerPressed) return;
        if (InputLib.GetClickedObject<Collider>() is { } hit) CameraController.Instance.SetTarget(hit.Object);
    }
}
