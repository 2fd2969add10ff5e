using Halcorn.Files;
using Halcorn.Testing;

namespace Halcorn.Services.Tests;

/// <summary>
/// A failure out of reach, met at any step of the account's start, change, copy or close, costs the account nothing that was
/// kept, sets nothing aside and begins no new account; the next start after it reaches the account again.
/// </summary>
public sealed class StorageVerdictTests : IDisposable
{
    private const long Kept = 5;
    private const long Changed = 7;

    private readonly string root = Directory.CreateTempSubdirectory("services-verdict-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [MemberData(nameof(StorageFaults.OutOfReach), MemberType = typeof(StorageFaults))]
    public void AnAccountOutOfReachAtAnyStepKeepsWhatWasKeptAndSetsNothingAside(string failure)
    {
        var lost = StorageFaults.LossesAtEveryStep(failure, Account, Change, (path, told) =>
        {
            var balance = Balance(path, out var isNew);
            var aside = Directory.GetFiles(Path.GetDirectoryName(path)!, "*.damaged-*");
            return balance is not (Kept or Changed) || isNew || aside.Length > 0 || told.Any(notice => notice.Contains("could not be read"))
                ? $"balance {balance}, set aside {aside.Length}; {string.Join(" ", told)}"
                : null;
        });
        Assert.True(lost.Count == 0, string.Join("\n", lost));
    }

    /// <summary>An account that holds a balance, in a profile of its own.</summary>
    private string Account(string name)
    {
        var path = Path.Combine(root, name, "services.db");
        using var database = new Database(path, _ => { }, _ => { });
        database.Transact(() => database.Execute($"INSERT INTO balances VALUES ('HP', {Kept})"));
        return path;
    }

    /// <summary>A start that changes the balance, reads it, copies the account and closes, and what the player was told.</summary>
    private List<string> Change(string path)
    {
        var told = new List<string>();
        using var database = new Database(path, told.Add, told.Add);
        Try(() => database.Transact(() => database.Execute($"UPDATE balances SET amount = {Changed}")));
        Try(() => database.Transact(() => database.Query($"SELECT amount FROM balances", row => row.GetInt64(0))));
        Try(() => database.CopyTo(Path.Combine(root, "copies", Guid.NewGuid().ToString())));
        return told;
    }

    private static void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is StorageException or IOException)
        {
            // Told to the player, which the caller checks.
        }
    }

    private static long? Balance(string path, out bool isNew)
    {
        using var database = new Database(path, _ => { }, _ => { });
        var balance = database.Transact(() => database.Query($"SELECT amount FROM balances", row => row.GetInt64(0))).SingleOrDefault();
        isNew = database.HasLostAccount;
        return balance;
    }
}
