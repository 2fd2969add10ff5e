/*
 * Measures the hits of one giant-slaying tower, first on a big enemy and then on a small one. Both
 * rounds go through ExpectHits, which spawns the enemy, waits for enough hits and compares each
 * with the expected damage.
 */
namespace Keldane.DevTools;

/// <summary>A giant slayer deals 15% more to a big enemy, and plain damage to a small one.</summary>
public sealed class GiantSlayingModifierTests : BaseTowerTest
{
    public required EnemySchema BigEnemySchema { get; init; }

    public required EnemySchema SmallEnemySchema { get; init; }

    public override string TestName => "Should handle GiantSlaying modifier";

    protected override IEnumerable<Scenario> Scenarios() =>
        [new("Damage should be increases versus Big Units", ShouldApplyLevelModifiers())];

    private IEnumerator<Wait> ShouldApplyLevelModifiers()
    {
        yield return BuildTowerWith(DamageEffectType.GiantSlayer, "GiantSlaying");
        yield return Wait.For(
            ExpectHits(BigEnemySchema, hits: 2, TowerDamage * 1.15f, _ => "Damage should be 15% higher than base damage"));
        yield return Wait.For(ExpectHits(SmallEnemySchema, hits: 3, TowerDamage, hit => $"Damage #{hit} should be base damage"));
    }

    /// <summary>
    /// The enemy must live long enough to take all the hits, or the wait is never met.
    /// </summary>
    private IEnumerator<Wait> ExpectHits(EnemySchema schema, int hits, float damage, Func<int, string> describe)
    {
        EnemySpawner.SwitchEnemySchema(schema);
        yield return Wait.Seconds(1);
        yield return SpawnEnemy();
        // A fresh watch for each round keeps hits on the earlier enemy out of the list.
        var damages = new TowerWatch(Tower).Damages;
        yield return Until(() => damages.Count >= hits);
        for (var hit = 0; hit < hits; hit++) Expect(describe(hit), damages[hit], damage);
        // Clears the field, so the next round has its enemy alone.
        Enemy.Hurt(A.DamageEvent.WithDamage(9999).WithType(DamageTypes.Physical));
    }
}
