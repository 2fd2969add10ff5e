using Microsoft.Data.Sqlite;

namespace Halcorn.Files;

/// <summary>Tells trouble with the disk or a file, which a game survives and reports, from a bug, which it must not hide.</summary>
public static class StorageFailure
{
    private const int CorruptFile = 11;
    private const int NotADatabase = 26;

    public static bool Is(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>Whether the error says that a file's insides are spoilt, as opposed to the file being out of reach.</summary>
    public static bool IsDamage(Exception error) =>
        error is InvalidDataException or SqliteException { SqliteErrorCode: CorruptFile or NotADatabase };

    /// <summary>
    /// What the player can do about trouble with a profile, as a sentence with no full stop: the true cause when the error tells it,
    /// what the game does about a damaged file, named by <paramref name="damaged"/>, otherwise the usual causes, named by
    /// <paramref name="usual"/>.
    /// </summary>
    public static string Advice(Exception error, string usual, string damaged) => error switch
    {
        PathTooLongException => "The folder's path is too long for the game to open its saved files there; choose a folder with a "
            + "shorter path with --profile, or move this one nearer the top of the disk",
        NotPlainFileException { Kind: FileKind.LinkToNothing } link => $"Put back the file that {link.Path} links to, or move the link out "
            + "of the way, as it is not a plain file but a link to a file that is not there",
        NotPlainFileException notPlain => $"Move {notPlain.Path} out of the way, as it is not a plain file but {NotPlainFileException.Describe(notPlain.Kind)}",
        OutOfReachException outOfReach => $"Let this player search every folder on the way to {outOfReach.Path}, which it may not search now",
        _ when IsDamage(error) => damaged,
        _ => usual,
    };
}
