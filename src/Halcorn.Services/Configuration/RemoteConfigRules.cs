namespace Halcorn.Services;

/// <summary>What the embedded remote configuration serves unless the profile's file says otherwise.</summary>
public sealed record RemoteConfigRules
{
    /// <summary>Values by key. Each is served as its JSON.</summary>
    public IReadOnlyDictionary<string, object> Defaults { get; init; } = new Dictionary<string, object>();

    public IReadOnlyList<SeasonRule> Seasons { get; init; } = [];

    /// <summary>The ids that the file's "levels" may name; none lets it name any.</summary>
    public IReadOnlyCollection<string> LevelIds { get; init; } = [];
}

/// <summary>A key whose value changes with each period.</summary>
/// <param name="FirstDay">Any day of season 1.</param>
/// <param name="Describe">Makes the value for a season's number.</param>
public sealed record SeasonRule(string Key, ResetPeriod Period, DateOnly FirstDay, Func<int, object> Describe)
{
    public int NumberOn(DateOnly day) => Math.Max(1, Period.IndexOf(day) - Period.IndexOf(FirstDay) + 1);
}
