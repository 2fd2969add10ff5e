namespace Keldane;

/// <summary>Sits on a spawned instance and tells the spawner when it goes.</summary>
public sealed class AssetEventsHandler : Component
{
    public event Action<AssetSpawnEvent, AssetEventsHandler>? onDisable;

    public event Action<AssetSpawnEvent, AssetEventsHandler>? onDestroyed;

    public required AssetSpawnEvent SpawnEvent { get; init; }

    protected override void OnDisable() => onDisable?.Invoke(SpawnEvent, this);

    protected override void OnDestroy() => onDestroyed?.Invoke(SpawnEvent, this);
}
