/*
 * Slows a fresh enemy and compares its speed with FullSpeed, the original speed that its move
 * handler keeps. One case follows a single slow from start to end along with its condition events;
 * the other applies three slows of different strength while the earlier ones still run. Slow
 * applies the debuff at once and returns a wait, which the case must yield before it checks the
 * speed.
 */
namespace Keldane.DevTools;

/// <summary>A slow cuts the speed by its value, only the strongest counts, and the speed comes back when they end.</summary>
public sealed class EnemyDebuffSlowTests : BaseEnemyTests
{
    private const float Seconds = 6;

    public override string TestName => "Should handle Enemy slow-debuffs";

    protected override IEnumerable<Scenario> Scenarios() =>
        [new("When affected by slows", OneSlow()), new("When affected by greater slows", SeveralSlows())];

    private IEnumerator<Wait> OneSlow()
    {
        yield return SpawnEnemy();
        var watch = new EnemyWatch(Enemy);
        yield return Wait.Seconds(1);
        ExpectAsText("Move-speed should be original", Enemy.MoveSpeed, FullSpeed);
        ExpectConditionEvents(watch, applied: false, removed: false);

        yield return Slow(0.5f);
        Expect("Move-speed should be reduced by 50%", Enemy.MoveSpeed, FullSpeed * 0.5f);
        ExpectConditionEvents(watch, applied: true, removed: false);

        yield return Wait.Seconds(Seconds + 0.5f);
        Expect("Move-speed should be original again", Enemy.MoveSpeed, FullSpeed);
        Expect("conditionRemovedCalled", watch.WasConditionRemoved);
        KillEnemy();
    }

    private IEnumerator<Wait> SeveralSlows()
    {
        yield return SpawnEnemy();
        yield return Wait.Seconds(1);
        ExpectAsText("Move-speed should be original", Enemy.MoveSpeed, FullSpeed);

        yield return Slow(0.5f);
        ExpectAsText("Move-speed should be reduced by 50%", Enemy.MoveSpeed, FullSpeed * 0.5f);
        yield return Slow(0.65f);
        // Slows neither add up nor multiply: after 0.5 and 0.65 the enemy keeps 0.35 of its speed,
        // not 0.175.
        ExpectAsText("Move-speed should be reduced by 65%", Enemy.MoveSpeed, FullSpeed * 0.35f);
        yield return Slow(0.25f);
        ExpectAsText("Move-speed should still be reduced by 65%", Enemy.MoveSpeed, FullSpeed * 0.35f);

        // The slows began within a few frames of each other and last 6 seconds each, so all three
        // have run out by now.
        yield return Wait.Seconds(Seconds + 0.05f);
        Expect("Should have no debuffs left", Enemy.ConditionHandler.ActiveDebuffs.Count, 0);
        ExpectAsText("Move-speed should be original again", Enemy.MoveSpeed, FullSpeed);
        KillEnemy();
    }

    /// <summary>
    /// The share is the part of the speed taken away, so 0.25 would leave 0.75.
    /// </summary>
    private Wait Slow(float share)
    {
        Enemy.Debuff(new Debuff { EffectType = DamageEffectType.Slow, Duration = Seconds, ModifierMetaData = new() { BaseValue = share } });
        return Wait.EndOfFrame;
    }
}
