using Microsoft.Data.Sqlite;

namespace Halcorn.Files;

/// <summary>Tells trouble with the disk or a file, which a game survives and reports, from a bug, which it must not hide.</summary>
public static class StorageFailure
{
    public static bool Is(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;
}
