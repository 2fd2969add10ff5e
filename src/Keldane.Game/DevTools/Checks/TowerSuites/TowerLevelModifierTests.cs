/*
 * Checks single damage effects by installing them, building a tower and comparing what its watch
 * and the enemies show. Modifiers go in before the tower is built, since it takes them up at that
 * moment. The two overkill scenarios share their course: SpawnDyingEnemy leaves an easy kill with
 * known excess damage, and ExpectOverkillPassedOn checks that a second enemy receives that excess.
 * Where two enemies must stand close together, LineUp places them. Scenarios end when their
 * enemies are dead, so none wander into the next.
 */
using static Keldane.Enemies.DamageEffectType;

namespace Keldane.DevTools;

/// <summary>The damage effects of a level modifier reach a tower that is built under it, and act as they should.</summary>
public sealed class TowerLevelModifierTests : BaseTowerTest
{
    /// <summary>Well within the ten units that overkill pressure reaches round its tower.</summary>
    private const float ReleaseWaitingDistance = 5;

    public override string TestName => "Should handle Level Modifiers";

    protected override IEnumerable<Scenario> Scenarios() =>
    [
        new("Should apply level modifiers", ShouldApplyLevelModifiers()),
        new("Should apply overkill pressure", ShouldApplyLevelModifiers_ShouldHandleOverkillPressureRelease()),
        new("Should apply overkill spreading", ShouldApplyLevelModifiers_ShouldHandleOverkillSpread()),
        new("Should apply and trigger isolation modifier", ShouldApplyLevelModifiers_ShouldDealDamageWithIsolation()),
        new("Should apply and trigger freezing modifier", ShouldApplyLevelModifiers_ShouldDealDamageWithFreezingStrikes()),
        new("Should trigger extra strike on the 5th attack", ShouldApplyLevelModifiers_ShouldHandleExtraStrike()),
    ];

    private IEnumerator<Wait> ShouldApplyLevelModifiers()
    {
        Install(Effect(Splash), Effect(Sunder));
        yield return SellAndCreateTower();
        yield return Wait.EndOfFrame;
        // Exactly two, so the tower must hold nothing left from an earlier scenario.
        Expect("Tower has correct amount of modifiers", AddedEffects.Count, 2);
        Expect("Tower has splash modifiers", AddedEffects.Contains(Splash));
        Expect("Tower has sunder modifiers", AddedEffects.Contains(Sunder));
    }

    private IEnumerator<Wait> ShouldApplyLevelModifiers_ShouldHandleOverkillPressureRelease()
    {
        Install(Effect(OverkillPressure));
        yield return Wait.For(SpawnDyingEnemy());
        yield return Wait.Seconds(5);
        yield return SellAndCreateTower();
        Expect("Tower has 1 OverkillPressure modifier", CountOf(OverkillPressure), 1);
        yield return Until(() => Watch.Kills > 0);

        // Without range the tower cannot shoot, so only the release can hurt the second enemy. The release may come sooner than the
        // enemy would walk into its reach, by where the tower stands and the enemy came in: it waits held within the reach, though
        // not at the tower's foot, which the tower reaches even with no range.
        Tower.Buff(A.TowerBuff.WithStatType(StatTypes.AttackRange).WithValue(-100).WithDuration(10));
        yield return SpawnEnemy();
        // The height is dropped before normalizing, so the enemy stands exactly five units away on
        // the level, on the side it came from.
        Enemy.MoveHandler.Warp(Tower.Position + Tower.Object.DirectionTo(Enemy.Position).WithY(0).Normalized() * ReleaseWaitingDistance);
        Enemy.MoveHandler.Freeze();
        yield return Wait.EndOfFrame;
        yield return Wait.For(ExpectOverkillPassedOn("Second enemy should have received correct amount of accumulated damage"));
    }

    private IEnumerator<Wait> ShouldApplyLevelModifiers_ShouldHandleOverkillSpread()
    {
        // A spread of 100 passes on the whole excess, which the shared check expects.
        Install(Effect(OverkillSpread), Stat(StatTypes.OverkillSpread, 100));
        yield return Wait.For(SpawnDyingEnemy());
        var first = Enemy;
        yield return Wait.Seconds(0.55f);
        yield return SpawnEnemy();
        // Both enemies are in place before the tower exists, so its first shot already finds them
        // lined up.
        LineUp(first, Enemy);
        yield return SellAndCreateTower();
        Expect("Tower has 1 OverkillPressure modifier", CountOf(OverkillSpread), 1);
        yield return Until(() => Watch.Kills > 0);
        yield return Wait.For(ExpectOverkillPassedOn("Second enemy should have received correct amount of spread damage"));
    }

    private IEnumerator<Wait> ShouldApplyLevelModifiers_ShouldDealDamageWithIsolation()
    {
        Install(Effect(Isolation), Stat(StatTypes.Damage, 100));
        yield return SellAndCreateTower();
        yield return Wait.Seconds(0.2f);
        Expect("Tower has isolation modifiers", CountOf(Isolation), 1);

        yield return SpawnEnemy();
        yield return Until(() => Watch.DamageDone > 0);
        // A lone enemy takes half as much again: with a TowerDamage of 20, 30.
        Expect("Should have received isolation damage", Watch.DamageDone, TowerDamage * 1.5f);
        yield return Until(() => Watch.Kills > 0);

        yield return SpawnEnemy();
        var first = Enemy;
        yield return Wait.Seconds(0.15f);
        yield return SpawnEnemy();
        LineUp(first, Enemy);
        // Watch already holds the damage and the kill of the lone enemy, so the pair needs a watch
        // that starts from zero.
        var onPair = new TowerWatch(Tower);
        yield return Until(() => onPair.DamageDone > 0);
        Expect("Should not have received isolation damage", onPair.DamageDone, TowerDamage);
        yield return Until(() => onPair.Kills >= 2);
    }

    private IEnumerator<Wait> ShouldApplyLevelModifiers_ShouldDealDamageWithFreezingStrikes()
    {
        Install(Effect(Freezing));
        yield return SellAndCreateTower();
        yield return Wait.Seconds(0.2f);
        Expect("Tower has freezing modifier", CountOf(Freezing), AddedEffects.Count);

        yield return SpawnEnemy();
        yield return Until(() => Watch.Damages.Count > 0);
        yield return Wait.EndOfFrame;
        var expectedDamageWithFreeze = TowerDamage + TowerDamage;
        // The first hit counts double, so a TowerDamage of 10 must show 20.
        Expect("Should have received freezing damage", Watch.DamageDone, expectedDamageWithFreeze);

        yield return Wait.Seconds(0.16f);
        Enemy.Debuff(A.Debuff.WithDuration(4).WithEffect(Slow).WithMetaData(new() { BaseValue = 0.5f }));
        yield return Until(() => Watch.Damages.Count > 1);
        // DamageDone is a running total: 20 from the first hit and a plain 10 from the second, on
        // the slowed enemy, make 30.
        Expect("Should have received normal damage", Watch.DamageDone, TowerDamage + expectedDamageWithFreeze);
        yield return Until(() => EnemyProvider.GetEnemies().Count == 0);
    }

    private IEnumerator<Wait> ShouldApplyLevelModifiers_ShouldHandleExtraStrike()
    {
        // Must be shorter than the time between two ordinary shots, or the next one would be
        // counted as an extra strike.
        var forExtraStrike = Wait.Seconds(0.26f);
        Install(Effect(ExtraStrike));
        yield return SellAndCreateTower();
        yield return Wait.Seconds(0.2f);
        Expect("Tower has 1 extra strike modifier", CountOf(ExtraStrike), 1);

        yield return SpawnEnemies(2, 0.5f);
        yield return Until(() => Watch.Projectiles >= 5);
        yield return forExtraStrike;
        // Five shots and the extra strike make six. The next ordinary shot is the seventh
        // projectile, and the count must then stay at seven.
        Expect("Should have triggered an extra strike on the 5th", Watch.Projectiles, 6);
        yield return Until(() => Watch.Projectiles >= 7);
        yield return forExtraStrike;
        Expect("Should not have triggered an extra strike on the 7th", Watch.Projectiles, 7);
        yield return Until(() => Watch.Kills >= 2);
    }

    /// <summary>Leaves an enemy with one point of life, and no tower that could take it too early.</summary>
    private IEnumerator<Wait> SpawnDyingEnemy()
    {
        RemoveTower();
        yield return Wait.Seconds(1);
        yield return SpawnEnemy();
        // With a MaxLife of 50 it takes 49, so all but one point of the tower's first hit is
        // excess.
        Enemy.Hurt(A.DamageEvent.WithDamage(Enemy.MaxLife - 1).WithType(DamageTypes.Physical));
    }

    private IEnumerator<Wait> ExpectOverkillPassedOn(string description)
    {
        // Enemy is the second one here, and it must still be unhurt, or the loss below would not
        // be the excess alone.
        Expect("Second enemy should have full health", Enemy.Life, Enemy.MaxLife);
        yield return Until(() => Enemy.Life < Enemy.MaxLife);
        // One point of the shot went into killing the first enemy. A TowerDamage of 10.5 leaves
        // 9.5, cut to 9 because life is compared in whole points.
        Expect(description, Enemy.Life, Enemy.MaxLife - (int)(TowerDamage - 1));
        // After overkill pressure the tower has to get its range back before it can finish the
        // second enemy.
        yield return Until(() => Watch.Kills >= 2);
    }

    /// <summary>Left where it spawned, the second could come into range first, step into the shot, or be too far away.</summary>
    private void LineUp(BaseAI first, BaseAI second)
    {
        const float Gap = 3;
        var start = MazeStructure.StartPositions[0];
        // The second stands on the start tile and the first Gap units ahead of it, towards its own
        // next target, so the first must already have a MoveTarget.
        second.MoveHandler.Warp(start.Position);
        first.MoveHandler.Warp(start.Position + start.DirectionTo(first.MoveHandler.MoveTarget!.Position) * Gap);
    }
}
