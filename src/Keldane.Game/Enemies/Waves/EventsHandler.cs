namespace Keldane.Enemies;

/// <summary>Slips extra enemies into the waves.</summary>
public abstract class EventsHandler(WavesService service) : IObserver
{
    private const string ChestMonsterId = "ENEMY_CHEST_MONSTER";
    private const float SoonestChestMonster = 3;
    private const float LatestChestMonster = 6;

    public event Action<EnemySchema>? onEnemyInjected;

    protected WavesService WavesService { get; } = service;

    public virtual void Subscribe() { }

    public virtual void UnSubscribe() { }

    protected void InjectEnemy(EnemySchema schema) => onEnemyInjected?.Invoke(schema);

    /// <summary>So many times in a hundred, sends a chest monster a few seconds from now.</summary>
    protected void RollForChestMonster(float chance)
    {
        if (!Core.Roll(chance) || Store.Instance.EnemyStore.GetOne(ChestMonsterId) is not { } monster) return;
        Core.Promise(Core.Random(SoonestChestMonster, LatestChestMonster), () =>
        {
            // A stage's last wave rolls too, and a level can end while the monster is on its way: it belongs to a board in play.
            if (GameManager.Instance is { HasGameEnded: false, IsWavesPaused: false }) InjectEnemy(monster);
        });
    }
}

/// <summary>Injects the enemies that it is handed, and none of its own.</summary>
public class EventsAdapter(WavesService service) : EventsHandler(service)
{
    public void InjectEnemySchema(EnemySchema schema) => InjectEnemy(schema);
}
