using Microsoft.Data.Sqlite;

namespace Halcorn.Services;

/// <summary>The embedded services' SQLite file, opened on first use.</summary>
internal sealed class Database(string path, Action<string> warn) : IDisposable
{
    private const int CorruptFile = 11;
    private const int NotADatabase = 26;

    // With a write-ahead log and no sync on commit, a frame never waits for the disk and a killed process loses nothing.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS account (player_id TEXT NOT NULL, display_name TEXT, first_day INTEGER NOT NULL, day INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS balances (code TEXT PRIMARY KEY, amount INTEGER NOT NULL CHECK (amount >= 0));
        CREATE TABLE IF NOT EXISTS statistics (name TEXT PRIMARY KEY, value INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS completions (period INTEGER, period_index INTEGER, PRIMARY KEY (period, period_index));
        CREATE TABLE IF NOT EXISTS items (instance_id INTEGER PRIMARY KEY AUTOINCREMENT, item_id TEXT NOT NULL, uses INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS read_messages (message_id TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS achievements (name TEXT PRIMARY KEY, progress INTEGER NOT NULL, unlocked INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS receipts (receipt TEXT PRIMARY KEY, code TEXT, amount INTEGER);
        COMMIT;
        """;

    private SqliteConnection? _connection;

    /// <summary>Runs the work as one transaction, which an exception rolls back.</summary>
    /// <exception cref="StorageException">The file cannot be read or written.</exception>
    public T Transact<T>(Func<T> work)
    {
        try
        {
            using var transaction = (_connection ??= OpenOrReplace()).BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            warn($"{path} cannot be used: {error.Message}");
            throw new StorageException(error);
        }
    }

    /// <summary>Changes rows inside <see cref="Transact"/> and counts them. Interpolated values become parameters.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Command(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>Reads rows inside <see cref="Transact"/>. Interpolated values become parameters.</summary>
    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Command(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        _connection?.Dispose();
        _connection = null;
    }

    private SqliteCommand Command(FormattableString sql)
    {
        var command = _connection!.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
        command.CommandText = string.Format(sql.Format, names);
        return command;
    }

    private SqliteConnection OpenOrReplace()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            return Open();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is CorruptFile or NotADatabase)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(path, aside);
            warn($"{path} is damaged. It was set aside as {aside}, and a new account begins.");
            return Open();
        }
    }

    private SqliteConnection Open()
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = Schema;
            command.ExecuteNonQuery();
            command.CommandText = "PRAGMA quick_check(1)";
            return command.ExecuteScalar() is "ok" ? connection : throw new SqliteException("The integrity check failed.", CorruptFile);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }
}

/// <summary>A storage failure that has already been reported to the log.</summary>
internal sealed class StorageException(Exception cause) : Exception("The saved data cannot be reached.", cause);
