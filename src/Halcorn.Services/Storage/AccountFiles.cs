using Halcorn.Files;
using Microsoft.Data.Sqlite;

namespace Halcorn.Services;

/// <summary>The account's database on disk, the last good copy of it, and the way back from damage to either.</summary>
internal sealed class AccountFiles(string path)
{
    private const string SharedMemoryEnding = "-shm";
    private const string DraftEnding = ".new";

    private readonly string _backupPath = Path.ChangeExtension(path, ".backup.db");

    public string DatabasePath => path;

    public string Folder => Path.GetDirectoryName(Path.GetFullPath(path))!;

    /// <summary>Whether the database is gone but a copy of it is kept.</summary>
    public bool IsLost => !Path.Exists(path) && File.Exists(_backupPath);

    /// <summary>Whether the database is an empty file. SQLite would take it for a new database, and the account would be gone.</summary>
    public bool IsEmpty => new FileInfo(path) is { Exists: true, Length: 0 };

    /// <summary>Copies the last good copy, if there is one, under its own name into the folder.</summary>
    public void CopyBackupTo(string folder)
    {
        if (!File.Exists(_backupPath))
            return;
        PlainFile.Require(_backupPath);
        File.Copy(_backupPath, Path.Combine(folder, Path.GetFileName(_backupPath)));
    }

    /// <summary>Refuses, before SQLite opens any of them, a database or a companion of it that is a named pipe or a device.</summary>
    /// <exception cref="NotPlainFileException">One of them is not a plain file.</exception>
    public void RequirePlainFiles()
    {
        foreach (var ending in (string[])["", WriteAheadLog.Ending, SharedMemoryEnding])
            PlainFile.Require(path + ending);
    }

    /// <summary>Moves a damaged write-ahead log out of SQLite's way, and says what was wrong with it.</summary>
    public string? SetAsideDamagedLog()
    {
        if (WriteAheadLog.FindDamage(path) is not { } damage)
            return null;

        DamagedFile.SetAside(path + WriteAheadLog.Ending);
        return damage;
    }

    /// <summary>Moves the damaged database away and puts the last good copy in its place.</summary>
    /// <returns>Whether there was a good copy. Without one, the database is simply gone.</returns>
    public bool ReplaceWithBackup()
    {
        if (File.Exists(path))
            DamagedFile.SetAside(path, WriteAheadLog.Ending, SharedMemoryEnding);
        if (!IsBackupSound())
            return false;

        var draft = path + DraftEnding;
        try
        {
            File.Copy(_backupPath, draft, overwrite: true);
            File.Move(draft, path);
        }
        catch
        {
            // A copy cut short by a full disk is of no use, and takes room that the next attempt needs.
            File.Delete(draft);
            throw;
        }

        return true;
    }

    /// <summary>Makes a consistent copy of the open database and moves it into place, so that the copy is always whole.</summary>
    public void BackUp(SqliteConnection connection)
    {
        var draft = _backupPath + DraftEnding;
        try
        {
            using (var copy = SqliteFile.Connect(draft, SqliteOpenMode.ReadWriteCreate))
            {
                connection.BackupDatabase(copy);
                // The copy is only ever read or copied whole, so it needs no log of its own beside it.
                SqliteFile.Execute(copy, "PRAGMA journal_mode = DELETE");
            }

            File.Move(draft, _backupPath, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private bool IsBackupSound()
    {
        if (!File.Exists(_backupPath))
            return false;
        PlainFile.Require(_backupPath);
        try
        {
            using var copy = SqliteFile.Connect(_backupPath, SqliteOpenMode.ReadOnly);
            if (SqliteFile.Execute(copy, "PRAGMA integrity_check(1)") is "ok")
                return true;
        }
        catch (SqliteException error) when (Database.IsDamage(error))
        {
            // Not a database at all: set aside below, like a copy whose insides are spoilt. A copy out of reach stays where it is.
        }

        DamagedFile.SetAside(_backupPath);
        return false;
    }
}
