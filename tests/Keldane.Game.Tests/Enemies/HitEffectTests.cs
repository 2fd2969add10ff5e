/*
 * Covers what hits and deaths set off: detonations, healing, buffs, payments and debuffs that
 * spread. Some effects come from level modifiers added before the enemies, others from metadata
 * given to a tower. Several happen at once and others a moment later, so the tests check life both
 * straight after the hit and after a short Run. Chance-based effects are repeated many times and
 * their count is compared with a range.
 */
using static Keldane.Enemies.DamageEffectType;
using static Keldane.Enemies.DamageTypes;
using static Keldane.Enemies.HitEffectsInvoker;
using static Keldane.Tests.Arena;

namespace Keldane.Tests;

public sealed class HitEffectTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void Detonations_chain_through_a_crowd_and_each_enemy_dies_once()
    {
        // The 60.9 is cut to 60, enough to kill a neighbour with 50 life. The blast reaches 5
        // units but not 6: the dummy at 29 is set off from 24 and then hurts the one at 34, not
        // the one at 35.
        AddModifier(A.LevelModifier.WithModifierType(LevelModifierTypes.DetonateOnDeath).WithModifierValue(60.9f));
        var crowd = new[] { 20, 22, 24, 29 }.Select(height => _arena.Dummy(height, life: 50)).ToList();
        var (near, far) = (_arena.Dummy(34), _arena.Dummy(35));
        var crystals = StatsManager.Crystals.Value;

        Hit(crowd[0]);

        Assert.Equal([near, far], EnemyProvider.GetEnemies());
        Assert.Equal((Life - 60, Life), (near.Life, far.Life));
        // Each death pays 5 crystals, so 20 shows that none of the four died twice in the chain.
        Assert.Equal(4 * 5, StatsManager.Crystals.Value - crystals);
    }

    [Fact]
    public void A_death_heals_the_neighbours_and_buffs_the_towers_within_reach()
    {
        AddModifier(A.LevelModifier.WithModifierType(LevelModifierTypes.HealOnDeath).WithModifierValue(20.9f));
        AddModifier(A.LevelModifier.WithModifierType(LevelModifierTypes.TowerEffector)
            .WithTowerBuffs([A.TowerBuff.WithStatType(StatTypes.Damage).WithValue(50).WithTrigger(TriggerType.Killed)]));
        var (below, aside) = (_arena.Tower(), _arena.Tower());
        var (victim, neighbour) = (_arena.Dummy(7.5f, life: 1), _arena.Dummy(12));
        // The neighbour is hurt first, since healing would not show at full life: it loses 100 and
        // regains 20.
        Hit(neighbour);

        Hit(victim);

        Assert.Equal(Life - 80, neighbour.Life);
        Assert.Equal((150, 100), (below.StatsModule.Damage, aside.StatsModule.Damage));
    }

    [Fact]
    public void Low_life_starts_one_spell_of_healing_at_the_modifiers_fraction()
    {
        // A fraction of 1/32 is exact in binary, so each pulse heals exactly 10 of 320. Ten pulses
        // lift 80 to 180 and then stop, although 12 seconds pass. The later drop to 10 starts no
        // second spell.
        AddModifier(A.LevelModifier.WithModifierType(LevelModifierTypes.ShieldOnLow).WithModifierValue(0.03125f));
        var enemy = _arena.Dummy(life: 320);

        Hit(enemy, 240);
        _arena.Run(12);
        Assert.Equal(80 + 10 * 10, enemy.Life);

        Hit(enemy, 170);
        _arena.Run(2);
        Assert.Equal(10, enemy.Life);
    }

    [Fact]
    public void A_buff_that_every_hit_sets_off_is_renewed_not_stacked_and_then_ends()
    {
        AddModifier(A.LevelModifier.WithOrigin("HARDENING").WithEnemBuffs([Resistance(Physical, TriggerType.OnDamage),
            Resistance(Fire, TriggerType.Instant)]));
        var enemy = _arena.Dummy();

        Assert.Equal(75, Hit(enemy, type: Fire));
        _arena.Run(1.5f);
        // The hits at 1.5 seconds renew the buff that the first hit started, so it lasts until
        // 3.5. Both do 75, so the resistance has not doubled.
        Assert.Equal((75, 75), (Hit(enemy), Hit(enemy)));
        _arena.Run(1);
        // Reads the resistance without hitting, because a hit would renew the buff and hide its
        // end.
        Assert.Equal(0.25f, enemy.StatsHandler.GetResistance(Physical));
        _arena.Run(1);
        Assert.Equal((100, 100), (Hit(enemy), Hit(enemy, type: Fire)));

        static EnemyBuff Resistance(DamageTypes type, TriggerType trigger) =>
            An.EnemyBuff.WithType(EnemyBuff.BuffType.Resistance).AffectsType(type).WithValue(0.25f).WithDuration(2).WithTrigger(trigger);
    }

    [Fact]
    public void A_killing_shot_detonates_pays_and_passes_on_its_overkill_once_each()
    {
        var tower = _arena.Tower(Physical, Effect(DetonateOnDeath), Effect(Money), Effect(OverkillSpread));
        tower.StatsModule.ApplyTalentStatIncrease(StatTypes.OverkillSpread, 0.5f);
        var (victim, neighbour) = (_arena.Dummy(20, life: 40), _arena.Dummy(25));
        var crystals = StatsManager.Crystals.Value;

        // The detonation takes 100 from the neighbour at once, and the 5 for the kill and 1 from
        // Money are paid. The overkill follows a little later: 100 against 40 life leaves 60, and
        // half of it is 30.
        Shoot(tower, victim);
        Assert.Equal((Life - 100, crystals + 5 + 1), (neighbour.Life, StatsManager.Crystals.Value));
        Assert.Empty(neighbour.ConditionHandler.ActiveDebuffs);

        _arena.Run(0.3f);
        Assert.Equal(Life - 100 - 30, neighbour.Life);
    }

    [Fact]
    public void Some_marked_corpses_burst_even_after_their_debuff_has_ended()
    {
        var (tower, witness) = (_arena.Tower(Physical, Effect(VolatileCorpses)), _arena.Dummy());
        var victims = Enumerable.Range(0, 60).Select(_ => _arena.Dummy()).ToList();
        victims.ForEach(victim => Shoot(tower, victim));
        _arena.Run(2.1f);

        victims.ForEach(victim => Hit(victim, Life));
        // Bursts come after a delay, so the witness is unhurt just after the kills.
        Assert.Equal(Life, witness.Life);
        _arena.Run(0.3f);

        // Each burst does 150, so the lost life gives their number, and a rest would mean other
        // damage. The range is wide because each corpse bursts by chance.
        var (bursts, rest) = Math.DivRem(Life - witness.Life, 150);
        Assert.Equal(0, rest);
        Assert.InRange(bursts, 4, 22);
    }

    [Theory]
    [InlineData(Fire, Sunder)]
    [InlineData(Frost, Slow)]
    [InlineData(Chaos, DetonateOnDeath)]
    [InlineData(Lightning, Amplify)]
    public void Half_of_all_overloading_critical_hits_spread_their_elements_debuff(DamageTypes type, DamageEffectType expected)
    {
        var (tower, target, neighbour) = (_arena.Tower(type, Effect(Overload)), _arena.Dummy(20, life: 99_999), _arena.Dummy(24));

        for (var i = 0; i < 100; i++)
        {
            Shoot(tower, target);
            Shoot(tower, target, critical: true);
        }

        var debuffs = neighbour.ConditionHandler.ActiveDebuffs;
        // Only about half of the hundred criticals may spread; if plain shots did so too, the
        // count would be near 100. No game time passes in the loop, so none of the debuffs expires
        // before counting.
        Assert.InRange(debuffs.Count, 35, 65);
        Assert.All(debuffs, debuff => Assert.Equal(expected, debuff.EffectType));
    }

    private static ModifierMetaData Effect(DamageEffectType effect) => new() { EffectType = effect, Duration = 2 };
}
