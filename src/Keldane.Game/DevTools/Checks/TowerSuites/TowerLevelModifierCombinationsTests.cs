/*
 * Tests whether mixed effects and buffs still let a tower kill a whole group. The scenarios differ
 * only in what they pass to KillsAll, which installs the modifiers, spawns the enemies with no
 * tower standing, then builds the tower and waits for the kills. Nothing is compared: a scenario
 * succeeds by reaching its kill count in time.
 */
using static Keldane.Enemies.DamageEffectType;
using static Keldane.Towers.StatTypes;

namespace Keldane.DevTools;

/// <summary>A tower with several effects and strong buffs at once kills a whole group.</summary>
public sealed class TowerLevelModifierCombinationsTests : BaseTowerTest
{
    public override string TestName => "Should handle Combinations of Level Modifiers";

    public override int TestCaseTimeout => 30;

    protected override IEnumerable<Scenario> Scenarios() =>
    [
        new("Should combine momentum and high range", ShouldApplyLevelModifiers_ShouldCombineMomentumAndHighRange()),
        new("Should combine brutal and high attack speed", ShouldApplyLevelModifiers_ShouldCombineBrutalAndHighAttackSpeed()),
        new("Should combine overkill spread and multishot bonus", ShouldApplyLevelModifiers_ShouldCombineOverkillSpreadAndMultishot()),
        new("Should combine fearless and multishot bonus", ShouldApplyLevelModifiers_ShouldCombineFearlessAndMultiShotBOnus()),
        new("Should combine many modifiers", ShouldApplyLevelModifiers_ShouldCombineManyModifiers()),
    ];

    // The enemies walk for five seconds before the tower stands, so it needs the range to reach them.
    private IEnumerator<Wait> ShouldApplyLevelModifiers_ShouldCombineMomentumAndHighRange() => KillsAll(
        [Momentum, Slow, MultiShot], [(AttackSpeed, 65), (Damage, 100), (AttackRange, 1000), (MultishotBonus, 8)], headStart: 5);

    private IEnumerator<Wait> ShouldApplyLevelModifiers_ShouldCombineBrutalAndHighAttackSpeed() =>
        KillsAll([Brutal, Slow, MultiShot], [(AttackSpeed, 50), (Damage, 50), (MultishotBonus, 8)]);

    /// <summary>
    /// The names are written in full because both static imports have an OverkillSpread, one an
    /// effect and the other a stat.
    /// </summary>
    private IEnumerator<Wait> ShouldApplyLevelModifiers_ShouldCombineOverkillSpreadAndMultishot() => KillsAll(
        [DamageEffectType.OverkillSpread, Slow], [(StatTypes.OverkillSpread, 30), (Damage, 1000), (AttackSpeed, 75), (MultishotBonus, 3)]);

    private IEnumerator<Wait> ShouldApplyLevelModifiers_ShouldCombineFearlessAndMultiShotBOnus() =>
        KillsAll([Fearless, Slow, MultiShot], [(CritChance, 200), (MultishotBonus, 8)]);

    /// <summary>
    /// A larger and denser group: 25 enemies at 0.2 seconds take about five seconds to appear,
    /// against about four for the usual eight at 0.5.
    /// </summary>
    private IEnumerator<Wait> ShouldApplyLevelModifiers_ShouldCombineManyModifiers() =>
        KillsAll([DoT, Bouncing, Slow, MultiShot], [(AttackSpeed, 50), (CritChance, 75)], enemies: 25, secondsBetween: 0.2f);

    private IEnumerator<Wait> KillsAll(
        DamageEffectType[] effects, (StatTypes Type, float Value)[] stats,
        int enemies = 8, float secondsBetween = 0.5f, float headStart = 0)
    {
        // Installed before the tower is built, because modifiers reach a tower when it is built
        // under them.
        Install([.. effects.Select(Effect), .. stats.Select(stat => Stat(stat.Type, stat.Value))]);
        // No tower may shoot while the group gathers, as kills by an old tower would be missing
        // from the new one's watch.
        RemoveTower();
        yield return SpawnEnemies(enemies, secondsBetween);
        yield return Wait.Seconds(headStart);
        yield return SellAndCreateTower();
        // Only kills by this tower count, so an enemy that gets away leaves the wait unmet.
        yield return Until(() => Watch.Kills >= enemies);
    }
}
