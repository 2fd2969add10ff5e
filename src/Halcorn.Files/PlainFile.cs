using System.Runtime.InteropServices;

namespace Halcorn.Files;

/// <summary>
/// The one way the game reaches a file of its profile. A named pipe or a device in a file's place would hold the game at its first
/// read or write for as long as nothing answers at the other end, and a folder or a link loop would be told as a full disk, so
/// whatever is not a plain file is refused, with its true kind, before it is opened, as a file out of reach is.
/// A link is followed: what is checked, read and written is what stands at its end, and the files that come and go beside a
/// file, journals and drafts, are beside that end, where SQLite and a replacement put them. A link to nothing is no absent file,
/// as writing through it would make a file elsewhere while the one the game kept is missing. Moving a file aside moves its own
/// name, so that a link set aside still leads to what it led to.
/// </summary>
public static partial class PlainFile
{
    // The type bits of a file's mode, as the runtime's own native layer reports them on every Unix.
    private const int TypeMask = 0xF000;
    private const int PipeType = 0x1000;
    private const int CharacterDeviceType = 0x2000;
    private const int FolderType = 0x4000;
    private const int BlockDeviceType = 0x6000;
    private const int RegularType = 0x8000;
    private const int SocketType = 0xC000;

    // The system's error numbers that the kind of a file depends on; the rest are left for the opening to report.
    private const int NotPermitted = 1;
    private const int NoSuchFile = 2;
    private const int PermissionDenied = 13;
    private const int NotAFolder = 20;
    private const int LinuxLinkLoop = 40;
    private const int MacLinkLoop = 62;

    private static string? uncheckedReason;

    internal delegate int StatCall(string path, out FileStatus status);

    /// <summary>Why the kind of a file cannot be asked on this system, once it has been found out; null while it can be.</summary>
    public static string? Unchecked => uncheckedReason;

    /// <summary>What stands at the path, at the end of any links.</summary>
    public static FileKind KindOf(string path) => KindOf(path, Stat, LinkStat);

    /// <summary>
    /// Whether the file stands there but its mode keeps this player from reading and writing it. A file that is gone, or out of
    /// reach for another cause, is not forbidden: the error met on it tells that cause.
    /// </summary>
    public static bool IsForbidden(string path)
    {
        try
        {
            File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// The path of what stands at the end of the links at this path; the path itself when it is no link, or when the links lead
    /// round in a loop or cannot be looked at, for the path to be refused as it stands.
    /// </summary>
    public static string End(string path) => KindOf(path) is FileKind.Absent or FileKind.LinkLoop or FileKind.OutOfReach
        ? path
        : File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;

    /// <summary>The file that comes and goes beside this one under the ending, such as SQLite's journal: beside the end of its links.</summary>
    public static string Beside(string path, string ending) => End(path) + ending;

    /// <summary>Throws when something other than a plain file stands at the path; nothing there is fine.</summary>
    /// <exception cref="NotPlainFileException">A folder, a pipe, a device, a socket, a link loop or a link to nothing has the file's name.</exception>
    /// <exception cref="OutOfReachException">The system will not say what stands there.</exception>
    public static void Require(string path)
    {
        switch (KindOf(path))
        {
            case FileKind.Absent or FileKind.Plain:
                return;
            case FileKind.OutOfReach:
                throw new OutOfReachException(path);
            case var kind:
                throw new NotPlainFileException(path, kind);
        }
    }

    /// <summary>Whether a plain file stands at the path.</summary>
    /// <exception cref="NotPlainFileException">Something else stands there.</exception>
    public static bool Exists(string path)
    {
        Require(path);
        return File.Exists(path);
    }

    /// <summary>The file's length, or null when there is none.</summary>
    /// <exception cref="NotPlainFileException">Something other than a plain file stands there.</exception>
    public static long? Length(string path) => Exists(path) ? new FileInfo(path).Length : null;

    /// <summary>Throws unless the file can be opened for reading, as SQLite would tell a file that it may not open as a damaged one.</summary>
    public static void RequireReadable(string path)
    {
        Require(path);
        File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite).Dispose();
    }

    public static string ReadAllText(string path)
    {
        Require(path);
        return File.ReadAllText(path);
    }

    public static FileStream OpenRead(string path)
    {
        Require(path);
        return File.OpenRead(path);
    }

    /// <summary>Makes the file, or empties the one that is there, for writing.</summary>
    public static Stream Create(string path)
    {
        Require(path);
        return File.Create(path);
    }

    public static void Append(string path, string text)
    {
        Require(path);
        File.AppendAllText(path, text);
    }

    /// <summary>
    /// What tells a changed file without opening it: what stands at the path, its length, and when it was last written. An editor
    /// that saves writes a new time even when the length stays.
    /// </summary>
    public static (FileKind Kind, long Length, DateTime Written) Stamp(string path)
    {
        var kind = KindOf(path);
        if (kind is not FileKind.Plain) return (kind, 0, default);
        var file = new FileInfo(path);
        return (kind, file.Length, file.LastWriteTimeUtc);
    }

    /// <summary>Opens the file, made if need be, for writing and for no one else, or throws an IOException if another holds it.</summary>
    /// <returns>What holds the file open until it is disposed.</returns>
    public static IDisposable OpenAlone(string path)
    {
        Require(path);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>Moves the file's own name to another, over whatever plain file is there; a link is moved as a link.</summary>
    public static void Move(string path, string destination)
    {
        Require(path);
        Require(destination);
        File.Move(path, destination, overwrite: true);
    }

    /// <summary>Copies the file, if there is one, under its own name into the folder.</summary>
    public static void CopyInto(string path, string folder)
    {
        if (Exists(path)) File.Copy(path, Path.Combine(folder, Path.GetFileName(path)));
    }

    /// <summary>
    /// Writes a draft beside the file and moves it into place, so that a file under this name is always whole, whenever the
    /// process dies. The files beside it under the <paramref name="staleEndings"/> belong to the old file, and are deleted before
    /// the draft takes its place. Through a link, the file at its end is replaced, and the link stays.
    /// </summary>
    public static void Replace(string path, Action<string> writeDraft, params IEnumerable<string> staleEndings)
    {
        Require(path);
        var end = End(path);
        var draft = end + ProfileFile.DraftEnding;
        Clear(draft);
        try
        {
            writeDraft(draft);
            foreach (var ending in staleEndings) Clear(end + ending);
            File.Move(draft, end, overwrite: true);
        }
        catch
        {
            // A draft that could not be finished or moved into place is of no use, and on a full disk it takes room that the next
            // attempt needs.
            File.Delete(draft);
            throw;
        }
    }

    /// <inheritdoc cref="Replace(string, Action{string}, IEnumerable{string})"/>
    public static void ReplaceText(string path, string text) => Replace(path, draft => File.WriteAllText(draft, text));

    /// <summary>Puts a copy of another file in this one's place, whole or not at all.</summary>
    public static void ReplaceWithCopy(string path, string source)
    {
        Require(source);
        Replace(path, draft => File.Copy(source, draft, overwrite: true));
    }

    /// <summary>Deletes a plain file that the game left there; anything else is not the game's to delete.</summary>
    private static void Clear(string path)
    {
        Require(path);
        File.Delete(path);
    }

    /// <param name="linkStat">Asks about the path itself rather than the end of its links; the system's own when null.</param>
    internal static FileKind KindOf(string path, StatCall stat, StatCall? linkStat = null)
    {
        if (OperatingSystem.IsWindows()) return KindWithoutStat(path);
        try
        {
            if (stat(path, out var status) == 0) return KindOfMode(status.Mode);
            var kind = KindOfError(Marshal.GetLastPInvokeError());
            return kind is FileKind.Absent && (linkStat ?? LinkStat)(path, out _) == 0 ? FileKind.LinkToNothing : kind;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            uncheckedReason ??= "The system cannot be asked whether a profile's file is a named pipe or a device, so each is opened as "
                + $"a plain file. ({missing.Message})";
            return KindWithoutStat(path);
        }
    }

    private static FileKind KindWithoutStat(string path) =>
        Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Plain : FileKind.Absent;

    private static FileKind KindOfMode(int mode) => (mode & TypeMask) switch
    {
        RegularType => FileKind.Plain,
        FolderType => FileKind.Folder,
        PipeType => FileKind.Pipe,
        SocketType => FileKind.Socket,
        CharacterDeviceType or BlockDeviceType => FileKind.Device,
        _ => FileKind.Plain,
    };

    // A path that cannot be asked about for any other reason is left to the opening, whose error tells the cause.
    private static FileKind KindOfError(int error) => error switch
    {
        NoSuchFile or NotAFolder => FileKind.Absent,
        PermissionDenied or NotPermitted => FileKind.OutOfReach,
        LinuxLinkLoop when OperatingSystem.IsLinux() => FileKind.LinkLoop,
        MacLinkLoop when !OperatingSystem.IsLinux() => FileKind.LinkLoop,
        _ => FileKind.Plain,
    };

    /// <summary>The start of the runtime's own description of a file; the rest is left room for, unread.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    internal struct FileStatus
    {
        public int Flags;
        public int Mode;
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Stat(string path, out FileStatus status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int LinkStat(string path, out FileStatus status);
}
