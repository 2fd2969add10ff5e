/*
 * Listens for enemy deaths between Subscribe and UnSubscribe and answers some of them with a coin
 * prefab spawned near the body. A chest monster or a boss skips the roll, but SpawnLootableCrystal
 * still decides last.
 */
namespace Keldane.Progression;

/// <summary>Drops the crystal coins that the player can tap.</summary>
public class LootHandler : IObserver
{
    private const string ChestMonsterId = "ENEMY_CHEST_MONSTER";
    private const float DropChance = 1.5f;
    private const float SureDropOffset = 2;
    private const int MostCoins = 3;

    public void Subscribe() => EnemyManager.onEnemyKilled += TrySpawnLoot;

    public void UnSubscribe() => EnemyManager.onEnemyKilled -= TrySpawnLoot;

    public void SpawnLootableCrystal(Vector3 position)
    {
        // The limit binds sure drops too: a boss killed while three coins are active leaves none.
        if (ClickableRewardCoin.ActiveCoinCount >= MostCoins) return;

        var coin = SpawnManager.Instance.Objects.LootGoldCoinReference;
        SpawnManager.LoadPrefabThenSpawn(new PrefabSpawnData { AssetReference = coin, Position = position });
    }

    private void TrySpawnLoot(BaseAI enemy)
    {
        var alwaysDrops = enemy.Schema.DB_ID == ChestMonsterId || enemy.Schema.enemyType == EnemyType.Boss;
        if (alwaysDrops || Core.Roll(DropChance))
            SpawnLootableCrystal(enemy.Position + new Vector3(alwaysDrops ? SureDropOffset : 0, 1, 0));
    }
}
