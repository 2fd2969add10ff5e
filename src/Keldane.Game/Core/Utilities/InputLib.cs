namespace Keldane;

/// <param name="isValid">Whether what was hit is ground.</param>
public readonly record struct ClickDTO(Vector3 position, bool isValid, SceneObject? hitObject);

/// <summary>What lies in the world under the pointer.</summary>
public static class InputLib
{
    private const float Reach = 200;
    private const float GroundHeight = -0.12f;

    /// <summary>How far above the pointer a dragged card lands: clear of a finger, and right under a mouse.</summary>
    public static float DragLift => Input.IsTouch ? 75 : 0;

    /// <param name="offsetZ">How far above the pointer on the screen to look.</param>
    public static ClickDTO GetTouchPos(float offsetZ = 0, bool useHitHeight = false) =>
        Cast(offsetZ, SettingsManager.LayerMaskSettings.clickLayerMask) is { } hit
            ? new ClickDTO(useHitHeight ? hit.Point : hit.Point.WithY(GroundHeight), hit.Object.Tag == Tags.Obstacle, hit.Object)
            : default;

    public static T? GetClickedObject<T>() where T : class => Cast(0, ~LayerMask.Of(Layers.Zone, Layers.Projectile))?.Object.Get<T>();

    private static RayHit? Cast(float offset, LayerMask mask) =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition + new Vector2(0, offset)), out var hit, Reach, mask)
            ? hit
            : null;
}
