/*
 * Plays endless levels through a Drill and checks how kills turn into counted waves, how a stage
 * ends in a pause and what resumes it, also after a loss and a revive. SendNextWave starts a
 * stage; the spawner then goes on by itself and the counter rises until the stage ends.
 * FinishStage brings a test quickly to that pause, and SpawnedIn shows whether spawning runs or
 * rests. Endless mode has to be set before the level loads, because Spawner casts to the endless
 * handler.
 */
namespace Keldane.Tests;

public sealed class EndlessWavesTests
{
    /// <summary>A fragment of two takes half a second and twice three quarters, so one loop spawns an enemy a second.</summary>
    private static readonly LevelSheet Field = Drill.Sheet(2, 2) with { CannotBeLost = true };

    private static EndlessWavesSpawnHandler Spawner => (EndlessWavesSpawnHandler)Drill.Waves.SpawnHandler!;

    [Fact]
    public void AWaveCountsAfterElevenEnemiesAndAStageEndsAtTheTenth()
    {
        using var drill = InEndlessMode(Field);
        var statistics = StatsManager.Instance.StatisticsHandler;
        WaveProvider.SendNextWave();

        drill.FightUntil(() => statistics.EnemiesKilledThisLevel == 10);
        // Ten kills are one short of a wave, so nothing may be cleared even after a wait.
        drill.Game.Run(2.1f);
        Assert.Empty(drill.Stars);

        drill.FightUntil(() => Spawner.SpawnIsPaused, withinSeconds: 200);
        Assert.Equal(0, SpawnedIn(drill, seconds: 2));
        Assert.Equal(Enumerable.Repeat(3, 9), drill.Stars);
        // Nine waves were cleared before the pause, and the multiplier comes to 1 + 8 × 0.25 + 0.3
        // = 3.3.
        Assert.Equal(1 + 8 * 0.25f + 0.3f, ServiceExtensions.Get<ScalingService>().HealthMultiplier, 0.001f);
        Assert.DoesNotContain(Drill.Enemies, drill.Spawned.Contains);

        WaveProvider.SendNextWave();
        // Sent grows once per stage and not once per counted wave.
        Assert.Equal([0, 1], drill.Sent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheEndOfTheOpeningBossResumesTheWavesAndOnlyOnce(bool isKilled)
    {
        using var drill = InEndlessMode(Field);
        FinishStage(drill);
        WaveProvider.SendNextWave();
        drill.Game.RunUntil(() => Spawner.IsBossSpawned);
        var boss = drill.Spawned[^1];
        Assert.Equal(EnemyType.Boss, boss.Schema.enemyType);

        // Another boss, injected by the test, reaches the goal first and must not resume the
        // waves.
        EnemyManager.Instance.EnemyReachedGoal(drill.Spawn(EnemyType.Boss));
        Assert.Equal(0, SpawnedIn(drill, seconds: 3));

        if (isKilled) Drill.Slay(boss);
        else EnemyManager.Instance.EnemyReachedGoal(boss);
        EnemyManager.Instance.EnemyReachedGoal(drill.Spawn(EnemyType.Boss));
        // At one enemy a second, 6.5 seconds give six; if the last boss resumed the waves a second
        // time, more would come.
        Assert.Equal(6, SpawnedIn(drill, seconds: 6.5f));
        Assert.False(Spawner.IsBossSpawned);
    }

    [Fact]
    public void AReviveGoesOnSpawningAndCountingAtTheSameWave()
    {
        using var drill = InEndlessMode(Field);
        WaveProvider.SendNextWave();
        drill.FightUntil(() => WaveProvider.GetWaveCounter() == 2);
        Drill.Lose();
        Assert.Equal(0, SpawnedIn(drill, seconds: 3));

        drill.Revive();

        Assert.Equal(2, WaveProvider.GetWaveCounter());
        drill.FightUntil(() => WaveProvider.GetWaveCounter() == 3);
        Assert.Equal([0], drill.Sent);
        // The counter is at 3 by now, but the stored score is 2, the wave at which the run was
        // lost.
        Assert.Equal(2, new ChallengeMetaHandler(LevelProvider.LevelSchema).EndlessMapHighscore);
    }

    [Fact]
    public void ARunRevivedBetweenStagesStaysPaused()
    {
        using var drill = InEndlessMode(Field);
        FinishStage(drill);
        Drill.Lose();

        drill.Revive();

        Assert.Equal(0, SpawnedIn(drill, seconds: 5));
        Assert.True(Spawner.SpawnIsPaused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoChestMonsterComesOntoABoardClearedForABreakOrAfterALoss(bool isLost)
    {
        using var drill = InEndlessMode(Field);
        if (isLost)
        {
            WaveProvider.SendNextWave();
            Drill.Lose();
        }
        else FinishStage(drill);

        // Every counted wave rolls for a chest monster that comes a few seconds later; with this many, some roll succeeds.
        for (var i = 0; i < 20; i++) Drill.Waves.ClearWave(3);
        drill.Game.Run(7);

        // Looks at the live roster because Drill leaves chest monsters out of Spawned.
        Assert.DoesNotContain(Drill.Enemies, enemy => enemy.Schema == EnemyCatalogue.Chest);
    }

    [Fact]
    public void SkippingBackwardsStopsAtTheFirstWave()
    {
        using var drill = InEndlessMode(Field);

        WaveProvider.SetWaveCounter(-4);
        WaveProvider.SendNextWave();

        Assert.Equal(1, WaveProvider.GetWaveCounter());
        Assert.Equal([0], drill.Sent);
    }

    [Fact]
    public void AnEndlessChallengeTakesItsPaceFromItsFirstWaveAndKeepsItsScoreOnLeaving()
    {
        // No mode is set here: the sheet takes the id of the endless challenge, and Drill puts it
        // in that level's place in the list.
        using var drill = new Drill((Drill.Sheet(4) with { Speed = 0.25f }).Apart(LevelCatalogue.Endless.DB_ID));
        WaveProvider.SendNextWave();

        // Four are fewer than the six at which a fragment waits, and eight are not.
        Assert.Equal(8, SpawnedIn(drill, seconds: 12));

        // ToList copies the three enemies first, so that killing them cannot disturb the
        // enumeration of the roster.
        Drill.Enemies.Take(3).ToList().ForEach(Drill.Slay);
        drill.Game.Run(2.1f);
        Assert.Equal(2, WaveProvider.GetWaveCounter());

        NavigationManager.GoToMenu();
        Assert.Equal(2, new ChallengeMetaHandler(LevelCatalogue.Endless).EndlessMapHighscore);
    }

    private static Drill InEndlessMode(LevelSheet sheet) => new(sheet, _ => LevelLoadingHandler.LevelMode = LevelModeType.Endless);

    private static void FinishStage(Drill drill)
    {
        // Starts from a counter of 9, so that the stage's end at the tenth wave is near.
        WaveProvider.SetWaveCounter(9);
        WaveProvider.SendNextWave();
        drill.FightUntil(() => Spawner.SpawnIsPaused);
    }

    /// <summary>
    /// Kills nothing while it counts, so a spawner that waits for room on the board may stop during
    /// the measurement.
    /// </summary>
    private static int SpawnedIn(Drill drill, float seconds)
    {
        var before = drill.Spawned.Count;
        drill.Game.Run(seconds);
        return drill.Spawned.Count - before;
    }
}
