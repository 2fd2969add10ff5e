/*
 * Checks a tower's life from building to sale, mostly by what its watch records while it shoots at
 * slow enemies. Each scenario begins by replacing the tower, so effects and counts of the one
 * before do not carry over. The shooting scenarios end only when their enemies are dead, which
 * leaves the field empty for the next. Upgrades and sales are heard through static events of
 * BaseTower that set two flags.
 */
namespace Keldane.DevTools;

/// <summary>What a placed tower does and reports: building, shooting, critical hits, effects, upgrades, sale and earnings.</summary>
public sealed class TowerEventTests : BaseTowerTest
{
    /// <summary>
    /// Set by the events of any tower, not just the one under test, so they mean something only
    /// after ShouldHandleUpgrades has cleared them.
    /// </summary>
    private bool upgradeWasCalled;
    private bool sellWasCalled;

    public override string TestName => "Should handle Tower-events";

    protected override void OnEnable()
    {
        base.OnEnable();
        BaseTower.onTowerUpgraded += OnTowerUpgraded;
        BaseTower.onTowerSold += OnTowerSold;
    }

    protected override void OnDisable()
    {
        BaseTower.onTowerUpgraded -= OnTowerUpgraded;
        BaseTower.onTowerSold -= OnTowerSold;
        base.OnDisable();
    }

    /// <summary>
    /// Calling these iterator methods runs none of their code yet; each body starts when its
    /// scenario is first advanced.
    /// </summary>
    protected override IEnumerable<Scenario> Scenarios() =>
    [
        new("When waiting for build-timer", ShouldWaitForBuildComplete()),
        new("Attacks enemy in range", ShouldAttackEnemiesWhenInRange()),
        new("Applies stat modifiers to attacks", ShouldApplyStatModifiersToAttacks()),
        new("Applies DOT modifiers to attacks", ShouldApplyDOTModifiersToAttacks()),
        new("Applies bouncy modifiers to attacks", ShouldApplyBouncyModifiersToAttacks()),
        new("When tower upgraded", ShouldHandleUpgrades()),
        new("Applies Money modifiers to Attacks", ShouldApplyMoneyBuffsOnKill()),
    ];

    private IEnumerator<Wait> ShouldWaitForBuildComplete()
    {
        yield return SellAndCreateTower();
        Expect("Tower was built with schema", Tower.Schema == TowerSchema);
    }

    private IEnumerator<Wait> ShouldAttackEnemiesWhenInRange()
    {
        yield return SellAndCreateTower();
        yield return Wait.EndOfFrame;
        // No enemy has been spawned yet, so a new tower must have recorded nothing.
        Expect("fireWasCalled", Watch.Attacks > 0, false);
        Expect("enemyHitWasCalled", Watch.Hits > 0, false);
        Expect("enemyLastHitWasCalled", Watch.Kills > 0, false);

        yield return SpawnSlowEnemy();
        yield return Until(() => Watch.Attacks > 0);
        // AttackSpeed serves as seconds here: one interval and a little more, for the shot to
        // reach the enemy.
        yield return Wait.Seconds(Tower.StatsModule.AttackSpeed + 0.2f);
        Expect("enemyHitWasCalled", Watch.Hits > 0);
        yield return Until(() => Watch.Kills > 0);
    }

    private IEnumerator<Wait> ShouldApplyStatModifiersToAttacks()
    {
        yield return SellAndCreateTower();
        // A chance of 100 makes each hit critical, so the damages can be compared exactly: 10 must
        // become 20.
        Tower.ApplyCondition(A.TowerBuff.WithDuration(20).WithStatType(StatTypes.CritChance).WithValue(100).Build());
        yield return SpawnSlowEnemy();
        yield return Until(() => Watch.Kills > 0);
        Expect("enemyCritWasCalled", Watch.Crits > 0);
        // Needed beside the next check, because TrueForAll is true for an empty list.
        Expect("Should have hits", Watch.Damages.Count > 0);
        Expect("All hits were crits", Watch.Damages.TrueForAll(damage => damage == TowerDamage * 2));
    }

    private IEnumerator<Wait> ShouldApplyDOTModifiersToAttacks()
    {
        yield return SellAndCreateTower();
        Tower.UpgradesModule.GainDamageEffect(DamageEffectType.DoT);
        yield return SpawnSlowEnemy();
        yield return Until(() => Watch.Damages.Count > 0);
        var debuffs = Enemy.ConditionHandler.ActiveDebuffs;
        Expect("Enemy should have a Dot effect", debuffs.Count(debuff => debuff.EffectType == DamageEffectType.DoT), 1);
        yield return Until(() => Watch.Kills > 0);
    }

    private IEnumerator<Wait> ShouldApplyBouncyModifiersToAttacks()
    {
        const int Enemies = 4;
        yield return SellAndCreateTower();
        Tower.UpgradesModule.GainDamageEffect(DamageEffectType.Bouncing);
        for (var i = 0; i < Enemies; i++)
        {
            yield return Wait.Seconds(0.1f);
            yield return SpawnSlowEnemy();
        }

        yield return Until(() => EnemyProvider.GetEnemies().Count == 0);
        yield return Wait.EndOfFrame;
        // Each attack must bounce through all four enemies, so two attacks need at least eight
        // recorded damages.
        Expect("Attacks should damage all enemies", Watch.Damages.Count >= Watch.Attacks * Enemies);
    }

    private IEnumerator<Wait> ShouldHandleUpgrades()
    {
        yield return SellAndCreateTower();

        // Only now, or the sale of the tower before would count.
        (upgradeWasCalled, sellWasCalled) = (false, false);
        // Each level multiplies the performance by 1.5: 1.5, then 1.5 * 1.5 = 2.25, then 3.375. It
        // is compared as text.
        foreach (var (level, performance) in new[] { (2, "1.5"), (3, "2.25"), (4, "3.375") })
        {
            yield return Wait.Seconds(0.5f);
            Tower.Upgrade();
            yield return Wait.Seconds(0.5f);
            Expect("upgradeWasCalled", upgradeWasCalled);
            Expect("Level", Tower.StatsModule.Level, level);
            Expect("PerformanceLevel", Tower.StatsModule.PerformanceLevel.ToText(), performance);
        }

        yield return Wait.Seconds(0.5f);
        Tower.Sell(giveRefund: true);
        yield return Wait.EndOfFrame;
        Expect("sellWasCalled", sellWasCalled);
        // The sale is reported at once, but the tower still exists a frame later and is gone only
        // after the half second below.
        Expect("TowerBuilt", Tower.Exists(), true);
        yield return Wait.Seconds(0.5f);
        Expect("TowerBuilt", Tower.Exists(), false);
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> ShouldApplyMoneyBuffsOnKill()
    {
        const int Gold = 100;
        // Taken before the tower is replaced, so the sum below holds only if selling and building
        // leave the balance as it was. From 500 the kill must lead to exactly 600.
        var startGoldAmount = StatsManager.Crystals.Value;
        yield return SellAndCreateTower();
        // The long duration keeps the buff alive until the kill, however late it comes.
        Tower.Buff(A.TowerBuff.WithDuration(999).WithStatType(StatTypes.Money).WithValue(Gold));
        yield return SpawnSlowEnemy();
        yield return Until(() => Watch.Kills > 0);
        yield return Wait.Seconds(2);
        Expect("Should have gotten gold", StatsManager.Crystals.Value, startGoldAmount + Gold);
    }

    private void OnTowerUpgraded(BaseTower tower) => upgradeWasCalled = true;

    private void OnTowerSold(BaseTower tower) => sellWasCalled = true;
}
