/*
 * Buffs the suite's tower, equips the rune, lets the tower kill one enemy and compares the
 * recorded damage of neighbouring hits.
 */
namespace Keldane.DevTools;

/// <summary>With the rune, each hit on a weakening enemy is harder than the one before.</summary>
public sealed class RuneOfBrutalityTests : BaseItemSchemaTest
{
    public override string TestName => "Should handle Rune of Brutality";

    protected override IEnumerable<Scenario> Scenarios() => [new("Should handle Rune of Brutality correctly", ShouldApplyLevelModifiers())];

    private IEnumerator<Wait> ShouldApplyLevelModifiers()
    {
        yield return SellAndCreateTower();
        Tower.Buff(A.TowerBuff.WithStatType(StatTypes.Damage).WithValue(100).WithDuration(20));
        yield return GiveItemToTower(Tower);
        Expect("Tower has 1 modifier", AddedEffects.Count, 1);
        Expect("Tower has Brutal modifiers", AddedEffects.Contains(DamageEffectType.Brutal));

        yield return Wait.Seconds(1);
        yield return SpawnEnemy();
        // Waiting for the kill lets the whole series of hits be recorded before it is read.
        yield return Until(() => Watch.Kills > 0);
        var damages = Watch.Damages;
        // Starts at 1 because each hit is compared with its predecessor. Damages are whole numbers
        // and must strictly rise: 40, 44, 49 passes, while 40, 40 fails.
        for (var hit = 1; hit < damages.Count; hit++)
        {
            Log.Info($"Damage Hit #{hit} is {damages[hit]} and the previous is {damages[hit - 1]}");
            Expect($"Damage Hit #{hit} is greater than the previous", damages[hit] > damages[hit - 1]);
        }
    }
}
