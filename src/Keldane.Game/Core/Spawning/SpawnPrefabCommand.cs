/*
 * Spawns from data whose template is loaded; Execute throws otherwise.
 */
namespace Keldane;

public sealed class SpawnPrefabCommand(PrefabSpawnData spawnData) : ICommand
{
    public PrefabSpawnData SpawnData { get; } = spawnData;

    public void Execute() => SpawnManager.Spawn(SpawnData);
}
