/*
 * Puts bad values or bad files into a profile with progress and checks that a level can still be
 * played, that the right notice or warning appears and that progress is kept. Advance builds the
 * profile, SavedKeys, Execute and Connect reach its preferences database directly, and PlayOn is
 * the common proof that the game still works. Notices are taken from Preferences one at a time,
 * and NextNotice waits for those that come from the saving thread. Warnings about unusable JSON
 * files are looked for in the game's log instead.
 */
using Keldane.Tests.Progression;
using Microsoft.Data.Sqlite;

namespace Keldane.Tests;

/// <summary>A profile with progress whose files have been spoilt: the game must tell or fall back, and never stop or lose what it can keep.</summary>
public sealed class DamagedProfileTests
{
    /// <summary>
    /// One row of the file test places its broken MAP_CONFIG under this same level, so the two must
    /// change together for that row to concern the level being played.
    /// </summary>
    private const string LevelToPlay = "LEVEL_GRASSLANDS_2";
    private const string HighestLevelKey = "HIGHEST_UNLOCKED_LEVEL";
    /// <summary>
    /// An upper limit in real time, not a fixed wait: NextNotice returns as soon as a notice comes.
    /// </summary>
    private static readonly TimeSpan SavingPatience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The values cover text that is no number, the two ends of the int range, and 1e39, which is
    /// beyond the largest float of about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("-1")]
    [InlineData("1")]
    [InlineData("100000")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("1e39")]
    [InlineData("NaN")]
    public void GarbageInEverySavedValueReadsAsSomethingPlayable(string garbage)
    {
        using var game = GameHost.Started(Advance);
        game.Restart();
        // The keys come from the database itself, so a value that the game newly begins to save is
        // covered without a change here. They are written through Preferences, as the game would
        // write them, which is why no damage notice is expected at the end.
        foreach (var key in SavedKeys(game.ProfileFolder)) Preferences.SetString(key, garbage);

        PlayOn(game);

        Assert.Null(Preferences.TakeNotice());
    }

    [Fact]
    public void AGarbledSavedValueIsNoticedAndTheLastGoodCopyIsPlayed()
    {
        using var game = GameHost.Started(Advance);
        var highest = WorldProgressHandler.HighestLevel;
        game.Restart();
        game.Restart();
        // This change goes to the database past Preferences, unlike the garbage in the test above,
        // and so must be noticed as damage even though 99 is a readable number.
        Execute(game.ProfileFolder, $"UPDATE preferences SET value = '99' WHERE key = '{HighestLevelKey}'");

        game.Restart();
        Preferences.Open();

        Assert.Contains("The last good copy is used", Preferences.TakeNotice());
        // The level recorded before the restarts must return, not 99, and the spoilt database must
        // be kept once under another name.
        Assert.Equal(highest, WorldProgressHandler.HighestLevel);
        Assert.Single(Directory.GetFiles(game.ProfileFolder, "preferences.db.damaged-*"));
        PlayOn(game);
    }

    [Theory]
    [InlineData("settings.json", "{ not json", "settings.json is ignored")]
    [InlineData("settings.json", "[1, 2]", "settings.json is ignored")]
    [InlineData("settings.json", "\u0000\u00ff\u00fe", "settings.json is ignored")]
    [InlineData("settings.json", """{ "gatewayAddress": 5 }""", "The setting gatewayAddress is ignored")]
    [InlineData("settings.json", """{ "gatewayAddress": "ftp://nowhere" }""", "The setting gatewayAddress is ignored")]
    [InlineData("settings.json", """{ "developerIds": ["A"] }""", "The setting developerIds is ignored")]
    [InlineData("remote-config.json", "{ not json", "remote-config.json is ignored")]
    [InlineData("remote-config.json", "\u0000\u00ff\u00fe", "remote-config.json is ignored")]
    [InlineData("remote-config.json", """{ "MAP_CONFIG": 5 }""", "MAP_CONFIG is ignored")]
    [InlineData("remote-config.json", """{ "MAP_CONFIG": { "junk": 1 } }""", "MAP_CONFIG is ignored: it names no map")]
    [InlineData("remote-config.json", """{ "levels": { "LEVEL_GRASSLANDS_2": { "MAP_CONFIG": true } } }""", "MAP_CONFIG is ignored")]
    [InlineData("remote-config.json", """{ "WORLD_CONFIG": [1], "PRODUCTION_VERSION": "x", "IS_REVIEWS_ENABLED": 1 }""", "WORLD_CONFIG is ignored")]
    [InlineData("remote-config.json", """{ "WEEKLY_SEASON": "{", "MONTHLY_SEASON": { "x": null }, "levels": 5 }""", "WEEKLY_SEASON is ignored")]
    public void AnUnusableFileIsNamedInTheLogAndTheGamePlaysOnWithoutIt(string file, string contents, string warning)
    {
        using var game = GameHost.Started(Advance);
        File.WriteAllText(Path.Combine(game.ProfileFolder, file), contents);
        game.Restart();

        game.OpenLanding();
        PlayOn(game);

        var warnings = game.Log.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message).ToList();
        Assert.Contains(warnings, line => line.Contains(warning));
        // The player's file must be left exactly as written, neither repaired nor replaced, so
        // that the mistake can still be found in it.
        Assert.Equal(contents, File.ReadAllText(Path.Combine(game.ProfileFolder, file)));
    }

    [Fact]
    public void ALevelWonWhileTheProfileIsReadOnlyIsToldOfAndSavedOnceItCanBe()
    {
        using var game = GameHost.Started(Advance);
        var highest = WorldProgressHandler.HighestLevel;
        // The highest unlocked level is the one still to be won. With highest at 4, winning level
        // 4 must raise it to 5. Single throws unless exactly one grass level has that number.
        var next = LevelCatalogue.All.Single(level => level.connectedToWorld == WorldTypes.Grass && level.LevelNUmber == highest);

        using (DiskTrouble.ReadOnly(game.ProfileFolder))
        {
            game.Win(next);
            Assert.Contains("cannot be saved", NextNotice(game));
            // The win counts in memory at once, although it could not be written.
            Assert.Equal(highest + 1, WorldProgressHandler.HighestLevel);
        }

        Assert.Contains("saved again", NextNotice(game));
        // The restart is needed to show that the win was read back from disk and did not merely
        // survive in memory.
        game.Restart();
        Assert.Equal(highest + 1, WorldProgressHandler.HighestLevel);
        PlayOn(game);
    }

    /// <summary>A player with three levels won, every tower, and gems.</summary>
    private static void Advance(GameHost game)
    {
        KeldaneGame.SkipTutorial();
        game.OpenMenu();
        foreach (var level in LevelCatalogue.All.Where(level => level.connectedToWorld == WorldTypes.Grass).OrderBy(level => level.LevelNUmber).Take(3))
            game.Win(level);
        AdminView.OnClick_Towers_Unlock_All();
        StatsManager.Gems.Set(5_000);
        game.OpenMenu();
        game.Run(2);
    }

    /// <summary>Goes home in the menu and starts a level's first wave.</summary>
    internal static void PlayOn(GameHost game)
    {
        // Opening the menu first lets callers use this from whatever scene they are in, and the
        // home screen must be usable before the level is opened. DamagedAccountTests relies on it
        // too.
        game.OpenMenu();
        game.RunUntil(WayHome.IsHome, what: "the home screen can be used");
        game.OpenLevel(LevelToPlay);
        game.BeginPlay();
        WaveProvider.SendNextWave();
        game.Run(5);
    }

    /// <summary>Plays on until the saving thread has something to say. It tries again on the real clock, not the game's.</summary>
    private static string? NextNotice(GameHost game)
    {
        string? notice = null;
        // The condition runs on the calling thread, so each try moves the game one step and then
        // looks for a notice. If the time runs out, notice is still null and the caller's
        // Assert.Contains fails.
        SpinWait.SpinUntil(
            () =>
            {
                game.Step();
                return (notice = Preferences.TakeNotice()) is not null;
            },
            SavingPatience);
        return notice;
    }

    private static List<string> SavedKeys(string folder)
    {
        using var connection = Connect(folder);
        using var select = new SqliteCommand("SELECT key FROM preferences", connection);
        using var rows = select.ExecuteReader();
        List<string> keys = [];
        while (rows.Read()) keys.Add(rows.GetString(0));
        // The list is complete and the connection closed before the caller starts writing values,
        // so no open query stands in the way of the game's saving.
        return keys;
    }

    private static void Execute(string folder, string sql)
    {
        using var connection = Connect(folder);
        using var command = new SqliteCommand(sql, connection);
        // An UPDATE that matches no row is no error in SQL. Without this check a missing key would
        // leave the profile undamaged and the test without meaning.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>
    /// The caller owns the open connection and must dispose of it. With pooling off, that also
    /// releases the file.
    /// </summary>
    private static SqliteConnection Connect(string folder)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "preferences.db"), Pooling = false };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }
}
