/*
 * Loads assets on demand, creates instances of them and counts those that are alive. The first
 * request for a reference starts the load; spawn requests that arrive meanwhile are queued and
 * served when it succeeds, and later ones spawn directly. Each instance carries an
 * AssetEventsHandler, whose events lead to RemoveAsset. That destroys the instance and, when the
 * count reaches zero, forgets the loaded asset, so the next request loads it again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Keldane;

/// <summary>Turns asset references into objects. It loads each asset once, and lets go of it with its last instance.</summary>
public sealed class AssetSpawner : Singleton<AssetSpawner>
{
    /// <summary>
    /// Filled as soon as a load starts, so having an entry does not mean that the asset is ready;
    /// check IsDone or IsLoaded.
    /// </summary>
    private readonly Dictionary<AssetReference, AssetHandle<Asset>> _asyncOperationHandles = [];
    /// <summary>
    /// Holds requests only while their asset is loading.
    /// </summary>
    private readonly Dictionary<AssetReference, Queue<AssetSpawnEvent>> _queuedSpawnRequests = [];
    /// <summary>
    /// The number of living instances for each reference. An asset that was only loaded has no
    /// count, and stays until an instance of it has come and gone.
    /// </summary>
    private readonly Dictionary<AssetReference, int> _spawnedAssets = [];

    public bool IsLoaded(AssetReference reference) => _asyncOperationHandles.GetValueOrDefault(reference) is { Status: AssetStatus.Succeeded };

    public void Spawn(AssetSpawnEvent request)
    {
        var reference = request.AssetReference;
        if (GetSpawnErrors(reference)) return;
        if (request.IsEffect) request.Rotation = Rotations.Euler(AssetSpawnEvent.EffectAngles);
        // Comes after the effect's angles, so explicit angles win over them.
        if (request.RotationValues != Vector3.Zero) request.Rotation = Rotations.Euler(request.RotationValues);

        if (!_asyncOperationHandles.TryGetValue(reference, out var handle)) LoadAsset(reference, request);
        else if (handle.IsDone) SpawnAsset(reference, request);
        else QueSpawn(reference, request);
    }

    /// <summary>Hands the asset to <see cref="AssetSpawnEvent.OnLoaded"/>, at once when it is already loaded, and spawns nothing.</summary>
    public void Load(AssetSpawnEvent request)
    {
        var reference = request.AssetReference;
        if (GetSpawnErrors(reference)) return;

        // The request is a struct and `with` changes a copy, so the caller's own request keeps its
        // PreventSpawning value.
        if (!_asyncOperationHandles.TryGetValue(reference, out var handle)) LoadAsset(reference, request with { PreventSpawning = true });
        else if (!handle.IsDone) ReportWhenDone(handle, request.OnLoaded);
        else if (handle.Exception is { } failure) Log.Info(failure.Message);
        else request.OnLoaded?.Invoke(handle.Result);
    }

    /// <summary>
    /// A Load that meets a running load waits on the handle and not in the queue, because queued
    /// requests are spawned.
    /// </summary>
    private static void ReportWhenDone(AssetHandle<Asset> handle, Action<Asset?>? onLoaded) => handle.Then(done => onLoaded?.Invoke(done.Result));

    /// <summary>
    /// True means that the request must be dropped. The attribute lets callers use the reference as
    /// non-null after a false.
    /// </summary>
    private static bool GetSpawnErrors([NotNullWhen(false)] AssetReference? reference)
    {
        if (reference is { IsValid: true }) return false;
        Log.Error(reference is null ? "Tried to spawn without assetReference" : $"Invalid Key {reference.Key}");
        return true;
    }

    private static void ReportFailure(AssetReference reference, AssetHandle<Asset> handle)
    {
        Log.Warning($"Spawn Event ({reference.Key}) was {handle.Status} - 1".WithColour(LogColours.Yellow));
        Log.Warning($"Message?: {handle.Exception?.Message}".WithColour(LogColours.Red));
        Log.Warning($"InnerException?: {handle.Exception?.InnerException}".WithColour(LogColours.Red));
    }

    private void LoadAsset(AssetReference reference, AssetSpawnEvent request) =>
        _asyncOperationHandles[reference] = Assets.Load<Asset>(reference).Then(handle =>
        {
            if (handle.Result is { } asset) OnAssetLoaded(reference, request, asset);
            else ReportFailure(reference, handle);
        });

    private void QueSpawn(AssetReference reference, AssetSpawnEvent request)
    {
        if (!_queuedSpawnRequests.TryGetValue(reference, out var queue)) _queuedSpawnRequests[reference] = queue = [];
        queue.Enqueue(request);
    }

    private void OnAssetLoaded(AssetReference reference, AssetSpawnEvent request, Asset asset)
    {
        // The first request is served before the queue: if A starts the load and B and C arrive
        // during it, the order is A, B, C. When A only wanted the asset, B and C are still
        // spawned.
        request.OnLoaded?.Invoke(asset);
        if (!request.PreventSpawning) SpawnAsset(reference, request);
        if (!_queuedSpawnRequests.Remove(reference, out var queue)) return;
        foreach (var waiting in queue) SpawnAsset(reference, waiting);
    }

    private void SpawnAsset(AssetReference reference, AssetSpawnEvent request)
    {
        // A request made with `default` skips the struct's initialisers and has an all-zero
        // quaternion, which is not a rotation.
        var rotation = request.Rotation == default ? Quaternion.Identity : request.Rotation;
        Assets.Instantiate(reference, request.Position, rotation).Then(handle =>
        {
            if (handle.Result is { } instance) OnAssetSpawned(reference, request, instance);
        });
    }

    private void OnAssetSpawned(AssetReference reference, AssetSpawnEvent request, SceneObject instance)
    {
        _spawnedAssets[reference] = _spawnedAssets.GetValueOrDefault(reference) + 1;
        var handler = instance.Add(new AssetEventsHandler { SpawnEvent = request });
        // Unless the request keeps disabled instances, switching one off removes it for good. With
        // KeepOnDisable only its destruction counts.
        if (!request.KeepOnDisable) handler.onDisable += RemoveAsset;
        handler.onDestroyed += RemoveAsset;
        // Comes last, so that a callback which disables or destroys the instance at once finds the
        // count and the handlers in place.
        request.OnSpawned?.Invoke(instance);
    }

    private void RemoveAsset(AssetSpawnEvent request, AssetEventsHandler handler)
    {
        // Both handlers go before Destroy, which can raise these events itself. A second pass
        // would call OnRemoved again and count the same instance down twice.
        handler.onDisable -= RemoveAsset;
        handler.onDestroyed -= RemoveAsset;
        request.OnRemoved?.Invoke();
        handler.Object.Destroy();

        var reference = request.AssetReference!;
        // With two instances, the first removal leaves 1 and keeps the asset, and the second
        // reaches 0 and drops the handle.
        if (--_spawnedAssets[reference] == 0 && IsLoaded(reference)) _asyncOperationHandles.Remove(reference);
    }
}
