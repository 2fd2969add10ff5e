/*
 * Checks how debuffs and buffs on an enemy combine, renew, tick and end. Each test takes an enemy
 * from its own Arena, applies conditions, runs game time to just beyond the moment of interest and
 * compares life, pace or visible markers with sums worked out by hand. The waits add up within a
 * test, so changing one shifts every later check.
 */
using static Keldane.Enemies.DamageEffectType;
using static Keldane.Enemies.DamageTypes;
using static Keldane.Tests.Arena;

namespace Keldane.Tests;

public sealed class ConditionTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// A slow of 0.9 would leave a pace of 0.1, but a small enemy is held at 0.25 and a boss at
    /// 0.75.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Small, 0.5f, 0.5f)]
    [InlineData(EnemyType.Small, 0.9f, 0.25f)]
    [InlineData(EnemyType.Boss, 0.9f, 0.75f)]
    public void The_strongest_slow_counts_down_to_the_floor_of_the_enemys_size(EnemyType size, float slow, float expected)
    {
        var enemy = _arena.Dummy(size: size);
        Inflict(enemy, Slow, seconds: 1, slow);
        // The weaker slow lasts longer. It adds nothing beside the first, sets the pace at 0.8
        // once that ends after one second, and is gone after two.
        Inflict(enemy, Slow, seconds: 2, 0.2f);

        Assert.Equal(expected, Pace(enemy));
        _arena.Run(1.1f);
        Assert.Equal(0.8f, Pace(enemy));
        _arena.Run(1);
        Assert.Equal(1, Pace(enemy));
    }

    [Fact]
    public void A_stun_holds_for_two_seconds_and_cannot_be_repeated_for_fifteen()
    {
        var enemy = _arena.Walker();
        _arena.Run(0.2f);
        // Nine seconds are asked for, so release after two shows the limit at work.
        Inflict(enemy, Stun, seconds: 9);
        var stunnedAt = enemy.Position;

        _arena.Run(1.9f);
        Assert.Equal(stunnedAt, enemy.Position);
        Assert.Equal(["Stunned"], Markers(enemy));
        _arena.Run(0.5f);
        Assert.NotEqual(stunnedAt, enemy.Position);

        // Stops the enemy from walking on to the end of the way during the long wait.
        enemy.MoveHandler.NavAgent.Enabled = false;
        // This makes about 14.4 seconds since the stun, so a new one is refused. One second later,
        // at 15.4, it is accepted, which also shows that the refusal did not restart the count.
        _arena.Run(12);
        Assert.False(Inflict(enemy, Stun).IsRunning);
        _arena.Run(1);
        Assert.True(Inflict(enemy, Stun).IsRunning);
    }

    [Fact]
    public void A_towers_second_hit_renews_its_debuff_and_another_towers_adds_one()
    {
        // A multiplier of -0.75 leaves a quarter of the shot's 100, so each tick takes 25.
        var burn = new ModifierMetaData { EffectType = DoT, Duration = 2, DamageMultiplier = -0.75f };
        var (first, second, enemy) = (_arena.Tower(Fire, burn), _arena.Tower(Fire, burn), _arena.Dummy());

        Shoot(first, enemy);
        _arena.Run(1.5f);
        Shoot(first, enemy);
        Shoot(second, enemy);
        Assert.Equal(2, enemy.ConditionHandler.ActiveDebuffs.Count);

        _arena.Run(5);
        // Three shots of 100 come first. The first tower's burn ticks once before its renewal at
        // 1.5 seconds and twice after it, and the second tower's burn ticks twice, which makes 300
        // + 125 = 425.
        Assert.Equal(3 * 100 + (3 + 2) * 25, Life - enemy.Life);
        Assert.Empty(enemy.ConditionHandler.ActiveDebuffs);
    }

    [Fact]
    public void Only_a_critical_hit_leaves_a_fatal_wound_and_its_ticks_are_critical()
    {
        var tower = _arena.Tower(Physical, new ModifierMetaData { EffectType = FatalCrits, Duration = 1, DamageMultiplier = -0.5f });
        var enemy = _arena.Dummy();

        Shoot(tower, enemy);
        Assert.Empty(enemy.ConditionHandler.ActiveDebuffs);
        Shoot(tower, enemy, critical: true);
        _arena.Run(1.1f);
        // The plain shot takes 100 and the critical one 200. The single tick is half of 100,
        // doubled for being critical.
        Assert.Equal(100 + 200 + 100, Life - enemy.Life);
    }

    [Fact]
    public void Damage_over_time_needs_no_tower_and_a_last_tick_that_kills_announces_no_end()
    {
        var enemy = _arena.Dummy(life: 200);
        var ended = 0;
        enemy.onConditionRemoved += _ => ended++;
        enemy.Debuff(A.Debuff.WithEffect(DoT).WithDamage(A.DamageEvent.WithDamage(100)));

        _arena.Run(3.1f);
        // Three ticks of 50 have fallen by now, and the fourth takes the last 50 and kills.
        Assert.Equal(50, enemy.Life);
        _arena.Run(2);
        Assert.Equal((0, 0), (enemy.Life, ended));
    }

    [Fact]
    public void A_marker_stays_exactly_while_some_debuff_shows_it()
    {
        var enemy = _arena.Walker();
        Inflict(enemy, DoT, seconds: 1, type: Fire);
        Inflict(enemy, DoT, seconds: 2, type: Chaos);
        Inflict(enemy, Amplify, seconds: 1);
        Inflict(enemy, Sunder, seconds: 2);
        // The body has not loaded yet, so the markers below must also appear for debuffs that came
        // before it.
        Assert.False(enemy.VisualHandler.HasLoadedBody);

        _arena.Run(0.5f);
        // The order is that of the marker objects in their container, not that of the debuffs.
        Assert.Equal(["Amplify", "DOT_Fire", "DOT_Chaos"], Markers(enemy));
        _arena.Run(1);
        // Amplify itself has ended, but Sunder shows the same marker for another half second.
        Assert.Equal(["Amplify", "DOT_Chaos"], Markers(enemy));
        _arena.Run(1);
        Assert.Empty(Markers(enemy));
    }

    [Fact]
    public void Buffs_heal_hasten_harden_and_ward_until_they_end()
    {
        var enemy = _arena.Dummy(life: 1000);
        Hit(enemy, 700);
        Inflict(enemy, HealingPower, seconds: 2, value: -0.5f);
        Inflict(enemy, ResistanceModifier, seconds: 2, value: -0.25f, Fire);
        // A tenth of 1000 life is 100 a tick, which the halved healing power cuts to 50.
        enemy.Buff(Buff(EnemyBuff.BuffType.Healing, 0.1f));
        enemy.Buff(Buff(EnemyBuff.BuffType.MoveSpeed, 0.5f));
        enemy.Buff(Buff(EnemyBuff.BuffType.Resistance, 0.5f));
        enemy.Buff(Buff(EnemyBuff.BuffType.SlowImmunity));
        enemy.Buff(Buff(EnemyBuff.BuffType.StunImmunity));
        // Both immunities are already in place, so neither this slow nor the stun may touch the
        // pace.
        Inflict(enemy, Slow, value: 0.5f);
        Inflict(enemy, Stun);

        // Resistance of 0.5 less 0.25 stops a quarter of the fire hit. The check is itself a hit,
        // and its 75 damage returns in the sum below.
        Assert.Equal((1.5f, 75), (Pace(enemy), Hit(enemy, type: Fire)));
        _arena.Run(2.1f);
        Assert.Equal(300 - 75 + 2 * 50, enemy.Life);
        Assert.Equal((1, 100), (Pace(enemy), Hit(enemy, type: Fire)));
        Assert.True(Inflict(enemy, Slow).IsRunning);

        static EnemyBuff Buff(EnemyBuff.BuffType type, float value = 0) =>
            An.EnemyBuff.WithType(type).WithValue(value).WithDuration(2).AffectsType(Fire).WithTrigger(HitEffectsInvoker.TriggerType.None);
    }

    /// <summary>
    /// Rounded to three places, so that float error cannot break the exact comparisons.
    /// </summary>
    private static float Pace(BaseAI enemy) => MathF.Round(enemy.MoveSpeed / enemy.MoveHandler.OriginalMoveSpeed, 3);

    private static IEnumerable<string> Markers(BaseAI enemy) =>
        enemy.VisualHandler.EffectsContainer.Children.Where(marker => marker.IsActive).Select(marker => marker.Name);
}
