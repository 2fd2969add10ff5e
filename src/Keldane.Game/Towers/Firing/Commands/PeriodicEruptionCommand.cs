/*
 * Ties the shot counter to the tower's rank: shots count only while it is the highest of its type,
 * and a lost rank pauses the count without clearing it. A full count is spent on one cast, at the
 * tower's target or else at a random enemy.
 */
namespace Keldane.Towers;

/// <summary>The highest tower of its damage type calls down fireballs with every twentieth shot.</summary>
public sealed class PeriodicEruptionCommand(BaseTower tower) : AttackCounterModifierCommand(tower)
{
    private const int TargetCounter = 20;

    private readonly IsHighestOfTypeHandler IsHighestOfTypeHandler = new(tower);

    protected override void StartWatching()
    {
        IsHighestOfTypeHandler.Subscribe();
        IsHighestOfTypeHandler.onChanged += HandleSubscribeToOnFire;
        // The event reports only later changes, so the present rank has to be applied here once.
        HandleSubscribeToOnFire(IsHighestOfTypeHandler.IsHighestLevelOfType);
    }

    protected override void StopWatching()
    {
        IsHighestOfTypeHandler.UnSubscribe();
        IsHighestOfTypeHandler.onChanged -= HandleSubscribeToOnFire;
        base.StopWatching();
    }

    protected override void HandleTowerFired()
    {
        var enemies = EnemyProvider.GetEnemies();
        // With no enemy about, the count is kept and may pass 20; the next shot that finds one
        // then casts.
        if (AttackCounter < TargetCounter || enemies.Count == 0) return;
        ResetCounter();
        var target = Tower.Target.Exists() ? Tower.Target : enemies.GetRandom()!;
        SpawnManager.Instance.Objects.EruptionFireballProjectileSchema
            .Cast(new AbilityCastData { CastPoint = target.Position, SkipBuilderAnimation = true });
    }
}
