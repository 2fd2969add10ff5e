/*
 * Checks how towers choose targets, time their shots and react to kills, neighbours and gained
 * effects, mostly by letting them face enemies that stand still. A test sets up an arena, puts
 * enemies at measured distances from a tower on the middle tile, runs game time and reads damage,
 * shots or stats. The waits are set around the limits under test, so changing one can move a shot
 * or an expiry to the other side of a check. Watchers and commands that a test creates itself must
 * also be subscribed and unsubscribed by it.
 */
namespace Keldane.Tests;

public class FiringTests
{
    [Fact]
    public void Each_target_mode_picks_its_enemy_from_those_in_range()
    {
        using var arena = new Arena();
        BaseAI[] enemies =
            [arena.Standing(4, life: 500), arena.Standing(6, life: 100), arena.Standing(8, life: 900), arena.Standing(10, life: 500)];
        // This enemy is both the farthest and the healthiest, so it would win two of the modes if
        // the tower ignored its range.
        arena.Standing(14, life: 5000);
        var tower = arena.BuildInMiddle(TowerCatalogue.Arrow);
        // Only the third enemy has reached a way point, which puts it ahead for FarthestReaching
        // although others stand both nearer and farther.
        enemies[2].MoveHandler.WayPointReached(1);
        (TargetAquiringType Mode, int Pick)[] cases =
        [
            (TargetAquiringType.Closest, 0), (TargetAquiringType.LowestHealth, 1), (TargetAquiringType.HighestHealth, 2),
            (TargetAquiringType.FarthestAway, 3), (TargetAquiringType.FarthestReaching, 2),
        ];

        Assert.All(cases, each =>
        {
            tower.TargetModule!.TargetMode = new() { targetAquiringType = each.Mode };
            Assert.Same(enemies[each.Pick], tower.TargetModule.EnemyFetcher!.Fetch());
        });
    }

    [Fact]
    public void A_tower_fires_no_faster_after_a_revive_and_not_before_it_is_built()
    {
        using var arena = new Arena();
        arena.Standing(5);
        GameManager.Instance.HasWavesBegun = true;
        BuildingManager.Instance.BuildTower(new TowerBuildEvent(TowerCatalogue.Spark, Arena.MiddleTile) { SkipValidation = true });
        arena.Game.RunUntil(() => Arena.MiddleTile.HasTower);
        var tower = TowerManager.Instance.BuiltTowers.Single(built => built.Tile == Arena.MiddleTile);
        // Disabling and enabling the unfinished tower must not start it firing; the handler below
        // fails if it takes a target before it is built.
        tower.Disable();
        tower.Enable();
        tower.onTowerTargetChanged += _ => Assert.True(tower.HasBeenBuilt);

        arena.Game.RunUntil(() => tower.HasBeenBuilt);
        // A second Enable on a finished tower must not start a second round of firing, which would
        // raise the count below.
        tower.Enable();

        // AttackSpeed serves as the time between shots. Ten and a half intervals leave half an
        // interval of slack around the ten shots expected.
        Assert.Equal(10, arena.ShotsIn(tower, 10.5f * tower.StatsModule.AttackSpeed));
    }

    [Fact]
    public void Multishot_and_the_fifth_strike_add_shots()
    {
        using var arena = new Arena();
        BaseAI[] enemies = [arena.Standing(5), arena.Standing(-5), arena.Standing(0, 5), arena.Standing(0, -5)];
        var tower = arena.BuildInMiddle(TowerCatalogue.Arrow);
        // Read before the bonuses are applied, and cut to a whole number because life is lost in
        // whole points.
        var damage = (int)tower.StatsModule.Damage;
        tower.StatsModule.ApplyTalentStatIncrease(StatTypes.MultishotBonus, 0.029f);
        tower.UpgradesModule.GainDamageEffect(DamageEffectType.ExtraStrike);

        arena.Run(5.6f * tower.StatsModule.AttackSpeed);

        // Five hits land on each of the first three enemies, and two more on the first, making 7.
        // The fourth is never shot at, so the extra shots do not reach every enemy in range.
        Assert.Equal([7 * damage, 5 * damage, 5 * damage, 0], enemies.Select(enemy => enemy.Lost()));
    }

    [Fact]
    public void A_hunter_pursues_the_enemy_that_got_away_for_eight_seconds()
    {
        using var arena = new Arena();
        var enemy = arena.Standing(5);
        var tower = arena.BuildInMiddle(TowerCatalogue.Spark);
        tower.UpgradesModule.GainDamageEffect(DamageEffectType.MercilessHunter);
        // The tower needs a second with its target in range, since the hunt is for an enemy that
        // it has already engaged.
        arena.Run(1);
        enemy.Object.Teleport(enemy.Position.Mod(y: 40));

        // Nine seconds outlast the hunt of eight, so the second count must find no shots. The span
        // of 9 to 11 allows for a shot more or less at the ends.
        Assert.InRange(arena.ShotsIn(tower, 9), 9, 11);
        Assert.Equal(0, arena.ShotsIn(tower, 5));
    }

    [Fact]
    public void A_new_wave_ends_a_hunt_at_once_and_allows_another()
    {
        using var arena = new Arena();
        var enemy = arena.Standing(5);
        var tower = arena.BuildInMiddle(TowerCatalogue.Spark);
        var handler = tower.TargetModule!.TargetModifiersHandler;
        tower.UpgradesModule.GainDamageEffect(DamageEffectType.MercilessHunter);
        arena.Run(1);
        enemy.Object.Teleport(enemy.Position.Mod(y: 40));
        arena.Run(1);
        Assert.Equal(50, handler.ArtificialAddedTargetRange);

        // No time passes between the new wave and the check, so the added range has to drop within
        // this call. The enemy is still out of normal reach, which lets a new hunt begin during
        // the next second.
        WaveProvider.WavesService.IncreaseWave(new Wave());
        Assert.Equal(0, handler.ArtificialAddedTargetRange);
        arena.Run(1);
        Assert.Equal(50, handler.ArtificialAddedTargetRange);
        arena.Run(9);
        Assert.Equal(0, handler.ArtificialAddedTargetRange);
    }

    [Fact]
    public void A_tower_goes_idle_a_second_after_it_loses_its_target_and_wakes_once()
    {
        using var arena = new Arena();
        var enemy = arena.Standing(5);
        var tower = arena.BuildInMiddle(TowerCatalogue.Arrow);
        var wakings = 0;
        tower.onTowerIdleEnd += () => wakings++;
        arena.Run(1);

        enemy.Object.Teleport(enemy.Position.Mod(y: 80));
        // The two checks lie on either side of the one second limit, at 0.9 and 1.7 seconds after
        // the target was lost.
        arena.Run(0.9f);
        Assert.False(tower.TargetModule!.IsIdle);
        arena.Run(0.8f);
        Assert.True(tower.TargetModule.IsIdle);

        enemy.Object.Teleport(enemy.Position.Mod(y: -80));
        arena.Run(2);
        // The handler has counted since before the first run, so the one waking is that on the
        // enemy's return.
        Assert.Equal((false, 1), (tower.TargetModule.IsIdle, wakings));
    }

    [Fact]
    public void A_solitary_tower_is_buffed_only_while_it_stands_alone()
    {
        using var arena = new Arena();
        var tower = arena.BuildInMiddle(TowerCatalogue.Arrow);
        // Taken before the talent is applied, as the base for both the buffed and the unbuffed
        // figure.
        var plain = tower.StatsModule.Damage;
        tower.TalentsModule.ApplyTalentEffect(Talents.Hermit.talentEffect!);
        Assert.Equal(plain * 1.6f, tower.StatsModule.Damage, 0.01);

        var neighbour = arena.BuildBeside(tower, TowerCatalogue.Frost);
        arena.Run(0.2f);
        Assert.Equal(plain, tower.StatsModule.Damage, 0.01);

        neighbour.Sell(giveRefund: false);
        arena.Run(0.2f);
        Assert.Equal(plain * 1.6f, tower.StatsModule.Damage, 0.01);
    }

    [Theory, InlineData(true, 70), InlineData(false, 0)]
    public void Overkill_is_released_once_and_only_while_the_effect_is_held(bool regains, int released)
    {
        using var arena = new Arena();
        var (victim, bystander) = (arena.Standing(4, life: 30), arena.Standing(6));
        var tower = arena.Tower(DamageEffectType.OverkillPressure);
        // The effect is dropped and, in one case, gained again. A handler left over from the first
        // time would release 70 without the effect, or 140 with it.
        tower.UpgradesModule.DropDamageEffect(DamageEffectType.OverkillPressure);
        if (regains) tower.UpgradesModule.GainDamageEffect(DamageEffectType.OverkillPressure);

        victim.Kill(tower, overkill: 70);
        arena.Run(9.5f);

        Assert.Equal(released, bystander.Lost());
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Kills_stun_and_shots_erupt_only_while_the_effects_are_held(bool keeps)
    {
        using var arena = new Arena();
        var (victim, bystander) = (arena.Standing(5), arena.Standing(7));
        var tower = arena.BuildInMiddle(TowerCatalogue.Repeater);
        var burnt = false;
        // The origin tells the eruption from ordinary shots, and once set the flag stays set.
        bystander.onDamaged += hit => burnt |= hit.Origin == TowerSpells.Eruption.DB_ID;
        DamageEffectType[] effects = [DamageEffectType.SweepingBrutality, DamageEffectType.PeriodicEruption];
        foreach (var effect in effects) tower.UpgradesModule.GainDamageEffect(effect);
        foreach (var effect in keeps ? [] : effects) tower.UpgradesModule.DropDamageEffect(effect);

        // The kill is reported directly, so the victim stays in place and can be used a hundred
        // times. That many reports leave room for a stun that does not come with every kill.
        for (var kill = 0; kill < 100; kill++) tower.OnEnemyLastHit(victim);
        Assert.Equal(keeps, bystander.Suffers(DamageEffectType.Stun));

        arena.Run(12);
        Assert.Equal(keeps, burnt);
    }

    [Fact]
    public void Deaths_nearby_feed_the_soul_effects_and_call_down_the_storm()
    {
        using var arena = new Arena();
        var survivor = arena.Standing(6);
        arena.Standing(-6);
        var tower = arena.BuildInMiddle(TowerCatalogue.Ember);
        var (stormHits, heaviestShot) = (0, 0);
        survivor.onDamaged += hit => stormHits += hit.Origin == TowerSpells.HellStorm.DB_ID ? 1 : 0;
        tower.onProjectileFired += shot => heaviestShot = Math.Max(heaviestShot, shot.Damage);
        DamageEffectType[] effects = [DamageEffectType.SoulHarvester, DamageEffectType.SoulShatter, DamageEffectType.HellStorm];
        foreach (var effect in effects) tower.UpgradesModule.GainDamageEffect(effect);

        for (var i = 0; i < 30; i++) arena.Standing(7).Kill();
        // Thirty deaths give a bonus of 30, one for each. It must be read before time runs,
        // because it is gone after the 16 seconds.
        Assert.Equal(30, tower.StatsModule.GetStat(StatTypes.MultishotBonus), 0.01);
        arena.Run(16);

        Assert.Equal(0, tower.StatsModule.GetStat(StatTypes.MultishotBonus), 0.01);
        Assert.Equal((int)(tower.StatsModule.Damage * 5), heaviestShot);
        // The upper bound is every projectile of every loop hitting the survivor once; at least
        // one hit proves that the storm came.
        Assert.InRange(stormHits, 1, TowerSpells.HellStorm.ProjectilesCount * TowerSpells.HellStorm.Loops);
    }

    [Fact]
    public void Only_a_tower_above_every_other_of_its_damage_type_is_the_highest()
    {
        using var arena = new Arena();
        var upgraded = arena.BuildInMiddle(TowerCatalogue.Arrow);
        var rival = arena.BuildBeside(upgraded, TowerCatalogue.Cannon);
        var loner = arena.BuildBeside(upgraded, TowerCatalogue.Ember, x: -4);
        var (watcher, rivalWatcher) = (new IsHighestOfTypeHandler(upgraded), new IsHighestOfTypeHandler(rival));
        List<bool> changes = [];
        watcher.onChanged += changes.Add;
        watcher.Subscribe();
        rivalWatcher.Subscribe();
        // Arrow and cannon share a damage type and a level, and a tie leaves neither the highest.
        // The ember tower has no rival of its type.
        Assert.Equal((false, false, true), (watcher.IsHighestLevelOfType, rivalWatcher.IsHighestLevelOfType,
            new IsHighestOfTypeHandler(loner).IsHighestLevelOfType));

        upgraded.Upgrade();
        Assert.Equal((true, false), (watcher.IsHighestLevelOfType, rivalWatcher.IsHighestLevelOfType));

        upgraded.Sell(giveRefund: false);
        watcher.UnSubscribe();
        rivalWatcher.UnSubscribe();
        // With the upgraded tower sold, the rival has no equal left. The sold tower's own watcher
        // must not report a further change, so its list keeps the single entry from the upgrade.
        Assert.True(rivalWatcher.IsHighestLevelOfType);
        Assert.Equal([true], changes);
    }

    [Fact]
    public void Souls_are_collected_more_surely_the_more_towers_stand_within_sixteen()
    {
        using var arena = new Arena();
        var tower = arena.BuildInMiddle(TowerCatalogue.Ember);
        var sold = arena.BuildBeside(tower, TowerCatalogue.Arrow);
        arena.BuildBeside(tower, TowerCatalogue.Frost, x: -4);
        var shatter = new SoulShatterCommand(tower);
        shatter.Subscribe();
        // Three towers are within reach here, counting the tower itself.
        Assert.Equal(75, shatter.CollectChance);

        arena.BuildBeside(tower, TowerCatalogue.Cannon, x: 8);
        var far = arena.Build(TowerCatalogue.Spark, MapProvider.GetStructure().BuildableTiles
            .Where(tile => tile is { CanBuild: true, isDecorative: false }).MaxBy(tile => tile.Position.DistanceTo(tower.Position))!);
        Assert.True(far.Position.DistanceTo(tower.Position) > 16);
        // The cannon at 8 units raises the chance by 5, while the tower beyond 16 adds nothing.
        Assert.Equal(80, shatter.CollectChance);

        // One near and one far tower go, and three remain within reach, so the chance returns to
        // 75. The sales happen before UnSubscribe, while the command still follows them.
        sold.Sell(giveRefund: false);
        far.Sell(giveRefund: false);
        shatter.UnSubscribe();
        Assert.Equal(75, shatter.CollectChance);
    }
}
