namespace Keldane.Towers;

/// <summary>Every death within range adds a projectile to the tower's shots for a while.</summary>
public sealed class SoulHarvesterCommand(BaseTower tower) : ProxzimityKillModifierCommand(tower)
{
    private const float StackSeconds = 15;

    protected override float EffectRadius => Tower.StatsModule.AttackRange;

    protected override void OnEnemyKilledNearby(Vector3 killPosition) => Tower.Buff(
        A.TowerBuff.WithOrigin("Soul_Harvester").WithValue(1).WithStatType(StatTypes.MultishotBonus).IsStackable(true)
            .WithDuration(StackSeconds));
}
