using BenchmarkDotNet.Attributes;

namespace Keldane.Benchmarks;

/// <summary>
/// One tick of a real level with no window: a crowd of enemies that nothing can kill walks a maze of 100 catalogue towers that fire
/// at it all the time. Each measured iteration is a single tick, so the median and the 99th percentile are of ticks. No collection
/// is forced between them, so that the ticks pay for their own garbage as they do in play.
/// </summary>
[WarmupCount(120), IterationCount(600), InvocationCount(1, unrollFactor: 1), GcForce(false)]
public class BattleBenchmarks
{
    private const string LevelId = "LEVEL_DESERTLANDS_5";
    private const int Towers = 100;
    private const int Life = 1_000_000_000;
    private const int Crystals = 1_000_000;

    /// <summary>Slow enough that the first enemy is still on its way when the last measured tick has run.</summary>
    private const float Speed = 0.75f;

    /// <summary>Enemies set out this many ticks apart while the battle is prepared, so that the crowd spreads along the maze.</summary>
    private const int TicksBetweenGroups = 2;

    private const int EnemiesInGroup = 3;

    private GameHost game = null!;
    private long ticks, allocated;

    [Params(1000, 2000)]
    public int Enemies { get; set; }

    [GlobalSetup]
    public void BuildBattle()
    {
        game = GameHost.InLevel(LevelId);
        StatsManager.Crystals.Value += Crystals;
        BuildMaze();
        SendCrowd();
    }

    [GlobalCleanup]
    public void Report()
    {
        var alive = EnemyManager.Instance.Enemies.Count;
        var hit = EnemyManager.Instance.Enemies.Count(enemy => enemy.Life < Life);
        var towers = TowerManager.Instance.BuiltTowers.Count;
        Console.WriteLine($"// {alive} enemies, {hit} of them hit, {towers} towers, {allocated / Math.Max(ticks, 1)} bytes allocated a tick over {ticks} ticks");
        game.Dispose();
        if (alive < Enemies) throw new InvalidOperationException($"Only {alive} of {Enemies} enemies were left at the end.");
        if (hit == 0) throw new InvalidOperationException("No tower hit an enemy.");
    }

    [Benchmark]
    public void Tick()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Runtime.Frame(TestHost.FrameLength);
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        ticks++;
    }

    /// <summary>Fills the recommended tiles first, as the guide would, and lets the game refuse any tower that would close the way.</summary>
    private void BuildMaze()
    {
        var schemas = Store.Instance.TowerStore.towerSchemas.FindAll(schema => !schema.staticLevel);
        var tiles = MapProvider.GetStructure().BuildableTiles.FindAll(tile => !tile.isDecorative)
            .OrderByDescending(tile => tile.recommendedPlace).ToList();
        var built = TowerManager.Instance.BuiltTowers;
        var placing = BuildingManager.Instance.PlaceHandler;
        var verdicts = 0;
        void Count(bool isOpen, TowerBuildEvent request) => verdicts++;
        placing.onPlaceResult += Count;
        foreach (var tile in tiles.TakeWhile(_ => built.Count < Towers).Where(tile => tile.CanBuild))
        {
            var awaited = verdicts + 1;
            BuildingManager.Instance.BuildTower(new TowerBuildEvent(schemas[built.Count % schemas.Count], tile) { InstantBuild = true });
            game.RunUntil(() => verdicts >= awaited);
            game.Step();
        }

        placing.onPlaceResult -= Count;
        game.RunUntil(() => built.TrueForAll(tower => tower.HasBeenBuilt));
        if (built.Count < Towers) throw new InvalidOperationException($"{LevelId} took only {built.Count} towers.");
    }

    private void SendCrowd()
    {
        var schema = new EnemySchema
        {
            DB_ID = "BENCH_WALKER", enemyType = EnemyType.Small, BaseHealth = Life, MoveSpeed = Speed, CrystalReward = 1,
            BodyReference = EnemyCatalogue.Orcs.OfSize(EnemyType.Small)[0].BodyReference,
        };
        var spawned = 0;
        while (spawned < Enemies)
        {
            for (var i = 0; i < EnemiesInGroup && spawned < Enemies; i++, spawned++)
                WaveProvider.WavesService.SpawnHandler!.CreateEnemyAsync(schema, enemy => enemy.HealthHandler.SetHealth(Life));
            game.Step(TicksBetweenGroups);
        }

        game.RunUntil(() => EnemyManager.Instance.Enemies.Count >= Enemies);
    }
}
