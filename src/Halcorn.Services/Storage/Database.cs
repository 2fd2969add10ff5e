using Halcorn.Files;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Halcorn.Services;

/// <summary>
/// The embedded services' SQLite file, opened on first use and kept as carefully as the progress: a last good copy is made when
/// it opens and when it closes, and a damaged file is set aside for that copy. Trouble is told to the player, and a request that
/// meets it fails; the next one tries again.
/// </summary>
internal sealed class Database(string path, Action<string> warn, Action<string> notify) : IDisposable
{
    // With a write-ahead log a commit does not wait for the disk, and a killed process loses nothing.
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
        CREATE TABLE IF NOT EXISTS calendar (seen INTEGER NOT NULL, counted_through INTEGER);
        CREATE TABLE IF NOT EXISTS counted_days (day INTEGER PRIMARY KEY);
        COMMIT;
        """;

    // The log is merged into the file after each change, so that the file alone holds the whole account: emptied or damaged,
    // the log then takes nothing with it. A merge waits for the disk, but the account changes between battles, at a level's end
    // or a purchase, never in the middle of play.
    private const string MergeLog = "PRAGMA wal_checkpoint(TRUNCATE)";

    private readonly AccountFiles _files = new(path);
    private SqliteConnection? _connection;
    private bool _isBackedUp;
    private bool _hasChanged;
    private bool _isFailing;
    private bool _isFailingToWrite;
    private string? _backupFailure;
    private bool _isBackupFailureTold;

    /// <summary>Whether an account was lost to damage in this run with no copy to bring it back, so that a new one had to begin.</summary>
    public bool HasLostAccount { get; private set; }

    /// <summary>Runs the work as one transaction, which an exception rolls back.</summary>
    /// <exception cref="StorageException">The file cannot be read or written. The player has been told.</exception>
    public T Transact<T>(Func<T> work)
    {
        T result;
        bool hasWritten;
        try
        {
            var connection = _connection ??= Connect();
            var changesBefore = raw.sqlite3_total_changes(connection.Handle);
            using (var transaction = connection.BeginTransaction())
            {
                result = work();
                StorageSteps.Take("commit");
                transaction.Commit();
            }

            hasWritten = raw.sqlite3_total_changes(connection.Handle) != changesBefore;
            if (hasWritten)
                Merge();
        }
        catch (Exception error) when (StorageFailure.Is(error))
        {
            Fail(error);
            throw new StorageException(error);
        }

        // Reads go on working on a full disk, so only a write shows that writing works again.
        if (!_isFailingToWrite || hasWritten)
            TellRecovered();
        if (hasWritten)
            TellOfBackupFailure();
        return result;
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

    /// <inheritdoc cref="OutsideServices.CopyAccountTo"/>
    public void CopyTo(string folder) => Reach(() =>
    {
        var connection = _connection ??= Connect();
        PlainFolder.Make(folder);
        using (var copy = SqliteFile.Connect(Path.Combine(folder, Path.GetFileName(path)), SqliteOpenMode.ReadWriteCreate))
        {
            connection.BackupDatabase(copy);
            // The copy stands alone, with no log beside it to be lost when it is moved.
            SqliteFile.Execute(copy, "PRAGMA journal_mode = DELETE");
        }

        _files.CopyBackupTo(folder);
    });

    /// <inheritdoc cref="OutsideServices.EraseAccount"/>
    public void Erase() => Reach(() => Transact(() =>
    {
        var tables = Query($"SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite%'", row => row.GetString(0));
        foreach (var table in tables)
            SqliteFile.Execute(_connection!, $"DELETE FROM \"{table}\"");
        return tables.Count;
    }));

    /// <summary>Merges the log into the file, renews the last good copy when there is something new, and closes.</summary>
    public void Dispose()
    {
        if (_connection is { } connection)
        {
            try
            {
                SqliteFile.Execute(connection, MergeLog);
                if (_hasChanged || !_isBackedUp)
                    _files.BackUp(connection);
            }
            catch (Exception error) when (StorageFailure.Is(error))
            {
                warn($"The account in {path} could not be merged and copied as the game closed: {error.Message}");
            }
        }

        Disconnect();
    }

    /// <summary>Runs work that the player asked for outright, whose failure is told to the caller as trouble with the disk.</summary>
    private void Reach(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (StorageFailure.Is(error) && error is not IOException)
        {
            throw new IOException(error.Message, error);
        }
        catch (StorageException error)
        {
            throw new IOException(error.InnerException!.Message, error);
        }
    }

    private SqliteCommand Command(FormattableString sql)
    {
        StorageSteps.Take(sql.Format);
        var command = _connection!.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
        command.CommandText = string.Format(sql.Format, names);
        return command;
    }

    private SqliteConnection Connect()
    {
        PlainFolder.Make(_files.Folder);
        if (_files.SetAsideDamagedLog() is { } logDamage)
            notify($"The latest changes to your account could not be read, so they may be missing. "
                + $"The damaged file is kept in {_files.Folder}. ({logDamage})");

        if (StaleLogFiles.Clear(path) is [_, ..] cleared)
            warn($"{string.Join(" and ", cleared)} in {_files.Folder} may not be opened by the game for writing, and held nothing "
                + "that the account lacks, as no connection had it open, so SQLite makes them anew.");
        if (_files.IsLost)
            return Restore(damage: null);
        if (_files.IsEmpty)
            return Restore("The file is empty.");
        if (!TryOpen(out var connection, out var damage))
            return Restore(damage);

        BackUpOnce(connection);
        return connection;
    }

    /// <param name="damage">What is wrong with the file; null when it has gone.</param>
    private SqliteConnection Restore(string? damage)
    {
        var hasCopy = _files.ReplaceWithBackup();
        var connection = Open();
        HasLostAccount |= !hasCopy;
        var outcome = hasCopy
            ? "The last good copy is used, so your most recent achievements, statistics and tokens may be missing."
            : "There is no good copy, so a new account begins.";
        var evidence = damage is null ? "" : $" The damaged file is kept in {_files.Folder}.";
        if (damage is not null)
            warn($"The account in {path} could not be read: {damage}");
        notify($"Your account could not be read. {outcome}{evidence}");
        return connection;
    }

    private bool TryOpen(out SqliteConnection connection, out string damage)
    {
        try
        {
            connection = Open();
            damage = "";
            return true;
        }
        catch (Exception error) when (StorageFailure.IsDamage(error))
        {
            connection = null!;
            damage = error.Message;
            return false;
        }
    }

    private SqliteConnection Open()
    {
        var connection = SqliteFile.Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            SqliteFile.Execute(connection, Schema);
            return SqliteFile.Execute(connection, "PRAGMA integrity_check(1)") is "ok"
                ? connection
                : throw new InvalidDataException("The file's structure is damaged.");
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // The copy is renewed from a file just found sound, as the progress's is: a file that is damaged later comes back to this.
    private void BackUpOnce(SqliteConnection connection)
    {
        if (_isBackedUp)
            return;
        try
        {
            SqliteFile.Execute(connection, MergeLog);
            _files.BackUp(connection);
            _isBackedUp = true;
            _backupFailure = null;
        }
        catch (Exception error) when (StorageFailure.Is(error))
        {
            _backupFailure = error.Message;
            warn($"The last good copy of the account in {path} could not be renewed: {error.Message}");
        }
    }

    /// <summary>
    /// Tells once that the last good copy could not be written, as soon as a change to the account itself is known to be kept:
    /// while the account cannot be reached, the notice that says so covers both. The copy may have failed for want of room
    /// that has been made since, so it is tried once more first.
    /// </summary>
    private void TellOfBackupFailure()
    {
        if (_backupFailure is null || _isBackupFailureTold || _isFailing || _connection is null)
            return;
        BackUpOnce(_connection);
        if (_backupFailure is null)
            return;

        _isBackupFailureTold = true;
        notify($"The last good copy of your account cannot be written in {_files.Folder}, so the game could not fall back on it if "
            + "the account were damaged. Your account itself is kept, and the game tries again when it closes.");
    }

    // A change is already safe in the log. Failing to merge it is no reason to fail the request, which would then be paid twice.
    private void Merge()
    {
        _hasChanged = true;
        try
        {
            SqliteFile.Execute(_connection!, MergeLog);
        }
        catch (SqliteException error)
        {
            warn($"The account's log in {path} could not be merged yet: {error.Message}");
        }
    }

    private void Fail(Exception error)
    {
        var isWriteRefused = _connection is not null && StorageFailure.RefusesOnlyWrites(error);
        // The file may have been replaced or spoilt under the connection, so the next request opens it afresh.
        if (!isWriteRefused)
            Disconnect();
        if (_isFailing)
            return;

        _isFailing = true;
        _isFailingToWrite = isWriteRefused;
        var advice = StorageFailure.Advice(error, "Check that the disk is not full and that the file and its folder can be read and written",
            "Its file is damaged, and the game puts the last good copy in its place at the next try", path);
        warn($"The account in {path} cannot be reached: {error.Message}");
        notify($"Your account in {path} cannot be reached. {advice}; the game keeps trying while it runs.");
    }

    private void TellRecovered()
    {
        if (!_isFailing)
            return;
        _isFailing = _isFailingToWrite = false;
        notify("Your account can be reached again.");
    }

    private void Disconnect()
    {
        _connection?.Dispose();
        _connection = null;
    }
}

/// <summary>A storage failure that has already been reported.</summary>
internal sealed class StorageException(Exception cause) : Exception("The saved data cannot be reached.", cause);
