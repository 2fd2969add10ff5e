/*
 * Runs two mixed cases, in which one tower of each schema faces 100 enemies, and then one case per
 * schema with several copies of that tower. Each case first sets its health scaling, then builds,
 * and ends in the inherited WorkOff. The single-tower cases also upgrade part of their row, so
 * that towers of different levels fire together.
 */
using static Keldane.Enemies.DamageEffectType;

namespace Keldane.DevTools;

/// <summary>Every tower of the catalogue at once, and then eight of each, against crowds.</summary>
public sealed class LoadTests : BaseLoadTest
{
    private const int TowersOfOneType = 8;

    public override string TestName => "Should Handle Load Tests";

    /// <summary>
    /// These calls only create iterators: no scaling is set and no tower built until the suite
    /// steps through the case, so one case's setup does not run ahead of another's.
    /// </summary>
    protected override IEnumerable<Scenario> Scenarios() =>
    [
        new("Should handle loads of units", ShouldHandleLodsOfUnits_SimpleTest()),
        new("Should handle loads of units with modifiers", ShouldHandleLodsOfUnits_WithModifiers_A()),
        .. Catalogue.Select(schema => new Scenario($"Should handle loads of {schema.Name}", ShouldHandleLodsOfUnits_SingleTower(schema))),
    ];

    private IEnumerator<Wait> ShouldHandleLodsOfUnits_SimpleTest()
    {
        SetMockedScalingService(2);
        yield return Wait.For(BuildOneOfEach());
        yield return Wait.For(WorkOff(100, 0.1f));
    }

    private IEnumerator<Wait> ShouldHandleLodsOfUnits_WithModifiers_A()
    {
        SetMockedScalingService(3.5f);
        SetMockedModifiers(new(A.LevelModifier.WithModifierType(LevelModifierTypes.HealOnDeath)
            .WithTowerBuffs([Effect(MultiShot), Effect(Sunder), Effect(Amplify), Effect(DoT)])));
        yield return Wait.For(BuildOneOfEach());
        yield return Wait.For(WorkOff(100, 0.5f));
    }

    private IEnumerator<Wait> ShouldHandleLodsOfUnits_SingleTower(TowerSchema schema)
    {
        SetMockedScalingService(1);
        for (var i = 0; i < TowersOfOneType; i++) yield return SpawnTower(schema);
        // Ranges leave out their end, so this upgrades indexes 1 to 4 and the later loop 1 and 2
        // again: two towers get two upgrades, two get one and four none. The indexes count from
        // this case's first tower because CaseComplete empties the list.
        foreach (var tower in TowersBuilt[1..5]) tower.Upgrade();
        yield return Wait.Seconds(0.5f);
        foreach (var tower in TowersBuilt[1..3]) tower.Upgrade();
        yield return Wait.For(WorkOff(20, 0.05f));
    }

    private IEnumerator<Wait> BuildOneOfEach()
    {
        foreach (var schema in Catalogue)
        {
            yield return SpawnTower(schema);
            yield return Wait.Seconds(0.2f);
        }
    }
}
