using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Halcorn.Files;
using Microsoft.Data.Sqlite;

namespace Halcorn.Engine.Tests;

public sealed class PlainFileTests : IDisposable
{
    // Far longer than any refusal takes, and far shorter than the whole run's limit, at which a wait would otherwise be found.
    private static readonly TimeSpan RefusalPatience = TimeSpan.FromSeconds(10);

    private readonly string folder = Directory.CreateTempSubdirectory("keldane-plain-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("link", "is not a folder but a link to something that is not there")]
    [InlineData("file", "is not a folder but a file")]
    [InlineData("pipe", "is not a folder but a named pipe")]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_is_made_only_where_nothing_or_a_folder_stands_and_anything_else_is_told_by_its_kind(string standing, string told)
    {
        var path = Path.Combine(folder, "profile");
        switch (standing)
        {
            case "link": File.CreateSymbolicLink(path, Path.Combine(folder, "gone")); break;
            case "file": File.WriteAllText(path, ""); break;
            default: Assert.Equal(0, MakePipe(path, Convert.ToUInt32("600", 8))); break;
        }

        var refusal = Assert.ThrowsAny<IOException>(() => PlainFolder.Make(path));

        Assert.Contains(told, refusal.Message);
        Assert.False(Path.Exists(Path.Combine(folder, "gone")));
        Assert.Equal(Path.Combine(folder, "made", "within"), PlainFolder.Make(Path.Combine(folder, "made", "within")));
    }

    [Fact]
    public void Where_the_system_cannot_be_asked_what_a_file_is_it_is_taken_as_plain_and_the_reason_is_kept()
    {
        var path = Path.Combine(folder, "file");
        File.WriteAllText(path, "");

        var kind = PlainFile.KindOf(path, (string _, out PlainFile.FileStatus _) => throw new EntryPointNotFoundException("SystemNative_Stat"));

        Assert.Equal(FileKind.Plain, kind);
        Assert.Contains("SystemNative_Stat", PlainFile.Unchecked);
    }

    [Theory]
    [InlineData(2, false, FileKind.Absent)]
    [InlineData(2, true, FileKind.LinkToNothing)]
    [InlineData(20, false, FileKind.Absent)]
    [InlineData(13, false, FileKind.OutOfReach)]
    [InlineData(1, false, FileKind.OutOfReach)]
    [UnsupportedOSPlatform("windows")]
    public void What_the_system_says_when_a_path_cannot_be_looked_at_is_what_stands_there(int error, bool isLink, FileKind kind)
    {
        Assert.Equal(kind, PlainFile.KindOf("anything", Failing(error), (string _, out PlainFile.FileStatus status) =>
        {
            status = default;
            return isLink ? 0 : -1;
        }));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_database_replaced_through_a_link_loses_the_old_journals_beside_the_links_end_and_keeps_the_link()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        var end = Path.Combine(elsewhere, "values.db");
        var link = Path.Combine(folder, "values.db");
        File.WriteAllText(end, "old");
        File.CreateSymbolicLink(link, end);
        foreach (var ending in SqliteFile.Companions) File.WriteAllText(end + ending, "left by the old file");

        SqliteFile.Replace(link, draft => File.WriteAllText(draft, "new"));

        Assert.Equal(end, new FileInfo(link).LinkTarget);
        Assert.Equal("new", File.ReadAllText(end));
        Assert.All(SqliteFile.Companions, ending => Assert.False(File.Exists(end + ending), $"{ending} outlived the file that it belonged to."));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Every_way_to_a_file_refuses_a_named_pipe_at_once_rather_than_waiting_at_it()
    {
        var pipe = Path.Combine(folder, "values.db");
        Assert.Equal(0, MakePipe(pipe, Convert.ToUInt32("600", 8)));
        var elsewhere = Path.Combine(folder, "linked.db");
        File.WriteAllText(elsewhere, "");
        Assert.Equal(0, MakePipe(elsewhere + SqliteFile.Companions[0], Convert.ToUInt32("600", 8)));
        var link = Path.Combine(folder, "link.db");
        File.CreateSymbolicLink(link, elsewhere);

        (string Name, Action Way)[] ways =
        [
            ("Length", () => PlainFile.Length(pipe)),
            ("RequireReadable", () => PlainFile.RequireReadable(pipe)),
            ("ReadAllText", () => PlainFile.ReadAllText(pipe)),
            ("OpenRead", () => PlainFile.OpenRead(pipe).Dispose()),
            ("Append", () => PlainFile.Append(pipe, "line")),
            ("OpenAlone", () => PlainFile.OpenAlone(pipe).Dispose()),
            ("ReplaceText", () => PlainFile.ReplaceText(pipe, "text")),
            ("CopyInto", () => PlainFile.CopyInto(pipe, Directory.CreateDirectory(Path.Combine(folder, "copies")).FullName)),
            ("Connect", () => SqliteFile.Connect(pipe, SqliteOpenMode.ReadWriteCreate).Dispose()),
            ("Connect through a link to a journal", () => SqliteFile.Connect(link, SqliteOpenMode.ReadWriteCreate).Dispose()),
        ];
        foreach (var (name, way) in ways)
        {
            var attempt = Task.Run(way);
            if (!((IAsyncResult)attempt).AsyncWaitHandle.WaitOne(RefusalPatience))
            {
                LetGo(pipe);
                LetGo(elsewhere + SqliteFile.Companions[0]);
                Assert.Fail($"{name} waited at the named pipe.");
            }

            Assert.True(attempt.Exception?.InnerException is NotPlainFileException { Kind: FileKind.Pipe }, $"{name}: {attempt.Exception}");
        }
    }

    private static PlainFile.StatCall Failing(int error) => (string _, out PlainFile.FileStatus status) =>
    {
        status = default;
        Marshal.SetLastPInvokeError(error);
        return -1;
    };

    /// <summary>Opening both ends of the pipe lets whatever waits at it go on, to end the test rather than hold it.</summary>
    private static void LetGo(string pipe) => File.OpenHandle(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
