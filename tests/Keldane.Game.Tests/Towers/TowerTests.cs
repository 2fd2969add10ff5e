/*
 * Raises towers in a simulated game, lets game time pass with Run and then checks what upgrades,
 * sales, buffs, modifiers and kills have left behind. Purse is the balance a game starts with and
 * Crystals the balance now, so Purse - 150 means that 150 were spent since the start. Each test
 * opens its own host and disposes of it at the end.
 */
using static Keldane.Tests.Towers.BuildingSite;

namespace Keldane.Tests.Towers;

public class TowerTests
{
    [Fact]
    public void Upgrades_cost_more_each_time_change_the_looks_and_are_partly_refunded()
    {
        using var game = Open(wavesBegun: true);
        var tower = game.Raise(ArrowWith(buildTime: 1));
        var (rules, firstHead) = (tower.TowerInputModule, tower.BodyModule.CurrentHeadAppearance);

        tower.Upgrade();
        // The 150 cover the price and the first upgrade. No further level is open until the
        // modifier below adds one.
        Assert.Equal((16f, Purse - 150, false), (tower.StatsModule.Damage, Crystals, rules.CanUpgrade()));
        AddModifier(new() { builderModifiers = [new(BuilderModifierTypes.UpgradeLevelBonus, 1)] });
        Assert.True(rules.CanUpgrade());
        game.Run(0.5f);
        tower.Upgrade();
        game.Run(0.5f);
        Assert.Equal((Purse - 275, 237), (Crystals, rules.NextLevelUpgradeCost));
        Assert.False(firstHead.Exists());
        // Each look has its own head, so the nozzle must move along, or it would hang on an object
        // that is gone.
        Assert.True(tower.FiringModule!.Nozzle!.IsInside(tower.BodyModule.CurrentHeadAppearance!));

        tower.Sell(giveRefund: true);
        // The second sale must pay nothing: of the 275 crystals spent, 168 come back once.
        tower.Sell(giveRefund: true);
        game.Run(3);
        Assert.Equal(Purse - 275 + 168, Crystals);
        Assert.Equal((true, false), (tower.Tile.CanBuild, tower.Exists()));
    }

    [Fact]
    public void A_discount_beyond_the_price_makes_a_tower_free_and_pays_nothing()
    {
        using var game = Open();
        AddModifier(new() { builderModifiers = [new(BuilderModifierTypes.BuildCostReduction, 5)] });

        game.Raise(TowerCatalogue.Wall);

        // The price stops at zero, so the part of the discount beyond it is not paid out.
        Assert.Equal(Purse, Crystals);
        Assert.Equal(TowerCatalogue.Arrow.BuyCost - 5, TowerCatalogue.Arrow.Interface.BuildCost);
    }

    [Fact]
    public void A_modifier_gained_in_the_level_reaches_matching_towers_old_and_new_but_no_wall()
    {
        using var game = Open();
        var (wall, arrow, frost) = (game.Raise(TowerCatalogue.Wall), game.Raise(TowerCatalogue.Arrow), game.Raise(TowerCatalogue.Frost));

        AddModifier(new()
        {
            toweruffs = [A.TowerBuff.WithStatType(StatTypes.Damage).WithValue(50).AffectsType(DamageTypes.Physical)],
            talentSchemas = [new TalentEffectSchema { triggerOnAction = TalentEffectSchema.TriggerOn.WaveIncrease }],
        });

        // The last arrow tower is raised after the modifier came, the others before. A value of 50
        // lifts the factor from 1 to 1.5; frost stays at 1, as the buff names physical damage.
        BaseTower[] towers = [wall, arrow, frost, game.Raise(TowerCatalogue.Arrow)];
        Assert.Equal([1, 1.5f, 1, 1.5f], towers.Select(tower => tower.StatsModule.DamageModifier));
        Assert.Empty(wall.TalentsModule.LoadedTalentEffects);
    }

    [Fact]
    public void An_effect_and_its_bonus_last_as_long_as_anything_grants_them()
    {
        using var game = Open();
        var tower = game.Raise(ArrowWith(buildTime: 0, effects: [DamageEffectType.Sniper]));
        var effects = tower.UpgradesModule;
        // Dropping an effect that nothing has granted yet must not spoil the later loans of it.
        effects.DropDamageEffect(DamageEffectType.Brutal);
        Lend(DamageEffectType.Sniper, "a", seconds: 1);
        Lend(DamageEffectType.Brutal, "b", seconds: 1);
        Lend(DamageEffectType.Brutal, "c", seconds: 3);

        game.Run(2);
        // After 2 seconds the lent Sniper has run out but the tower's own stays, and Brutal still
        // has origin c.
        Assert.Equal([DamageEffectType.Sniper, DamageEffectType.Brutal], effects.AddedDamageEffects);
        game.Run(2);
        Assert.Equal([DamageEffectType.Sniper], effects.AddedDamageEffects);
        Assert.Equal([DamageEffectType.Sniper], tower.EnchantmentsHandler.EnchantWrappersDictionary.Keys);

        void Lend(DamageEffectType effect, string origin, float seconds) =>
            tower.Buff(A.TowerBuff.WithEffect(effect).WithOrigin(origin).WithDuration(seconds).Build());
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 20)]
    public void An_equal_buff_restarts_the_first_unless_that_stacks(bool stacks, float critChance)
    {
        using var game = Open();
        var tower = game.Raise(TowerCatalogue.Arrow);
        var buff = A.TowerBuff.WithStatType(StatTypes.CritChance).WithValue(10).WithOrigin("drum").IsStackable(stacks);

        tower.Buff(buff.Build());
        game.Run(3.5f);
        tower.Buff(buff.Build());
        // The second buff comes at 3.5 seconds. If it stacks, 10 + 10 = 20 hold until the first
        // ends, before 5.5 seconds. If not, the restarted first gives 10 and must outlast that
        // same moment. Both cases are back at 0 by 8.5 seconds.
        Assert.Equal(critChance, tower.StatsModule.CritChance);
        game.Run(2);
        Assert.Equal(10, tower.StatsModule.CritChance);
        game.Run(3);
        Assert.Equal(0, tower.StatsModule.CritChance);
    }

    [Fact]
    public void A_summon_starts_at_the_best_level_and_leaves_without_a_refund()
    {
        using var game = Open();
        game.Raise(TowerCatalogue.Arrow).Upgrade();
        // Read once the arrow tower and its upgrade are paid, so that only the summon can change
        // it.
        var before = Crystals;

        var summon = game.Place(SummonCatalogue.Sentry, duration: 2);
        Assert.Equal((2, 4f), (summon.Level, summon.StatsModule.PerformanceLevel));

        game.Run(4);
        Assert.Equal((false, before), (summon.Exists(), Crystals));
    }

    [Fact]
    public void Experience_gives_one_level_at_a_time_and_levels_never_go_down()
    {
        using var game = new GameHost();
        var progress = TowerCatalogue.Arrow.ProgressInterface;
        float? left = null;

        progress.GainExperience(700, excess => left = excess);
        // The level takes 700 - 106.5 = 593.5; the rest goes to the callback and not into
        // CurrentXp.
        Assert.Equal((2, 2, 0f, 106.5f, 2374f),
            (progress.LevelsUnlocked, progress.LevelsPurchased, progress.CurrentXp, left, progress.MaxXp));

        progress.LevelsPurchased = 1;
        // Writing 1 over a held 2 reads back as 3, so an assignment cannot lower the count.
        Assert.Equal(3, progress.LevelsPurchased);
    }

    [Fact]
    public void Battle_statistics_rank_kinds_by_damage_with_ties_in_placing_order_and_forget_sold_towers()
    {
        using var arena = new Arena();
        var first = arena.BuildInMiddle(TowerCatalogue.Arrow);
        var frost = arena.BuildBeside(first, TowerCatalogue.Frost);
        var second = arena.BuildBeside(frost, TowerCatalogue.Arrow);
        var sold = arena.BuildBeside(second, TowerCatalogue.Arrow);
        var comet = arena.BuildBeside(sold, TowerCatalogue.Comet);
        (BaseTower Killer, int Life)[] kills =
            [(first, 300), (frost, 400), (second, 50), (second, 50), (sold, 900), (comet, 200), (comet, 200), (comet, 200), (comet, 200)];
        // Idle towers cannot add kills of their own.
        Standing.ForEach(tower => tower.Disable());
        // A kill counts the dummy's life as damage. Without the sold tower's 900 the total is 800
        // + 400 + 400 = 1600, so the comet has 0.5; the arrows have 3 of 8 last hits, or 0.375.
        foreach (var (killer, life) in kills) arena.Dummy(life: life).Kill(killer);

        sold.Sell(giveRefund: true);

        // The arrows were placed before the frost tower.
        (TowerSchema, float, int, float, float)[] expected =
        [
            (TowerCatalogue.Comet, 800, 4, 0.5f, 0.5f), (TowerCatalogue.Arrow, 400, 3, 0.25f, 0.375f),
            (TowerCatalogue.Frost, 400, 1, 0.25f, 0.125f),
        ];
        Assert.Equal(expected, TowerManager.Instance.TowerBattleCollector.GetTowerBattleStatModels().Select(row =>
            (row.TowerSchema, row.TotalDamage, row.TotalLastHits, row.PercentageDamage, row.PercentageLastHits)));
    }

    [Fact]
    public void Every_tower_can_be_built_shown_at_every_tier_and_sold()
    {
        using var game = Open();
        foreach (var schema in TowerCatalogue.Store.All)
        {
            var tower = game.Raise(schema);
            Assert.Equal(schema.targetAquiringType != TargetAquiringType.None, tower.FiringModule?.Nozzle is not null);
            // With a projectile, both places must name the same damage type; without one, the
            // schema is compared with itself and passes.
            Assert.Equal(schema.Projectile?.damageType ?? schema.damageType, schema.damageType);
            Assert.All(schema.Appearances, look => Assert.All(
                look.HeadReference!.Prototype.GetAllInChildren<MeshRenderer>(includeInactive: true),
                    part => Assert.NotEmpty(part.Mesh!.Data.Indices)));
            tower.Sell(giveRefund: true);
            game.Run(0.1f);
        }

        Assert.Empty(Standing);
    }
}
