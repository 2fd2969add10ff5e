using Halcorn.Files;
using Microsoft.Data.Sqlite;

namespace Halcorn.Services;

/// <summary>The account's database on disk, the last good copy of it, and the way back from damage to either.</summary>
internal sealed class AccountFiles(string path)
{
    public string DatabasePath => path;

    public string Folder => Path.GetDirectoryName(Path.GetFullPath(path))!;

    private string BackupPath => ProfileFile.AccountBackup.In(Folder);

    /// <summary>
    /// Whether the database is gone but a copy of it is kept. A link to nothing in its place is not gone: the account it led to
    /// may come back. A copy that is no plain file is left for the backup to tell of.
    /// </summary>
    public bool IsLost => PlainFile.KindOf(path) is FileKind.Absent && PlainFile.KindOf(BackupPath) is FileKind.Plain;

    /// <summary>Whether the database is an empty file. SQLite would take it for a new database, and the account would be gone.</summary>
    public bool IsEmpty => PlainFile.Length(path) is 0;

    /// <summary>Copies the last good copy, if there is one, under its own name into the folder.</summary>
    public void CopyBackupTo(string folder) => PlainFile.CopyInto(BackupPath, folder);

    /// <summary>Moves a damaged write-ahead log out of SQLite's way, and says what was wrong with it.</summary>
    public string? SetAsideDamagedLog()
    {
        if (WriteAheadLog.FindDamage(path) is not { } damage)
            return null;

        DamagedFile.SetAside(PlainFile.Beside(path, SqliteFile.WriteAheadLogEnding));
        return damage;
    }

    /// <summary>Moves the damaged database away and puts the last good copy in its place.</summary>
    /// <returns>Whether there was a good copy. Without one, the database is simply gone.</returns>
    public bool ReplaceWithBackup()
    {
        if (PlainFile.Exists(path))
            SqliteFile.SetAside(path);
        if (!IsBackupSound())
            return false;

        PlainFile.ReplaceWithCopy(path, BackupPath);
        return true;
    }

    /// <summary>Makes a consistent copy of the open database and moves it into place, so that the copy is always whole.</summary>
    public void BackUp(SqliteConnection connection) => SqliteFile.Replace(BackupPath, draft =>
    {
        using var copy = SqliteFile.Connect(draft, SqliteOpenMode.ReadWriteCreate);
        connection.BackupDatabase(copy);
        // The copy is only ever read or copied whole, so it needs no log of its own beside it.
        SqliteFile.Execute(copy, "PRAGMA journal_mode = DELETE");
    });

    /// <summary>An empty file is no copy: SQLite would open it as a sound database that holds no account.</summary>
    private bool IsBackupSound()
    {
        if (PlainFile.Length(BackupPath) is not > 0)
            return false;
        try
        {
            using var copy = SqliteFile.Connect(BackupPath, SqliteOpenMode.ReadOnly);
            if (SqliteFile.Execute(copy, "PRAGMA integrity_check(1)") is "ok")
                return true;
        }
        catch (SqliteException error) when (StorageFailure.IsDamage(error))
        {
            // Not a database at all: set aside below, like a copy whose insides are spoilt. A copy out of reach stays where it is.
        }

        DamagedFile.SetAside(BackupPath);
        return false;
    }
}
