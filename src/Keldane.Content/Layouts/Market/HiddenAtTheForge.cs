namespace Keldane.Content;

/// <summary>Switches its object's canvas off while the camera is down at a forge, so that the scene there is seen bare.</summary>
internal sealed class HiddenAtTheForge : Component
{
    private bool isHiding;

    protected override void OnEnable() => VirtualCameraHandler.onVirtualCameraChanged += OnCameraChanged;

    protected override void OnDisable() => VirtualCameraHandler.onVirtualCameraChanged -= OnCameraChanged;

    private void OnCameraChanged(VirtualCameraHandler.VirtualCameraType role)
    {
        var isAtForge = role == VirtualCameraHandler.VirtualCameraType.Crafting;
        var canvas = Require<Canvas>();
        if (isAtForge ? !canvas.Enabled : !isHiding) return;
        (isHiding, canvas.Enabled) = (isAtForge, !isAtForge);
    }
}
