/*
 * Waits for the base class to report a kill, then casts the storm at the place of death if the
 * tower ranks highest, the cooldown is over, enemies are left and the roll succeeds.
 */
namespace Keldane.Towers;

/// <summary>The highest tower of its damage type may call down a storm where an enemy dies.</summary>
public sealed class HellStormCommand(BaseTower tower) : ProxzimityKillModifierCommand(tower)
{
    private const float Chance = 15;
    private const float CooldownSeconds = 30;

    private readonly IsHighestOfTypeHandler IsHighestOfTypeHandler = new(tower);
    /// <summary>
    /// Negative infinity lets the first storm come without a wait.
    /// </summary>
    private float readyAt = float.NegativeInfinity;

    protected override float EffectRadius => 16;

    private bool IsCoolingDown => Clock.Time < readyAt;

    protected override void StartWatching()
    {
        IsHighestOfTypeHandler.Subscribe();
        base.StartWatching();
    }

    protected override void StopWatching()
    {
        IsHighestOfTypeHandler.UnSubscribe();
        base.StopWatching();
    }

    protected override void OnEnemyKilledNearby(Vector3 killPosition)
    {
        if (!IsHighestOfTypeHandler.IsHighestLevelOfType || IsCoolingDown) return;
        // A failed roll starts no cooldown, so the next kill may roll again.
        if (EnemyProvider.GetEnemies().Count == 0 || !Core.Roll(Chance)) return;
        readyAt = Clock.Time + CooldownSeconds;
        SpawnManager.Instance.Objects.HellStormProjectileSchema
            .Cast(new AbilityCastData { CastPoint = killPosition, SkipBuilderAnimation = true });
    }
}
