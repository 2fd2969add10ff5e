using System.Text;
using Microsoft.Data.Sqlite;

namespace Halcorn.Files;

/// <summary>How a saved file is opened and asked things, the same for every store of a profile.</summary>
public static class SqliteFile
{
    private const int BusySeconds = 2;

    // SQLite opens no file whose full name, with the longest ending that it adds for its journal, is longer than this in UTF-8.
    private const int LongestPathBytes = 512;
    private const int LongestEnding = 8;

    /// <summary>The ending of the write-ahead log that SQLite keeps beside a database in that mode.</summary>
    public const string WriteAheadLogEnding = "-wal";

    /// <summary>The ending of the index of the write-ahead log, which SQLite keeps beside it.</summary>
    public const string SharedMemoryEnding = "-shm";

    private const string JournalEnding = "-journal";

    /// <summary>
    /// The endings of the files that SQLite looks for beside every database it opens, and may make there: beside the end of the
    /// database's links, as SQLite follows them.
    /// </summary>
    public static IReadOnlyList<string> Companions { get; } = [JournalEnding, WriteAheadLogEnding, SharedMemoryEnding];

    /// <exception cref="PathTooLongException">The file's path is longer than SQLite can open.</exception>
    /// <exception cref="NotPlainFileException">The file or one beside it that SQLite would open is not a plain file.</exception>
    public static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        StorageSteps.Take($"open {Path.GetFileName(file)}");
        RefuseLongPath(file);
        RequirePlainFiles(file);
        // A pooled connection would keep the file open after it has been replaced or set aside.
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = BusySeconds };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Builds a new database beside this one and moves it into place, so that a file under this name is always whole.</summary>
    public static void Replace(string file, Action<string> writeDraft) =>
        // SQLite would play a journal left by the old file back into the new one.
        PlainFile.Replace(file, draft =>
        {
            writeDraft(draft);
            StorageSteps.Take($"move into {Path.GetFileName(file)}");
        }, Companions);

    /// <summary>Moves a damaged database, with whatever SQLite keeps beside it, to a name that nothing will overwrite.</summary>
    public static string SetAside(string file) => DamagedFile.SetAside(file, Companions);

    /// <summary>
    /// SQLite opens what stands beside a database by itself, a pipe as well, and waits there for ever. Through a link it opens
    /// them beside the link's end, so they are looked for there.
    /// </summary>
    private static void RequirePlainFiles(string file)
    {
        PlainFile.Require(file);
        foreach (var ending in Companions) PlainFile.Require(PlainFile.Beside(file, ending));
    }

    /// <summary>SQLite would only say that it cannot open the file, which sounds like a full disk or a folder out of reach.</summary>
    private static void RefuseLongPath(string file)
    {
        var bytes = Encoding.UTF8.GetByteCount(Path.GetFullPath(file));
        if (bytes + LongestEnding > LongestPathBytes)
        {
            throw new PathTooLongException($"The path of {Path.GetFileName(file)} would be {bytes} bytes long, and SQLite opens "
                + $"none longer than {LongestPathBytes - LongestEnding}.");
        }
    }

    /// <summary>Runs the statements and returns the first value of the first row, if any.</summary>
    public static object? Execute(SqliteConnection connection, string sql)
    {
        StorageSteps.Take(sql);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
