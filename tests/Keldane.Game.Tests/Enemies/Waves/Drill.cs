namespace Keldane.Tests;

/// <summary>A small level of a test's own making, played in the real level scene, with a record of what its waves did.</summary>
internal sealed class Drill : IDisposable
{
    public const string Id = "LEVEL_DRILL";

    private readonly LevelSchema level;

    /// <param name="prepare">Sets up the profile before the level loads.</param>
    /// <param name="developer">Plays on a developer's machine, which has the tools that a player's lacks.</param>
    public Drill(LevelSchema level, Action<GameHost>? prepare = null, bool developer = false)
    {
        this.level = level;
        Game = GameHost.Started(game =>
        {
            KeldaneGame.SkipTutorial();
            prepare?.Invoke(game);
            GameManager.onGameStateChanged += AddToCatalogue;
            try
            {
                game.OpenLevel(level.DB_ID);
            }
            finally
            {
                GameManager.onGameStateChanged -= AddToCatalogue;
            }

            if (PlayerProgressHandler.HasCompletedTutorial) game.BeginPlay();
            else GameManager.Instance.StartPlayLevel();
        }, developer: developer);
        Waves.onWaveIncreased += wave => Sent.Add(wave.WaveIndex);
        Waves.onWaveCleared += Stars.Add;
        EnemyManager.onEnemySpawned += OnSpawned;
    }

    public Drill(LevelSheet sheet, Action<GameHost>? prepare = null) : this(sheet.Apart(Id), prepare) { }

    public static EnemyRoster Enemies => EnemyProvider.GetEnemies();
    public static WavesService Waves => WaveProvider.WavesService;
    public static ModifiersService Modifiers => ServiceExtensions.Get<ModifiersService>();

    public GameHost Game { get; }

    /// <summary>The index of each wave that was sent.</summary>
    public List<int> Sent { get; } = [];

    /// <summary>The stars of each wave that was cleared.</summary>
    public List<int> Stars { get; } = [];

    /// <summary>Every enemy but the chest monsters, which come by chance.</summary>
    public List<BaseAI> Spawned { get; } = [];

    /// <summary>A level with a wave of so many small enemies for each number.</summary>
    public static LevelSheet Sheet(params int[] crowds) => new("Drill", "")
    {
        Map = "Maze_Level_1",
        Family = EnemyBatchType.Orc,
        Waves = [.. crowds.Select((crowd, index) => new Wave { WaveIndex = index, waveFragments = [new(smallCount: crowd)] })],
    };

    public static void Hit(BaseAI enemy, int damage, DamageTypes type = DamageTypes.Physical) =>
        enemy.Hurt(A.DamageEvent.WithDamage(damage).WithType(type));

    public static void Slay(BaseAI enemy) => Hit(enemy, 1_000_000);

    public static void Lose() => StatsManager.Life.Value = 0;

    /// <summary>Kills every enemy as it appears.</summary>
    public void FightUntil(Func<bool> done, float withinSeconds = 120) => Game.RunUntil(
        () =>
        {
            if (done()) return true;
            foreach (var enemy in Enemies.ToList()) Slay(enemy);
            return false;
        },
        withinSeconds);

    /// <summary>Presses the revive button of the screen that follows a loss.</summary>
    public void Revive()
    {
        Game.RunUntil(() => Scenes.Find<FailedView>() is { ViewDisplayed: true });
        Game.Run(1);
        Game.Click(Scenes.Find<FailedView>()!.elementRewardAdButton.Object);
        Game.RunUntil(() => GameManager.Instance.HasGameStarted);
    }

    public BaseAI Spawn(EnemyType size = EnemyType.Small)
    {
        var count = Spawned.Count;
        WaveProvider.InjectEnemy(EnemyProvider.GetEnemySchemaOfType(size)!);
        Game.RunUntil(() => Spawned.Count > count);
        return Spawned[^1];
    }

    /// <summary>Builds on the next free recommended tile.</summary>
    public BaseTower Build(TowerSchema schema)
    {
        var towers = TowerManager.Instance.BuiltTowers;
        var count = towers.Count;
        var tile = Scenes.FindAll<BuildableTile>()
            .First(tile => tile.recommendedPlace && !TowerManager.Instance.IsGridSlotOccupied(tile.Position));
        BuildingManager.Instance.BuildTower(new TowerBuildEvent(schema, tile));
        Game.RunUntil(() => towers.Count > count && towers[^1].HasBeenBuilt);
        return towers[^1];
    }

    public void Dispose()
    {
        EnemyManager.onEnemySpawned -= OnSpawned;
        Game.Dispose();
    }

    private void OnSpawned(BaseAI enemy)
    {
        if (enemy.Schema != EnemyCatalogue.Chest) Spawned.Add(enemy);
    }

    private void AddToCatalogue(GameManager.InGameState state)
    {
        if (state != GameManager.InGameState.Initialising) return;
        LevelManager.Instance.levels.RemoveAll(listed => listed.DB_ID == level.DB_ID);
        LevelManager.Instance.levels.Add(level);
    }
}
