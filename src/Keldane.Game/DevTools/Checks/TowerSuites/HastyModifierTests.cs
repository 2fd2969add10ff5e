/*
 * Lets a hasty tower shoot at a single enemy until three hits are recorded, then compares the
 * third with the second, which is still a plain one: after 10 and 10 must come 5. The enemy must
 * survive the first two hits.
 */
namespace Keldane.DevTools;

/// <summary>Every third hit of a hasty tower deals half.</summary>
public sealed class HastyModifierTests : BaseTowerTest
{
    public override string TestName => "Should handle Rune of Hasty";

    protected override IEnumerable<Scenario> Scenarios() =>
        [new("Every 3rd projectile should deal 50% less damage", ShouldApplyLevelModifiers())];

    private IEnumerator<Wait> ShouldApplyLevelModifiers()
    {
        yield return BuildTowerWith(DamageEffectType.Hasty, "Hasty");
        yield return Wait.Seconds(1);
        yield return SpawnEnemy();
        yield return Until(() => Watch.Damages.Count >= 3);
        Expect("3rd damage event should be 50% of the second one", Watch.Damages[2], Watch.Damages[1] / 2);
        yield return Until(() => Watch.Kills > 0);
    }
}
