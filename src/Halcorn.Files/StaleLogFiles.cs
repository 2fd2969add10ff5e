using System.Runtime.InteropServices;

namespace Halcorn.Files;

/// <summary>
/// The write-ahead log that SQLite keeps beside a database, and the index of it. The index holds nothing of its own, as the first
/// connection that opens the database builds it anew from the log, and an empty log holds nothing at all. SQLite makes both with
/// the database's mode, so a run on a read-only database leaves them read-only behind it, which SQLite cannot build anew, and
/// the database would stay out of reach after it is put right.
/// </summary>
public static partial class StaleLogFiles
{
    // Linux's fcntl command that asks who holds a lock on a file, and its kind of lock that any other lock conflicts with.
    private const int GetLock = 5;
    private const short WriteLock = 1;
    private const short NoLock = 2;

    /// <summary>
    /// Deletes the index, and an empty log, beside the database when the game may not write them and no process has the database
    /// open, as every connection to it holds a lock on the database and its index for as long as it is open: SQLite then makes
    /// them anew. A log that holds changes is kept whatever its mode. Only on Linux, whose locks the game can ask about; elsewhere
    /// such files are left for the notice to name. Through a link they are those beside its end, where SQLite keeps them.
    /// </summary>
    /// <returns>The names of the files that were deleted.</returns>
    public static IReadOnlyList<string> Clear(string database)
    {
        var index = PlainFile.Beside(database, SqliteFile.SharedMemoryEnding);
        var log = PlainFile.Beside(database, SqliteFile.WriteAheadLogEnding);
        if (!OperatingSystem.IsLinux())
            return [];
        var stale = new[] { index, log }.Where(file => PlainFile.KindOf(file) is FileKind.Plain && PlainFile.IsForbidden(file)).ToList();
        if (stale.Count == 0 || (stale.Contains(log) && PlainFile.Length(log) is not 0) || IsInUse(database) || IsInUse(index))
            return [];
        stale.ForEach(File.Delete);
        return [.. stale.Select(Path.GetFileName)!];
    }


    /// <summary>Whether another process holds a lock anywhere on the file. A file that cannot even be read counts as in use.</summary>
    private static bool IsInUse(string file)
    {
        if (PlainFile.KindOf(file) is FileKind.Absent)
            return false;
        try
        {
            using var handle = File.OpenHandle(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var query = new LockQuery { Type = WriteLock };
            if (AskLock(handle.DangerousGetHandle().ToInt32(), GetLock, ref query) != 0)
                throw new IOException($"Who holds {Path.GetFileName(file)} could not be asked.", Marshal.GetLastPInvokeError());
            return query.Type is not NoLock;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>Linux's description of a lock on part of a file; the whole file, from its start, when the length is zero.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct LockQuery
    {
        public short Type;
        public short Whence;
        public long Start;
        public long Length;
        public int Process;
    }

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int AskLock(int file, int command, ref LockQuery query);
}
