/*
 * Checks enemy health scaling and how a remote level record, the MAP_CONFIG entry of
 * remote-config.json in the profile folder, overrides the settings of a test level. The record is
 * written in the Drill's prepare step, before the level opens, so that the level starts with it.
 * Tests then read the outcome from static state: LevelProvider's current settings, StatsManager's
 * crystals and the game log. Refused input is judged by the values that stay the level's own
 * together with a single warning that names the cause.
 */
using System.Text.RegularExpressions;

namespace Keldane.Tests;

public sealed class ScalingTests
{
    /// <summary>
    /// Expected health is a whole number from a base of 100 at wave 3 and difficulty 2, with the
    /// sheet's health factor of 1.5. Against the first row's 217, a multiplier of 0.5 gives 108,
    /// HardMode about three times as much (652) and a Rift world about one and a half times (326).
    /// </summary>
    [Theory]
    [InlineData(LevelModeType.Normal, WorldTypes.General, 1, 217)]
    [InlineData(LevelModeType.Normal, WorldTypes.General, 0.5f, 108)]
    [InlineData(LevelModeType.HardMode, WorldTypes.General, 1, 652)]
    [InlineData(LevelModeType.Normal, WorldTypes.Rift, 1, 326)]
    public void HealthGrowsWithWaveLevelDifficultyAndTier(LevelModeType mode, WorldTypes world, float difficulty, int health)
    {
        // The mode and the multiplier are set in the prepare step because Drill runs it before it
        // opens the level.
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
        // UNKNOWN and the negative repeatTimes are there to be dropped without costing the rest of
        // the record.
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

        // A wave is listed once per repeat and numbered on from the last: the first entry gives
        // indices 0 and 1 with four enemies each, the entry with -1 gives none, and the boss wave
        // follows as index 2.
        Assert.Equal([(0, 4), (1, 4), (2, 1)], settings.WaveConfigs.Select(wave => (wave.WaveIndex, wave.EnemySpawnCounter(1))));
        // Neither 0.25 nor 2 is in the record, which sets no health bonus and no perk interval.
        Assert.Equal(("LEVEL_MODIFIER_HARDY", 0.25f, 2),
            (settings.ModifierIds, settings.EnemyHealthBonusFactor, settings.PerksConfig.nthWave));
        // The 5 crystals of the record plus the 25 that a level start adds.
        Assert.Equal(30, StatsManager.Crystals.Value);

        WaveProvider.SendNextWave();
        drill.Game.RunUntil(() => drill.Spawned.Count == 1);
        var enemy = drill.Spawned[0];
        Assert.Contains(enemy.Schema, Store.Instance.EnemyStore.GetBatch(EnemyBatchType.Ghosts));
        // The record asks for a factor of 0.1, yet the enemy has to move at a quarter of its
        // schema's speed, not a tenth.
        Assert.Equal(enemy.Schema.MoveSpeed * 0.25f, enemy.MoveSpeed, 0.001f);
    }

    [Fact]
    public void RemoteSettingsThatDoNotParseLeaveTheLevelAsItIs()
    {
        using var drill = WithRemoteSettings("""{ "startCrystals": "plenty" }""");

        // The record's one member holds a word where a number belongs, so nothing is left to take:
        // crystals stay at 200 and the sheet's Swift modifier remains.
        Assert.Equal(200, StatsManager.Crystals.Value);
        Assert.Equal([LevelModifierCatalogue.Swift], LevelProvider.GetCurrentSettings().LevelModifiers);
    }

    /// <summary>
    /// These numbers can be read but are out of range. By default the warning must quote the member
    /// and its value; the last two rows pass their own text because a zero count is reported
    /// through the total it leads to, no enemies in the wave or no waves.
    /// </summary>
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
    [InlineData("smallCount", "0", "waveConfigs[0] enemies in a wave 0")]
    [InlineData("repeatTimes", "0", "waves 0")]
    public void ARemoteNumberThatTheGameCannotUseIsRefusedAndTheLevelsOwnKept(string name, string value, string? refused = null)
    {
        // Repeats the values of the level itself, so the expected settings are the same whether
        // one member or the whole record is refused. Its 175 crystals match the expected 200 once
        // the 25 of the level start are added.
        var own = """
            {
              "startCrystals": 175, "enemyHealthBonusFactor": 0, "enemyMoveSpeedBonusFactor": 1, "mapAsset": { "id": "Maze_Level_1" },
              "perkConfig": { "everyNthWave": 3 },
              "waveConfigs": [
                { "repeatTimes": 1, "healthMultiplierIncrease": 0, "waveFragments": [{ "smallCount": 1, "bossCount": 0, "fragmentDelay": 0 }] }
              ]
            }
            """;
        // Swaps one number: the match runs from the quoted name to the next comma, closing brace
        // or space, and depends on the single space after the colon. With smallCount and -5,
        // "smallCount": 1 becomes "smallCount": -5.
        var hostile = Regex.Replace(own, '"' + name + "\": [^,} ]+", $"\"{name}\": {value}");
        using var drill = new Drill(
            Drill.Sheet(1) with { PerkEvery = 3 },
            game => File.WriteAllText(Path.Combine(game.ProfileFolder, "remote-config.json"), $$"""{ "MAP_CONFIG": {{hostile}} }"""));

        var settings = LevelProvider.GetCurrentSettings();
        // Flattens each wave to its index, health increase and fragments, so that one tuple
        // comparison covers the waves and the single settings together.
        var waves = settings.WaveConfigs.Select(wave => $"{wave.WaveIndex} {wave.healthMultiplierIncrease} {string.Join(",", wave.waveFragments)}");
        Assert.Equal(
            (200, 0f, 1f, 3, "0 0 WaveFragment { fragmentDelay = 0, smallCount = 1, mediumCount = 0, bigCount = 0, bossCount = 0 }"),
            (StatsManager.Crystals.Value, settings.EnemyHealthBonusFactor, settings.EnemyMoveSpeedBonusFactor, settings.PerksConfig.nthWave,
                string.Join("|", waves)));
        // Assert.Single fails on two matches as well as on none, so one bad number must cause
        // exactly one warning that mentions MAP_CONFIG.
        var warning = Assert.Single(drill.Game.Log, line => line.Message.Contains("MAP_CONFIG"));
        Assert.Contains(refused ?? $"{name} {value}", warning.Message);
    }

    /// <summary>
    /// The argument keeps names the group of settings that must stay the level's own while the
    /// others come from the record. The values do not fit their type: 2147483648 is one past the
    /// largest int, 2.5 is no whole number and 1e39 exceeds a float. A bad number inside a wave
    /// keeps the level's own waves entirely; the empty string in the last row means that even the
    /// waves are taken, although their enemyConfig is refused.
    /// </summary>
    [Theory]
    [InlineData("startCrystals", "2147483648", "crystals")]
    [InlineData("startCrystals", "-2147483649", "crystals")]
    [InlineData("startCrystals", "2.5", "crystals")]
    [InlineData("enemyHealthBonusFactor", "1e39", "health")]
    [InlineData("everyNthWave", "2147483648", "perks")]
    [InlineData("repeatTimes", "2147483648", "waves")]
    [InlineData("smallCount", "1.5", "waves")]
    [InlineData("fragmentDelay", "-1e39", "waves")]
    [InlineData("enemyConfig", "12", "")]
    public void ANumberThatCannotBeReadIsRefusedOnItsOwnAndTheRecordsOtherNumbersTaken(string name, string value, string keeps)
    {
        // Apart from the map, these values differ from the sheet's, so the assertions can tell a
        // taken setting from a kept one.
        var remote = """
            {
              "startCrystals": 75, "enemyHealthBonusFactor": 0.5, "enemyMoveSpeedBonusFactor": 2, "mapAsset": { "id": "Maze_Level_1" },
              "perkConfig": { "everyNthWave": 4 },
              "waveConfigs": [
                { "repeatTimes": 2, "healthMultiplierIncrease": 0.1, "enemyConfig": { "id": "Ghosts" },
                  "waveFragments": [{ "smallCount": 3, "fragmentDelay": 1 }] }
              ]
            }
            """;
        // The first alternative takes a whole object such as enemyConfig's { "id": "Ghosts" }; the
        // second alone would stop after the opening brace and leave broken JSON. An object with
        // another object inside would not be matched to its end.
        var hostile = Regex.Replace(remote, '"' + name + "\": (\\{[^}]*\\}|[^,} ]+)", $"\"{name}\": {value}");
        // A misspelt name would match nothing and leave the record valid, so this makes sure that
        // the bad value is really in it.
        Assert.NotEqual(remote, hostile);
        using var drill = new Drill(
            Drill.Sheet(1) with { PerkEvery = 3 },
            game => File.WriteAllText(Path.Combine(game.ProfileFolder, "remote-config.json"), $$"""{ "MAP_CONFIG": {{hostile}} }"""));

        const string OwnWave = "0 0 WaveFragment { fragmentDelay = 0, smallCount = 1, mediumCount = 0, bigCount = 0, bossCount = 0 }";
        const string RemoteFragment = "WaveFragment { fragmentDelay = 1, smallCount = 3, mediumCount = 0, bigCount = 0, bossCount = 0 }";
        var settings = LevelProvider.GetCurrentSettings();
        var waves = settings.WaveConfigs.Select(wave => $"{wave.WaveIndex} {wave.healthMultiplierIncrease} {string.Join(",", wave.waveFragments)}");
        // Kept crystals are 200 and taken ones 75 + 25 = 100. repeatTimes 2 turns the one remote
        // wave into indices 0 and 1 with the same fragment.
        Assert.Equal(
            (keeps == "crystals" ? 200 : 100, keeps == "health" ? 0 : 0.5f, 2f, keeps == "perks" ? 3 : 4,
                keeps == "waves" ? OwnWave : $"0 0.1 {RemoteFragment}|1 0.1 {RemoteFragment}"),
            (StatsManager.Crystals.Value, settings.EnemyHealthBonusFactor, settings.EnemyMoveSpeedBonusFactor, settings.PerksConfig.nthWave,
                string.Join("|", waves)));
        var warning = Assert.Single(drill.Game.Log, line => line.Message.Contains("MAP_CONFIG"));
        // The warning must quote the value as the record spells it, for example "startCrystals
        // 2147483648 is refused".
        Assert.Contains($"{name} {value} is refused", warning.Message);
    }

    /// <summary>
    /// A null must count as refused input and not pass silently as a zero or a missing member: the
    /// shared test expects the level's own setting and a warning with the word null.
    /// </summary>
    [Theory]
    [InlineData("startCrystals", "null", "crystals")]
    [InlineData("enemyHealthBonusFactor", "null", "health")]
    [InlineData("everyNthWave", "null", "perks")]
    [InlineData("smallCount", "null", "waves")]
    [InlineData("repeatTimes", "null", "waves")]
    public void ANullWhereANumberBelongsIsRefusedOnItsOwn(string name, string value, string keeps) =>
        ANumberThatCannotBeReadIsRefusedOnItsOwnAndTheRecordsOtherNumbersTaken(name, value, keeps);

    /// <summary>
    /// Values must not be converted: "45" in quotes is refused though its digits would read as a
    /// number, and true does not become 1. The warning has to show the raw text, quotation marks
    /// and brackets included.
    /// </summary>
    [Theory]
    [InlineData("startCrystals", "\"45\"", "crystals")]
    [InlineData("enemyHealthBonusFactor", "true", "health")]
    [InlineData("everyNthWave", "{}", "perks")]
    [InlineData("repeatTimes", "[]", "waves")]
    [InlineData("smallCount", "[1,2]", "waves")]
    public void AValueOfAnotherKindWhereANumberOrRecordBelongsIsRefusedOnItsOwn(string name, string value, string keeps) =>
        ANumberThatCannotBeReadIsRefusedOnItsOwnAndTheRecordsOtherNumbersTaken(name, value, keeps);

    /// <summary>
    /// The value counts and not its spelling: 7.5e1 is 75, 4E0 is 4 and 0.3e1 is 3, each equal to
    /// what ReadableRecord already holds, so one assertion fits these rows. The 1.5 and 2.5 of the
    /// test above have a real fraction and are refused.
    /// </summary>
    [Theory]
    [InlineData("startCrystals", "75.0")]
    [InlineData("startCrystals", "7.5e1")]
    [InlineData("everyNthWave", "4E0")]
    [InlineData("repeatTimes", "2.00")]
    [InlineData("smallCount", "0.3e1")]
    public void AWholeNumberWrittenAsAFractionOrWithAnExponentIsTaken(string name, string value)
    {
        using var drill = WithRemoteSettings(Regex.Replace(ReadableRecord, '"' + name + "\": [^,} ]+", $"\"{name}\": {value}"));

        AssertReadableRecordTaken();
        Assert.DoesNotContain(drill.Game.Log, line => line.Message.Contains("MAP_CONFIG"));
    }

    [Fact]
    public void AMemberNamedTwiceTakesItsLastValueAtEveryDepth()
    {
        // Repeated numbers and ids have a wrong value first and the right one last, in the root,
        // in nested objects and in a fragment. waveConfigs itself appears twice: if the two lists
        // were joined, there would be four waves instead of the two expected.
        using var drill = WithRemoteSettings("""
            {
              "startCrystals": 5, "startCrystals": 75, "enemyHealthBonusFactor": 0.5, "enemyMoveSpeedBonusFactor": 2,
              "mapAsset": { "id": "Maze_Nowhere", "id": "Maze_Level_1" }, "perkConfig": { "everyNthWave": 9, "everyNthWave": 4 },
              "waveConfigs": [
                { "repeatTimes": 7, "repeatTimes": 2, "healthMultiplierIncrease": 0.1, "enemyConfig": { "id": "Ghosts" },
                  "waveFragments": [{ "smallCount": 9, "smallCount": 3, "fragmentDelay": 1 }] }
              ],
              "waveConfigs": [
                { "repeatTimes": 2, "healthMultiplierIncrease": 0.1, "enemyConfig": { "id": "Ghosts" },
                  "waveFragments": [{ "smallCount": 9, "smallCount": 3, "fragmentDelay": 1 }] }
              ]
            }
            """);

        AssertReadableRecordTaken();
        Assert.Empty(drill.Game.Errors);
    }

    [Theory]
    [InlineData("Maze_Nowhere")]
    [InlineData("Maze_Level_36")]
    public void AMapThatIsMissingOrDoesNotSuitTheLevelIsRefusedAndTheLevelsOwnPlayed(string map)
    {
        using var drill = WithRemoteSettings(ReadableRecord.Replace("Maze_Level_1", map));

        Assert.Equal("Maze_Level_1", LevelProvider.GetCurrentSettings().MapAssetId);
        // Only the map is refused; the record's 75 crystals still count.
        Assert.Equal(75 + 25, StatsManager.Crystals.Value);
        Assert.Contains(map, Assert.Single(drill.Game.Log, line => line.Message.Contains("MAP_CONFIG")).Message);
        // An enemy has to appear, which shows that the level can be played on the kept map.
        WaveProvider.SendNextWave();
        drill.Game.RunUntil(() => drill.Spawned.Count == 1);
    }

    /// <summary>
    /// Here it is the sums that go too far: 600 + 401 waves, 300 + 300 + 401 enemies in one wave,
    /// and 13 repeats of a 300-second delay for 3900 seconds. The second row spreads 600 + 401
    /// enemies over two fragments, so a wave has to be counted as a whole.
    /// </summary>
    [Theory]
    [InlineData("""[{"repeatTimes":600,"waveFragments":[{"smallCount":1}]},{"repeatTimes":401,"waveFragments":[{"bigCount":1}]}]""",
        "waves 1001")]
    [InlineData("""[{"repeatTimes":1,"waveFragments":[{"smallCount":600},{"mediumCount":401}]}]""", "enemies in a wave 1001")]
    [InlineData("""[{"repeatTimes":1,"waveFragments":[{"smallCount":300,"bigCount":300,"bossCount":401}]}]""", "enemies in a wave 1001")]
    [InlineData("""[{"repeatTimes":13,"waveFragments":[{"fragmentDelay":300,"smallCount":1}]}]""", "seconds that the waves wait in all 3900")]
    [InlineData("""[{"repeatTimes":1,"waveFragments":[{"smallCount":1}]},{"repeatTimes":1,"waveFragments":[FAR_APART]}]""",
        "seconds that the waves wait in all 300000")]
    public void WavesPastWhatTheGameCanPlayTogetherAreRefused(string waves, string refused)
    {
        // A thousand fragments of one enemy each stay within the 1000 enemies that a wave may
        // hold, so only their delays, 1000 × 300 = 300000 seconds, are at fault.
        var farApart = string.Join(",", Enumerable.Repeat("""{"fragmentDelay":300,"smallCount":1}""", 1000));
        using var drill = WithRemoteSettings(
            $$"""{ "mapAsset": { "id": "Maze_Level_1" }, "waveConfigs": {{waves.Replace("FAR_APART", farApart)}} }""");

        // Index 0 with one enemy is the sheet's own wave.
        Assert.Equal(["0 1"], EnemiesOfEachWave());
        Assert.Contains(refused, Assert.Single(drill.Game.Log, line => line.Message.Contains("MAP_CONFIG")).Message);
    }

    [Fact]
    public void TheBoundOnEnemiesInAWaveHoldsForTheEnemiesThatTheModifiersBring()
    {
        // Ten swarm modifiers raise the spawn multiplier to 6, so a wave of 1000, which is within
        // the bound by itself, would bring 6000 enemies.
        using var drill = WithRemoteSettings(
            WithModifiers("LEVEL_MODIFIER_SWARM", 10, """{ "repeatTimes": 2, "waveFragments": [{ "smallCount": 1000 }] }"""));

        var multiplier = Drill.Waves.SpawnHandler!.SpawnMultiplier;
        Assert.Equal(6, multiplier);
        // The modifiers stay in force while the waves fall back to the sheet's, so the bound is
        // checked with the multiplier applied.
        Assert.All(LevelProvider.GetCurrentSettings().WaveConfigs, wave => Assert.InRange(wave.EnemySpawnCounter(multiplier), 1, 1000));
        Assert.Contains("6000", Assert.Single(drill.Game.Log, line => line.Message.Contains("MAP_CONFIG")).Message);
    }

    [Fact]
    public void ARecordThatLeavesOutItsWavesSaysSo()
    {
        using var drill = WithRemoteSettings("""{ "startCrystals": 75, "mapAsset": { "id": "Maze_Level_1" } }""");

        Assert.Equal(["0 1"], EnemiesOfEachWave());
        var warning = Assert.Single(drill.Game.Log, line => line.Message.Contains("MAP_CONFIG")).Message;
        // A missing list has to be named as missing; a warning about a total of 0 waves would
        // point to the wrong cause.
        Assert.Contains("waveConfigs", warning);
        Assert.DoesNotContain("waves 0", warning);
    }

    [Fact]
    public void MoreRemoteModifiersThanTheGameCanUseLeaveTheLevelItsOwn()
    {
        // Eleven is one more than the ten that the swarm test sees accepted. The list is refused
        // as a whole and not cut to ten, so the sheet's Swift remains.
        using var drill = WithRemoteSettings(
            WithModifiers("LEVEL_MODIFIER_HARDY", 11, """{ "repeatTimes": 1, "waveFragments": [{ "smallCount": 1 }] }"""));

        Assert.Equal([LevelModifierCatalogue.Swift], LevelProvider.GetCurrentSettings().LevelModifiers);
        Assert.Contains("levelModifiers 11", Assert.Single(drill.Game.Log, line => line.Message.Contains("MAP_CONFIG")).Message);
    }

    /// <summary>
    /// Tests change this record as text, so the member names, the single space after each colon and
    /// the text Maze_Level_1 matter to their patterns. Its values must agree with
    /// AssertReadableRecordTaken.
    /// </summary>
    private const string ReadableRecord = """
        {
          "startCrystals": 75, "enemyHealthBonusFactor": 0.5, "enemyMoveSpeedBonusFactor": 2, "mapAsset": { "id": "Maze_Level_1" },
          "perkConfig": { "everyNthWave": 4 },
          "waveConfigs": [
            { "repeatTimes": 2, "healthMultiplierIncrease": 0.1, "enemyConfig": { "id": "Ghosts" },
              "waveFragments": [{ "smallCount": 3, "fragmentDelay": 1 }] }
          ]
        }
        """;

    /// <summary>
    /// Repeats one modifier count times. The wave goes into the list as raw text, so it must be a
    /// JSON object or several joined by commas.
    /// </summary>
    private static string WithModifiers(string id, int count, string wave)
    {
        var modifiers = string.Join(", ", Enumerable.Repeat($$"""{ "id": "{{id}}" }""", count));
        return $$"""{ "mapAsset": { "id": "Maze_Level_1" }, "levelModifiers": [{{modifiers}}], "waveConfigs": [{{wave}}] }""";
    }

    /// <summary>
    /// Counts at a spawn multiplier of 1, so modifiers do not change the result: "0 1" is wave 0
    /// with one enemy.
    /// </summary>
    private static string[] EnemiesOfEachWave() =>
        [.. LevelProvider.GetCurrentSettings().WaveConfigs.Select(wave => $"{wave.WaveIndex} {wave.EnemySpawnCounter(1)}")];

    /// <summary>
    /// Needs a running Drill, as it reads the static game state. It expects ReadableRecord's
    /// values, with 25 added to the 75 crystals and the one wave listed twice for repeatTimes 2.
    /// </summary>
    private static void AssertReadableRecordTaken()
    {
        const string Fragment = "WaveFragment { fragmentDelay = 1, smallCount = 3, mediumCount = 0, bigCount = 0, bossCount = 0 }";
        var settings = LevelProvider.GetCurrentSettings();
        var waves = settings.WaveConfigs.Select(wave =>
            $"{wave.WaveIndex} {wave.healthMultiplierIncrease} {string.Join(",", wave.waveFragments)}");
        Assert.Equal(
            (100, 0.5f, 2f, 4, "Maze_Level_1", $"0 0.1 {Fragment}|1 0.1 {Fragment}"),
            (StatsManager.Crystals.Value, settings.EnemyHealthBonusFactor, settings.EnemyMoveSpeedBonusFactor, settings.PerksConfig.nthWave,
                settings.MapAssetId, string.Join("|", waves)));
    }

    /// <summary>
    /// Swift on the sheet serves as a marker: finding it in the settings shows that the level's own
    /// modifiers were kept. The json goes in unquoted, so it must be a complete JSON value.
    /// </summary>
    private static Drill WithRemoteSettings(string json) => new(
        Drill.Sheet(1) with { Modifiers = [LevelModifierCatalogue.Swift] },
        game => File.WriteAllText(Path.Combine(game.ProfileFolder, "remote-config.json"), $$"""{ "MAP_CONFIG": {{json}} }"""));
}
