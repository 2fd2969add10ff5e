/*
 * Measures one tower's damage modifier before and after equipping the rune, and checks the change
 * against the rune's own buffs.
 */
namespace Keldane.DevTools;

/// <summary>The rune trades damage for one more shot.</summary>
public sealed class RuneOfChaosTests : BaseItemSchemaTest
{
    public required TowerSchema TowerSchemaToBuild { get; init; }

    public override string TestName => "Should handle Rune of Chaos";

    protected override IEnumerable<Scenario> Scenarios() => [new("Should handle Rune of Chaos correctly", ShouldApplyLevelModifiers())];

    private IEnumerator<Wait> ShouldApplyLevelModifiers()
    {
        yield return SpawnTower(TowerSchemaToBuild);
        yield return Wait.Seconds(0.2f);
        var stats = LastTower.StatsModule;
        // Must be read before the rune is equipped, or the expected value would count its effect
        // twice.
        var baseModifier = stats.DamageModifier;

        yield return GiveItemToTower(LastTower);
        var percent = GetTowerBuffsFromItem(StatTypes.Damage).Sum(buff => buff.BuffValue);
        // Buff values are percentages, the modifier a fraction: buffs adding up to -20 turn a
        // modifier of 1 into 0.8.
        Expect("Tower should have reduced damage", stats.DamageModifier, percent / 100 + baseModifier);
        Expect("Tower should have increased MultishotBonus", (int)stats.GetStat(StatTypes.MultishotBonus), 1);
        yield return Wait.Seconds(1);
        Sell(LastTower);
    }
}
