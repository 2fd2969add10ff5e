namespace Halcorn.Services;

/// <summary>A game's economy, as far as the embedded back-end runs it.</summary>
public sealed record BackendRules
{
    public IReadOnlyList<CurrencyRule> Currencies { get; init; } = [];

    /// <summary>The boards that reset. Any other statistic has a board that never does.</summary>
    public IReadOnlyList<LeaderboardRule> Leaderboards { get; init; } = [];

    public IReadOnlyList<CompletionRule> Completions { get; init; } = [];

    /// <summary>The containers of a new account.</summary>
    public IReadOnlyList<ContainerGift> StartingContainers { get; init; } = [];

    public DailyRewardRule? DailyReward { get; init; }

    /// <summary>The name on leaderboards until the player chooses one.</summary>
    public string DefaultDisplayName { get; init; } = "You";
}

/// <param name="DailyRefill">The balance of a new account, and the least that it holds after each local midnight.</param>
public sealed record CurrencyRule(string Code, int DailyRefill = 0);

/// <param name="Prize">Paid at the reset to a player who is placed on the board.</param>
public sealed record LeaderboardRule(string Statistic, ResetPeriod Period, CurrencyAmount? Prize = null);

/// <summary>A prize paid once a period, as soon as the player is placed on all of the boards.</summary>
public sealed record CompletionRule(ResetPeriod Period, IReadOnlyList<string> Statistics, CurrencyAmount Prize);

public sealed record ContainerGift(string ItemId, int Uses = 1);

/// <summary>A script that takes one token and moves a statistic on to the next of the reward days, which count from 1.</summary>
public sealed record DailyRewardRule(string Script, string TokenCode, string Statistic, int Days);
