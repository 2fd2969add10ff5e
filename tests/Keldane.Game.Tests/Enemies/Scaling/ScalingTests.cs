using System.Text.RegularExpressions;

namespace Keldane.Tests;

public sealed class ScalingTests
{
    [Theory]
    [InlineData(LevelModeType.Normal, WorldTypes.General, 1, 217)]
    [InlineData(LevelModeType.Normal, WorldTypes.General, 0.5f, 108)]
    [InlineData(LevelModeType.HardMode, WorldTypes.General, 1, 652)]
    [InlineData(LevelModeType.Normal, WorldTypes.Rift, 1, 326)]
    public void HealthGrowsWithWaveLevelDifficultyAndTier(LevelModeType mode, WorldTypes world, float difficulty, int health)
    {
        using var drill = new Drill((Drill.Sheet(1, 1, 1) with { Health = 1.5f }).Apart(Drill.Id, world), _ =>
        {
            LevelLoadingHandler.LevelMode = mode;
            Storage.SetFloat("SELECTED_DIFFICULTY_MULTIPLIER", difficulty);
        });
        var scaling = ServiceExtensions.Get<ScalingService>();
        scaling.SetDifficulty(2);

        WaveProvider.SetWaveCounter(3);
        WaveProvider.SendNextWave();

        Assert.Equal(health, scaling.SetHealth(new EnemySchema
        {
            DB_ID = "MEDIUM", enemyType = EnemyType.Medium, BaseHealth = 100, MoveSpeed = 1,
            BodyReference = EnemyCatalogue.Chest.BodyReference,
        }));
    }

    [Fact]
    public void TheRemoteConfigurationReplacesALevelsSettings()
    {
        using var drill = WithRemoteSettings("""
            {
              "startCrystals": 5, "enemyMoveSpeedBonusFactor": 0.1, "mapAsset": { "id": "Maze_Level_2" },
              "levelModifiers": [{ "id": "LEVEL_MODIFIER_HARDY" }, { "id": "UNKNOWN" }],
              "waveConfigs": [
                { "repeatTimes": 2, "waveFragments": [{ "smallCount": 4 }], "enemyConfig": { "id": "Ghosts" } },
                { "repeatTimes": -1 },
                { "repeatTimes": 1, "waveFragments": [{ "bossCount": 1, "fragmentDelay": 2 }] }
              ]
            }
            """);
        var settings = LevelProvider.GetCurrentSettings();

        Assert.Equal([(0, 4), (1, 4), (2, 1)], settings.WaveConfigs.Select(wave => (wave.WaveIndex, wave.EnemySpawnCounter(1))));
        Assert.Equal(("LEVEL_MODIFIER_HARDY", 0.25f, 2),
            (settings.ModifierIds, settings.EnemyHealthBonusFactor, settings.PerksConfig.nthWave));
        Assert.Equal(30, StatsManager.Crystals.Value);

        WaveProvider.SendNextWave();
        drill.Game.RunUntil(() => drill.Spawned.Count == 1);
        var enemy = drill.Spawned[0];
        Assert.Contains(enemy.Schema, Store.Instance.EnemyStore.GetBatch(EnemyBatchType.Ghosts));
        Assert.Equal(enemy.Schema.MoveSpeed * 0.25f, enemy.MoveSpeed, 0.001f);
    }

    [Fact]
    public void RemoteSettingsThatDoNotParseLeaveTheLevelAsItIs()
    {
        using var drill = WithRemoteSettings("""{ "startCrystals": "plenty" }""");

        Assert.Equal(200, StatsManager.Crystals.Value);
        Assert.Equal([LevelModifierCatalogue.Swift], LevelProvider.GetCurrentSettings().LevelModifiers);
    }

    [Theory]
    [InlineData("startCrystals", "-1")]
    [InlineData("startCrystals", "2147483647")]
    [InlineData("enemyHealthBonusFactor", "-3")]
    [InlineData("enemyHealthBonusFactor", "1E+30")]
    [InlineData("enemyMoveSpeedBonusFactor", "-1")]
    [InlineData("enemyMoveSpeedBonusFactor", "1000000")]
    [InlineData("repeatTimes", "1000000")]
    [InlineData("healthMultiplierIncrease", "-1")]
    [InlineData("smallCount", "-5")]
    [InlineData("bossCount", "2147483647")]
    [InlineData("fragmentDelay", "-1")]
    [InlineData("fragmentDelay", "1000000")]
    [InlineData("everyNthWave", "-2")]
    [InlineData("smallCount", "0", "enemies in a wave 0")]
    public void ARemoteNumberThatTheGameCannotUseIsRefusedAndTheLevelsOwnKept(string name, string value, string? refused = null)
    {
        var own = """
            {
              "startCrystals": 175, "enemyHealthBonusFactor": 0, "enemyMoveSpeedBonusFactor": 1, "mapAsset": { "id": "Maze_Level_1" },
              "perkConfig": { "everyNthWave": 3 },
              "waveConfigs": [
                { "repeatTimes": 1, "healthMultiplierIncrease": 0, "waveFragments": [{ "smallCount": 1, "bossCount": 0, "fragmentDelay": 0 }] }
              ]
            }
            """;
        var hostile = Regex.Replace(own, '"' + name + "\": [^,} ]+", $"\"{name}\": {value}");
        using var drill = new Drill(
            Drill.Sheet(1) with { PerkEvery = 3 },
            game => File.WriteAllText(Path.Combine(game.ProfileFolder, "remote-config.json"), $$"""{ "MAP_CONFIG": {{hostile}} }"""));

        var settings = LevelProvider.GetCurrentSettings();
        var waves = settings.WaveConfigs.Select(wave => $"{wave.WaveIndex} {wave.healthMultiplierIncrease} {string.Join(",", wave.waveFragments)}");
        Assert.Equal(
            (200, 0f, 1f, 3, "0 0 WaveFragment { fragmentDelay = 0, smallCount = 1, mediumCount = 0, bigCount = 0, bossCount = 0 }"),
            (StatsManager.Crystals.Value, settings.EnemyHealthBonusFactor, settings.EnemyMoveSpeedBonusFactor, settings.PerksConfig.nthWave,
                string.Join("|", waves)));
        var warning = Assert.Single(drill.Game.Log, line => line.Message.Contains("MAP_CONFIG"));
        Assert.Contains(refused ?? $"{name} {value}", warning.Message);
    }

    [Fact]
    public void MoreRemoteModifiersThanTheGameCanUseLeaveTheLevelItsOwn()
    {
        var eleven = string.Join(", ", Enumerable.Repeat("""{ "id": "LEVEL_MODIFIER_HARDY" }""", 11));
        using var drill = WithRemoteSettings($$"""{ "mapAsset": { "id": "Maze_Level_1" }, "levelModifiers": [{{eleven}}] }""");

        Assert.Equal([LevelModifierCatalogue.Swift], LevelProvider.GetCurrentSettings().LevelModifiers);
        Assert.Contains("levelModifiers 11", Assert.Single(drill.Game.Log, line => line.Message.Contains("MAP_CONFIG")).Message);
    }

    private static Drill WithRemoteSettings(string json) => new(
        Drill.Sheet(1) with { Modifiers = [LevelModifierCatalogue.Swift] },
        game => File.WriteAllText(Path.Combine(game.ProfileFolder, "remote-config.json"), $$"""{ "MAP_CONFIG": {{json}} }"""));
}
