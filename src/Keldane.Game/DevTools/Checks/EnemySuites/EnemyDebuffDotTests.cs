/*
 * Puts one damage-over-time debuff on a fresh enemy and follows it with an EnemyWatch, whose count
 * of health changes stands for the ticks. The watch must exist before the debuff is applied, or it
 * would miss the applied event. The checks are timed from the debuff: one tick after 1 second,
 * eight after 8.1.
 */
namespace Keldane.DevTools;

/// <summary>Damage over time raises the condition events, ticks once a second and ends on time.</summary>
public sealed class EnemyDebuffDotTests : BaseEnemyTests
{
    private const int Seconds = 8;

    public override string TestName => "Should handle Enemy dot-debuffs";

    protected override IEnumerable<Scenario> Scenarios() => [new("When affected by DoTs", TicksOnceASecond())];

    private IEnumerator<Wait> TicksOnceASecond()
    {
        yield return SpawnEnemy();
        var watch = new EnemyWatch(Enemy);
        yield return Wait.Seconds(0.5f);
        ExpectFullHealth();
        ExpectConditionEvents(watch, applied: false, removed: false);

        // Integer division drops the remainder: a life of 100 would give 12 a tick and 96 in all.
        Enemy.Debuff(new Debuff
        {
            EffectType = DamageEffectType.DoT, Duration = Seconds, DamageEvent = Hit(Enemy.Life / Seconds, DamageTypes.Fire),
        });
        yield return Wait.EndOfFrame;
        ExpectConditionEvents(watch, applied: true, removed: false);
        yield return Wait.Seconds(1);
        Expect("tickCounter", watch.LifeChanges, 1);

        yield return Wait.Seconds(Seconds - 1 + 0.1f);
        Expect("Should NOT have full health", Enemy.IsMaxLife, false);
        Expect("tickCounter", watch.LifeChanges, Seconds);
        Expect("conditionRemovedCalled", watch.WasConditionRemoved);
        KillEnemy();
    }
}
