/*
 * Feeds the game remote configuration files with broken text or mistaken members and checks that
 * it logs a fitting warning, raises no error and still plays. Played does the work for each test:
 * it writes the raw bytes, opens the landing screen, plays a level until an enemy appears and then
 * reads the rewards and seasons. The two data sets pair a file with words that a warning must
 * contain, and the last test checks the reward values that result.
 */
using System.Text;

namespace Keldane.Tests;

/// <summary>Texts of the remote configuration that cannot be read as they stand: the game plays on, and the warning says what the file says.</summary>
public sealed class RemoteTextTests
{
    /// <summary>
    /// Played opens this level, and the rows that use levels address it. Several rows of Mistakes
    /// spell the name out, so they must be changed along with it.
    /// </summary>
    private const string Level = "LEVEL_GRASSLANDS_4";

    // Half of a character, which no text can hold on its own, written as a hand-edited file would.
    private const string Lone = @"\ud800";

    public static TheoryData<string, string> LoneSurrogates => new()
    {
        { $$"""{ "welcomeMessage": "{{Lone}}" }""", "welcomeMessage" },
        { $$"""{ "MAP_CONFIG": { "mapAsset": { "id": "Maze_{{Lone}}" } } }""", "MAP_CONFIG" },
        { $$"""{ "MAP_CONFIG": { "enemyConfig": { "id": "{{Lone}}" } } }""", "MAP_CONFIG" },
        { $$"""{ "MAP_CONFIG": { "levelModifiers": [{ "id": "{{Lone}}" }] } }""", "MAP_CONFIG" },
        { $$"""{ "MAP_CONFIG": { "{{Lone}}": 1 } }""", "MAP_CONFIG" },
        { $$"""{ "WORLD_CONFIG": { "baseGold": 45, "{{Lone}}": 1 } }""", "WORLD_CONFIG" },
        { $$"""{ "WEEKLY_SEASON": { "seasonNumber": 3, "seasonalChestId": "{{Lone}}" } }""", "WEEKLY_SEASON" },
        { $$"""{ "MONTHLY_SEASON": { "seasonNumber": 3, "levelModifiers": [{ "id": "{{Lone}}" }] } }""", "MONTHLY_SEASON" },
        { $$"""{ "levels": { "{{Lone}}": { "MAP_CONFIG": {} } } }""", "levels" },
        { $$"""{ "levels": { "{{Level}}": { "WORLD_CONFIG": { "baseGold": "{{Lone}}" } } } }""", "WORLD_CONFIG" },
        { $$"""{ "{{Lone}}": 1 }""", "remote-config.json" },
        { $$"""{ "MAP_CONFIG": "{ \"startCrystals\": \"\\ud800\" }" }""", "MAP_CONFIG" },
        { $$"""{ "WORLD_CONFIG": "{ \"baseGold\": \"\\ud800\" }" }""", "WORLD_CONFIG" },
        { $$"""{ "WEEKLY_SEASON": "{ \"\\ud800\": 3 }" }""", "WEEKLY_SEASON" },
    };

    [Theory]
    [MemberData(nameof(LoneSurrogates))]
    public void A_lone_surrogate_anywhere_is_refused_with_a_warning_and_the_level_plays(string file, string told)
    {
        using var game = Played(Encoding.UTF8.GetBytes(file));
        Assert.Empty(game.Errors);
        Assert.Contains(game.Log, line => line.Level == LogLevel.Warning && line.Message.Contains(told));
    }

    // A byte that UTF-8 never starts a character with, written into the file where this mark stands.
    private const string NotUtf8 = "<FF>";

    /// <summary>
    /// The second text quotes the file's own spelling and place. In the UTF-8 row the bad byte
    /// follows 21 others, from the opening brace to the quote before the value, so counted from
    /// zero it is byte 21.
    /// </summary>
    public static TheoryData<string, string> Mistakes => new()
    {
        { """{ "WORLD_CONFIG": { "bonusGold": 45 } }""", "WORLD_CONFIG \"bonusGold\" is ignored: the record has no such member" },
        {
            """{ "MAP_CONFIG": { "waveConfigs": [{ "repeatTimes": 1, "waveFragments": [{ "FragmentDelay": 1, "smallCount": 2 }] }] } }""",
            "MAP_CONFIG waveConfigs[0].waveFragments[0] \"FragmentDelay\" is refused: the member is written fragmentDelay"
        },
        { """{ "WORLD_CONFIG": [45, 30] }""", "WORLD_CONFIG is ignored: it is [45,30], where a record belongs" },
        { """{ "levels": { "LEVEL_GRASSLANDS_4": { "MAP_CONFIG": true } } }""", "MAP_CONFIG is ignored: it is true, where a record belongs" },
        { """{ "levels": "LEVEL_GRASSLANDS_4" }""", "levels is ignored: it is \"LEVEL_GRASSLANDS_4\", where a record of levels" },
        { """{ "levels": [{ "MAP_CONFIG": {} }] }""", "levels is ignored: it is [{\"MAP_CONFIG\":{}}], where a record of levels" },
        { """{ "levels": { "LEVEL_GRASLANDS_4": {} } }""", "levels \"LEVEL_GRASLANDS_4\" is ignored: it names no level." },
        { """{ "levels": { "level_grasslands_4": {} } }""", "it names no level; the level is written LEVEL_GRASSLANDS_4" },
        { """{ "levels": { "LEVEL_GRASSLANDS_4": 3 } }""", "levels \"LEVEL_GRASSLANDS_4\" is ignored: it is not a record" },
        { """{ "MAP_CONFIG": { "startCrystals": "+30" } }""", "MAP_CONFIG startCrystals \"+30\" is refused" },
        { """{ "MAP_CONFIG": { "mapAsset": { "id": "Maze_\u0000" } } }""", "mapAsset.id \"Maze_\\u0000\" is refused" },
        { $$"""{ "welcomeMessage": "{{NotUtf8}}" }""", "remote-config.json is ignored: it is not UTF-8 text (byte 21 cannot be read)" },
        { "null", "remote-config.json is ignored: it is null, where a JSON object belongs" },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_warning_says_what_the_file_says(string file, string told)
    {
        using var game = Played([.. Encoding.UTF8.GetBytes(file.Replace(NotUtf8, "\0")).Select(b => b == 0 ? (byte)0xFF : b)]);

        Assert.Empty(game.Errors);
        Assert.Contains(game.Log, line => line.Level == LogLevel.Warning && line.Message.Contains(told));
        Assert.DoesNotContain(game.Log, line => line.Message.Any(char.IsControl));
    }

    [Fact]
    public void A_reward_number_written_in_the_wrong_case_keeps_the_levels_own_number()
    {
        using var game = Played(Encoding.UTF8.GetBytes(
            $$"""{ "levels": { "{{Level}}": { "WORLD_CONFIG": { "baseExperience": 150, "BaseGold": 45, "goldPerStar": 30 } } } }"""));
        var level = LevelProvider.GetCurrentLevel()!;
        var remote = LevelRewardsHandler.ConfigFor(level);

        // The level's own rewards come from its override or, if it has none, from its world.
        var own = level.mapSettings.RewardConfigOverride
            ?? Store.Instance.WorldsStore.All.Find(world => world.WorldType == level.connectedToWorld)!.RewardConfig!;
        // A member that is absent and one that is refused end differently: experiencePerStar is
        // not in the file and becomes 0, while the misspelt BaseGold keeps the level's own number
        // instead of 45. The two correctly written members arrive as 150 and 30.
        Assert.Equal((150, 0, own.BaseGold, 30), (remote.BaseExperience, remote.ExperiencePerStar, remote.BaseGold, remote.GoldPerStar));
        Assert.Contains(game.Log, line => line.Message.Contains("WORLD_CONFIG \"BaseGold\" is refused: the member is written baseGold"));
    }

    /// <summary>Greets on the file, then plays the level until its first enemy has come, and asks what it pays.</summary>
    internal static GameHost Played(byte[] file) => GameHost.Started(game =>
    {
        // The file must be in place before the landing screen opens. It is written as bytes so
        // that a test can include some that are not valid UTF-8.
        File.WriteAllBytes(Path.Combine(game.ProfileFolder, "remote-config.json"), file);
        game.OpenLanding();
        KeldaneGame.SkipTutorial();
        game.OpenLevel(Level);
        game.BeginPlay();
        var spawned = false;
        void Count(BaseAI enemy) => spawned = true;
        EnemyManager.onEnemySpawned += Count;
        try
        {
            WaveProvider.SendNextWave();
            game.RunUntil(() => spawned, 30);
        }
        finally
        {
            // The event is static and outlives this game, so the handler is removed even when no
            // enemy comes in time and RunUntil throws.
            EnemyManager.onEnemySpawned -= Count;
        }

        // The results are dropped on purpose: these calls make the game read the rewards and both
        // seasons, so that warnings raised on reading are in the log before a test looks there.
        LevelRewardsHandler.ConfigFor(LevelProvider.GetCurrentLevel()!);
        SeasonalModifiersHandler.GetSeason(LevelMetaTags.Weekly_Seasonal);
        SeasonalModifiersHandler.GetSeason(LevelMetaTags.Monthly_Seasonal);
    });
}
