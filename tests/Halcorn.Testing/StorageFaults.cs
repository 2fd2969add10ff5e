using Halcorn.Files;
using Microsoft.Data.Sqlite;

namespace Halcorn.Testing;

/// <summary>
/// Every failure that a store of a profile can meet on its files, as SQLite and the system raise it, with the verdict that it
/// must be given; and a way to fail each step of a store in turn with one of them.
/// </summary>
public static class StorageFaults
{
    // The system's error numbers on Linux, which the runtime gives an IOException as its HResult.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int MinimumSteps = 10;

    /// <summary>The names of the failures, with their verdicts, for a theory.</summary>
    public static IEnumerable<object[]> Verdicts => Table.Select(row => new object[] { row.Name, row.Verdict });

    /// <summary>The names of the failures that leave a file out of reach, for a theory.</summary>
    public static IEnumerable<object[]> OutOfReach =>
        Table.Where(row => row.Verdict is StorageVerdict.OutOfReach).Select(row => new object[] { row.Name });

    public static IEnumerable<(string Name, Exception Error, StorageVerdict Verdict)> Table =>
    [
        ("SQLite busy", new SqliteException("database is locked", StorageFailure.Busy), StorageVerdict.OutOfReach),
        ("SQLite busy recovering", new SqliteException("database is locked", StorageFailure.Busy | (1 << 8)), StorageVerdict.OutOfReach),
        ("SQLite locked", new SqliteException("database table is locked", StorageFailure.Locked), StorageVerdict.OutOfReach),
        ("SQLite cannot open", new SqliteException("unable to open database file", StorageFailure.CannotOpen), StorageVerdict.OutOfReach),
        ("SQLite permission", new SqliteException("access permission denied", StorageFailure.Permission), StorageVerdict.OutOfReach),
        ("SQLite read-only", new SqliteException("attempt to write a readonly database", StorageFailure.ReadOnly), StorageVerdict.OutOfReach),
        ("SQLite read-only index", new SqliteException("attempt to write a readonly database", StorageFailure.ReadOnly | (5 << 8)),
            StorageVerdict.OutOfReach),
        ("SQLite I/O", new SqliteException("disk I/O error", StorageFailure.InputOutput), StorageVerdict.OutOfReach),
        ("SQLite full", new SqliteException("database or disk is full", StorageFailure.Full), StorageVerdict.OutOfReach),
        ("SQLite not a database", new SqliteException("file is not a database", StorageFailure.NotADatabase), StorageVerdict.Damaged),
        ("SQLite unsupported file format", new SqliteException("unsupported file format", StorageFailure.Error), StorageVerdict.Damaged),
        ("SQLite corrupt", new SqliteException("database disk image is malformed", StorageFailure.Corrupt), StorageVerdict.Damaged),
        ("SQLite corrupt index", new SqliteException("database disk image is malformed", StorageFailure.Corrupt | (3 << 8)),
            StorageVerdict.Damaged),
        ("failed integrity check", new InvalidDataException("The file's structure is damaged."), StorageVerdict.Damaged),
        ("EACCES", new UnauthorizedAccessException("Access to the path is denied."), StorageVerdict.OutOfReach),
        ("ENOENT behind a link", new FileNotFoundException("Could not find file."), StorageVerdict.OutOfReach),
        ("EROFS", new IOException("Read-only file system", ReadOnlyFileSystem), StorageVerdict.OutOfReach),
        ("ENOSPC", new IOException("No space left on device", NoSpace), StorageVerdict.OutOfReach),
        ("a pipe in the way", new NotPlainFileException("preferences.db", FileKind.Pipe), StorageVerdict.OutOfReach),
        ("a path too long", new PathTooLongException("The path is too long."), StorageVerdict.OutOfReach),
    ];

    public static Exception Named(string name) => Table.Single(row => row.Name == name).Error;

    /// <summary>How many steps the work takes on disk, when none fails.</summary>
    public static int StepsOf(Action work)
    {
        var steps = 0;
        using (StorageSteps.FailWith(_ => { steps++; return null; }))
            work();
        return steps;
    }

    /// <summary>
    /// Plays the work on a fresh store once for each of its steps on disk, failing that step with the failure, once and also from it
    /// on, and gathers what each play lost, as <paramref name="loss"/> tells it from the store and the notices once the play is over.
    /// </summary>
    /// <param name="fresh">Makes a store under the given name, that no other play has touched.</param>
    /// <param name="play">Plays on the store and answers the notices that the player was given.</param>
    /// <param name="loss">What the play lost, or null when it lost nothing.</param>
    public static List<string> LossesAtEveryStep<TStore>(
        string failure, Func<string, TStore> fresh, Func<TStore, List<string>> play, Func<TStore, List<string>, string?> loss)
    {
        var error = Named(failure);
        var steps = StepsOf(() => play(fresh("count")));
        // A walk of a few steps would mean that the seam no longer sees the store's work, and prove nothing.
        if (steps <= MinimumSteps) return [$"Only {steps} steps were taken."];
        var lost = new List<string>();
        for (var step = 0; step < steps; step++)
        {
            foreach (var after in (bool[])[false, true])
            {
                var store = fresh($"{step}-{after}");
                List<string> told;
                using (FailAt(step, error, after))
                    told = play(store);
                if (loss(store, told) is { } what) lost.Add($"step {step}{(after ? " and after" : "")}: {what}");
            }
        }

        return lost;
    }

    /// <summary>Fails the step of the given number, counted from 0, and with <paramref name="after"/> every later one too.</summary>
    public static IDisposable FailAt(int step, Exception error, bool after)
    {
        var taken = 0;
        return StorageSteps.FailWith(_ => taken++ == step || (after && taken > step) ? error : null);
    }
}
