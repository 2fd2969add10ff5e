/*
 * Checks how damage is worked out, by firing at dummies in an arena and comparing the whole-number
 * results. Shoot sends a hit through a tower and so brings in that tower's effects, while Hit
 * strikes the enemy directly and shows only what the enemy's own state does. A plain hit is worth
 * 100, so expected values read as percentages. xUnit makes a new instance for each test case, so
 * each case gets its own arena from the field and gives it back in Dispose. Game time moves only
 * through the arena's Run, which is how durations are tested.
 */
using static Keldane.Enemies.DamageEffectType;
using static Keldane.Enemies.DamageTypes;
using static Keldane.Tests.Arena;

namespace Keldane.Tests;

public sealed class DamageTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void Bonuses_add_within_a_side_and_multiply_across_the_sides()
    {
        // Bonuses on the tower's side add up: 1 for the hit, 1 for the critical and 0.3 from
        // Breaking make 2.3. On the enemy's side 0.75 resistance less 0.25 from Weak leaves a
        // factor of 0.5. The product is 2.3 * 100 * 0.5 = 115.
        var (tower, enemy) = (_arena.Tower(Breaking), _arena.Dummy());
        enemy.StatsHandler.ModifyResistance(Physical, 0.75f);
        Inflict(enemy, Weak);

        Assert.Equal((int)((1 + 1 + 0.3f) * 100 * 0.5f), Shoot(tower, enemy, critical: true));

        // Resistance is now far above 1, which would make the factor negative. The hit has to stop
        // at 0 and not turn into healing.
        enemy.StatsHandler.ModifyResistance(Physical, 2);
        Assert.Equal(0, Shoot(tower, enemy));
    }

    /// <summary>
    /// Pairs of distances close to each other bracket a threshold: Sniper gains its half between
    /// 17.9 and 18.1. WildShots halves a plain hit, yet its critical gives 250, more than the 200
    /// of an ordinary critical.
    /// </summary>
    [Theory]
    [InlineData(Isolation, 20, false, 150)]
    [InlineData(Freezing, 20, false, 200)]
    [InlineData(Momentum, 7.9f, false, 75)]
    [InlineData(Momentum, 9.01f, false, 137)]
    [InlineData(Momentum, 30, false, 150)]
    [InlineData(WildShots, 20, false, 50)]
    [InlineData(WildShots, 20, true, 250)]
    [InlineData(Sniper, 17.9f, false, 100)]
    [InlineData(Sniper, 18.1f, false, 150)]
    public void A_towers_effect_changes_its_hit(DamageEffectType effect, float distance, bool critical, int expected) =>
        Assert.Equal(expected, Shoot(_arena.Tower(effect), _arena.Dummy(distance), critical));

    [Fact]
    public void Effects_read_the_enemys_life_size_speed_and_company()
    {
        // The boss stands five units from the small dummy. That is near enough to cost Isolation
        // its bonus further down, where the hit is 100 and not the 150 of a lone target.
        var (small, boss) = (_arena.Dummy(20), _arena.Dummy(25, EnemyType.Boss));
        var (brutal, breaking, slayer) = (_arena.Tower(Brutal), _arena.Tower(Breaking), _arena.Tower(GiantSlayer));

        Assert.Equal([100, 130, 100, 115], new[] { Shoot(brutal, small), Shoot(breaking, small), Shoot(slayer, small),
            Shoot(slayer, boss) });
        // Halving the life swaps the two effects: Brutal now gains 25 and Breaking loses the 30 it
        // had on a healthy target.
        small.HealthHandler.Life = Life / 2;
        Assert.Equal([125, 100], new[] { Shoot(brutal, small), Shoot(breaking, small) });

        Assert.Equal(100, Shoot(_arena.Tower(Isolation), small));
        Assert.Equal(205, Shoot(_arena.Tower(Fearless), small, critical: true));
        var freezing = _arena.Tower(Freezing);
        // Freezing doubles its hit on an unslowed dummy in the theory above; a Slow of only 0.1
        // takes the whole bonus away.
        Inflict(small, Slow, value: 0.1f);
        Assert.Equal(100, Shoot(freezing, small));
    }

    [Fact]
    public void A_tower_borrows_its_share_of_the_builders_spell_power()
    {
        var (tower, enemy) = (_arena.Tower(), _arena.Dummy());
        tower.StatsModule.ApplyTalentStatIncrease(StatTypes.SpellDamageConversionMultiplier, 0.5f);

        var damage = Shoot(tower, enemy);

        // Were the builder's multiplier 0, the equality below would hold at 100 without any power
        // being borrowed, so the gain is checked first. The 50 is the 0.5 share of a hit of 100.
        Assert.True(damage > 100);
        Assert.Equal((int)(100 + 50 * BuilderModifierTypes.SpellDamageMultiplier.Get()), damage);
    }

    [Fact]
    public void Each_mark_changes_only_its_elements_and_counts_once()
    {
        (DamageEffectType Mark, int[] ByElement)[] cases =
        [
            (Weak, [125, 125, 125, 125, 125, 125]),
            (Sunder, [125, 100, 100, 100, 100, 100]),
            (Amplify, [100, 125, 125, 100, 125, 100]),
            (Saturated, [100, 75, 125, 100, 125, 100]),
            (Tarred, [100, 125, 100, 125, 100, 100]),
            (Grounded, [100, 100, 100, 100, 75, 100]),
            (Phys_Damp, [25, 100, 100, 100, 100, 100]),
            (Chaos_Damp, [100, 100, 100, 25, 100, 100]),
            (Elemental_Damp, [100, 25, 25, 100, 25, 100]),
        ];
        foreach (var (mark, expected) in cases)
        {
            // A new dummy per mark keeps marks from adding up across cases. Inflicting the mark
            // twice must still move a hit by one step, so 125 and not 150.
            var enemy = _arena.Dummy();
            Inflict(enemy, mark);
            Inflict(enemy, mark);
            Assert.Equal(expected, Enum.GetValues<DamageTypes>().Select(type => Hit(enemy, type: type)));
        }
    }

    [Fact]
    public void Fragility_and_protection_last_until_the_first_of_their_kind_ends()
    {
        var enemy = _arena.Dummy();
        // The short Fragile ends the effect for both, although the second had nine seconds to run.
        // Protection quarters each hit and Fragile doubles a critical one: 200 * 0.25 = 50 at
        // first, 25 once fragility is gone at 1.1 seconds, and a full 100 when protection ends
        // too.
        Inflict(enemy, Fragile, seconds: 1);
        Inflict(enemy, Fragile, seconds: 9);
        enemy.Buff(An.EnemyBuff.WithType(EnemyBuff.BuffType.NetherProtection).WithDuration(2));

        Assert.Equal((25, 50), (Hit(enemy), Hit(enemy, critical: true)));
        _arena.Run(1.1f);
        Assert.Equal(25, Hit(enemy, critical: true));
        _arena.Run(1);
        Assert.Equal(100, Hit(enemy));
    }

    [Fact]
    public void Stacks_grow_to_their_limit_and_are_lost_with_their_debuff()
    {
        var crystal = _arena.Tower(Physical, new ModifierMetaData { EffectType = StackableCrystal, Duration = 2 });
        var madness = _arena.Tower(Chaos, new ModifierMetaData { EffectType = StackableMadness, Duration = 2 });
        var (first, second) = (_arena.Dummy(), _arena.Dummy());

        // Each shot sees the stacks of the shots before it, at 1% a stack: the first does 100, the
        // one at index 25 does 125, and growth stops at 35. No time passes between shots, so the
        // debuff can't run out midway.
        var hits = Enumerable.Range(0, 40).Select(_ => Shoot(crystal, first)).ToList();
        Assert.Equal((100, 125, 135, 135), (hits[0], hits[25], hits[35], hits[39]));

        // Four shots, three of them critical, leave 3%, which raises both the damage taken and the
        // walking speed.
        Shoot(madness, second);
        for (var i = 0; i < 3; i++) Shoot(madness, second, critical: true);
        Assert.Equal(103, Hit(second));
        Assert.Equal(1.03f, second.MoveSpeed / second.MoveHandler.OriginalMoveSpeed, 0.001f);

        _arena.Run(2.1f);
        Assert.Equal(100, Shoot(crystal, first));
    }

    [Fact]
    public void A_converted_share_meets_the_resistance_of_its_own_element_and_is_shown_apart()
    {
        var (tower, enemy) = (_arena.Tower(), _arena.Dummy());
        // Turning Physical into Physical must change nothing, so only the Fire share of 30 leaves
        // the main number.
        tower.Buff(Conversion(Fire, 0.3f));
        tower.Buff(Conversion(Physical, 0.5f));
        EnemyManager.Instance.CombatTextEnabled = EnemyManager.Instance.CombatTextDetailedEnabled = true;

        Assert.Equal(100, Shoot(tower, enemy));
        Assert.Equal(
            [("70", Color.White), ("+30", DamageNumberColorMap.GetColorForDamageType(Fire))],
            CombatText.Instance.Object.GetAllInChildren<WorldText>().Select(label => (label.Text, label.Color)));

        // Full Fire resistance removes the converted 30 and leaves the other 70 alone.
        enemy.StatsHandler.ModifyResistance(Fire, 1);
        Assert.Equal(70, Shoot(tower, enemy));
    }

    [Fact]
    public void An_addition_that_has_ended_does_not_swallow_a_later_conversion()
    {
        var (tower, enemy) = (_arena.Tower(), _arena.Dummy());
        // A share above 1 converts the whole hit and adds the excess, giving 150.
        tower.Buff(Conversion(Chaos, 1.5f));
        Assert.Equal(150, Shoot(tower, enemy));

        _arena.Run(4.1f);
        tower.Buff(Conversion(Chaos, 0.3f));
        Assert.Equal(100, Shoot(tower, enemy));

        // Shares of 0.3 and 0.75 add up to more than 1, so no Physical rest remains and the total
        // is 105.
        tower.Buff(Conversion(Frost, 0.75f));
        Assert.Equal(30 + 75, Shoot(tower, enemy));
    }

    [Fact]
    public void Firing_bonuses_count_shots_and_neighbours()
    {
        var tower = _arena.Tower();
        var hasty = FiringModifiersFactory.CreateWrapper(Hasty, tower)!;
        // Operate counts its own calls, and every third one returns the cut of a half.
        Assert.Equal([0, 0, -0.5f, 0, 0, -0.5f], Enumerable.Range(0, 6).Select(_ => hasty.Operate()));

        var bonuses = new[] { Wolfpack, Diversity, Balance, Bearpack }
            .Select(effect => FiringModifiersFactory.CreateWrapper(effect, tower)!).ToList();
        var neighbours = new[] { Physical, Fire, Frost, Chaos, Lightning }.Select(type => _arena.Tower(type)).ToList();
        // Five neighbours give Wolfpack 5% each and Bearpack 2% each; five types give Diversity 5%
        // for each type after the first. Selling the Fire tower lowers these by one step but drops
        // Balance to 0. The same wrappers are asked again, so they must notice the sale.
        Assert.Equal([25, 20, 20, 10], Percentages());

        neighbours[1].Sell(giveRefund: false);
        Assert.Equal([20, 15, 0, 8], Percentages());
        tower.Sell(giveRefund: false);

        IEnumerable<int> Percentages() => bonuses.Select(bonus => (int)MathF.Round(bonus.Operate() * 100));
    }

    [Fact]
    public void The_immune_ignore_hits_and_the_immortal_only_report_them()
    {
        var (tower, enemy) = (_arena.Tower(), _arena.Dummy(life: 30));
        var reported = 0;
        tower.onTowerEnemyDamaged += (damage, _) => reported += damage;

        enemy.IsImmune = true;
        // Tuple items are evaluated left to right, so the report is read after its shot. The dummy
        // has 30 life, so an ordinary hit of 100 would have killed it.
        Assert.Equal((0, 0), (Shoot(tower, enemy), reported));
        (enemy.IsImmune, enemy.IsImmortal) = (false, true);
        Assert.Equal((0, 100), (Shoot(tower, enemy), reported));
    }

    private static TowerBuff Conversion(DamageTypes type, float value) =>
        new() { DamageEffectModifier = DamageConversion, MetaDamageType = type, BuffValue = value, Origin = $"{type}" };
}
