namespace Keldane.Interface;

/// <summary>Zooms the virtual camera on its object, also by the wheel and the pinch while the player may move the camera.</summary>
public sealed class VirtualCameraZoom : Component
{
    public const float ZOOM_MIN = 20;
    public const float ZOOM_MAX = 70;

    /// <summary>How quickly the view catches up with the wheel, per second.</summary>
    private const float CatchUpRate = 14;

    private float? wanted;

    public VirtualCamera VirtualCamera => Require<VirtualCamera>();

    /// <summary>Sets the angle of view, in degrees.</summary>
    public void ZoomTo(float zoomAmount) => wanted = VirtualCamera.FieldOfView = Limited(zoomAmount);

    protected override void OnFrame()
    {
        var isFree = CameraManager.InstanceOrNull is { CameraMoveState: CameraStates.FreeMove } && !Input.IsPointerOverInterface;
        if (isFree && Input.Pinch != 1) wanted = Limited((wanted ?? VirtualCamera.FieldOfView) / Input.Pinch);
        if (wanted is not { } angle) return;

        VirtualCamera.FieldOfView = Maths.Lerp(VirtualCamera.FieldOfView, angle, CatchUpRate * Clock.UnscaledDeltaTime);
    }

    private static float Limited(float angle) => Math.Clamp(angle, ZOOM_MIN, ZOOM_MAX);
}
