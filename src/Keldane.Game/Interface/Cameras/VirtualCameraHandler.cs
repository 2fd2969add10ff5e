/*
 * Switches between virtual cameras by priority. SetVirtualCamera raises a static event, and each
 * enabled handler compares the type with its own role and sets only its own camera. A disabled
 * handler misses the call and keeps its last priority.
 */
namespace Keldane.Interface;

/// <summary>Gives the virtual camera on its object a role, and brings it forward when that role is called for.</summary>
public sealed class VirtualCameraHandler : Component
{
    public const int PRIORITY_ACTIVE = 10;
    public const int PRIORITY_INACTIVE = 1;

    public static event Action<VirtualCameraType>? onVirtualCameraChanged;

    public enum VirtualCameraType { Builder, Normal, Crafting, Preview }

    public required VirtualCameraType CameraType { get; init; }
    public VirtualCamera VirtualCamera => Require<VirtualCamera>();
    /// <summary>
    /// Created on first use and then kept, so that successive shakes share one timer.
    /// </summary>
    public VirtualCameraShaker VirtualCameraShaker => field ??= new VirtualCameraShaker(VirtualCamera);

    public static void SetVirtualCamera(VirtualCameraType type) => onVirtualCameraChanged?.Invoke(type);

    public void Shake(float duration, float intensity) => VirtualCameraShaker.Shake(duration, intensity);

    protected override void OnEnable() => onVirtualCameraChanged += OnVirtualCameraChanged;

    protected override void OnDisable() => onVirtualCameraChanged -= OnVirtualCameraChanged;

    /// <summary>
    /// A call for Crafting gives Crafting cameras 10 and the other listening ones 1.
    /// </summary>
    private void OnVirtualCameraChanged(VirtualCameraType type) =>
        VirtualCamera.Priority = type == CameraType ? PRIORITY_ACTIVE : PRIORITY_INACTIVE;
}
