/*
 * Spoils, removes or blocks the account database of a running game's profile, restarts the game
 * and checks both the notices shown and the rows left in the file. Most tests follow one path:
 * Advance builds up an account, Snapshot turns its rows into sorted text, the trouble is made, and
 * a second Snapshot must equal the first. Spoil makes the damage, Notices empties the queue of
 * messages, and DamagedProfileTests.PlayOn shows that a level can still be started. A snapshot
 * counts as the good state only if it is taken before the trouble begins.
 */
using Keldane.Tests.Progression;
using Microsoft.Data.Sqlite;

namespace Keldane.Tests;

/// <summary>A profile whose account file has been spoilt or put out of reach: nothing of the last good copy is lost, and the player is told.</summary>
public sealed class DamagedAccountTests
{
    private const string AccountFile = "services.db";
    private const string PlayerName = "Brennick";
    private const int HonorPoints = 40;
    private const int SpoilSeed = 22;
    /// <summary>
    /// Read compares just the tables named here, so a table left out could lose rows without a test
    /// failing. A name that the database lacks makes the query throw.
    /// </summary>
    private static readonly string[] Tables = ["account", "balances", "statistics", "completions", "items", "read_messages", "achievements"];

    /// <summary>
    /// DamagedLog leaves the database file itself untouched and spoils only the log beside it,
    /// while Gone leaves nothing that could be set aside. That is why the first test expects
    /// another message for the one and no damaged file for the other.
    /// </summary>
    public enum Damage { Empty, Half, RandomBytes, BadHeader, DamagedLog, Gone }

    /// <summary>
    /// Each damage is done between two restarts, and the rows after the second must equal those
    /// before the damage, whichever message is shown.
    /// </summary>
    [Theory]
    [InlineData(Damage.Empty, "The last good copy is used")]
    [InlineData(Damage.Half, "The last good copy is used")]
    [InlineData(Damage.RandomBytes, "The last good copy is used")]
    [InlineData(Damage.BadHeader, "The last good copy is used")]
    [InlineData(Damage.Gone, "The last good copy is used")]
    [InlineData(Damage.DamagedLog, "The latest changes to your account could not be read")]
    public void ADamagedAccountIsBroughtBackWholeAndThePlayerIsTold(Damage damage, string told)
    {
        using var game = GameHost.Started(Advance);
        game.Restart();
        var before = Snapshot(game.ProfileFolder);

        Spoil(game.ProfileFolder, damage);
        game.Restart();
        game.OpenMenu();

        Assert.Contains(Notices(), notice => notice.Contains(told));
        Assert.Equal(before, Snapshot(game.ProfileFolder));
        // Spoilt files are kept under a new name, once per incident. The first star in the pattern
        // lets it match a log that was set aside as well as the database, as in
        // services.db-wal.damaged-1. After Gone there was no file to keep.
        if (damage != Damage.Gone) Assert.Single(Directory.GetFiles(game.ProfileFolder, "services.db*.damaged-*"));
        DamagedProfileTests.PlayOn(game);
    }

    [Theory]
    [InlineData(true, "There is no good copy, so a new account begins")]
    [InlineData(false, "Your account could not be found in the profile, so a new account begins")]
    public void AnAccountBegunAfreshGivesNoWelcomeAgainAndTakesThePlayersNameOnceMore(bool isDamaged, string told)
    {
        using var game = GameHost.Started(Advance);
        game.Restart();
        // With the backup deleted as well, there is nothing to fall back on, and the account has
        // to begin empty.
        File.Delete(Path.Combine(game.ProfileFolder, "services.backup.db"));
        Spoil(game.ProfileFolder, isDamaged ? Damage.RandomBytes : Damage.Gone);

        game.Restart();
        game.OpenMenu();
        game.Run(1);

        Assert.Contains(Notices(), notice => notice.Contains(told));
        var account = Snapshot(game.ProfileFolder);
        Assert.DoesNotContain(account, row => row.StartsWith("items|"));
        // The welcome must already stand as read in the new account. The missing items show that
        // the old rows did not come back, so the name has to be supplied from outside the lost
        // file.
        Assert.Contains("read_messages|welcome", account);
        Assert.Contains(account, row => row.StartsWith("account|") && row.Contains($"|{PlayerName}|"));
    }

    [Fact]
    public void AKilledGameLeavesTheWholeAccountInItsFileWithoutTheLog()
    {
        using var game = GameHost.Started(Advance);
        // This snapshot is read beside the running game, so it also sees rows that are still in
        // the log. If any row were only there, the copied file would lack it and the comparison
        // below would fail.
        var running = Snapshot(game.ProfileFolder);

        // What a kill leaves, with its log emptied: the file as it stands, alone.
        var copy = Path.Combine(Directory.CreateTempSubdirectory("killed-").FullName, AccountFile);
        File.Copy(Path.Combine(game.ProfileFolder, AccountFile), copy);

        Assert.Equal(running, Read(copy));
        game.Restart();
        Assert.False(File.Exists(Path.Combine(game.ProfileFolder, AccountFile + "-wal")), "A clean close leaves no log behind.");
        Directory.Delete(Path.GetDirectoryName(copy)!, recursive: true);
    }

    [Fact]
    public void AnAccountOutOfReachIsToldOfAndUsedAgainOnceItCanBe()
    {
        using var game = GameHost.Started(Advance);
        game.Restart();
        var before = Snapshot(game.ProfileFolder);
        var file = Path.Combine(game.ProfileFolder, AccountFile);
        var elsewhere = Path.Combine(game.ProfileFolder, "elsewhere");

        // A folder takes over the file's name, so the path exists but cannot be opened as a
        // database. The real file stays whole under another name, to be put back later.
        File.Move(file, elsewhere);
        Directory.CreateDirectory(file);
        game.Restart();
        game.OpenMenu();
        Assert.Contains(Notices(), notice => notice.Contains($"cannot be reached. Move {file} out of the way, as it is not a plain file but a folder"));
        DamagedProfileTests.PlayOn(game);

        // The folder must go first, because the move fails while the name is taken. This form of
        // Delete accepts only an empty folder, so it also fails if anything was written inside.
        Directory.Delete(file);
        File.Move(elsewhere, file);
        game.OpenMenu();
        // Notices was emptied above, so this list holds only what has been said since. The text
        // must match a whole notice, not a part of one.
        Assert.Contains("Your account can be reached again.", Notices());
        Assert.Equal(before, Snapshot(game.ProfileFolder));
    }

    [Fact]
    public void AReadOnlyProfileKeepsTheAccountAndTellsThePlayer()
    {
        using var game = GameHost.Started(Advance);
        game.Restart();
        var before = Snapshot(game.ProfileFolder);

        using (DiskTrouble.ReadOnly(game.ProfileFolder))
        {
            game.Restart();
            game.OpenMenu();
            Assert.Contains(Notices(), notice => notice.Contains("cannot be reached. Check that the disk is not full"));
            DamagedProfileTests.PlayOn(game);
        }

        // The profile can be written to again once the using block has ended, so the menu must be
        // opened after it for the recovery to be noticed.
        game.OpenMenu();
        Assert.Contains("Your account can be reached again.", Notices());
        Assert.Equal(before, Snapshot(game.ProfileFolder));
    }

    /// <summary>A player with three levels won, a name on the boards, honour points and achievements.</summary>
    private static void Advance(GameHost game)
    {
        KeldaneGame.SkipTutorial();
        Storage.SetString("PLAYER_USERNAME_KEY", PlayerName);
        game.OpenMenu();
        foreach (var level in LevelCatalogue.All.Where(level => level.connectedToWorld == WorldTypes.Grass).OrderBy(level => level.LevelNUmber).Take(3))
            game.Win(level);
        // A refused payment calls game.Fail, so the account is not quietly left without its honour
        // points.
        Outside.Services.Backend.AddCurrency(new(CurrencyTypes.HonorPoints.GetCode(), HonorPoints), () => { }, error => game.Fail(error.Message));
        Outside.Services.Achievements.Unlock(AchievementService.GetAchievementName(AchievementTypes.Builder_Purchased)!);
        game.OpenMenu();
        game.Run(2);
    }

    /// <summary>
    /// Taking a notice removes it, and null ends the loop. A second call therefore returns only
    /// newer notices, and a test that wants to check two texts from one batch must keep the list.
    /// </summary>
    private static List<string> Notices()
    {
        List<string> notices = [];
        while (Preferences.TakeNotice() is { } notice) notices.Add(notice);
        return notices;
    }

    private static void Spoil(string folder, Damage damage)
    {
        var file = Path.Combine(folder, AccountFile);
        // The file is read before the damage is chosen, so it must exist even for Gone.
        var bytes = File.ReadAllBytes(file);
        // The fixed seed gives the same random bytes on each run, so a failure can be repeated.
        var random = new Random(SpoilSeed);
        switch (damage)
        {
            case Damage.Empty:
                File.WriteAllBytes(file, []);
                break;
            case Damage.Half:
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.RandomBytes:
                random.NextBytes(bytes);
                File.WriteAllBytes(file, bytes);
                break;
            // The text is exactly 16 bytes long, as is the signature that opens an SQLite file, so
            // only the signature is lost and the pages after it stay as they were.
            case Damage.BadHeader:
                "Not a database!!"u8.CopyTo(bytes);
                File.WriteAllBytes(file, bytes);
                break;
            case Damage.DamagedLog:
                var log = new byte[4152];
                random.NextBytes(log);
                // SQLite looks for its write-ahead log under the database's name with -wal added,
                // so the random bytes are met when the account is next opened.
                File.WriteAllBytes(file + "-wal", log);
                break;
            case Damage.Gone:
                File.Delete(file);
                break;
        }
    }

    /// <summary>Every row of the account, as text, table by table.</summary>
    private static List<string> Snapshot(string folder) => Read(Path.Combine(folder, AccountFile));

    private static List<string> Read(string file)
    {
        // ReadWrite does not create a missing file, so a lost account fails here instead of
        // reading as an empty one. Without pooling, disposing the connection lets go of the file,
        // which the tests go on to move, overwrite or delete.
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadWrite, Pooling = false };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        List<string> rows = [];
        foreach (var table in Tables)
        {
            using var select = new SqliteCommand($"SELECT * FROM {table}", connection);
            using var reader = select.ExecuteReader();
            // Each row starts with its table's name, so equal values in two tables stay distinct:
            // an items row of a, NULL and 3 becomes items|a||3.
            while (reader.Read())
                rows.Add(string.Join('|', Enumerable.Range(0, reader.FieldCount).Select(column => reader.GetValue(column)).Prepend(table)));
        }

        // SQLite promises no row order without ORDER BY, so sorting is what makes two snapshots
        // comparable as lists.
        rows.Sort(StringComparer.Ordinal);
        return rows;
    }
}
