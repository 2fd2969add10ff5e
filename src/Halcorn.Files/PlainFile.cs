using System.Runtime.InteropServices;

namespace Halcorn.Files;

/// <summary>
/// A profile's files must be plain files. A named pipe or a device in their place would hold the game at its first read or write
/// for as long as nothing answers at the other end, so such a thing is refused before it is opened, as a file out of reach is.
/// </summary>
public static partial class PlainFile
{
    // The type bits of a file's mode, as the runtime's own native layer reports them on every Unix.
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;

    /// <summary>Throws when something other than a plain file or a folder stands at the path; nothing there is fine.</summary>
    /// <exception cref="NotPlainFileException">A pipe, a device or a socket has the file's name.</exception>
    public static void Require(string path)
    {
        if (IsOther(path)) throw new NotPlainFileException(path);
    }

    /// <summary>Whether something stands at the path that is neither a plain file nor a folder. Links are followed.</summary>
    public static bool IsOther(string path)
    {
        if (OperatingSystem.IsWindows() || Stat(path, out var status) != 0) return false;
        var type = status.Mode & TypeMask;
        return type is not (RegularType or FolderType);
    }

    /// <summary>The start of the runtime's own description of a file; the rest is left room for, unread.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, out FileStatus status);
}
