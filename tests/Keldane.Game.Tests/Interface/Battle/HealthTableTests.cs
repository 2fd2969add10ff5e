/*
 * Reads the predicted health of enemies from the developer's table, then plays the waves and
 * compares each recorded enemy with its row. Field builds the level, Open turns the table into a
 * lookup by wave and enemy name, and Record notes the enemies that spawn while a given action
 * plays. The table is read before the waves it is held against are played out, so it has to
 * predict them.
 */
namespace Keldane.Tests;

/// <summary>The developer's table of enemy health, read in a real level and held against the enemies that the waves then bring.</summary>
public sealed class HealthTableTests
{
    private static readonly WaveFragment EverySize = new(smallCount: 1, mediumCount: 1, bigCount: 1, bossCount: 1);

    /// <summary>Waves of one enemy of each size that grow unevenly, the third of another family.</summary>
    private static LevelSheet Field(int waves) => Drill.Sheet() with
    {
        CannotBeLost = true,
        Waves =
        [
            .. Enumerable.Range(0, waves).Select(index => new Wave
            {
                WaveIndex = index, waveFragments = [EverySize], healthMultiplierIncrease = index * 0.1f,
                customEnemyConfig = index == 2 ? new EnemyConfigDTO(nameof(EnemyBatchType.Undead)) : null,
            }),
        ],
    };

    /// <summary>
    /// The rows vary mode, tier, difficulty, level health and the Hardy modifier, so that the table
    /// is tested on combinations of the factors too.
    /// </summary>
    [Theory]
    [InlineData(LevelModeType.Normal, 0, 1, 1, false)]
    [InlineData(LevelModeType.Normal, 0, 0.5f, 1.5f, true)]
    [InlineData(LevelModeType.HardMode, 0, 1, 1, false)]
    [InlineData(LevelModeType.HardMode, 5, 1, 1, false)]
    [InlineData(LevelModeType.HardMode, 9, 2, 1.2f, true)]
    public void EachRowIsTheHealthOfThatEnemyInThatWave(LevelModeType mode, int tier, float difficulty, float health, bool hardy)
    {
        var level = (Field(4) with { Health = health, Modifiers = hardy ? [LevelModifierCatalogue.Hardy] : [] }).Apart(Drill.Id);
        using var drill = new Drill(level, _ =>
        {
            LevelLoadingHandler.LevelMode = mode;
            level.Interface.MetaTier = tier;
            Storage.SetFloat("SELECTED_DIFFICULTY_MULTIPLIER", difficulty);
        }, developer: true);
        var table = Open(drill);

        var spawns = Record(drill, () => $"{drill.Sent[^1]}", () =>
        {
            WaveProvider.SendNextWave();
            drill.FightUntil(() => GameManager.Instance.HasGameEnded);
        });

        // Four waves with one enemy of each of four sizes make 16 rows and 16 spawns.
        Assert.Equal(16, table.Count);
        Assert.Equal(16, spawns.Count);
        // Each spawn is compared with a copy that carries the table's health. A missing row gives
        // -1, which no spawned enemy has, so it fails instead of being passed over.
        Assert.Equal(spawns, spawns.Select(spawn => spawn with { Life = table.GetValueOrDefault((spawn.Wave, spawn.Name), -1) }));
    }

    [Fact]
    public void LateInAnEndlessRunTheRowsAreTheWavesToComeAcrossTheStagesEnd()
    {
        using var drill = new Drill(Field(5).Apart(Drill.Id), _ => LevelLoadingHandler.LevelMode = LevelModeType.Endless, developer: true);
        WaveProvider.SetWaveCounter(37);
        WaveProvider.SendNextWave();
        var table = Open(drill);

        var spawns = Record(drill, () => $"{WaveProvider.GetWaveCounter()}", () =>
        {
            drill.FightUntil(() => WaveProvider.GetWaveCounter() == 40, withinSeconds: 200);
            // Spawning pauses at the stage's end, at wave 40, and the next wave has to be sent by
            // hand for the run to go on to 41.
            drill.FightUntil(() => ((EndlessWavesSpawnHandler)Drill.Waves.SpawnHandler!).SpawnIsPaused);
            WaveProvider.SendNextWave();
            drill.FightUntil(() => WaveProvider.GetWaveCounter() == 42, withinSeconds: 200);
        });

        // Order sorts these labels as text, which agrees with their numeric order because they all
        // have two digits.
        Assert.Equal(["37", "38", "39", "40", "41"], table.Keys.Select(row => row.Wave).Distinct().Order());
        Assert.Equal(["37", "38", "39", "40", "41"], spawns.Select(spawn => spawn.Wave).Distinct().Order());
        Assert.Equal(spawns, spawns.Select(spawn => spawn with { Life = table.GetValueOrDefault((spawn.Wave, spawn.Name), -1) }));
    }

    /// <summary>Opens the table as the pause screen does and reads its rows: the wave and enemy of each, and its health.</summary>
    private static Dictionary<(string Wave, string Name), int> Open(Drill drill)
    {
        var view = Scenes.Find<HealthScalingView>(includeInactive: true)!;
        view.ShowView();
        drill.Game.Run(1);
        // The health is the first word of the row's value, so anything after a space is dropped
        // before parsing. ToDictionary throws if two rows share a wave and a name.
        return view.EnemyTypeContainer.Values
            .SelectMany(container => container.Children.Select(row => row.Require<ScalingTypeElement>()))
            .ToDictionary(row => (row.TitleText, row.PDesc!.Value), row => int.Parse(row.ValueText.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The wave's label is a function because it is read at the moment an enemy spawns, while the
    /// action is still moving the waves on.
    /// </summary>
    private static List<Spawn> Record(Drill drill, Func<string> wave, Action play)
    {
        List<(string Wave, BaseAI Enemy)> spawns = [];
        void OnSpawned(BaseAI enemy)
        {
            // Chest monsters come by chance on top of a wave's own enemies and would upset the
            // counts.
            if (enemy.Schema != EnemyCatalogue.Chest) spawns.Add((wave(), enemy));
        }

        EnemyManager.onEnemySpawned += OnSpawned;
        try
        {
            play();
        }
        finally
        {
            // The event is static, so the handler is removed even if the action throws; otherwise
            // it would stay on for later tests.
            EnemyManager.onEnemySpawned -= OnSpawned;
        }

        // Its life is given as it loads, after its spawning is announced; a dead enemy keeps it.
        return [.. spawns.Select(spawn => new Spawn(spawn.Wave, spawn.Enemy.Schema.Name, spawn.Enemy.MaxLife))];
    }

    /// <summary>
    /// A record struct compares by value, which lets whole lists of spawns be compared item by
    /// item.
    /// </summary>
    private readonly record struct Spawn(string Wave, string Name, int Life);
}
