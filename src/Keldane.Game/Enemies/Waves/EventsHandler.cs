namespace Keldane.Enemies;

/// <summary>Slips extra enemies into the waves.</summary>
public abstract class EventsHandler(WavesService service) : IObserver
{
    private const string ChestMonsterId = "ENEMY_CHEST_MONSTER";
    private const float SoonestChestMonster = 3;
    private const float LatestChestMonster = 6;

    /// <summary>Raised each time a wave is sent again after a loss, so that an extra promised to the lost attempt stays away.</summary>
    private int attempt;

    /// <summary>
    /// An extra enemy belongs to the wave that is being played, now, though it may come later: the wave is not over until it has
    /// come and gone.
    /// </summary>
    public event Action<EnemySchema>? onEnemyPromised;

    /// <summary>A promised enemy is to be spawned now.</summary>
    public event Action<EnemySchema>? onEnemyInjected;

    protected WavesService WavesService { get; } = service;

    public virtual void Subscribe() => WavesService.onWaveRestarted += OnWaveRestarted;

    public virtual void UnSubscribe() => WavesService.onWaveRestarted -= OnWaveRestarted;

    /// <summary>Promises an enemy and sends it at once.</summary>
    protected void InjectEnemy(EnemySchema schema)
    {
        onEnemyPromised?.Invoke(schema);
        onEnemyInjected?.Invoke(schema);
    }

    /// <summary>So many times in a hundred, promises a chest monster to the wave now and sends it a few seconds from now.</summary>
    protected void RollForChestMonster(float chance)
    {
        if (!Core.Roll(chance) || Store.Instance.EnemyStore.GetOne(ChestMonsterId) is not { } monster) return;
        onEnemyPromised?.Invoke(monster);
        var promisedIn = attempt;
        Core.Promise(Core.Random(SoonestChestMonster, LatestChestMonster), () =>
        {
            // A stage's last wave rolls too, and a level can end while the monster is on its way: it belongs to a board in play.
            if (promisedIn == attempt && GameManager.Instance is { HasGameEnded: false, IsWavesPaused: false })
                onEnemyInjected?.Invoke(monster);
        });
    }

    private void OnWaveRestarted() => attempt++;
}

/// <summary>Injects the enemies that it is handed, and none of its own.</summary>
public class EventsAdapter(WavesService service) : EventsHandler(service)
{
    public void InjectEnemySchema(EnemySchema schema) => InjectEnemy(schema);
}
