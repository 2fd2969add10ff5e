using System.Text;
using Halcorn.Files;
using Microsoft.Data.Sqlite;

namespace Halcorn.Engine;

/// <summary>One SQLite file of saved values. Whenever the process dies, the file holds either all of a write or none of it.</summary>
internal sealed class PreferenceFile(string path)
{
    private const string SelectAll = "SELECT key, value, checksum FROM preferences";
    private const string JournalEnding = "-journal";

    public bool Exists => File.Exists(path);

    private string JournalPath => path + JournalEnding;

    /// <summary>Whether an exception tells of trouble with the disk or the file, as opposed to a bug.</summary>
    public static bool IsStorageFailure(Exception error) => StorageFailure.Is(error);

    /// <summary>Reads every value, and throws if any part of the file is damaged.</summary>
    /// <exception cref="UnauthorizedAccessException">The file may be whole, but the game is not allowed to read it.</exception>
    /// <exception cref="NotPlainFileException">Something that is not a file, such as a named pipe, has its name or its journal's.</exception>
    public Dictionary<string, string> Read()
    {
        PlainFile.Require(path);
        PlainFile.Require(JournalPath);
        // SQLite would report a file that it may not open as one that it cannot open, as it would a damaged one.
        File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite).Dispose();
        using var connection = SqliteFile.Connect(path, SqliteOpenMode.ReadWrite);
        if (SqliteFile.Execute(connection, "PRAGMA integrity_check(1)") is not "ok")
        {
            throw new InvalidDataException("The file's structure is damaged.");
        }

        var values = new Dictionary<string, string>();
        using var select = new SqliteCommand(SelectAll, connection);
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            if (rows[0] is not string key || rows[1] is not string value || !Checksum(key, value).Equals(rows[2]))
            {
                throw new InvalidDataException("A saved value is garbled.");
            }

            values[key] = value;
        }

        return values;
    }

    /// <summary>Applies changes in one transaction. A null value deletes its key.</summary>
    public void Update(Dictionary<string, string?> changes)
    {
        using var connection = SqliteFile.Connect(path, SqliteOpenMode.ReadWrite);
        using var transaction = connection.BeginTransaction();
        WriteRows(transaction, changes);
        transaction.Commit();
    }

    /// <summary>Builds a new file beside this one and moves it into place, so that a file under this name is always complete.</summary>
    public void Replace(Dictionary<string, string> values)
    {
        var draft = path + ".new";
        File.Delete(draft);
        try
        {
            WriteDraft(draft, values);

            // SQLite would play a journal left by the old file back into the new one.
            File.Delete(JournalPath);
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

    /// <summary>Copies the file, if there is one, under its own name into the folder.</summary>
    public void CopyTo(string folder)
    {
        if (Exists)
        {
            PlainFile.Require(path);
            File.Copy(path, System.IO.Path.Combine(folder, System.IO.Path.GetFileName(path)));
        }
    }

    /// <summary>Moves the file to a name that nothing will overwrite.</summary>
    public void SetAside() => DamagedFile.SetAside(path, JournalEnding);

    private static void WriteDraft(string draft, Dictionary<string, string> values)
    {
        using var connection = SqliteFile.Connect(draft, SqliteOpenMode.ReadWriteCreate);
        SqliteFile.Execute(connection, "PRAGMA journal_mode = MEMORY");
        using var transaction = connection.BeginTransaction();
        SqliteFile.Execute(connection, "CREATE TABLE preferences (key TEXT PRIMARY KEY, value TEXT NOT NULL, checksum INTEGER NOT NULL)");
        WriteRows(transaction, values.Select(row => new KeyValuePair<string, string?>(row.Key, row.Value)));
        transaction.Commit();
    }

    private static void WriteRows(SqliteTransaction transaction, IEnumerable<KeyValuePair<string, string?>> rows)
    {
        using var put = new SqliteCommand("REPLACE INTO preferences VALUES ($key, $value, $checksum)", transaction.Connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM preferences WHERE key = $key", transaction.Connection, transaction);
        foreach (var (key, value) in rows)
        {
            var command = value is null ? delete : put;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            if (value is not null)
            {
                command.Parameters.AddWithValue("$value", value);
                command.Parameters.AddWithValue("$checksum", Checksum(key, value));
            }

            command.ExecuteNonQuery();
        }
    }

    /// <summary>FNV-1a over a row. SQLite checks a file's structure, but would not notice a changed digit.</summary>
    private static long Checksum(string key, string value)
    {
        const ulong offsetBasis = 14695981039346656037;
        const ulong prime = 1099511628211;

        var hash = offsetBasis;
        foreach (var part in Encoding.UTF8.GetBytes($"{key}\n{value}"))
        {
            hash = (hash ^ part) * prime;
        }

        return (long)hash;
    }
}
