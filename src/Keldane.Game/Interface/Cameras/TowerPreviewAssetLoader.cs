/*
 * Requests the asset on the first enable; once it has spawned, Place moves it to the container and
 * parents it there.
 */
namespace Keldane.Interface;

/// <summary>Spawns an asset into a container the first time that it is enabled.</summary>
public sealed class TowerPreviewAssetLoader : Component
{
    public AssetReference? Asset { get; init; }
    public SceneObject container { get => field ?? Object; init; }
    public bool HasBeenLoaded { get; private set; }

    protected override void OnEnable()
    {
        if (HasBeenLoaded) return;

        // Set before the asset is checked or spawned, so it records the attempt: without a valid
        // Asset, later enables still do nothing.
        HasBeenLoaded = true;
        if (Asset is not { IsValid: true }) return;

        AssetSpawner.Instance.Spawn(
            new() { AssetReference = Asset, Position = container.Position, KeepOnDisable = true, OnSpawned = Place });
    }

    private void Place(SceneObject spawned)
    {
        spawned.Position = container.Position;
        spawned.SetParent(container);
    }
}
