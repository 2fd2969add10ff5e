namespace Keldane.World;

/// <summary>Puts one world map at a time into the menu, beginning with that of the world selected last.</summary>
public sealed class WorldSpawnHandler(WorldsManager worlds) : IObserver
{
    private const float FirstMapDelay = 0.5f;
    private const float SettleSeconds = 1;

    private AssetHandle<SceneObject>? LoadHandle { get; set; }
    private Routine? CoroutineHandle { get; set; }

    public static event Action? onInitialMapLoaded;

    /// <summary>Follows <see cref="onInitialMapLoaded"/> once the menu has had time to settle.</summary>
    public static event Action? onAllWorldsLoaded;

    public SceneObject? SpawnedWorldMap { get; private set; }

    private static SceneObject? WorldObjectContainer => Scenes.FindObject("MAP")?.Find("WorldContainer");

    public void Subscribe() => CoroutineHandle = Core.Promise(FirstMapDelay, CreateLastWorldMap);

    public void UnSubscribe() => CoroutineHandle?.Stop();

    /// <summary>Replaces the map that is shown or on its way. The callback is not called when the new one cannot be made.</summary>
    public void CreateWorldMapFor(WorldSchema world, Action? callback) =>
        Create(new AssetReference(WorldsManager.GetWorldKeyForType(world.WorldType)), callback);

    public void OnWorldExited()
    {
        worlds.SetLevelPoints([]);
        SpawnedWorldMap?.Destroy();
        SpawnedWorldMap = null;
    }

    private static void AnnounceFirstMap()
    {
        onInitialMapLoaded?.Invoke();
        Core.Promise(SettleSeconds, () => onAllWorldsLoaded?.Invoke());
    }

    private void CreateLastWorldMap()
    {
        var reference = worlds.GetReferenceForWorld(WorldsManager.LastSelectedWorldOrFirst.WorldType);
        if (reference is { IsValid: true }) Create(reference, AnnounceFirstMap);
        else Log.Error("Invalid Asset Ref");
    }

    private void Create(AssetReference reference, Action? callback)
    {
        CoroutineHandle?.Stop();
        LoadHandle?.Then(static abandoned => abandoned.Result?.Destroy());
        OnWorldExited();
        LoadHandle = Assets.Instantiate(reference, WorldObjectContainer?.Position);
        CoroutineHandle = Routine.Start(TakeWhenReady(LoadHandle, callback));
    }

    private IEnumerator<Wait> TakeWhenReady(AssetHandle<SceneObject> handle, Action? callback)
    {
        while (!handle.IsDone) yield return Wait.Frame;
        LoadHandle = null;
        if (handle.Result is not { } map)
        {
            Log.Error($"Completed With Error: {handle.Exception?.Message}");
            yield break;
        }

        SpawnedWorldMap = map;
        worlds.SetLevelPoints(map.Find("Points/Levels")?.GetAllInChildren<LevelPoint>() ?? []);
        callback?.Invoke();
    }
}
