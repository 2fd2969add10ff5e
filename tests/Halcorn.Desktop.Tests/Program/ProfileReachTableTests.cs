/*
 * Starts the real program on copies of a profile where a database is locked or files have mode
 * 000, then checks its exit code, its notices and the progress that is left. The table test plays
 * one profile forward and tries the cases in parallel, each on its own copy. An obstacle is a
 * function that puts the trouble in place and returns the object that takes it away, so a case
 * goes: copy, obstruct, start, close a second run, release, start again. Copying, reading progress
 * and closing the bot are shared with ProfileFileTableTests.
 */
using System.Collections.Concurrent;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Halcorn.Files;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Halcorn.Desktop.Tests;

/// <summary>
/// Every file that a profile keeps, in turn held by another program or closed to the player, on a profile with progress, and the
/// real program started on it: it ends by itself and when closed, tells the true cause, takes no file for damaged and sets none
/// aside, and has all its progress once the thing is gone.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class ProfileReachTableTests(ITestOutputHelper output) : IDisposable
{
    private const int LevelsWon = 2;
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);
    /// <summary>
    /// Integer division rounds down, so 8 processors give 5 and a single one gives 0, which Max
    /// lifts to 1; ParallelOptions refuses a degree of 0.
    /// </summary>
    private static readonly int Parallel = Math.Max(1, Environment.ProcessorCount * 2 / 3);

    private readonly string root = Directory.CreateTempSubdirectory("keldane-reach-").FullName;

    /// <summary>
    /// Whoever calls an obstacle must dispose what it returns before the profile is expected to be
    /// whole again.
    /// </summary>
    private delegate IDisposable Obstacle(string profile, IReadOnlyList<string> names);

    public void Dispose()
    {
        // The owner's rights are added to whatever mode an entry has before anything is deleted,
        // as a folder that may not be written or searched cannot be emptied.
        foreach (var path in Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories).Prepend(root))
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void AFileHeldOrClosedToThePlayerIsNeverTakenForDamagedNorCostsProgress()
    {
        var withProgress = Path.Combine(root, "with-progress");
        var won = RealProgram.Run(["bot", "--until-level", $"{LevelsWon}", "--seed", "3", "--profile", withProgress]);
        Assert.True(won.ExitCode == 0, won.ToString());
        var progress = ProfileFileTableTests.Progress.Of(withProgress);

        // A name with a "-journal" companion marks a file as a SQLite database, the only kind that
        // Hold can lock.
        var databases = ProfileFile.All.Where(file => file.Names.Contains(file.Name + "-journal")).Select(file => file.Name);
        // A held case has exactly one name, as Hold takes the single one, while a closed case
        // takes a group with at most one name of each store and tries them in the same start.
        List<(string Kind, IReadOnlyList<string> Names, Obstacle Make, string Cause)> cases =
        [
            .. databases.Select(name => ("held by another program", (IReadOnlyList<string>)[name], (Obstacle)Hold, "is held by another program")),
            .. ProfileFileTableTests.OneNameOfEachStore()
                .Select(names => ("closed to the player", (IReadOnlyList<string>)names, (Obstacle)Close, "may not be opened")),
        ];
        // Cases fail on several threads at once, and each failure is kept here instead of thrown,
        // since an exception that left the loop would keep further cases from starting.
        var failures = new ConcurrentBag<string>();
        System.Threading.Tasks.Parallel.ForEach(cases.Select((item, index) => (item, index)),
            new ParallelOptions { MaxDegreeOfParallelism = Parallel }, entry =>
            {
                try
                {
                    // The index is the folder's name, so no two cases touch the same copy.
                    Try(withProgress, progress, entry.item.Names, entry.item.Make, entry.item.Cause, Path.Combine(root, $"{entry.index}"));
                }
                catch (Exception failure)
                {
                    failures.Add($"{string.Join(", ", entry.item.Names)} {entry.item.Kind}: {failure.Message}");
                }
            });

        output.WriteLine($"{cases.Count} starts, each also closed and started again once the obstacle was gone.");
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.Order()));
    }

    [Fact]
    public void AnAccountPutRightAfterARunOnItReadOnlyIsReachedAtTheNextStart()
    {
        var profile = Path.Combine(root, "read-only-account");
        string[] monkey = ["monkey", "--events", "20", "--seed", "5", "--profile", profile];
        Assert.Equal(0, RealProgram.Run(monkey, asPlayer: true).ExitCode);
        var account = Path.Combine(profile, "services.db");
        // The first run has created the account file; the second meets it without the right to
        // write, and that right returns only just before the run that is judged.
        File.SetUnixFileMode(account, UnixFileMode.UserRead);
        Assert.Equal(0, RealProgram.Run(monkey, asPlayer: true).ExitCode);
        File.SetUnixFileMode(account, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        var run = RealProgram.Run(monkey, asPlayer: true);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("cannot be reached", run.Errors);
        Assert.Empty(Directory.GetFiles(profile, "*.damaged-*"));
    }

    private static void Try(string withProgress, ProfileFileTableTests.Progress progress, IReadOnlyList<string> names, Obstacle make, string cause, string profile)
    {
        ProfileFileTableTests.CopyFolder(withProgress, profile);
        // The obstacle goes at the end of this block, also when an assertion in it fails, so the
        // start below meets a profile without it.
        using (make(profile, names))
        {
            var run = RealProgram.Run(["monkey", "--events", "20", "--seed", "5", "--profile", profile], asPlayer: true, patience: StartPatience);
            Assert.True(run.ExitCode == 0, run.ToString());
            foreach (var name in names) TellsTheTrueCause(run.Errors, name, cause);
            ProfileFileTableTests.EndsWhenClosed(profile, asPlayer: true);
            Assert.Empty(Directory.GetFiles(profile, "*.damaged-*"));
        }

        var after = RealProgram.Run(["monkey", "--events", "20", "--seed", "6", "--profile", profile], asPlayer: true, patience: StartPatience);
        Assert.True(after.ExitCode == 0, after.ToString());
        Assert.Empty(Directory.GetFiles(profile, "*.damaged-*"));
        // Compared with what was read before copying: the highest level may have risen but not
        // fallen, and the account must be the same.
        progress.IsKeptIn(profile);
    }

    /// <summary>No line takes the file for damaged or blames the disk, and each notice that names it says what stands in the way.</summary>
    private static void TellsTheTrueCause(string said, string name, string cause)
    {
        Assert.DoesNotContain("could not be read", said);
        Assert.DoesNotContain("disk is not full", said);
        // The name must stand alone: "preferences.db" is not found inside
        // "preferences.db-journal", because a hyphen, dot or word character on either side rules
        // the match out.
        var naming = new Regex($@"(?<![-.\w]){Regex.Escape(name)}(?![-.\w])");
        foreach (var line in said.Split('\n').Where(line => naming.IsMatch(line) && line.Contains("Warning: Your ")))
            Assert.Contains(cause, line);
    }

    /// <summary>A second process, this test, holds the database with SQLite's own lock, as another program would.</summary>
    private static IDisposable Hold(string profile, IReadOnlyList<string> names)
    {
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // stay open and keep the database from the next start.
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(profile, names.Single()), Pooling = false };
        var holder = new SqliteConnection(settings.ToString());
        holder.Open();
        using var begin = holder.CreateCommand();
        // EXCLUSIVE takes the lock at once, whereas a plain BEGIN would wait for the first
        // statement that reads or writes. The transaction is left open and ends when the caller
        // disposes the connection.
        begin.CommandText = "BEGIN EXCLUSIVE";
        begin.ExecuteNonQuery();
        return holder;
    }

    /// <summary>Mode 000 on each file, made empty where there is none, which a player without the administrator's rights meets.</summary>
    private static IDisposable Close(string profile, IReadOnlyList<string> names)
    {
        var paths = names.Select(name => Path.Combine(profile, name)).ToList();
        // The list is fixed before any file is made. Evaluated again later, the filter would find
        // all of them present and the undoing would delete none.
        var made = paths.Where(path => !File.Exists(path)).ToList();
        foreach (var path in made)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, []);
        }

        // Modes are read after the missing files are made, as asking for the mode of an absent
        // file throws, and before they are cleared.
        var modes = paths.ToDictionary(path => path, File.GetUnixFileMode);
        foreach (var path in paths) File.SetUnixFileMode(path, UnixFileMode.None);
        return new Undo(() =>
        {
            foreach (var (path, mode) in modes.Where(file => File.Exists(file.Key))) File.SetUnixFileMode(path, mode);
            foreach (var path in made.Where(File.Exists)) File.Delete(path);
        });
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
