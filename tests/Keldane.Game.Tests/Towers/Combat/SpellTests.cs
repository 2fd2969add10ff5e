/*
 * Casts abilities at a point and checks the damage, status effects, summoned towers and price that
 * follow. Cast only starts a spell, so the tests of damage and summoning let the arena run before
 * they read Lost, Suffers or Summons. Spell damage is expected as a multiple of what the standing
 * towers deal, which is why those towers are built before the cast. The purchase test runs in the
 * menu instead, on the player's gems and metals.
 */
namespace Keldane.Tests;

public class SpellTests
{
    public static TheoryData<string, float> HarmfulSpells => new() { { "SPELL_ROCKFALL", 1.2f }, { "SPELL_WITHER", 1.5f } };

    /// <summary>
    /// Read afresh from the manager at each use, and limited to summoned towers so that those built
    /// by a test do not count.
    /// </summary>
    private static List<BaseTower> Summons => TowerManager.Instance.BuiltTowers.FindAll(tower => tower.Schema.isSummoned);

    [Theory, MemberData(nameof(HarmfulSpells))]
    public void A_spell_deals_its_share_of_the_damage_of_all_towers(string id, float share)
    {
        using var arena = new Arena();
        var (enemy, far) = (arena.Standing(8), arena.Standing(-8));
        arena.Tower();
        arena.Tower();

        Cast(SpellCatalogue.Store.GetById(id)!, enemy.Position);
        arena.Run(7);

        // Two towers stand, so the spell must add up their damage: a share of 1.2 makes 2.4 times
        // ShotDamage.
        Assert.Equal(2 * Arena.ShotDamage * share, enemy.Lost(), tolerance: 6);
        Assert.Equal(0, far.Lost());
    }

    [Fact]
    public void The_meteor_strikes_and_leaves_the_ground_burning()
    {
        using var arena = new Arena();
        var (struck, late) = (arena.Standing(8), arena.Dummy());
        arena.Tower();

        Cast(SpellCatalogue.Meteor, struck.Position);
        arena.Game.RunUntil(() => struck.Lost() > 0);
        Assert.Equal(2 * Arena.ShotDamage, struck.Lost(), tolerance: 2);

        // This enemy arrives only after the impact, so what it suffers comes from the ground.
        late.Object.Teleport(struck.Position);
        arena.Run(0.2f);
        Assert.True(late.Lost() > 0 && late.Suffers(DamageEffectType.DoT));
    }

    [Fact]
    public void The_storm_stuns_and_the_frost_stays()
    {
        using var arena = new Arena();
        var (stunned, late) = (arena.Standing(8), arena.Dummy());

        Cast(SpellCatalogue.Thunderstorm, stunned.Position);
        Cast(SpellCatalogue.Permafrost, stunned.Position);
        arena.Game.RunUntil(() => stunned.Suffers(DamageEffectType.Stun), withinSeconds: 3);
        // After half a minute, a slow on the newcomer has to come from frost that still lies
        // there.
        arena.Run(30);
        late.Object.Teleport(stunned.Position);

        arena.Game.RunUntil(() => late.Suffers(DamageEffectType.Slow), withinSeconds: 1.1f);
    }

    [Fact]
    public void A_missile_can_set_an_enemy_alight_although_no_tower_stands_behind_it()
    {
        using var arena = new Arena();
        var enemy = arena.Standing(8);
        arena.Tower();
        var spell = new ProjectilesAbilitySchema
        {
            DB_ID = "TORCH", EffectRange = 8, ProjectilesCount = 1, DamageEvent = new() { ValueMultiplier = 1 },
            DebuffTypes = [DamageEffectType.DoT],
            MissileTemplate = Shots.Falling(Missiles.Ember), ExplosionTemplate = Impacts.Fire,
        };

        Cast(spell, enemy.Position);
        arena.Run(6);

        // The hit takes 200 and the burn four times 50. The match is exact, so the whole burn must
        // be over within the six seconds.
        Assert.Equal(200 + 4 * 50, enemy.Lost());
    }

    [Fact]
    public void The_horn_buffs_towers_for_a_while_and_sets_off_talents_that_wait_for_a_spell()
    {
        using var arena = new Arena();
        var tower = arena.Tower();
        tower.TalentsModule.ApplyTalentEffect(Talents.Resonance.talentEffect!);

        // A tower's own spell must not set off the talent; only the horn below does.
        TowerSpells.Smite.Cast(new AbilityCastData { CastPoint = tower.Position, SkipBuilderAnimation = true });
        Assert.Equal(1, tower.StatsModule.AttackSpeedModifier);
        Cast(SpellCatalogue.WarHorn, tower.Position);
        // The horn and the talent each take their part off the same 1, leaving 0.35; multiplied
        // together they would leave 0.455.
        Assert.Equal(1 - 0.35f - 0.3f, tower.StatsModule.AttackSpeedModifier, 0.001);
        arena.Run(10.5f);
        Assert.Equal(1, tower.StatsModule.AttackSpeedModifier, 0.001);
    }

    [Fact]
    public void A_sentry_is_summoned_only_on_a_free_tile_and_expires()
    {
        using var arena = new Arena();
        var standing = arena.BuildInMiddle(TowerCatalogue.Arrow);
        var free = Arena.FreeTileNear(standing.Position);

        Cast(SpellCatalogue.Sentry, standing.Position);
        arena.Run(1);
        Cast(SpellCatalogue.Sentry, free.Position);
        arena.Run(1);
        // Single covers both casts: the one on the occupied tile added nothing, the one on the
        // free tile added one.
        Assert.Same(free, Assert.Single(Summons).Tile);

        // A second has already passed since the cast, so this run ends about a second after the
        // sentry's time is up.
        arena.Run(SpellCatalogue.Sentry.Duration);
        Assert.Empty(Summons);
        Assert.True(free.CanBuild && standing.Tile.HasTower);
    }

    [Fact]
    public void A_garrison_fills_the_free_tiles_around_a_tower()
    {
        using var arena = new Arena();
        var standing = arena.BuildInMiddle(TowerCatalogue.Arrow);

        Cast(SpellCatalogue.Garrison, standing.Position.WithY(-0.12f));
        arena.Run(3);

        // Counting distinct tiles means that two summons on one tile could not pass for two places
        // filled.
        Assert.Equal(4, Summons.Select(summon => summon.Tile).Distinct().Count());
    }

    [Fact]
    public void A_spell_is_owned_once_it_has_been_paid_for()
    {
        using var game = GameHost.InMenu();
        var spell = SpellCatalogue.WarHorn;
        Assert.True(SpellCatalogue.Rockfall.GetIsOwned());
        Assert.False(spell.GetIsOwned());
        StatsManager.Gems.Set(500);
        StatsManager.Metals.Set(500);

        spell.Purchase();

        // The horn costs 80 gems and 300 metals: 500 falls to 420 and to 200, and its level rises
        // to 1.
        Assert.Equal((1, 420, 200), (spell.GetUpgradeLevel(), StatsManager.Gems.Get(), StatsManager.Metals.Get()));
    }

    private static void Cast(AbilitySchema spell, Vector3 point) => spell.Cast(new AbilityCastData { CastPoint = point });
}
