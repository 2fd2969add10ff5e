/*
 * Equips the rune on one of two towers and checks that both gain the aura's bonus, while the
 * bearer also pays the rune's damage penalty. It then sells the bearer and checks that the
 * neighbour falls back to its starting modifier.
 */
namespace Keldane.DevTools;

/// <summary>The rune's aura strengthens the towers around, at a cost to its own, and ends with its tower.</summary>
public sealed class RuneOfPowerTests : BaseItemSchemaTest
{
    public required TowerSchema TowerWithAura { get; init; }

    public required TowerSchema TowerWithoutAura { get; init; }

    public override string TestName => "Should handle Rune of Power";

    protected override IEnumerable<Scenario> Scenarios() => [new("Should handle Rune of Power correctly", ShouldApplyLevelModifiers())];

    private IEnumerator<Wait> ShouldApplyLevelModifiers()
    {
        yield return SpawnTower(TowerWithAura);
        var bearer = LastTower;
        yield return SpawnTower(TowerWithoutAura);
        var neighbour = LastTower;
        yield return Wait.Seconds(0.2f);
        var baseModifier = neighbour.StatsModule.DamageModifier;
        // Takes the bonus for the bearer's damage type and the neighbour's starting modifier, yet
        // serves both towers below, so the two schemas must agree in both respects.
        var raised = AuraBonusFor(bearer) + baseModifier;
        var penalty = GetTowerBuffsFromItem(StatTypes.Damage).FirstOrDefault()?.BuffValue ?? 0;

        yield return GiveItemToTower(bearer);
        Expect("Aura Tower should have 1 active Aura", bearer.ActiveAuras.Count, 1);
        // The penalty is a percentage, the bonus a fraction: a start of 1, a bonus of 0.2 and a
        // penalty of -30 give 0.9.
        Expect("Aura Tower should be affected by penalty", bearer.StatsModule.DamageModifier, raised + penalty / 100);
        Expect("Aura Tower should have 1 active Aura", RuneAurasOn(neighbour), 1);
        Expect("Non Aura Tower has increased damage", neighbour.StatsModule.DamageModifier, raised);

        yield return Wait.Seconds(1);
        Sell(bearer);
        yield return Wait.Seconds(1);
        Expect("Non Aura Tower should no longer have increased damage", neighbour.StatsModule.DamageModifier, baseModifier);
        // Counts auras from any source, not just the rune's, so the neighbour must be under none
        // at all.
        Expect("Aura Tower should have 0 active Auras", neighbour.ActiveAuras.Count, 0);
        Sell(neighbour);
    }
}
