namespace Keldane.World;

/// <summary>Takes the player, and the camera, onto a world's map and off it again.</summary>
public sealed class WorldTraversalHandler(WorldsManager worlds, WorldSpawnHandler maps) : IObserver
{
    private const float MoveSeconds = 0.5f;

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
        camera.SetCameraLocked();
        camera.MoveToPos(worlds.GetWorldMapCameraOrigin(), camera.SetCameraFreeMove, MoveSeconds);
    }
}
