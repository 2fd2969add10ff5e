/*
 * Ties one talent's callback to the single event that its trigger names. Subscribe picks the event
 * and passes the handler with an add and a remove action to Listen, which subscribes and keeps the
 * removal in leave for UnSubscribe. Handlers with parameters discard them, except for upgrades,
 * which are first checked against the tower. Call UnSubscribe when the talent ends, since some of
 * these events outlive the tower.
 */
using TriggerOn = Keldane.Towers.TalentEffectSchema.TriggerOn;

namespace Keldane.Towers;

/// <summary>Calls a talent whenever the event that it waits for happens to its tower or in the level.</summary>
internal sealed class TalentTrigger(BaseTower tower, TriggerOn triggerOn, Action fire) : IObserver
{
    /// <summary>
    /// Holds one removal only, so a second Subscribe would lose the first; null until something was
    /// subscribed, which makes UnSubscribe do nothing.
    /// </summary>
    private Action? leave;

    public void Subscribe()
    {
        switch (triggerOn)
        {
            case TriggerOn.Build:
            // The guard covers OnSummon only. When a guard fails here or below, no case matches
            // and the talent stays unsubscribed.
            case TriggerOn.OnSummon when tower.Schema.isSummoned:
                Listen(fire, h => tower.onTowerBuild += h, h => tower.onTowerBuild -= h);
                // A tower that already stands triggers at once; leave is set by then, so a
                // teardown during the call still unsubscribes.
                if (tower.HasBeenBuilt) fire();
                break;
            case TriggerOn.Kill:
                Listen<Action<BaseAI>>(_ => fire(), h => tower.onTowerLastHit += h, h => tower.onTowerLastHit -= h);
                break;
            case TriggerOn.Fire when tower.FiringModule is { } firing:
                Listen(fire, h => firing.onTowerFire += h, h => firing.onTowerFire -= h);
                break;
            case TriggerOn.StopFire when tower.FiringModule is { } firing:
                Listen(fire, h => firing.onTowerStopFire += h, h => firing.onTowerStopFire -= h);
                break;
            case TriggerOn.IdleEnd:
                Listen(fire, h => tower.onTowerIdleEnd += h, h => tower.onTowerIdleEnd -= h);
                break;
            case TriggerOn.Crit:
                Listen(fire, h => tower.onTowerCrit += h, h => tower.onTowerCrit -= h);
                break;
            case TriggerOn.EnemyHit:
                Listen<Action<DamageEvent>>(_ => fire(), h => tower.onTowerEnemyHit += h, h => tower.onTowerEnemyHit -= h);
                break;
            case TriggerOn.EnemyReachedEnd:
                Listen<Action<EnemySchema, Vector3, bool>>(
                    (_, _, _) => fire(), h => EnemyManager.onEnemyReachedGoal += h, h => EnemyManager.onEnemyReachedGoal -= h);
                break;
            case TriggerOn.SpellCast:
                Listen<Action<Vector3>>(_ => fire(), h => TowerBuilder.onSpellCast += h, h => TowerBuilder.onSpellCast -= h);
                break;
            case TriggerOn.WaveIncrease:
                var waves = ServiceExtensions.Get<WavesService>();
                Listen<Action<Wave>>(_ => fire(), h => waves.onWaveIncreased += h, h => waves.onWaveIncreased -= h);
                break;
            case TriggerOn.OnUpgrade:
                Listen<Action<BaseTower>>(OnTowerUpgraded, h => BaseTower.onTowerUpgraded += h, h => BaseTower.onTowerUpgraded -= h);
                break;
        }
    }

    public void UnSubscribe() => leave?.Invoke();

    private void Listen<THandler>(THandler handler, Action<THandler> add, Action<THandler> remove)
    {
        add(handler);
        // Captures the very delegate that was added, as a fresh lambda would not match on removal.
        leave = () => remove(handler);
    }

    private void OnTowerUpgraded(BaseTower upgraded)
    {
        // The event is static and reports every tower's upgrade.
        if (upgraded == tower) fire();
    }
}
