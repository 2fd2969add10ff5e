namespace Keldane.Benchmarks;

/// <summary>
/// A real level with no window: a crowd of enemies that no tower can kill walks a maze of 100 catalogue towers that fire at it
/// all the time. Optionally the crowd turns over: every tick some walkers, picked at random, die and as many new ones set out;
/// and the maze can be left out, which leaves the crowd's own costs.
/// </summary>
public sealed class CrowdBattle : IDisposable
{
    public const int Life = 1_000_000_000;

    private const string LevelId = "LEVEL_DESERTLANDS_5";
    private const int Crystals = 1_000_000;

    /// <summary>Slow enough that the first enemy is still on its way when the last measured tick has run.</summary>
    private const float Speed = 0.75f;

    /// <summary>Enemies set out this many ticks apart while the battle is prepared, so that the crowd spreads along the maze.</summary>
    private const int TicksBetweenGroups = 2;

    private const int EnemiesInGroup = 3;

    private readonly GameHost game;
    private readonly int enemies;
    private readonly int deathsPerTick;
    private readonly int towers;
    private readonly Random picks = new(1);
    private readonly EnemySchema walker = new()
    {
        DB_ID = "BENCH_WALKER", enemyType = EnemyType.Small, BaseHealth = Life, MoveSpeed = Speed, CrystalReward = 1,
        BodyReference = EnemyCatalogue.Orcs.OfSize(EnemyType.Small)[0].BodyReference,
    };

    public CrowdBattle(int enemies, int deathsPerTick = 0, int towers = 100)
    {
        (this.enemies, this.deathsPerTick, this.towers) = (enemies, deathsPerTick, towers);
        game = GameHost.InLevel(LevelId);
        StatsManager.Crystals.Value += Crystals;
        BuildMaze();
        SendCrowd();
        SettleHeap();
    }

    public static IReadOnlyList<BaseAI> Crowd => EnemyManager.Instance.Enemies;

    public void Tick()
    {
        for (var i = 0; i < deathsPerTick && Crowd.Count > 0; i++)
        {
            Crowd[picks.Next(Crowd.Count)].Hurt(A.DamageEvent.WithDamage(2 * Life));
            Send();
        }

        game.Runtime.Frame(TestHost.FrameLength);
    }

    /// <summary>Fails unless the crowd is whole and has been hit.</summary>
    public string Check()
    {
        var alive = Crowd.Count;
        var hit = Crowd.Count(enemy => enemy.Life < Life);
        if (alive < enemies - deathsPerTick) throw new InvalidOperationException($"Only {alive} of {enemies} enemies were left at the end.");
        if (hit == 0 && towers > 0) throw new InvalidOperationException("No tower hit an enemy.");
        return $"{alive} enemies, {hit} of them hit, {TowerManager.Instance.BuiltTowers.Count} towers";
    }

    public void Dispose() => game.Dispose();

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
        foreach (var tile in tiles.TakeWhile(_ => built.Count < towers).Where(tile => tile.CanBuild))
        {
            var awaited = verdicts + 1;
            BuildingManager.Instance.BuildTower(new TowerBuildEvent(schemas[built.Count % schemas.Count], tile) { InstantBuild = true });
            game.RunUntil(() => verdicts >= awaited);
            game.Step();
        }

        placing.onPlaceResult -= Count;
        game.RunUntil(() => built.TrueForAll(tower => tower.HasBeenBuilt));
        if (built.Count < towers) throw new InvalidOperationException($"{LevelId} took only {built.Count} towers.");
    }

    private void SendCrowd()
    {
        for (var spawned = 0; spawned < enemies; game.Step(TicksBetweenGroups))
        {
            for (var i = 0; i < EnemiesInGroup && spawned < enemies; i++, spawned++) Send();
        }

        game.RunUntil(() => Crowd.Count >= enemies, withinSeconds: 600);
    }

    /// <summary>
    /// The battle is built in a rush that no player sees: a whole crowd and a maze of towers made in a few seconds of play. Left in
    /// the young generations, they would be copied out by the first collections among the measured ticks, once, at 10 to 60 ms. In
    /// play a crowd comes a few walkers a second, and each collection promotes only those. A full collection after the rush starts
    /// the measurement from the heap that a battle in progress has.
    /// </summary>
    private static void SettleHeap()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
    }

    private void Send() => WaveProvider.WavesService.SpawnHandler!.CreateEnemyAsync(walker, enemy => enemy.HealthHandler.SetHealth(Life));
}
