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
/// Every file that a profile keeps, each in turn replaced by something that is not a plain file, on a profile with progress, and
/// the real program started on it: it ends by itself and when closed, tells what stands there, sets nothing aside, and has all its
/// progress once the thing is gone. Files of different stores are tried in the same start, as the trouble of one store hides
/// nothing of another's.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class ProfileFileTableTests(ITestOutputHelper output) : IDisposable
{
    private const int SigTerm = 15;
    private const string HighestLevelKey = "HIGHEST_UNLOCKED_LEVEL";
    private const int LevelsWon = 2;
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LifeBeforeClosing = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(30);
    private static readonly FileKind[] Obstacles = [FileKind.Pipe, FileKind.Folder, FileKind.LinkLoop, FileKind.Socket];

    // A start keeps about a core and a half busy, most of it starting.
    private static readonly int Parallel = Math.Max(1, Environment.ProcessorCount * 2 / 3);

    private readonly string root = Directory.CreateTempSubdirectory("keldane-files-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void NothingButAPlainFileInPlaceOfAnyOfAProfilesFilesHoldsTheGameSetsAFileAsideOrCostsProgress()
    {
        var withProgress = Path.Combine(root, "with-progress");
        var won = RealProgram.Run(["bot", "--until-level", $"{LevelsWon}", "--seed", "3", "--profile", withProgress]);
        Assert.True(won.ExitCode == 0, won.ToString());
        var highest = HighestLevel(withProgress);
        Assert.True(highest >= LevelsWon, $"The bot reached level {highest} only.");

        var groups = OneNameOfEachStore();
        var cases = groups.SelectMany(names => Obstacles.Select(kind => (names, kind))).ToList();
        var failures = new ConcurrentBag<string>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Parallel };
        System.Threading.Tasks.Parallel.ForEach(cases.Select((item, index) => (item.names, item.kind, index)), options, item =>
        {
            try
            {
                Try(withProgress, highest, item.names, item.kind, Path.Combine(root, $"{item.index}"));
            }
            catch (Exception failure)
            {
                failures.Add($"{NotPlainFileException.Describe(item.kind)} as {string.Join(", ", item.names)}: {failure.Message}");
            }
        });

        output.WriteLine($"{cases.Count} starts, each also closed and started again, put every one of {groups.Sum(names => names.Count)} "
            + $"names as {Obstacles.Length} kinds of thing.");
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.Order()));
    }

    /// <summary>Every name that the profile's files may have, in groups that hold at most one of each store's.</summary>
    internal static List<List<string>> OneNameOfEachStore()
    {
        var stores = ProfileFile.All.GroupBy(file => file.Store).Select(store => store.SelectMany(file => file.Names).ToList()).ToList();
        return
        [
            .. Enumerable.Range(0, stores.Max(names => names.Count))
                .Select(index => stores.Where(names => index < names.Count).Select(names => names[index]).ToList()),
        ];
    }

    private static void Try(string withProgress, int highest, List<string> names, FileKind kind, string profile)
    {
        CopyFolder(withProgress, profile);
        var paths = names.Select(name => Path.Combine(profile, name)).ToList();
        var sockets = paths.Select(path => Make(kind, path)).ToList();
        try
        {
            var run = RealProgram.Run(["monkey", "--events", "20", "--seed", "5", "--profile", profile], patience: StartPatience);
            Assert.True(run.ExitCode == 0, run.ToString());
            foreach (var name in names) TellsTheTrueCause(run.Errors, name, kind);
            EndsWhenClosed(profile);
            Assert.Empty(Directory.GetFiles(profile, "*.damaged-*", SearchOption.AllDirectories));
        }
        finally
        {
            paths.ForEach(Remove);
            sockets.ForEach(socket => socket?.Dispose());
        }

        var after = RealProgram.Run(["monkey", "--events", "20", "--seed", "6", "--profile", profile], patience: StartPatience);
        Assert.True(after.ExitCode == 0, after.ToString());
        Assert.Empty(Directory.GetFiles(profile, "*.damaged-*", SearchOption.AllDirectories));
        Assert.True(HighestLevel(profile) >= highest, $"The highest level went back from {highest} to {HighestLevel(profile)}.");
    }

    /// <summary>Every line that names the file says what it is, and none blames the disk or takes a file for damaged.</summary>
    private static void TellsTheTrueCause(string said, string name, FileKind kind)
    {
        Assert.DoesNotContain("disk is not full", said);
        Assert.DoesNotContain("could not be read", said);
        var naming = new Regex($@"{Regex.Escape(name)}(?![-.\w])");
        foreach (var line in said.Split('\n').Where(line => naming.IsMatch(line)))
            Assert.Contains($"is not a plain file but {NotPlainFileException.Describe(kind)}", line);
    }

    /// <summary>The bot, closed soon after it starts, while the thing still stands in its profile, must end.</summary>
    internal static void EndsWhenClosed(string profile)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "keldane.dll"), "bot", "--profile", profile])
        {
            RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["DISPLAY"] = null },
        };
        using var bot = Process.Start(start)!;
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

    internal static int HighestLevel(string profile)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(profile, "preferences.db"), Mode = SqliteOpenMode.ReadOnly, Pooling = false,
        };
        using var progress = new SqliteConnection(settings.ToString());
        progress.Open();
        using var query = progress.CreateCommand();
        query.CommandText = "SELECT value FROM preferences WHERE key = $key";
        query.Parameters.AddWithValue("$key", HighestLevelKey);
        return query.ExecuteScalar() is string value ? int.Parse(value) : 0;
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
