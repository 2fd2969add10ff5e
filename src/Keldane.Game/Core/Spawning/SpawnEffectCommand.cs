namespace Keldane;

/// <summary>Plays an effect from its pool. Of the request's rotations only the Euler angles count.</summary>
public sealed class SpawnEffectCommand(AssetSpawnEvent spawnEvent) : ICommand
{
    public AssetSpawnEvent SpawnEvent { get; } = spawnEvent;

    public static void Play(Template? effect, Vector3 position, Vector3 angles = default) =>
        new SpawnEffectCommand(new AssetSpawnEvent { AssetReference = effect, Position = position, RotationValues = angles }).Execute();

    public void Execute() => SpawnManager.LoadPrefabThenSpawn(
        new PrefabSpawnData
        {
            AssetReference = SpawnEvent.AssetReference, Position = SpawnEvent.Position, Rotation = Rotations.Euler(SpawnEvent.RotationValues),
        },
        SpawnEvent.OnSpawned);
}
