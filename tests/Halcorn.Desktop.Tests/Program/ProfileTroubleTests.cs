/*
 * Starts the real program on a profile with one thing wrong with it and checks the exit code, the
 * notices on standard error and what is left on disk. The tests of modes and pipes play once to
 * create the profile, spoil it, and play again; those of long paths and of the full disk spoil the
 * place before the first start. Each test has a temporary root of its own, since xunit makes a new
 * instance for each, and Dispose gives back the rights that a test took away before it deletes the
 * root.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Halcorn.Desktop.Tests;

/// <summary>The real program on a profile in trouble, met as a player meets it: it plays on, says what is wrong, and spoils nothing.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class ProfileTroubleTests : IDisposable
{
    private const UnixFileMode NoAccess = UnixFileMode.None;
    /// <summary>
    /// Execute is kept because a folder without it cannot be searched, and then even reading the
    /// files in it would fail.
    /// </summary>
    private const UnixFileMode ReadOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserExecute;
    private const UnixFileMode ReadOnlyFile = UnixFileMode.UserRead;

    private readonly string root = Directory.CreateTempSubdirectory("keldane-trouble-").FullName;

    /// <summary>
    /// Only a path: the tests that change files in it rely on an earlier start having created the
    /// folder.
    /// </summary>
    private string Profile => Path.Combine(root, "profile");

    private string Progress => Path.Combine(Profile, "preferences.db");

    private string LogFile => Path.Combine(Profile, "keldane.log");

    public void Dispose()
    {
        // The root comes first and then what lies under it, as a folder left read-only would not
        // let its files be deleted.
        foreach (var path in Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories).Prepend(root))
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void ALogThatCannotBeOpenedGoesToStandardErrorAndTheGamePlaysOn()
    {
        Monkey();
        File.SetUnixFileMode(LogFile, NoAccess);

        var run = Monkey();

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("The log cannot be written", run.Errors);
        // A line of the log itself, which shows that the log was sent here and not merely given
        // up.
        Assert.Contains("INF Keldane", run.Errors);
        Assert.DoesNotContain("cannot be saved", run.Errors);
    }

    [Fact]
    public void AReadOnlyProfileIsPlayedWithTheLogOnStandardErrorAndAWordThatProgressCannotBeSaved()
    {
        Monkey();
        // Both modes matter: those of the files stop writing in place, and that of the folder
        // stops new files, such as a database's journal.
        foreach (var file in Directory.GetFiles(Profile)) File.SetUnixFileMode(file, ReadOnlyFile);
        File.SetUnixFileMode(Profile, ReadOnlyFolder);

        var run = Monkey();

        // The account is out of reach too, which is trouble that the game plays through, not a fault that ends the run.
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("gestures", run.Output);
        Assert.Contains("The log cannot be written", run.Errors);
        Assert.Contains("Your account in", run.Errors);
        Assert.Contains("Your progress cannot be saved", run.Errors);
    }

    [Fact]
    public void ProgressThatMayNotBeReadIsLeftWhereItIsAndNotTakenForDamaged()
    {
        Monkey();
        // Read while the file is still open to the test, to be compared with what is there after
        // the run.
        var bytes = File.ReadAllBytes(Progress);
        File.SetUnixFileMode(Progress, NoAccess);

        var run = Monkey();

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("Your saved progress cannot be opened", run.Errors);
        Assert.Empty(Directory.GetFiles(Profile, "*.damaged-*"));
        // The mode is checked before the test changes it: a file that the game had replaced or
        // opened up would show another one. Only then is reading allowed again, for the comparison
        // of the bytes.
        Assert.Equal(NoAccess, File.GetUnixFileMode(Progress));
        File.SetUnixFileMode(Progress, ReadOnlyFile);
        Assert.Equal(bytes, File.ReadAllBytes(Progress));
    }

    [Theory]
    [InlineData("settings.json", "settings.json is ignored: settings.json is not a plain file but a named pipe")]
    [InlineData("remote-config.json", "remote-config.json is ignored: remote-config.json is not a plain file but a named pipe")]
    [InlineData("preferences.db", "Your saved progress cannot be opened: preferences.db is not a plain file but a named pipe")]
    [InlineData("preferences.db-journal", "Your saved progress cannot be opened: preferences.db-journal is not a plain file")]
    [InlineData("services.db-wal", "services.db-wal out of the way, as it is not a plain file")]
    [InlineData("keldane.log", "The log cannot be written")]
    [InlineData("analytics.log", "analytics.log cannot be written")]
    [InlineData("startup.jit", "")]
    public void ANamedPipeInPlaceOfAFileIsNotOpenedAndTheGamePlaysOn(string file, string notice)
    {
        Monkey();
        // Deleting a file that is not there does nothing, so the same step serves names that the
        // first run did not leave behind, while mkfifo would fail on one that exists.
        File.Delete(Path.Combine(Profile, file));
        MakePipe(Path.Combine(Profile, file));

        // A pipe that is opened holds the game until something answers at the other end, which nothing here does.
        var run = RealProgram.Run(MonkeyArguments, patience: TimeSpan.FromSeconds(30));

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("gestures", run.Output);
        Assert.Contains(notice, run.Errors);
        Assert.Empty(Directory.GetFiles(Profile, "*.damaged-*"));
    }

    [Theory]
    [InlineData("ü", 266, true)]
    [InlineData("a", 491, false)]
    public void AProfileWhosePathIsTooLongForItsFilesIsToldSoAndWhere(string letter, int length, bool isAccountOutOfReach)
    {
        // The length counts letters, but "ü" takes two bytes in UTF-8. With a root of 27 plain
        // letters, the first row's path has 236 of them and 3 separators, so 266 letters make 502
        // bytes, more than the 491 of the second row.
        var folder = LongFolder(letter, length);

        var run = RealProgram.Run(["monkey", "--events", "20", "--seed", "5", "--profile", folder]);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains($"Your progress cannot be saved in {folder}. The folder's path is too long", run.Errors);
        var account = $"Your account in {Path.Combine(folder, "services.db")} cannot be reached. The folder's path is too long";
        // Checked both ways: the first row must be told that the account is out of reach, and the
        // second must not be.
        Assert.Equal(isAccountOutOfReach, run.Errors.Contains(account, StringComparison.Ordinal));
        Assert.DoesNotContain("disk is not full", run.Errors);
    }

    [Fact]
    public void AProfileWhosePathIsLongerThanTheLogsLockCanBeNamedAfterStillKeepsItsLog()
    {
        var folder = LongFolder("a", 300);

        var run = RealProgram.Run(["monkey", "--events", "20", "--seed", "5", "--profile", folder]);

        Assert.True(run.ExitCode == 0, run.ToString());
        // Read from the file in the profile, so a log that went to standard error instead would
        // fail here.
        Assert.Contains("INF Keldane", File.ReadAllText(Path.Combine(folder, "keldane.log")));
    }

    [AdministratorFact]
    public void AGameOnAFullDiskEndsWithoutACrashAndLeavesNoUnfinishedFiles()
    {
        // The disk must be in place before it is filled, and it is disposed when the method ends,
        // before Dispose walks the root.
        using var disk = DiskTrouble.SmallDisk(Profile);
        DiskTrouble.Fill(Profile);

        var run = Monkey();

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("gestures", run.Output);
        Assert.DoesNotContain("Unhandled exception", run.Errors);
        Assert.Contains("Your progress cannot be saved", run.Errors);
        Assert.Empty(Directory.GetFiles(Profile, "*.new"));
    }

    private string[] MonkeyArguments => ["monkey", "--events", "20", "--seed", "5", "--profile", Profile];

    /// <summary>
    /// Run as the player, since file modes do not hold back an administrator. The pipe test starts
    /// the program without this, as no mode is at stake there.
    /// </summary>
    private RealProgram.Outcome Monkey() => RealProgram.Run(MonkeyArguments, asPlayer: true);

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>A folder under the root whose full path has the given number of letters, in parts short enough for any file system.</summary>
    private string LongFolder(string letter, int length)
    {
        // In letters, so a part of "ü" has at most 200 bytes.
        const int LongestPart = 100;
        var remaining = length - root.Length;
        // Each part costs its letters and one separator, at most 101, and the division rounds up.
        // For 491 with a root of 27, remaining is 464, which gives 5 parts and 459 letters.
        var parts = (remaining + LongestPart) / (LongestPart + 1);
        var letters = remaining - parts;
        // The letters are shared evenly and the first parts take one more each while there is a
        // remainder: 459 over 5 gives four parts of 92 and one of 91. The path is only put
        // together here, and no folder is created.
        return Enumerable.Range(0, parts)
            .Select(part => string.Concat(Enumerable.Repeat(letter, (letters / parts) + (part < letters % parts ? 1 : 0))))
            .Aggregate(root, Path.Combine);
    }
}
