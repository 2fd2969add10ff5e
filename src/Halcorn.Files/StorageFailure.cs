using Microsoft.Data.Sqlite;

namespace Halcorn.Files;

/// <summary>What a failure says of a saved file: its insides are spoilt, or it is whole and only cannot be reached now.</summary>
public enum StorageVerdict
{
    /// <summary>The file is set aside, never overwritten, and the last good copy takes its place.</summary>
    Damaged,

    /// <summary>The file is left as it is, the player is told what stands in the way, and the store tries again.</summary>
    OutOfReach,
}

/// <summary>
/// Tells trouble with the disk or a file, which a game survives and reports, from a bug, which it must not hide; and decides, for
/// every store of a profile alike, whether the trouble is damage or a file out of reach.
/// </summary>
public static class StorageFailure
{
    // SQLite's primary result codes that a store can meet; an extended code carries one of these in its lowest byte.
    public const int Error = 1;
    public const int Permission = 3;
    public const int Busy = 5;
    public const int Locked = 6;
    public const int ReadOnly = 8;
    public const int InputOutput = 10;
    public const int Corrupt = 11;
    public const int Full = 13;
    public const int CannotOpen = 14;
    public const int NotADatabase = 26;

    private const int PrimaryCodeBits = 0xFF;

    /// <summary>
    /// What each of SQLite's failures means, and what then stands in the way, as a sentence goes on after the file's name, where that helps. Only
    /// SQLite's word that a file is no database, is corrupt or is not as the game wrote it is damage: a file that is busy, locked,
    /// read-only, may not be opened or cannot be read from the disk may be whole, and setting it aside would lose what it holds. A
    /// code that is not here, as any failure of the system's own, is out of reach too, for the same reason.
    /// </summary>
    private static readonly Dictionary<int, (StorageVerdict Verdict, string? Obstacle)> SqliteFailures = new()
    {
        [Busy] = (StorageVerdict.OutOfReach, "is held by another program"),
        [Locked] = (StorageVerdict.OutOfReach, "is held by another program"),
        [Permission] = (StorageVerdict.OutOfReach, "may not be opened by the game"),
        [CannotOpen] = (StorageVerdict.OutOfReach, "may not be opened by the game"),
        [ReadOnly] = (StorageVerdict.OutOfReach, "cannot be written"),
        [InputOutput] = (StorageVerdict.OutOfReach, "cannot be read or written on the disk"),
        // The usual advice of each store begins with a full disk.
        [Full] = (StorageVerdict.OutOfReach, null),
        [NotADatabase] = (StorageVerdict.Damaged, null),
        // SQLite's generic error, met on the game's own fixed statements, says that the file is not as the game wrote it: a header
        // spoilt into "unsupported file format", say. It never passes with time, so a file held back for it would save nothing ever.
        [Error] = (StorageVerdict.Damaged, null),
        [Corrupt] = (StorageVerdict.Damaged, null),
    };

    public static bool Is(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>Whether the failure, which <see cref="Is"/> tells of, means a damaged file or a file out of reach.</summary>
    /// <remarks>An <see cref="InvalidDataException"/> is the game's own finding: a failed integrity check or a garbled value.</remarks>
    public static StorageVerdict VerdictOf(Exception error) => error switch
    {
        InvalidDataException => StorageVerdict.Damaged,
        SqliteException sqlite when SqliteFailures.TryGetValue(PrimaryCode(sqlite), out var failure) => failure.Verdict,
        _ => StorageVerdict.OutOfReach,
    };

    /// <summary>Whether the error says that a file's insides are spoilt, as opposed to the file being out of reach.</summary>
    public static bool IsDamage(Exception error) => VerdictOf(error) is StorageVerdict.Damaged;

    /// <summary>Whether the file can still be read although it cannot be written: the disk is full, or a file is read-only.</summary>
    public static bool RefusesOnlyWrites(Exception error) => error is SqliteException sqlite && PrimaryCode(sqlite) is Full or ReadOnly;

    /// <summary>
    /// What stands in the way of a database out of reach, as a clause that begins with the file's name: the database itself, or
    /// the journal or index beside it that the game may not open, as SQLite tells only that it cannot open "the database". Null
    /// when the error does not tell, or when no file is found that the game may not open, as the cause may then be the folder.
    /// </summary>
    /// <param name="others">Other files of the store that the error may be about, as the system does not say which it met.</param>
    public static string? WhatStandsInTheWay(Exception error, string database, params IEnumerable<string> others) => error switch
    {
        NotPlainFileException notPlain =>
            $"{Path.GetFileName(notPlain.Path)} is not a plain file but {NotPlainFileException.Describe(notPlain.Kind)}",
        PathTooLongException => $"the path of {Path.GetFileName(database)} is too long for the game to open it",
        OutOfReachException => $"this player may not search a folder on the way to {Path.GetFileName(database)}",
        UnauthorizedAccessException => ForbiddenFile(database, others) is { } file ? $"{file} may not be opened by the game" : null,
        SqliteException sqlite when SqliteFailures.TryGetValue(PrimaryCode(sqlite), out var failure) && failure.Obstacle is { } obstacle =>
            (IsAboutAccess(sqlite) ? ForbiddenFile(database, []) : Path.GetFileName(database)) is { } file ? $"{file} {obstacle}" : null,
        _ => null,
    };

    /// <summary>
    /// What the player can do about trouble with a profile, as a sentence with no full stop: the true cause when the error tells it,
    /// what the game does about a damaged file, named by <paramref name="damaged"/>, otherwise the usual causes, named by
    /// <paramref name="usual"/>.
    /// </summary>
    /// <param name="database">The database that the trouble is with, whose file that stands in the way is then named.</param>
    /// <param name="others">Other files of the store that the trouble may be with.</param>
    public static string Advice(Exception error, string usual, string damaged, string? database = null, params IEnumerable<string> others) => error switch
    {
        PathTooLongException => "The folder's path is too long for the game to open its saved files there; choose a folder with a "
            + "shorter path with --profile, or move this one nearer the top of the disk",
        NotPlainFileException { Kind: FileKind.LinkToNothing } link => $"Put back the file that {link.Path} links to, or move the link out "
            + "of the way, as it is not a plain file but a link to a file that is not there",
        NotPlainFileException notPlain => $"Move {notPlain.Path} out of the way, as it is not a plain file but {NotPlainFileException.Describe(notPlain.Kind)}",
        OutOfReachException outOfReach => $"Let this player search every folder on the way to {outOfReach.Path}, which it may not search now",
        _ when IsDamage(error) => damaged,
        _ when database is not null && WhatStandsInTheWay(error, database, others) is { } obstacle => $"The file {obstacle}",
        _ => usual,
    };

    private static int PrimaryCode(SqliteException error) => error.SqliteErrorCode & PrimaryCodeBits;

    private static bool IsAboutAccess(SqliteException error) => PrimaryCode(error) is Permission or CannotOpen or ReadOnly;

    /// <summary>
    /// The first of the database and the files beside it that stands there and that the game may not read and write. Through a
    /// link they are those at its end, which SQLite opens.
    /// </summary>
    private static string? ForbiddenFile(string database, IEnumerable<string> others) =>
        SqliteFile.Companions.Prepend("").Select(ending => PlainFile.Beside(database, ending)).Concat(others).Where(file => PlainFile.KindOf(file) is FileKind.Plain).Where(PlainFile.IsForbidden)
            .Select(Path.GetFileName).FirstOrDefault();
}
