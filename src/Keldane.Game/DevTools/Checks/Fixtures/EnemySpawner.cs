/*
 * Requests enemies at random start points of the map and hands them over once they exist. SpawnOne
 * goes through SpawnNumber, which calls LoadAsset once per enemy and then waits through the suite
 * until enough spawn callbacks have arrived. In each callback the enemy passes through Pipe and
 * then OnSpawned, before the caller sees it.
 */
namespace Keldane.DevTools;

/// <summary>Puts enemies at the map's start points for a suite, whose case fails if one does not come.</summary>
public sealed class EnemySpawner(BaseTest suite, AssetReference assetReference, EnemySchema enemySchema)
{
    private const float Scatter = 3;

    public AssetReference AssetReference { get; } = assetReference;

    public EnemySchema EnemySchema { get; private set; } = enemySchema;

    /// <summary>Applied to every enemy before it is brought to life.</summary>
    public Func<BaseAI, BaseAI>? EnemyPipe { get; init; }

    public void SwitchEnemySchema(EnemySchema schema) => EnemySchema = schema;

    /// <summary>
    /// Indexing the first enemy is sound because SpawnNumber calls back only after its list holds
    /// at least one.
    /// </summary>
    public IEnumerator<Wait> SpawnOne(Action<BaseAI>? callback = null) => SpawnNumber(1, 0, enemies => callback?.Invoke(enemies[0]));

    public IEnumerator<Wait> SpawnNumber(int desiredCount, float delayBetween, Action<List<BaseAI>>? callback = null)
    {
        List<BaseAI> enemies = [];
        for (var i = 0; i < desiredCount; i++)
        {
            LoadAsset(enemies.Add);
            if (delayBetween > 0) yield return Wait.Seconds(delayBetween);
        }

        // The callbacks fill the list, perhaps after the loop has ended. If the wait runs out, the
        // suite breaks the case off and the callback below never runs.
        yield return suite.Until(() => enemies.Count >= desiredCount, "an enemy to spawn");
        callback?.Invoke(enemies);
    }

    public BaseAI Pipe(BaseAI enemy) => EnemyPipe?.Invoke(enemy) ?? enemy;

    public void LoadAsset(Action<BaseAI>? enemySpawnedCallback)
    {
        var offset = new Vector3(Core.Random(-Scatter, Scatter), 1, Core.Random(-Scatter, Scatter));
        var start = MapProvider.GetStructure().StartPositions.GetRandom() ?? throw new InvalidOperationException("The map has no start.");
        AssetSpawner.Instance.Spawn(new AssetSpawnEvent
        {
            AssetReference = AssetReference,
            Position = start.Position + offset,
            OnSpawned = spawned =>
            {
                // EnemySchema is read on arrival, so a switch also reaches enemies requested
                // earlier but not yet delivered.
                var enemy = Pipe(spawned.Require<BaseAI>()).OnSpawned(EnemySchema);
                enemySpawnedCallback?.Invoke(enemy);
            },
        });
    }
}
