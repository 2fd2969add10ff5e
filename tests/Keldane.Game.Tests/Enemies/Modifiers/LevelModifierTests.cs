/*
 * Plays the level modifiers of the catalogue in a running level and compares their effects with
 * fixed numbers. With starts a Drill whose level carries the given modifiers; the tests then spawn
 * enemies, hit or slay them, and let time run where an effect is delayed or has to end.
 * SpawnSturdy gives enemies enough life to survive the measured hits, and Taken measures a hit by
 * the life it removes. Two tests build their Drill directly, for an endless level and for a
 * seasonal one.
 */
using static Keldane.Content.LevelModifierCatalogue;

namespace Keldane.Tests;

public sealed class LevelModifierTests
{
    [Fact]
    public void TheCatalogueHasEveryKindAndEveryIdThatRiftsAskFor()
    {
        // Both sides are sorted by value, so equality means that each kind is used at least once
        // and a new kind without an entry fails here.
        Assert.Equal(Enum.GetValues<LevelModifierTypes>(),
            All.SelectMany(s => s.modifiers).Select(m => m.levelModifierTypes).Distinct().Order());
        Assert.Empty(RiftsStore.SingleResistanceModifierIds.Concat(RiftsStore.GroupResistanceModifierIds).Except(All.Select(s => s.DB_ID)));
        Assert.All(Shielded.modifiers[0].enemyBuffs, buff => Assert.Equal(Shielded.DB_ID, buff.Origin));
    }

    [Fact]
    public void HealthSpeedCrowdAndGoldFollowTheLevelsModifiers()
    {
        using var drill = With(Hardy, Swift, Swarm, Plunder);
        WaveProvider.SendNextWave();
        drill.Game.RunUntil(() => drill.Spawned.Count == 1);
        var (enemy, crystals) = (drill.Spawned[0], StatsManager.Crystals.Value);

        // The flat 10 is added before the factor and the result is cut: a base of 100 gives 110 *
        // 1.25 = 137.5, so 137.
        Assert.Equal((int)((enemy.Schema.BaseHealth + 10) * 1.25f), enemy.MaxLife);
        Assert.Equal(enemy.Schema.MoveSpeed * 1.2f, enemy.MoveSpeed, 0.001f);
        Drill.Slay(enemy);
        // The count was taken before the kill, so the difference is this one reward, also cut: 5
        // would become 6.
        Assert.Equal((int)(enemy.Schema.CrystalReward * 1.25f), StatsManager.Crystals.Value - crystals);

        drill.FightUntil(() => drill.Stars.Count == 1);
        Assert.Equal(3, drill.Spawned.Count);
    }

    [Theory]
    [InlineData("LEVEL_MODIFIER_ARMORED_ENEMIES", DamageTypes.Physical, 70)]
    [InlineData("LEVEL_MODIFIER_ARMORED_ENEMIES", DamageTypes.Fire, 100)]
    [InlineData("LEVEL_MODIFIER_SHIELDED_ENEMIES", DamageTypes.Frost, 70)]
    [InlineData("LEVEL_MODIFIER_GROUNDED", DamageTypes.Lightning, 50)]
    public void ResistancesAreAsDescribed(string id, DamageTypes type, int taken)
    {
        using var drill = With(All.Single(schema => schema.DB_ID == id));
        // The enemy must outlive the hit of 100, otherwise the lost life would show its maximum
        // and not the damage.
        var enemy = SpawnSturdy(drill);

        Drill.Hit(enemy, 100, type);

        Assert.Equal(taken, enemy.MaxLife - enemy.Life);
    }

    [Theory]
    [InlineData("LEVEL_MODIFIER_LAST_RITES", 20)]
    [InlineData("LEVEL_MODIFIER_POWDER_KEGS", -15)]
    public void ADeathTouchesItsNeighbour(string id, int change)
    {
        using var drill = With(All.Single(schema => schema.DB_ID == id));
        var (dying, neighbour) = (SpawnSturdy(drill), drill.Spawn());
        // The neighbour needs a wound, or the 20 points of healing would have no room.
        Drill.Hit(neighbour, 50);
        var life = neighbour.Life;

        Drill.Slay(dying);
        drill.Game.Run(0.3f);

        Assert.Equal(change, neighbour.Life - life);
    }

    [Theory]
    [InlineData("LEVEL_MODIFIER_COLD_IRON", "TOWER_COMMON_ARROW_TOWER", DamageTypes.Chaos)]
    [InlineData("LEVEL_MODIFIER_KILN", "TOWER_COMMON_EMBER_TOWER", DamageTypes.Physical)]
    public void OnlyTheHitsOfOneTypeOfTowerBluntAnotherTypeForFourSeconds(string id, string markingTower, DamageTypes blunted)
    {
        using var drill = With(All.Single(schema => schema.DB_ID == id));
        var marking = TowerCatalogue.Store.All.Single(tower => tower.DB_ID == markingTower);
        BaseTower[] towers = [drill.Build(marking), drill.Build(TowerCatalogue.Frost)];
        BaseAI[] enemies = [SpawnSturdy(drill), SpawnSturdy(drill)];
        foreach (var (tower, enemy) in towers.Zip(enemies))
        {
            // A disabled tower and a frozen enemy leave the shot below as the only hit, so just
            // one enemy carries the mark.
            tower.Disable();
            enemy.MoveHandler.Freeze();
            Arena.Shoot(tower, enemy);
        }
        var (marked, spared) = (enemies[0], enemies[1]);

        // A blunted hit of 20 does 5. The other two values show that the mark spares other types
        // and that the Frost tower's target has no mark.
        Assert.Equal((5, 20, 20), (Taken(marked, blunted), Taken(marked, DamageTypes.Lightning), Taken(spared, blunted)));
        drill.Game.Run(4.2f);
        Assert.Equal(20, Taken(marked, blunted));
    }

    [Fact]
    public void TheBadlyWoundedRunAndMend()
    {
        using var drill = With(Enraged, SecondWind);
        var enemy = SpawnSturdy(drill);
        var speed = enemy.MoveSpeed;

        // Leaves 10 life, low enough for both modifiers.
        Drill.Hit(enemy, enemy.MaxLife - 10);
        drill.Game.Run(2.1f);

        Assert.Equal(speed * 1.5f, enemy.MoveSpeed, 0.001f);
        // Two pulses in 2.1 seconds each heal 4% of the maximum, cut separately: with 510 life
        // each gives 20, so the enemy ends at 50.
        Assert.Equal(10 + 2 * (int)(enemy.MaxLife * 0.04f), enemy.Life);
    }

    [Fact]
    public void TheBadlyWoundedAreWardedByTheVoidForAWhile()
    {
        using var drill = With(NetherWard);
        var enemy = SpawnSturdy(drill);

        Drill.Hit(enemy, enemy.MaxLife - 100);
        // Life is read after the big hit, so the test doesn't depend on how much that hit took.
        // Under the ward 40 does 10; after 2.2 seconds it does the full 40, which makes 50
        // together.
        var warded = enemy.Life;
        Drill.Hit(enemy, 40);
        Assert.Equal(warded - 10, enemy.Life);

        drill.Game.Run(2.2f);
        Drill.Hit(enemy, 40);
        Assert.Equal(warded - 50, enemy.Life);
    }

    [Fact]
    public void TowersFeelCursesHeraldsAndOverkill()
    {
        using var drill = With(DyingCurse, StormHerald, Overkill);
        var tower = drill.Build(TowerCatalogue.Arrow);
        // Both values are read before the death and before the herald arrives, as they are the
        // base for the comparisons.
        var (damage, reload) = (StatTypes.Damage.Get(tower.StatsModule), StatTypes.AttackSpeed.Get(tower.StatsModule));
        Assert.Equal(1, StatTypes.OverkillSpread.Get(tower.StatsModule));

        var enemy = drill.Spawn();
        // The curse reaches only towers near the death, so the enemy is moved to within 4 units
        // first.
        enemy.MoveHandler.Warp(tower.Position + new Vector3(4, 0, 0));
        Drill.Slay(enemy);
        Assert.Equal(damage * 0.8f, StatTypes.Damage.Get(tower.StatsModule), 0.01f);

        // Here the wait is itself the check: the herald has to change the attack speed within 15
        // seconds.
        drill.Game.RunUntil(() => StatTypes.AttackSpeed.Get(tower.StatsModule) != reload, withinSeconds: 15);
    }

    [Fact]
    public void ShiftingWardsResistOneTypeAtATimeAndEachInTurn()
    {
        using var drill = new Drill(Drill.Sheet(1), _ => LevelLoadingHandler.LevelMode = LevelModeType.Endless);
        List<DamageTypes> resisted = [];

        for (var wave = 0; wave < 10; wave++)
        {
            // Assert.Single fails on two wards as well as on none, so the ward of the last wave
            // must be gone before the next is checked.
            var ward =
                Assert.Single(Drill.Modifiers.LevelModifiers, modifier => modifier.Origin == $"{DynamicResistance.DB_ID}_IMPLEMENTATION");
            resisted.Add(ward.enemyBuffs[0].DamageType);
            Assert.Equal(0.9f, drill.Spawn().StatsHandler.GetResistance(resisted[^1]));
            Drill.Waves.ClearWave(3);
        }

        // Ten waves make two rounds of five, and no type may come twice within a round. A repeat
        // from the end of one round to the start of the next is allowed.
        Assert.All(resisted.Chunk(5), round => Assert.Distinct(round));
    }

    [Fact]
    public void AMagneticCoinCollectsItselfAndShocksOnlyThoseNearIt()
    {
        using var drill = With(Lodestone);
        var tower = drill.Build(TowerCatalogue.Arrow);
        // With the tower silent, the coin's shock is the only source of damage; the tower still
        // supplies the damage figure that the shock is taken from.
        tower.Disable();
        var (near, far) = (SpawnSturdy(drill), drill.Spawn());
        near.MoveHandler.Freeze();
        // Puts the second enemy 30% of the way to the goal, outside the shock, and freezes it
        // there.
        far.MoveHandler.Warp(MazeManager.Instance.EndPosition.Position * 0.3f + near.Position * 0.7f);
        far.MoveHandler.Freeze();
        var crystals = StatsManager.Crystals.Value;

        Scenes.Spawn("Coin", coin => coin.At(near.Position).With(new BaseClickable(), new ClickableRewardCoin()));
        drill.Game.Run(4);

        // The damage is cut twice, before and after taking a tenth: 57.9 becomes 57, then 5. The
        // next line makes sure that this did not end at 0, which would match an unhurt enemy.
        Assert.Equal((int)((int)StatTypes.Damage.Get(tower.StatsModule) * 0.1f), near.MaxLife - near.Life);
        Assert.False(near.IsMaxLife);
        Assert.True(far.IsMaxLife);
        Assert.Equal(crystals + 9, StatsManager.Crystals.Value);
    }

    [Fact]
    public void ASeasonalLevelTakesTheSeasonsModifiersAfterItsOwn()
    {
        using var drill =
            new Drill(Drill.Sheet(1) with { Modifiers = [Hardy], Tags = [LevelMetaTags.Monthly_Seasonal, LevelMetaTags.Weekly_Seasonal] });

        var season = Assert.Single(SeasonalModifiersHandler.GetModifierSchemasFromSeasonConfig(LevelMetaTags.Weekly_Seasonal));

        // The level has both seasonal tags, yet exactly one seasonal modifier follows Hardy, the
        // one of the weekly season.
        Assert.Equal([Hardy.DB_ID, season.DB_ID], Drill.Modifiers.LevelModifiers.Select(modifier => modifier.Origin));
        Assert.Single(SeasonalModifiersHandler.GetSeasonalRewardsForDay(LevelMetaTags.Weekly_Seasonal, 1));
    }

    private static Drill With(params LevelModifierSchema[] modifiers) => new(Drill.Sheet(2, 1) with { Modifiers = [.. modifiers] });

    private static int Taken(BaseAI enemy, DamageTypes type)
    {
        var life = enemy.Life;
        // This is a real hit of 20, so each measurement costs the enemy life and can set off
        // effects.
        Drill.Hit(enemy, 20, type);
        return life - enemy.Life;
    }

    private static BaseAI SpawnSturdy(Drill drill)
    {
        // Scaling comes before the spawn so that the new enemy is created with the larger life.
        ServiceExtensions.Get<ScalingService>().ScaleUpHealth(50);
        return drill.Spawn();
    }
}
