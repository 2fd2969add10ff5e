namespace Keldane.Progression;

/// <summary>The reward of one login day.</summary>
public class DailyReward
{
    /// <summary>The day that it belongs to, counted from 1.</summary>
    public required int DayCount { get; init; }

    public TowerSchema.Rarity Rarity { get; init; }

    public required string RewardTitle { get; init; }

    public required BaseReward Reward { get; init; }

    /// <summary>Every line of the reward, one under another unless told what goes between them.</summary>
    public string GetDescription(string between = "\n") => string.Join(between, Reward.rewardTable.Select(Describe));

    private static string Describe(RewardObject line) =>
        $"+{line.Value} {(line.Schema ?? line.SchemaReward)?.Name}".WithColour(LogColours.Green);
}
