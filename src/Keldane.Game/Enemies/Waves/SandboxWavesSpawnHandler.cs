namespace Keldane.Enemies;

/// <summary>Spawns what the player asks for in the sandbox.</summary>
public sealed class SandboxWavesSpawnHandler(WavesService service) : SpawnAdapter(service)
{
    /// <summary>Applies to the enemies spawned from now on.</summary>
    public bool IsEnemiesImmortal { get; set; }

    public void SpawnEnemy(EnemyType type, int spawnCount) =>
        Routine.Start(HandleSpawnEnemies(Enumerable.Repeat(type, Math.Max(spawnCount, 0))));

    protected override void Modify(BaseAI enemy) => enemy.IsImmortal = IsEnemiesImmortal;
}
