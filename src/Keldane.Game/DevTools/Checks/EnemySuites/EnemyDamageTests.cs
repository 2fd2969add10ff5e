/*
 * Deals hits of known size to a freshly spawned enemy and compares the life it lost and the number
 * of health changes. All but the damage-over-time case begin with HitAndHeal, which proves an
 * undisturbed hit and restores full health. ExpectLifeLost measures from MaxLife and not from the
 * previous check, so a case must heal between hits or add them up.
 */
namespace Keldane.DevTools;

/// <summary>Plain and critical hits, amplification, damage over time and resistance.</summary>
public sealed class EnemyDamageTests : BaseEnemyTests
{
    private const int Damage = 4;

    public override string TestName => "Should deal correct damage";

    /// <summary>
    /// A fire hit of 4 should become 5 under amplification and 2 under the resistance of 0.5. The
    /// conditions are passed as delegates because Enemy is not there until the case has spawned it.
    /// </summary>
    protected override IEnumerable<Scenario> Scenarios() =>
    [
        new("Without any debuffs", WithoutDebuffs()),
        new("With elemental amplification", UnderCondition(
            () => Enemy.Debuff(new Debuff { EffectType = DamageEffectType.Amplify, Origin = "Check", Duration = 4 }),
            fireDamage: 5,
            "Should have correct amount of health after fire amplification hit",
            "Should receive correct damage from physical hit while weak to elemental")),
        new("When affected by DoT", WithDamageOverTime()),
        new("When affected by resistance", UnderCondition(
            () => Enemy.Buff(new EnemyBuff
            {
                buffType = EnemyBuff.BuffType.Resistance, Origin = "Check", Duration = 4, BuffValue = 0.5f, DamageType = DamageTypes.Fire,
            }),
            fireDamage: 2,
            "Should have correct amount of health after fire hit with fire resistance",
            "Should receive correct damage from physical hit")),
    ];

    private IEnumerator<Wait> WithoutDebuffs()
    {
        yield return SpawnEnemy();
        var watch = new EnemyWatch(Enemy);
        // Unlike the hits made by Hit, this one names no stat provider and no enchantments.
        yield return Wait.For(HitAndHeal(A.DamageEvent.WithDamage(Damage), watch));

        Enemy.Hurt(Hit(Damage).IsCritical(true));
        // The critical hit takes 8, counted from full health, since HitAndHeal has already healed
        // the first 4.
        ExpectLifeLost("Should have correct amount of health after CRIT", 2 * Damage);
        // The plain hit, the heal and the critical hit.
        Expect("Should have received only 3 health changes", watch.LifeChanges, 3);
        KillEnemy();
    }

    /// <summary>The condition must change what a fire hit deals, and leave a physical one alone.</summary>
    private IEnumerator<Wait> UnderCondition(Action applyCondition, int fireDamage, string afterFire, string afterPhysical)
    {
        yield return SpawnEnemy();
        var watch = new EnemyWatch(Enemy);
        yield return Wait.For(HitAndHeal(Hit(Damage, DamageTypes.Fire), watch));

        yield return Wait.Seconds(1);
        // The condition lasts 4 seconds and the physical hit follows about 2 seconds later, so it
        // is still active for both hits.
        applyCondition();
        yield return Wait.Seconds(1);
        Enemy.Hurt(Hit(Damage, DamageTypes.Fire));
        yield return Wait.Seconds(1);
        ExpectLifeLost(afterFire, fireDamage);
        // Hit, heal and hit: the condition must not change the health by itself. The count is read
        // before the next heal would add to it.
        Expect("Should have received only 3 health changes", watch.LifeChanges, 3);

        Heal();
        Enemy.Hurt(Hit(Damage));
        ExpectLifeLost(afterPhysical, Damage);
        KillEnemy();
    }

    private IEnumerator<Wait> WithDamageOverTime()
    {
        const int Seconds = 6;
        yield return SpawnEnemy();
        Enemy.Debuff(new Debuff
        {
            EffectType = DamageEffectType.DoT, Duration = Seconds, DamageEvent = Hit(1, DamageTypes.Fire),
            ModifierMetaData = new() { DamageMultiplier = 0 },
        });
        yield return Wait.EndOfFrame;
        // The debuff must not tick at the moment it is applied.
        ExpectFullHealth();

        yield return Wait.Seconds(1);
        ExpectLifeLost("Should have correct amount of health after 1 tick", 1);
        Expect("Should have 1 debuff active", Enemy.ConditionHandler.ActiveDebuffs.Count, 1);
        // One second has gone by, so this leads to 6.1 seconds: six ticks of 1, with a tenth of a
        // second to spare.
        yield return Wait.Seconds(Seconds - 1 + 0.1f);
        ExpectLifeLost("Should have correct amount of health after last tick", Seconds);
        yield return Wait.Seconds(1);
        Expect("Should have 0 debuffs active", Enemy.ConditionHandler.ActiveDebuffs.Count, 0);
        KillEnemy();
    }

    /// <summary>
    /// The hit must take exactly Damage, whatever its type, and the watch must not have counted
    /// anything yet.
    /// </summary>
    private IEnumerator<Wait> HitAndHeal(DamageEvent hit, EnemyWatch watch)
    {
        yield return Wait.Seconds(1);
        ExpectFullHealth();
        Enemy.Hurt(hit);
        yield return Wait.EndOfFrame;
        ExpectLifeLost("Should have correct amount of health", Damage);
        Expect("Should have received only 1 health change", watch.LifeChanges, 1);
        Heal();
        yield return Wait.EndOfFrame;
    }

    private void Heal()
    {
        // Healing by MaxLife is enough from whatever life is left.
        Enemy.Heal(Enemy.MaxLife);
        ExpectFullHealth();
    }
}
