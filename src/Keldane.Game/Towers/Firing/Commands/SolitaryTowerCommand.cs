/*
 * Keeps one long buff running on its tower while no neighbour is found within the radius. A tower
 * built or sold elsewhere schedules a recheck two frames later, which starts or ends the buff only
 * when its running state disagrees with the neighbour count.
 */
namespace Keldane.Towers;

/// <summary>Buffs a tower for as long as no other stands near it.</summary>
public sealed class SolitaryTowerCommand(BaseTower tower) : WatchingCommand(tower)
{
    private const float Radius = 14;
    private const float Forever = 9999;
    private const int FramesToSettle = 2;

    private TowerBuff? ActiveSolitaryBuff;

    protected override void StartWatching()
    {
        UpdateBuff();
        BuildingManager.onTowerBuilt += UpdateBuffSoon;
    }

    protected override void StopWatching() => BuildingManager.onTowerBuilt -= UpdateBuffSoon;

    protected override void OnOtherTowerSold(BaseTower other) => UpdateBuffSoon(other);

    // By then the tower manager has heard of the change too.
    private void UpdateBuffSoon(BaseTower changed) => Core.WaitFrames(FramesToSettle, UpdateBuff);

    private void UpdateBuff()
    {
        // A recheck scheduled before the command unsubscribed still arrives, and without this test
        // could buff a tower that has lost the effect.
        if (HasUnSubscribed) return;
        var isSolitary = NeighboursWithin(Radius).Count == 0;
        var isBuffed = ActiveSolitaryBuff is { IsRunning: true };
        if (isSolitary && !isBuffed) Tower.Buff(ActiveSolitaryBuff ??= CreateBuff());
        else if (!isSolitary && isBuffed) ActiveSolitaryBuff!.EndCondition(false);
    }

    private TowerBuff CreateBuff()
    {
        var tuning = Tower.UpgradesModule.ModifierMetaDatas.For(DamageEffectType.Solitary);
        return A.TowerBuff.WithOrigin("Solitary").WithDuration(Forever)
            .WithValue(tuning?.BaseValue ?? 0).WithStatType(tuning?.StatType ?? StatTypes.AttackRange);
    }
}
