using System.Text;

namespace Keldane.Tests;

/// <summary>Texts of the remote configuration that cannot be read as they stand: the game plays on, and the warning says what the file says.</summary>
public sealed class RemoteTextTests
{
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

    /// <summary>Greets on the file, then plays the level until its first enemy has come, and asks what it pays.</summary>
    internal static GameHost Played(byte[] file) => GameHost.Started(game =>
    {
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
            EnemyManager.onEnemySpawned -= Count;
        }

        LevelRewardsHandler.ConfigFor(LevelProvider.GetCurrentLevel()!);
        SeasonalModifiersHandler.GetSeason(LevelMetaTags.Weekly_Seasonal);
        SeasonalModifiersHandler.GetSeason(LevelMetaTags.Monthly_Seasonal);
    });
}
