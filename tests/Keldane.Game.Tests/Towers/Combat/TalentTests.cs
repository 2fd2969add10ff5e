/*
 * Checks how talents, auras and perks change towers, and that each change is taken back when its
 * time, level or source ends. Tests apply an effect through TalentsModule.ApplyTalentEffect or
 * mark talents as bought before building, set off the trigger with a kill, an upgrade, a wave or
 * the build itself, and then read StatsModule or ActiveAuras. Grow, Surge and Strew make effects
 * for a single test, which "with" then adjusts. Effects that end by time need the arena to run
 * past their duration before the second reading.
 */
using static Keldane.Content.TalentSheet;
using static Keldane.Towers.TalentEffectSchema;

namespace Keldane.Tests;

public class TalentTests
{
    public static TheoryData<string> Towers => [.. TowerCatalogue.Store.All.Select(tower => tower.DB_ID)];

    [Fact]
    public void The_trees_and_perks_use_every_kind_of_talent_and_every_trigger()
    {
        // Towers may share a talent, so repeats are dropped first; the check for distinct ids
        // below then finds only different talents under one id.
        var talents = TowerCatalogue.Store.All.SelectMany(tower => tower.TalentNodes).Select(node => node.TalentSchema).Distinct().ToList();
        var effects = talents.Select(talent => talent.talentEffect!)
            .Concat(PerkCatalogue.Perks.SelectMany(perk => perk.modifiers).SelectMany(modifier => modifier.talentSchemas)).ToList();

        // Trees and perks together must cover each enum in full, so a new effect type or trigger
        // needs at least one talent or perk that uses it.
        Assert.Equal(Enum.GetValues<TalentEffectTypes>(), effects.Select(effect => effect.talentEffectType).Distinct().Order());
        Assert.Equal(Enum.GetValues<TriggerOn>(), effects.Select(effect => effect.triggerOnAction).Distinct().Order());
        Assert.Distinct(talents.Select(talent => talent.DB_ID));
        Assert.All(TowerCatalogue.Store.All, tower => Assert.Distinct(tower.TalentNodes.Select(node => node.TalentSchema)));
    }

    [Theory, MemberData(nameof(Towers))]
    public void A_tower_with_its_whole_tree_fights_a_wave_and_is_sold(string id)
    {
        using var arena = new Arena();
        var schema = TowerCatalogue.Store.All.Find(tower => tower.DB_ID == id)!;
        // Has to happen before the tower is built, because the tower is expected to have its whole
        // tree loaded as soon as it stands.
        foreach (var node in schema.TalentNodes) schema.Talents.SetIsBought(node.TalentSchema, true);
        var tower = arena.BuildInMiddle(schema);
        var neighbour = arena.BuildBeside(tower, TowerCatalogue.Cannon);
        Assert.Equal(schema.TalentNodes.Count, tower.TalentsModule.LoadedTalentEffects.Count);

        WaveProvider.SendNextWave();
        arena.Run(12);
        tower.Upgrade();
        arena.Run(8);
        tower.Sell(giveRefund: true);
        arena.Run(3);

        // The neighbour stands there to receive auras; one that outlived the sale would still be
        // listed.
        Assert.Empty(neighbour.ActiveAuras);
    }

    [Fact]
    public void A_passive_stops_at_its_stack_limit_and_a_buff_waits_for_its_last_to_end()
    {
        using var arena = new Arena();
        var enemy = arena.Dummy();
        var tower = arena.Tower();
        tower.TalentsModule.ApplyTalentEffect(Grow(TriggerOn.Kill, StatTypes.Damage, 10, times: 3));
        tower.TalentsModule.ApplyTalentEffect(Surge(TriggerOn.Kill, StatTypes.Damage, 5, seconds: 2) with
        {
            levelBasedValue = true,
            valueIncrease = 50,
            valueMax = 20,
        });

        for (var kill = 0; kill < 5; kill++) tower.OnEnemyLastHit(enemy);
        // The base of 100 gains 30 from the passive, which stops after three of the five kills,
        // and 20 from the buff, which valueMax holds there.
        Assert.Equal(150, tower.StatsModule.Damage, 0.01);
        arena.Run(2.2f);
        // The buff's two seconds are over and its 20 is gone, while the passive's 30 stays.
        Assert.Equal(130, tower.StatsModule.Damage, 0.01);
        tower.OnEnemyLastHit(enemy);
        // The next kill brings back the buff alone, as the passive is at its limit: 130 + 20.
        Assert.Equal(150, tower.StatsModule.Damage, 0.01);
    }

    /// <summary>
    /// With a kill before the upgrade there is a gain to take back; without one there is none, and
    /// taking it back all the same would push the modifier below 1.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void A_passive_that_is_outgrown_leaves_the_stat_at_its_base(bool hasTriggered)
    {
        using var arena = new Arena();
        var enemy = arena.Dummy();
        var tower = arena.Tower();
        tower.TalentsModule.ApplyTalentEffect(Grow(TriggerOn.Kill, StatTypes.Damage, 30, times: 1) with { looseEffectAtLevel = 2 });
        if (hasTriggered) tower.OnEnemyLastHit(enemy);

        tower.Upgrade();
        Assert.Equal(1, tower.StatsModule.DamageModifier, 0.001);
        // A kill after the effect is lost must no longer trigger it.
        tower.OnEnemyLastHit(enemy);
        Assert.Equal(1, tower.StatsModule.DamageModifier, 0.001);
    }

    /// <summary>Talents that the level changes: one lost at level 3, one that each upgrade adds to, one lost before it has given.</summary>
    public static TheoryData<string> LevelledTalents => ["lost at level 3", "grows with upgrades", "lost before it gave"];

    [Theory, MemberData(nameof(LevelledTalents))]
    public void The_forecast_of_an_upgrade_is_every_stat_that_the_upgrade_then_leaves(string talent)
    {
        using var arena = new Arena();
        var tower = arena.Tower();
        // A bonus that comes from no talent effect; the forecast has to carry it along too.
        tower.StatsModule.ApplyTalentStatIncrease(StatTypes.Damage, 0.5f);
        tower.TalentsModule.ApplyTalentEffect(talent switch
        {
            "lost at level 3" => Talents.Zeal.talentEffect!,
            "grows with upgrades" => Talents.Masterwork.talentEffect!,
            _ => Grow(TriggerOn.Kill, StatTypes.Damage, 30, times: 1) with { looseEffectAtLevel = 2 },
        });

        for (var level = 2; level <= 4; level++)
        {
            // Taken before the upgrade and compared after it. The loop reaches levels 2, 3 and 4,
            // so it passes the levels at which effects are lost and checks the ones around them.
            var forecast = tower.StatsAfterUpgrade();
            tower.Upgrade();
            Assert.Equal(StatsOf(tower.StatsModule.Sheet), StatsOf(forecast));
        }
    }

    [Fact]
    public void A_talent_with_a_price_raises_its_tower_but_blunts_an_element_on_those_that_it_hits()
    {
        (TalentSchema Talent, float Damage, DamageTypes Blunted, int Taken)[] cases =
            [(Talents.Bedrock, 125, DamageTypes.Lightning, 75), (Talents.Eclipse, 150, DamageTypes.Frost, 25)];
        using var arena = new Arena();
        foreach (var (talent, damage, blunted, taken) in cases)
        {
            // Each case has its own tower and dummy, so that neither the raised damage nor the
            // blunting carries over.
            var (tower, enemy) = (arena.Tower(), arena.Dummy());
            tower.TalentsModule.ApplyTalentEffect(talent.talentEffect!);
            Assert.Equal(damage, tower.StatsModule.Damage, 0.01);

            Arena.Shoot(tower, enemy);

            // Chaos is the control: after a shot by the Bedrock tower, a Lightning hit takes only
            // 75 while a Chaos hit still takes the full ShotDamage.
            Assert.Equal((taken, Arena.ShotDamage), (Arena.Hit(enemy, type: blunted), Arena.Hit(enemy, type: DamageTypes.Chaos)));
        }
    }

    [Fact]
    public void A_buff_that_ends_stops_only_the_aura_that_it_started()
    {
        using var arena = new Arena();
        var banner = arena.BuildInMiddle(TowerCatalogue.Banner);
        var archer = arena.BuildBeside(banner, TowerCatalogue.Arrow);
        // The tower already stands, yet a Build effect applied now takes hold at once. With no
        // stat and a value of 0, the aura is all that it gives.
        banner.TalentsModule.ApplyTalentEffect(Surge(TriggerOn.Build, StatTypes.None, 0,
            seconds: 1) with
        { auraSchema = AuraCatalogue.Windmill });
        Assert.Equal([AuraCatalogue.Banner, AuraCatalogue.Windmill], archer.ActiveAuras);

        arena.Run(1.2f);

        Assert.Equal([AuraCatalogue.Banner], archer.ActiveAuras);
    }

    [Fact]
    public void Two_like_auras_count_once_and_last_until_both_towers_are_sold()
    {
        using var arena = new Arena();
        var archer = arena.BuildInMiddle(TowerCatalogue.Arrow);
        BaseTower[] banners = [arena.BuildBeside(archer, TowerCatalogue.Banner), arena.BuildBeside(archer, TowerCatalogue.Banner, x: -4)];
        // Two banners still give 1.2 and not 1.4; the second matters only once the first is sold.
        Assert.Equal(1.2f, archer.StatsModule.DamageModifier, 0.001);

        banners[0].Sell(giveRefund: false);
        Assert.Equal(1.2f, archer.StatsModule.DamageModifier, 0.001);
        banners[1].Sell(giveRefund: false);
        Assert.Equal(1, archer.StatsModule.DamageModifier, 0.001);
    }

    [Fact]
    public void A_booster_tile_boosts_its_tower_once()
    {
        using var arena = new Arena();
        // Up to three stacks are allowed, but a single tile must count once: 1.3, not 1.6 or 1.9.
        // The aura is set before the tower is built there.
        Arena.MiddleTile.Aura = new()
        {
            DB_ID = "STACKING", auraType = AuraTypes.Connector, maxStacks = 3,
            auraEffects = AuraCatalogue.TileDamage.auraEffects
        };

        Assert.Equal(1.3f, arena.BuildInMiddle(TowerCatalogue.Arrow).StatsModule.DamageModifier, 0.001);
    }

    [Fact]
    public void A_talent_strews_traps_that_deal_a_share_of_its_towers_damage_for_four_seconds()
    {
        using var arena = new Arena();
        var (enemy, late) = (arena.Standing(4), arena.Dummy());
        var tower = arena.Tower();
        // Set by hand before the talent is applied, since the Build trigger strews the traps at
        // once.
        tower.Target = enemy;

        tower.TalentsModule.ApplyTalentEffect(Strew(TriggerOn.Build, 100, TrapCatalogue.Caltrops));
        arena.Run(0.2f);
        Assert.Equal(Arena.ShotDamage / 2, enemy.Lost());
        Assert.True(enemy.Suffers(DamageEffectType.Slow));

        // With the 0.2 seconds above, 4.2 have passed since the traps were laid, so the newcomer
        // should find none.
        arena.Run(4);
        late.Object.Teleport(enemy.Position);
        arena.Run(0.2f);
        Assert.Equal(0, late.Lost());
    }

    [Fact]
    public void The_mine_pays_for_each_of_its_levels_when_a_wave_begins()
    {
        using var arena = new Arena();
        arena.BuildInMiddle(TowerCatalogue.Mint).Upgrade();
        // Emptied after the building and the upgrade, so that only the payout is counted. At level
        // 2 the mine pays for levels 1 and 2, together 12.
        StatsManager.Crystals.Value = 0;

        WaveProvider.SendNextWave();
        arena.Run(3);

        Assert.Equal(12, StatsManager.Crystals.Value);
    }

    /// <summary>
    /// Money and None are left out. The values come in enum order, so two sheets match only if they
    /// agree stat by stat.
    /// </summary>
    private static float[] StatsOf(TowerStatSheet sheet) =>
        [.. Enum.GetValues<StatTypes>().Except([StatTypes.Money, StatTypes.None]).Select(sheet.GetStat)];
}
