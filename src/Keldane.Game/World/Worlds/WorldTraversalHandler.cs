namespace Keldane.World;

/// <summary>Takes the player, and the camera, onto a world's map and off it again.</summary>
public sealed class WorldTraversalHandler(WorldsManager worlds, WorldSpawnHandler maps) : IObserver
{
    private const float MoveSeconds = 0.5f;
    private const int SettlingPasses = 2;

    private Routine? pendingRemoval;

    public static event Action<WorldSchema>? onWorldEntered;
    public static event Action? onWorldExited;

    public void Subscribe() => WorldSpawnHandler.onInitialMapLoaded += MoveCameraToOrigin;

    public void UnSubscribe() => WorldSpawnHandler.onInitialMapLoaded -= MoveCameraToOrigin;

    public void EnterWorld(Action? callback = null)
    {
        // Entering releases the old map itself; a removal still pending would take the new one.
        pendingRemoval?.Stop();
        maps.CreateWorldMapFor(worlds.CurrentWorld, () =>
        {
            MoveCameraToOrigin();
            callback?.Invoke();
            onWorldEntered?.Invoke(worlds.CurrentWorld);
        });
    }

    public void ExitWorld()
    {
        CameraManager.Instance.SetCameraLocked();
        pendingRemoval?.Stop();
        pendingRemoval = Core.Promise(MoveSeconds, maps.OnWorldExited);
        onWorldExited?.Invoke();
    }

    private void MoveCameraToOrigin()
    {
        var camera = CameraManager.Instance;
        var origin = worlds.GetWorldMapCameraOrigin();
        camera.SetCameraLocked();
        camera.MoveToPos(origin, () => SettleClearOfTheMenu(origin, origin, SettlingPasses), MoveSeconds);
    }

    // The labels can only be measured where the camera has come to rest, so a view that would leave one under the menu eases on after;
    // the labels grow and shrink a little as it moves, so it looks again once there.
    private void SettleClearOfTheMenu(Vector3 origin, Vector3 target, int passes)
    {
        var camera = CameraManager.Instance;
        var shift = camera.CameraMoveRig is { } rig && maps.SpawnedWorldMap is { } map && HUDManager.Instance is HUDMenuManager menu
            ? MapFraming.Shift(camera.mainCamera, origin, Room(rig), Covers(menu.MapCovers), Labels(map))
            : Vector3.Zero;
        var next = target + shift;
        if (shift != Vector3.Zero && passes > 0) camera.MoveToPos(next, () => SettleClearOfTheMenu(origin, next, passes - 1), MoveSeconds);
        else camera.SetCameraFreeMove();
    }

    private static MapRoom Room(CameraMoveRig rig) => new(
        rig.upLimit - rig.Position.X, rig.Position.X - rig.downLimit, rig.leftLimit - rig.Position.Z, rig.Position.Z - rig.rightLimit);

    // What is painted: a part that only places others, such as the row of balances or a screen that fills the window, covers nothing itself.
    private static List<Rect> Covers(List<SceneObject> parts) =>
    [
        .. parts.SelectMany(part => part.GetAllInChildren<Image>()).Select(image => image.Object.Get<RectBox>())
            .Where(box => box is { IsShown: true }).Select(box => box!.ScreenRect).Where(rect => !rect.IsEmpty),
    ];

    private static List<Canvas> Labels(SceneObject map) =>
        [.. map.GetAllInChildren<Canvas>().Where(canvas => canvas.IsInWorld && canvas.Object.IsActive)];
}
