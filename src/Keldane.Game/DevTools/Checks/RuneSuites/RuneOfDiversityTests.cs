/*
 * Builds an elemental and a plain tower, works out from the rune's aura what each modifier should
 * become, and equips the rune on the elemental one. A further elemental tower, built afterwards,
 * must come under the same aura.
 */
namespace Keldane.DevTools;

/// <summary>The rune's aura strengthens elemental towers, also those built later, and weakens the others.</summary>
public sealed class RuneOfDiversityTests : BaseItemSchemaTest
{
    public required TowerSchema ElementalTowerSchema { get; init; }

    public required TowerSchema NonElementalTowerSchema { get; init; }

    public override string TestName => "Should handle Rune of Diversity";

    protected override IEnumerable<Scenario> Scenarios() =>
        [new("Should increase damage for each indiviual Tower", ShouldApplyLevelModifiers())];

    private IEnumerator<Wait> ShouldApplyLevelModifiers()
    {
        yield return SpawnTower(ElementalTowerSchema);
        var elemental = LastTower;
        yield return SpawnTower(NonElementalTowerSchema);
        var plain = LastTower;
        yield return Wait.Seconds(0.2f);
        // Both expectations are fixed before the rune acts. The bonus sums only the aura effects
        // that apply to the tower's damage type, and is added undivided: with a modifier of 1,
        // effects of 0.2 and -0.2 give 1.2 and 0.8.
        var raised = elemental.StatsModule.DamageModifier + AuraBonusFor(elemental);
        var lowered = plain.StatsModule.DamageModifier + AuraBonusFor(plain);

        yield return GiveItemToTower(elemental);
        Expect("Elemental Tower should have 1 active Aura", RuneAurasOn(elemental), 1);
        Expect("Elemental Tower has increase damage", elemental.StatsModule.DamageModifier, raised);
        Expect("Non Elemental Tower should have 1 active Auras", RuneAurasOn(plain), 1);
        Expect("Non Elemental Tower has decreased damage", plain.StatsModule.DamageModifier, lowered);

        yield return Wait.Seconds(1);
        yield return SpawnTower(ElementalTowerSchema);
        yield return Wait.EndOfFrame;
        Expect("Second Elemental Tower should have 1 active Auras", RuneAurasOn(LastTower), 1);
        // The value worked out for the first tower serves here too, because both are built from
        // the same schema.
        Expect("Second Elemental Tower has increase damage", LastTower.StatsModule.DamageModifier, raised);
        Sell(LastTower, elemental, plain);
    }
}
