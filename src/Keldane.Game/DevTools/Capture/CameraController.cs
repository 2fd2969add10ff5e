namespace Keldane.DevTools;

/// <summary>The film's four cameras, of which one is live.</summary>
public sealed class CameraController : Singleton<CameraController>
{
    public const int LivePriority = 20;
    public const float HeightStep = 2;

    public required VirtualCamera VirtualCameraDolly { get; init; }
    public required VirtualCamera VirtualCameraFixed { get; init; }
    public required VirtualCamera VirtualCameraOrbit { get; init; }
    public required VirtualCamera VirtualCameraOrbitBirdsEye { get; init; }

    public CameraType CurrentCameraType { get; private set; }

    private VirtualCamera[] Cameras => [VirtualCameraDolly, VirtualCameraFixed, VirtualCameraOrbit, VirtualCameraOrbitBirdsEye];

    private VirtualCamera Current => CurrentCameraType switch
    {
        CameraType.Dolly => VirtualCameraDolly,
        CameraType.Fixed => VirtualCameraFixed,
        CameraType.OrbitBirdsEye => VirtualCameraOrbitBirdsEye,
        _ => VirtualCameraOrbit,
    };

    /// <summary>How far the up and down keys ask to move the view in this frame.</summary>
    public static float HeightChange => Input.WasPressed(Key.Up) ? HeightStep : Input.WasPressed(Key.Down) ? -HeightStep : 0;

    public void ChangePrioCamera(CameraType type)
    {
        CurrentCameraType = type;
        foreach (var camera in Cameras) (camera.Priority, camera.Enabled) = camera == Current ? (LivePriority, true) : (-1, false);
    }

    public void SetTarget(SceneObject? target)
    {
        foreach (var camera in Cameras) camera.Follow = camera.LookAt = target;
    }

    /// <summary>Goes half of the way. A dolly camera's height is its track's.</summary>
    public void ChangeCameraHeight(float value)
    {
        if (CurrentCameraType != CameraType.Dolly) Current.FollowOffset = Current.FollowOffset.Mod(y: value / 2);
    }

    protected override void OnFrame() => ChangeCameraHeight(HeightChange);
}
