/*
 * Builds a tower with the diversity effect, puts one tower of each listed schema beside it and
 * reads the resulting modifier from the firing module.
 */
namespace Keldane.DevTools;

/// <summary>Diversity is worth 5% for each other kind of tower nearby.</summary>
public sealed class DiversityModifierTests : BaseTowerTest
{
    /// <summary>
    /// The schemas must be of different kinds, and none of the main tower's own, or the expected
    /// sum is too high.
    /// </summary>
    public List<TowerSchema> TowerSchemasToBuild { get; init; } = [];

    public override string TestName => "Should handle Rune of Diversity";

    protected override IEnumerable<Scenario> Scenarios() =>
        [new("Should increase damage for each indiviual Tower", ShouldApplyLevelModifiers())];

    private IEnumerator<Wait> ShouldApplyLevelModifiers()
    {
        yield return BuildTowerWith(DamageEffectType.Diversity, "Diversity");
        List<BaseTower> towersBuilt = [];
        foreach (var schema in TowerSchemasToBuild)
        {
            yield return SpawnTower(schema);
            towersBuilt.Add(LastTower);
            yield return Wait.Seconds(0.2f);
        }

        var value = Tower.FiringModule!.FiringModifiersHandler.GetValueForModifierEnchantment(DamageEffectType.Diversity);
        // Three schemas, for example, must give 3 * 0.05 = 0.15.
        Expect("Tower should have enchantment modifier with correct value", value, TowerSchemasToBuild.Count * 0.05f);
        yield return Wait.Seconds(1);
        Sell(towersBuilt);
    }
}
