/*
 * Waits for the first MagneticCoins modifier, then hooks the static coin events. From then on a
 * spawned coin is collected after CollectDelay, and a collected coin shocks the enemies within
 * ShockRange. HasBeenInitialised keeps later modifiers from hooking the events again, which would
 * double both.
 */
namespace Keldane.Enemies;

/// <summary>Coins collect themselves, and each sends a share of all towers' damage through the enemies around it as lightning.</summary>
public sealed class MagneticCoinOperation(ModifiersService service) : ModifiersOperation(service)
{
    private const float CollectDelay = 1;
    private const float DamageShare = 0.1f;
    private const float ShockRange = 7.5f;

    private bool HasBeenInitialised { get; set; }

    public override void Subscribe() => Service.onNewModifiersAdded += OnNewModifiersAdded;

    public override void UnSubscribe()
    {
        Service.onNewModifiersAdded -= OnNewModifiersAdded;
        // Removing a handler that was never added does nothing, so levels without the modifier
        // need no check.
        ClickableRewardCoin.onCoinSpawned -= OnCoinSpawned;
        ClickableRewardCoin.onCoinCollected -= OnCoinCollected;
    }

    private static void OnCoinSpawned(ClickableRewardCoin coin) => Core.Promise(CollectDelay, coin.CollectCoin);

    private static void OnCoinCollected(ClickableRewardCoin coin)
    {
        var towerDamage = TowerManager.Instance.BuiltTowers.Sum(tower => (int)StatTypes.Damage.Get(tower.StatsModule));
        // Damage stats of 40 and 25.7 sum to 65, and a tenth of that is cut to 6.
        DamageEvent shock = A.DamageEvent.WithType(DamageTypes.Lightning).WithDamage((int)(towerDamage * DamageShare));
        // The list is a snapshot, as Hurt may kill an enemy while the loop runs.
        foreach (var enemy in EnemyProvider.GetEnemies().Where(enemy => enemy.Position.DistanceTo(coin.Position) <= ShockRange).ToList())
        {
            enemy.Hurt(shock);
        }
    }

    private void OnNewModifiersAdded(List<LevelModifier> added, LevelModifierSchema? schema)
    {
        if (HasBeenInitialised || !added.Exists(modifier => modifier.levelModifierTypes == LevelModifierTypes.MagneticCoins)) return;
        HasBeenInitialised = true;
        ClickableRewardCoin.onCoinSpawned += OnCoinSpawned;
        ClickableRewardCoin.onCoinCollected += OnCoinCollected;
    }
}
