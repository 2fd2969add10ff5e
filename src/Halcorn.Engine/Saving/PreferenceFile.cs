using System.Text;
using Halcorn.Files;
using Microsoft.Data.Sqlite;

namespace Halcorn.Engine;

/// <summary>One SQLite file of saved values. Whenever the process dies, the file holds either all of a write or none of it.</summary>
internal sealed class PreferenceFile(string path)
{
    private const string SelectAll = "SELECT key, value, checksum FROM preferences";
    private const string Columns = "SELECT group_concat(name, ',') FROM (SELECT name FROM pragma_table_info('preferences') ORDER BY cid)";
    private const string ColumnsWritten = "key,value,checksum";

    public string Path => path;

    /// <summary>Whether anything stands under the file's name, which is then read, or refused if it is no plain file.</summary>
    public bool Exists => PlainFile.KindOf(path) is not FileKind.Absent;

    /// <summary>Whether an exception tells of trouble with the disk or the file, as opposed to a bug.</summary>
    public static bool IsStorageFailure(Exception error) => StorageFailure.Is(error);

    /// <summary>Reads every value, and throws if any part of the file is damaged.</summary>
    /// <exception cref="UnauthorizedAccessException">The file may be whole, but the game is not allowed to read it.</exception>
    /// <exception cref="NotPlainFileException">Something that is not a file, such as a named pipe, has its name or a journal's.</exception>
    public Dictionary<string, string> Read()
    {
        PlainFile.RequireReadable(path);
        using var connection = SqliteFile.Connect(path, SqliteOpenMode.ReadWrite);
        if (SqliteFile.Execute(connection, "PRAGMA integrity_check(1)") is not "ok")
        {
            throw new InvalidDataException("The file's structure is damaged.");
        }

        // An empty file, or a database that is not of the game's making, is sound to SQLite but holds no saved values.
        if (SqliteFile.Execute(connection, Columns) is not ColumnsWritten)
        {
            throw new InvalidDataException("The file holds no table of saved values.");
        }

        var values = new Dictionary<string, string>();
        StorageSteps.Take(SelectAll);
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
        StorageSteps.Take("commit");
        transaction.Commit();
    }

    /// <summary>Builds a new file beside this one and moves it into place, so that a file under this name is always complete.</summary>
    public void Replace(Dictionary<string, string> values) => SqliteFile.Replace(path, draft => WriteDraft(draft, values));

    /// <summary>Copies the file, if there is one, under its own name into the folder.</summary>
    public void CopyTo(string folder) => PlainFile.CopyInto(path, folder);

    /// <summary>Moves the file to a name that nothing will overwrite.</summary>
    public void SetAside() => SqliteFile.SetAside(path);

    private static void WriteDraft(string draft, Dictionary<string, string> values)
    {
        using var connection = SqliteFile.Connect(draft, SqliteOpenMode.ReadWriteCreate);
        SqliteFile.Execute(connection, "PRAGMA journal_mode = MEMORY");
        using var transaction = connection.BeginTransaction();
        SqliteFile.Execute(connection, "CREATE TABLE preferences (key TEXT PRIMARY KEY, value TEXT NOT NULL, checksum INTEGER NOT NULL)");
        WriteRows(transaction, values.Select(row => new KeyValuePair<string, string?>(row.Key, row.Value)));
        StorageSteps.Take("commit");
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

            StorageSteps.Take(command.CommandText);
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
