using System.Runtime.InteropServices;

namespace Halcorn.Files;

/// <summary>
/// The one way the game reaches a file of its profile. A named pipe or a device in a file's place would hold the game at its first
/// read or write for as long as nothing answers at the other end, and a folder or a link loop would be told as a full disk, so
/// whatever is not a plain file is refused, with its true kind, before it is opened, as a file out of reach is.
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
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const int LinuxLinkLoop = 40;
    private const int MacLinkLoop = 62;

    private static string? uncheckedReason;

    internal delegate int StatCall(string path, out FileStatus status);

    /// <summary>Why the kind of a file cannot be asked on this system, once it has been found out; null while it can be.</summary>
    public static string? Unchecked => uncheckedReason;

    /// <summary>What stands at the path. Links are followed.</summary>
    public static FileKind KindOf(string path) => KindOf(path, Stat);

    /// <summary>Throws when something other than a plain file stands at the path; nothing there is fine.</summary>
    /// <exception cref="NotPlainFileException">A folder, a pipe, a device, a socket or a link loop has the file's name.</exception>
    public static void Require(string path)
    {
        if (KindOf(path) is not (FileKind.Absent or FileKind.Plain) and var kind) throw new NotPlainFileException(path, kind);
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
        if (kind is FileKind.Absent) return (kind, 0, default);
        var file = new FileInfo(path);
        return (kind, kind is FileKind.Plain ? file.Length : 0, file.LastWriteTimeUtc);
    }

    /// <summary>Opens the file, made if need be, for writing and for no one else, or throws an IOException if another holds it.</summary>
    /// <returns>What holds the file open until it is disposed.</returns>
    public static IDisposable OpenAlone(string path)
    {
        Require(path);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>Moves the file to another name, over whatever plain file is there.</summary>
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
    /// process dies. The files named by <paramref name="stale"/> belong to the old file, and are deleted before the draft takes
    /// its place.
    /// </summary>
    public static void Replace(string path, Action<string> writeDraft, params IEnumerable<string> stale)
    {
        var draft = path + ProfileFile.DraftEnding;
        Require(path);
        Clear(draft);
        try
        {
            writeDraft(draft);
            foreach (var companion in stale) Clear(companion);
            File.Move(draft, path, overwrite: true);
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

    internal static FileKind KindOf(string path, StatCall stat)
    {
        if (OperatingSystem.IsWindows()) return KindWithoutStat(path);
        try
        {
            return stat(path, out var status) == 0 ? KindOfMode(status.Mode) : KindOfError(Marshal.GetLastPInvokeError());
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

    // A path that cannot be asked about for any other reason, such as a folder that may not be searched, is left to the opening,
    // whose error tells the cause.
    private static FileKind KindOfError(int error) => error switch
    {
        NoSuchFile or NotAFolder => FileKind.Absent,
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
}
