namespace Keldane.Towers;

/// <summary>Hears of every enemy that dies near its tower, whoever killed it.</summary>
public abstract class ProxzimityKillModifierCommand(BaseTower tower) : WatchingCommand(tower)
{
    /// <summary>Before the builder's area multiplier.</summary>
    protected abstract float EffectRadius { get; }

    protected override void StartWatching() => EnemyManager.onEnemyKilled += OnEnemyKilled;

    protected override void StopWatching() => EnemyManager.onEnemyKilled -= OnEnemyKilled;

    protected abstract void OnEnemyKilledNearby(Vector3 killPosition);

    private void OnEnemyKilled(BaseAI enemy)
    {
        if (enemy.Position.DistanceTo(Tower.Position) <= EffectRadius.WithAreaModifier()) OnEnemyKilledNearby(enemy.Position);
    }
}
