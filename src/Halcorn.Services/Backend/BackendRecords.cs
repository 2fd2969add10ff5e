namespace Halcorn.Services;

/// <param name="HasHadAccount">The player has logged in before, so a new account is not given again what a first one is given.</param>
public sealed record DeviceLogin(string DeviceId, string Model, string OperatingSystem, bool CreateAccount = true, bool HasHadAccount = false);

/// <param name="DisplayName">The name that the account shows on the boards.</param>
public sealed record LoginResult(string BackendId, bool IsNewAccount, string DisplayName);

public sealed record StatisticValue(string Name, int Value);

/// <summary>An amount of the currency with a two-letter code.</summary>
public readonly record struct CurrencyAmount(string Code, int Amount);

/// <summary>One row of a leaderboard.</summary>
public sealed record PlayerLeaderboardEntry
{
    /// <summary>The rank, counted from 0.</summary>
    public int Position { get; init; }

    public string DisplayName { get; init; } = "";

    public string BackendId { get; init; } = "";

    public int StatValue { get; set; }
}

/// <param name="NextReset">In UTC; null for a board that never resets.</param>
/// <param name="Version">Rises by one with each reset.</param>
public sealed record LeaderboardResult(List<PlayerLeaderboardEntry> Entries, DateTime? NextReset, int Version);

/// <summary>A container that the account holds.</summary>
public sealed record AccountItem(string ItemId, string InstanceId, int? RemainingUses);

/// <param name="NextRefill">
/// When, in UTC, the balances are next topped up and the next day's reward can be claimed; none while the machine's clock cannot
/// be trusted.
/// </param>
public sealed record InventoryResult(List<AccountItem> Items, Dictionary<string, int> Balances, DateTime? NextRefill);

public sealed record ScriptResult(string ScriptName);

/// <param name="Message">Fit to show to the player.</param>
public sealed record BackendError(BackendErrorCode Code, string Message);

public enum BackendErrorCode { Unavailable, NotLoggedIn, InvalidRequest, NotFound, InsufficientFunds }
