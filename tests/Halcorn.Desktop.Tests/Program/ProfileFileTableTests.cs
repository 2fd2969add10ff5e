using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Halcorn.Files;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Halcorn.Desktop.Tests;

/// <summary>
/// Every file that a profile keeps, each in turn replaced by something that is not a plain file, or linked to a file elsewhere
/// with such a thing beside the link's end, and the profile's folder shut to the player, on a profile with progress, and the real
/// program started on it: it ends by itself and when closed, tells what stands there, sets nothing aside, and has all its
/// progress and its account once the thing is gone. Files of different stores are tried in the same start, as the trouble of one
/// store hides nothing of another's.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class ProfileFileTableTests(ITestOutputHelper output) : IDisposable
{
    private const int SigTerm = 15;
    private const string HighestLevelKey = "HIGHEST_UNLOCKED_LEVEL";
    private const int LevelsWon = 2;
    private const string Shut = "000";
    private const string Open = "755";
    private const string NotSearchable = "may not search";
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LifeBeforeClosing = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(30);
    private static readonly FileKind[] Obstacles = [FileKind.Pipe, FileKind.Folder, FileKind.LinkLoop, FileKind.Socket, FileKind.LinkToNothing];

    // A start keeps about a core and a half busy, most of it starting.
    private static readonly int Parallel = Math.Max(1, Environment.ProcessorCount * 2 / 3);

    private readonly string root = Directory.CreateTempSubdirectory("keldane-files-").FullName;

    /// <summary>What is put in a profile, the names that it concerns, what the lines that name them must say, and how it is undone.</summary>
    private sealed record Case(string Title, IReadOnlyList<string> Names, string Cause, Func<string, Action> Put, bool AsPlayer = false);

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void NothingButAPlainFileInPlaceOfAnyOfAProfilesFilesHoldsTheGameSetsAFileAsideOrCostsProgress() => TryAll(
        OneNameOfEachStore().SelectMany(names => Obstacles.Select(kind => new Case(
            $"{NotPlainFileException.Describe(kind)} as {string.Join(", ", names)}", names, NotPlain(kind),
            profile => PutInPlace(kind, names.Select(name => Path.Combine(profile, name)))))));

    [Fact]
    public void ALinkIsFollowedAndWhatStandsBesideItsEndIsToldAndLeftAsItIs() => TryAll(
        OneCompanionOfEachStore().SelectMany(companions => Obstacles.Select(kind => new Case(
            $"{NotPlainFileException.Describe(kind)} beside the end of a link, as {string.Join(", ", companions.Select(pair => pair.Companion))}",
            [.. companions.Select(pair => pair.Companion)], NotPlain(kind),
            profile => LinkElsewhere(profile, companions, paths => PutInPlace(kind, paths))))));

    [Fact]
    public void AJournalBesideTheEndOfALinkThatThePlayerMayNotOpenIsNamedAndLeftAsItIs() => TryAll(
        OneCompanionOfEachStore(SqliteFile.Companions).Select(companions => new Case(
            $"closed to the player beside the end of a link, as {string.Join(", ", companions.Select(pair => pair.Companion))}",
            [.. companions.Select(pair => pair.Companion)], "may not be opened",
            profile => LinkElsewhere(profile, companions, ShutToThePlayer), AsPlayer: true)));

    [Fact]
    public void AProfileFolderThatThePlayerMayNotSearchIsToldAndPlayedWithoutSaving() => TryAll(
        [new Case("the profile's folder shut to the player", [.. ProfileFile.All.Select(file => file.Name)], NotSearchable, profile =>
        {
            File.SetUnixFileMode(profile, Mode(Shut));
            return () => File.SetUnixFileMode(profile, Mode(Open));
        }, AsPlayer: true)]);

    private void TryAll(IEnumerable<Case> table)
    {
        var withProgress = Path.Combine(root, "with-progress");
        var won = RealProgram.Run(["bot", "--until-level", $"{LevelsWon}", "--seed", "3", "--profile", withProgress]);
        Assert.True(won.ExitCode == 0, won.ToString());
        var progress = Progress.Of(withProgress);
        Assert.True(progress.Highest >= LevelsWon, $"The bot reached level {progress.Highest} only.");

        var cases = table.ToList();
        var failures = new ConcurrentBag<string>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Parallel };
        System.Threading.Tasks.Parallel.ForEach(cases.Select((item, index) => (item, index)), options, pair =>
        {
            try
            {
                Try(withProgress, progress, pair.item, Path.Combine(root, $"{pair.index}"));
            }
            catch (Exception failure)
            {
                failures.Add($"{pair.item.Title}: {failure.Message}");
            }
        });

        output.WriteLine($"{cases.Count} starts, each also closed and started again: {string.Join("; ", cases.Select(item => item.Title))}.");
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.Order()));
    }

    /// <summary>Every name that the profile's files may have, in groups that hold at most one of each store's.</summary>
    internal static List<List<string>> OneNameOfEachStore() =>
        OneOfEachStore(file => file.Names).Select(group => group.Select(pair => pair.Name).ToList()).ToList();

    /// <summary>Every name of a file that comes and goes beside another, with that other file's name, at most one of each store's.</summary>
    /// <param name="endings">Only the names of the file with these endings; every name but the file's own when none are given.</param>
    private static List<List<(ProfileFile File, string Companion)>> OneCompanionOfEachStore(IEnumerable<string>? endings = null) =>
        [.. OneOfEachStore(file => file.Names.Where(name => name != file.Name
                && (endings is null || endings.Any(ending => name == file.Name + ending))))
            .Select(group => group.Select(pair => (pair.File, Companion: pair.Name)).ToList())];

    private static IEnumerable<List<(ProfileFile File, string Name)>> OneOfEachStore(Func<ProfileFile, IEnumerable<string>> names)
    {
        var stores = ProfileFile.All.GroupBy(file => file.Store)
            .Select(store => store.SelectMany(file => names(file).Select(name => (File: file, Name: name))).ToList())
            .Where(store => store.Count > 0).ToList();
        return Enumerable.Range(0, stores.Max(store => store.Count))
            .Select(index => stores.Where(store => index < store.Count).Select(store => store[index]).ToList());
    }

    private static string NotPlain(FileKind kind) => $"is not a plain file but {NotPlainFileException.Describe(kind)}";

    private static UnixFileMode Mode(string octal) => (UnixFileMode)Convert.ToInt32(octal, 8);

    private static Action PutInPlace(FileKind kind, IEnumerable<string> paths)
    {
        var made = paths.Select(path => (Path: path, Socket: Make(kind, path))).ToList();
        return () => made.ForEach(thing =>
        {
            Remove(thing.Path);
            thing.Socket?.Dispose();
        });
    }

    /// <summary>An empty file at each path with mode 000, which a player without the administrator's rights may not open.</summary>
    private static Action ShutToThePlayer(IEnumerable<string> paths)
    {
        var made = paths.ToList();
        foreach (var path in made)
        {
            File.WriteAllBytes(path, []);
            File.SetUnixFileMode(path, Mode(Shut));
        }

        return () => made.Where(File.Exists).ToList().ForEach(File.Delete);
    }

    /// <summary>
    /// Moves each file to a folder of its own outside the profile, puts a link in its place, and the thing beside the link's end
    /// under the companion's name. Undone, the thing goes and the link stays, as a player who keeps a file elsewhere would have it.
    /// </summary>
    private static Action LinkElsewhere(string profile, List<(ProfileFile File, string Companion)> companions, Func<IEnumerable<string>, Action> put)
    {
        var elsewhere = profile + "-elsewhere";
        Directory.CreateDirectory(elsewhere);
        foreach (var file in companions.Select(pair => pair.File))
        {
            var (inProfile, end) = (file.In(profile), file.In(elsewhere));
            if (File.Exists(inProfile)) File.Move(inProfile, end);
            else File.WriteAllText(end, "");
            File.CreateSymbolicLink(inProfile, end);
        }

        return put(companions.Select(pair => Path.Combine(elsewhere, pair.Companion)));
    }

    private static void Try(string withProgress, Progress progress, Case item, string profile)
    {
        CopyFolder(withProgress, profile);
        var undo = item.Put(profile);
        try
        {
            var run = RealProgram.Run(["monkey", "--events", "20", "--seed", "5", "--profile", profile], item.AsPlayer, StartPatience);
            Assert.True(run.ExitCode == 0, run.ToString());
            TellsTheTrueCause(run.Errors, item.Names, item.Cause);
            EndsWhenClosed(profile, item.AsPlayer);
        }
        finally
        {
            undo();
        }

        NothingSetAside(profile);
        var after = RealProgram.Run(["monkey", "--events", "20", "--seed", "6", "--profile", profile], patience: StartPatience);
        Assert.True(after.ExitCode == 0, after.ToString());
        NothingSetAside(profile);
        progress.IsKeptIn(profile);
    }

    private static void NothingSetAside(string profile)
    {
        foreach (var folder in new[] { profile, profile + "-elsewhere" }.Where(Directory.Exists))
            Assert.Empty(Directory.GetFiles(folder, "*.damaged-*", SearchOption.AllDirectories));
    }

    /// <summary>Every line that names one of the files says what stands in the way, and none blames the disk or takes a file for damaged.</summary>
    private static void TellsTheTrueCause(string said, IReadOnlyList<string> names, string cause)
    {
        Assert.DoesNotContain("disk is not full", said);
        Assert.DoesNotContain("could not be read", said);
        Assert.DoesNotContain("could not be found", said);
        Assert.DoesNotContain("is not allowed to read it", said);
        var naming = new Regex($@"({string.Join("|", names.Select(Regex.Escape))})(?![-.\w])");
        foreach (var line in said.Split('\n').Where(line => naming.IsMatch(line))) Assert.Contains(cause, line);
    }

    /// <summary>The bot, closed soon after it starts, while the thing still stands in its profile, must end.</summary>
    internal static void EndsWhenClosed(string profile, bool asPlayer)
    {
        using var bot = Process.Start(RealProgram.Start(["bot", "--profile", profile], asPlayer))!;
        bot.OutputDataReceived += (_, _) => { };
        bot.ErrorDataReceived += (_, _) => { };
        bot.BeginOutputReadLine();
        bot.BeginErrorReadLine();
        if (bot.WaitForExit(LifeBeforeClosing)) return;

        Assert.Equal(0, Kill(bot.Id, SigTerm));
        if (bot.WaitForExit(ClosingPatience)) return;
        bot.Kill();
        Assert.Fail("The game went on running after SIGTERM.");
    }

    /// <summary>Puts the thing in place of the file, which is deleted.</summary>
    /// <returns>The socket, when the thing is one: closing it would take its name away.</returns>
    private static Socket? Make(FileKind kind, string path)
    {
        if (File.Exists(path)) File.Delete(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Socket? socket = null;
        switch (kind)
        {
            case FileKind.Pipe:
                Assert.Equal(0, MakePipe(path, Convert.ToUInt32("600", 8)));
                break;
            case FileKind.Folder:
                Directory.CreateDirectory(Path.Combine(path, "in the way"));
                break;
            case FileKind.LinkLoop:
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                break;
            case FileKind.LinkToNothing:
                File.CreateSymbolicLink(path, Path.GetFileName(path) + ".gone");
                break;
            case FileKind.Socket:
                socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }

        Assert.Equal(kind, PlainFile.KindOf(path));
        return socket;
    }

    private static void Remove(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        else File.Delete(path);
    }

    /// <summary>What a profile has won, and whose account it holds: a new account in its place would have lost the old one.</summary>
    internal sealed record Progress(int Highest, string Player)
    {
        public static Progress Of(string profile) => new(
            ReadFirst(Path.Combine(profile, "preferences.db"), $"SELECT value FROM preferences WHERE key = '{HighestLevelKey}'") is string value
                ? int.Parse(value)
                : 0,
            ReadFirst(Path.Combine(profile, "services.db"), "SELECT player_id FROM account") as string ?? "no account");

        public void IsKeptIn(string profile)
        {
            var now = Of(profile);
            Assert.True(now.Highest >= Highest, $"The highest level went back from {Highest} to {now.Highest}.");
            Assert.Equal(Player, now.Player);
        }

        private static object? ReadFirst(string database, string query)
        {
            var settings = new SqliteConnectionStringBuilder { DataSource = database, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
            using var connection = new SqliteConnection(settings.ToString());
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = query;
            return command.ExecuteScalar();
        }
    }

    internal static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int processId, int signal);

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
