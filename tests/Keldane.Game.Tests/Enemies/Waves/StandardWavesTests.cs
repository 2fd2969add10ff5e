/*
 * Plays short levels of small waves and checks which waves are sent, what stars and life they
 * leave, and how spawn points, chest monsters, revives and the sandbox behave. A test usually
 * builds a Drill from a sheet whose numbers are the enemies per wave, sends the first wave by hand
 * and then moves time on until a condition holds. The assertions read the drill's record: Sent
 * holds wave indices from 0, Spawned the enemies, Stars one entry per wave cleared before the
 * last. FightUntil serves where waves must be beaten, Run and RunUntil where time should merely
 * pass, and Slay and Lose force a single event at a chosen moment.
 */
namespace Keldane.Tests;

public sealed class StandardWavesTests
{
    /// <summary>
    /// Three small and one medium enemy at 1.5 give 4.5 and 1.5, so 5 and 2; even 1.01 lifts them
    /// to 4 and 2. At 0.2 there are still 2 small and 1 medium.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 5, 2)]
    [InlineData(0.2f, 2, 1)]
    [InlineData(1.01f, 4, 2)]
    public void OnlySmallAndMediumEnemiesAreMultiplied(float multiplier, int small, int medium)
    {
        using var host = new TestHost();
        var fragment = new WaveFragment(smallCount: 3, mediumCount: 1, bigCount: 1, bossCount: -1);

        var sizes = fragment.GetEnemyTypesInFragment(multiplier);

        // The expected list relies on EnemyType's values running small, medium, big, boss. The big
        // one stays at 1 whatever the multiplier, and a boss count of -1 yields none.
        Assert.Equal([small, medium, 1, 0], Enum.GetValues<EnemyType>().Select(size => sizes.Count(type => type == size)));
        // The wave holds the same fragment twice, so its counter must agree with twice the list:
        // at 1.5 that is 2 * (5 + 2 + 1) = 16.
        Assert.Equal(2 * sizes.Count, new Wave { waveFragments = [fragment, fragment] }.EnemySpawnCounter(multiplier));
    }

    /// <summary>
    /// Six waves of 2 + 3 + 1 + 1 + 1 + 1 make the 9 enemies. There are five star entries for six
    /// waves because the last one ends the level instead, and a life of 12 shows that nothing
    /// leaked.
    /// </summary>
    [Fact]
    public void WavesFollowOneAnotherUntilTheLevelIsWon()
    {
        using var drill = new Drill(Drill.Sheet(2, 3, 1, 1, 1, 1));
        WaveProvider.SendNextWave();

        drill.FightUntil(() => GameManager.Instance.HasGameEnded);

        Assert.Equal([0, 1, 2, 3, 4, 5], drill.Sent);
        Assert.Equal([2, 3, 3, 3, 3], drill.Stars);
        Assert.Equal(9, drill.Spawned.Count);
        Assert.Equal(12, StatsManager.Life.Value);
        Assert.Empty(drill.Game.Errors);
    }

    [Fact]
    public void AWaveThatGetsThroughCostsLifeAndAStar()
    {
        using var drill = new Drill(Drill.Sheet(3, 1));
        WaveProvider.SendNextWave();

        // RunUntil lets the enemies walk through unopposed, where FightUntil would have them
        // beaten.
        drill.Game.RunUntil(() => drill.Stars.Count == 1);
        drill.Game.Run(1.5f);

        Assert.Equal([2], drill.Stars);
        // Life starts at 12 and drops by one per leak, so the three enemies of the first wave
        // leave 9; the range below has room for one leak more.
        Assert.Equal(12 - StatsManager.Instance.StatisticsHandler.EnemiesLeakedThisLevel, StatsManager.Life.Value);
        Assert.InRange(StatsManager.Life.Value, 8, 9);
    }

    [Fact]
    public void EnemiesLeaveTheStartPointsInTurn()
    {
        using var drill = new Drill(Drill.Sheet(1) with { Map = "Maze_Level_6" });
        var starts = Drill.Waves.SpawnHandler!.SpawnPoints;

        // The query is lazy: an enemy spawns as the assertion reaches its item, and its place is
        // compared before the next one spawns. Enumerating it a second time would spawn three more
        // and move the turn on.
        var taken = Enumerable.Range(0, 3).Select(_ => drill.Spawn().Position)
            .Select(place => starts.FindIndex(start => start.Position.Flat().DistanceTo(place.Flat()) < 3));

        // The third enemy is back at start 0, so the turn wraps after two. A place within 3 units
        // of no start would show as -1.
        Assert.Equal([0, 1, 0], taken);
    }

    [Fact]
    public void AKillWhileAWaveIsCompletingDoesNotCompleteItAgain()
    {
        using var drill = new Drill(Drill.Sheet(1, 1, 1));
        WaveProvider.SendNextWave();
        drill.Game.RunUntil(() => drill.Spawned.Count == 1);
        Drill.Slay(drill.Spawned[0]);

        // The first kill has emptied wave 0 and its completion is under way. This extra enemy dies
        // in that gap; a second completion would push the counter past 2 and add another entry to
        // Sent.
        Drill.Slay(drill.Spawn());
        drill.Game.Run(3);

        Assert.Equal(2, WaveProvider.GetWaveCounter());
        Assert.Equal([0, 1], drill.Sent);
    }

    [Fact]
    public void AChestMonsterStillOnItsWayKeepsItsWaveAndTheLastOneOpen()
    {
        // Waves of two enemies are cleared within three seconds, before a chest monster that a wave rolls for can come.
        int[] crowds = [.. Enumerable.Repeat(2, 16)];
        using var drill = new Drill(Drill.Sheet(crowds));
        var (promised, arrived, arrivedWhileOpen) = (0, 0, 0);
        Drill.Waves.EventsHandler!.onEnemyPromised += _ => promised++;
        EnemyManager.onEnemySpawned += OnSpawned;
        List<string> faults = [];
        Drill.Waves.onWaveCleared += _ => CheckNothingIsOwed("cleared");
        Drill.Waves.onAllWaveCleared += () => CheckNothingIsOwed("won");
        WaveProvider.SendNextWave();

        drill.FightUntil(() => GameManager.Instance.HasGameEnded, withinSeconds: 240);
        drill.Game.Run(1);
        // The spawn event is static and outlives the drill, so the handler has to be taken off or
        // it would go on counting in later tests.
        EnemyManager.onEnemySpawned -= OnSpawned;

        Assert.Empty(faults);
        // At least two promises are required, or the checks would pass without a chest monster
        // having been seen; the upper bound allows one per wave.
        Assert.InRange(promised, 2, crowds.Length);
        Assert.Equal((promised, promised), (arrived, arrivedWhileOpen));
        Assert.True(LevelProvider.LevelSchema.IsCompleted);

        void OnSpawned(BaseAI enemy)
        {
            if (enemy.Schema != EnemyCatalogue.Chest) return;
            arrived++;
            // Sent is one ahead of Stars just while a wave is under way, so an arrival after its
            // wave was cleared is left out of this count and fails the comparison.
            if (drill.Sent.Count == drill.Stars.Count + 1) arrivedWhileOpen++;
        }

        void CheckNothingIsOwed(string when)
        {
            var sent = drill.Sent.Count;
            // Something is owed if a sent wave has not brought both its enemies, a promised chest
            // monster has not come, or an enemy is still alive. Faults are collected and asserted
            // after the run rather than thrown inside the game's event.
            if (drill.Spawned.Count < 2 * sent || arrived < promised || Drill.Enemies.Count > 0)
                faults.Add($"wave {sent} {when} with {drill.Spawned.Count} of {2 * sent} enemies and {arrived} of {promised} chest monsters come");
        }
    }

    [Fact]
    public void AChestMonsterPromisedToALostAttemptStaysAwayFromTheRevivedWave()
    {
        using var drill = new Drill(Drill.Sheet([.. Enumerable.Repeat(2, 16)]));
        var (promised, arrived) = (0, 0);
        Drill.Waves.EventsHandler!.onEnemyPromised += _ => promised++;
        EnemyManager.onEnemySpawned += OnSpawned;
        WaveProvider.SendNextWave();
        drill.FightUntil(() => promised > 0, withinSeconds: 240);

        Drill.Lose();
        // Both counts go back to zero once the level is revived. A chest monster still coming from
        // the lost attempt would then raise arrived without a matching promise.
        drill.Revive();
        (promised, arrived) = (0, 0);
        var cleared = drill.Stars.Count;
        drill.FightUntil(() => drill.Stars.Count > cleared);
        EnemyManager.onEnemySpawned -= OnSpawned;

        // This also holds at 0 and 0, when the revived wave rolls for no chest monster.
        Assert.Equal(promised, arrived);

        void OnSpawned(BaseAI enemy)
        {
            if (enemy.Schema == EnemyCatalogue.Chest) arrived++;
        }
    }

    /// <summary>
    /// The level is lost once all four enemies of wave 0 are out. The revive sends wave 0 again
    /// from its start, hence 4 + 4 = 8 enemies and index 0 twice in Sent.
    /// </summary>
    [Fact]
    public void ARevivedWaveIsPlayedInFullAndTheLevelCanBeWon()
    {
        using var drill = new Drill(Drill.Sheet(4, 1));
        WaveProvider.SendNextWave();
        drill.FightUntil(() => drill.Spawned.Count == 4);
        Drill.Lose();

        drill.Revive();
        drill.FightUntil(() => drill.Stars.Count == 1);
        Assert.Equal(8, drill.Spawned.Count);

        drill.FightUntil(() => GameManager.Instance.HasGameEnded);
        drill.Game.Run(1);
        Assert.Equal([0, 0, 1], drill.Sent);
        Assert.True(LevelProvider.LevelSchema.IsCompleted);
    }

    [Fact]
    public void AWaveThatCompletesAsTheLevelIsLostSendsNoOtherUntilTheRevive()
    {
        using var drill = new Drill(Drill.Sheet(1, 1, 1));
        WaveProvider.SendNextWave();
        drill.Game.RunUntil(() => drill.Spawned.Count == 1);
        Drill.Slay(drill.Spawned[0]);
        // The wave's one enemy is already dead, so this loss falls between the wave's completion
        // and the sending of the next. The revive therefore goes on to wave 1 instead of replaying
        // wave 0.
        Drill.Lose();

        drill.Game.Run(5);
        Assert.Equal([0], drill.Sent);

        drill.Revive();
        drill.Game.Run(3);
        Assert.Equal([0, 1], drill.Sent);
    }

    [Theory]
    [InlineData(LevelModeType.Normal)]
    [InlineData(LevelModeType.Endless)]
    public void ALevelWithoutWavesSaysSoAndSendsNothing(LevelModeType mode)
    {
        using var drill = new Drill(Drill.Sheet(), _ => LevelLoadingHandler.LevelMode = mode);

        WaveProvider.SendNextWave();
        drill.Game.Run(3);

        Assert.Empty(drill.Sent);
        // Assert.Single returns the one logged error, so a message repeated over the three seconds
        // would fail here too.
        Assert.Contains("the level has 0 waves", Assert.Single(drill.Game.Errors));
    }

    [Fact]
    public void AMapWithoutAStartSaysSoAndSpawnsNothing()
    {
        using var drill = new Drill(Drill.Sheet(1));
        // The start points are emptied once the level is loaded and before the wave is sent, so
        // the spawn itself meets the empty list.
        Drill.Waves.SpawnHandler!.SpawnPoints.Clear();

        WaveProvider.SendNextWave();
        drill.Game.Run(2);

        Assert.Empty(Drill.Enemies);
        Assert.Contains("no start point", Assert.Single(drill.Game.Errors));
    }

    [Fact]
    public void TheSandboxSpawnsOnlyWhatItIsAskedFor()
    {
        using var drill = new Drill(LevelCatalogue.Sandbox);
        var spawner = Assert.IsType<SandboxWavesSpawnHandler>(Drill.Waves.SpawnHandler);
        // Health scale and immortality are set before the spawn, as the bosses are expected to
        // carry both from the start: three times their base health as MaxLife.
        ServiceExtensions.Get<ScalingService>().ScaleUpHealth(3);
        spawner.IsEnemiesImmortal = true;

        // Asking for the next wave must do nothing in the sandbox; the three enemies counted below
        // come from SpawnEnemy alone.
        WaveProvider.SendNextWave();
        spawner.SpawnEnemy(EnemyType.Boss, 3);
        drill.Game.Run(5);

        Assert.Empty(drill.Sent);
        Assert.Equal(3, Drill.Enemies.Count);
        Assert.All(Drill.Enemies, boss => Assert.Equal(
            (EnemyType.Boss, true, boss.Schema.BaseHealth * 3), (boss.Schema.enemyType, boss.IsImmortal, boss.MaxLife)));
    }
}
