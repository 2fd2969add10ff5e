namespace Keldane.Progression;

/// <summary>What a won level pays. Its "gold" is paid as metal.</summary>
public class RewardConfig : BaseSchema
{
    private readonly RunLocal<RewardConfigDto?> remote = new(() => null);

    /// <summary>For a level that has neither a configuration of its own nor a world with one.</summary>
    public static RewardConfig Default { get; } = new() { DB_ID = "REWARD_CONFIG_DEFAULT" };

    public int BaseExperience { get => remote.Value?.baseExperience ?? field; init; } = 125;

    public int ExperiencePerStar { get => remote.Value?.experiencePerStar ?? field; init; } = 50;

    public int BaseGold { get => remote.Value?.baseGold ?? field; init; } = 35;

    public int GoldPerStar { get => remote.Value?.goldPerStar ?? field; init; } = 25;

    public List<RewardObject> RewardsOnThreeStars { get; init; } = [];

    public List<RewardObject> RewardsOnTwoStars { get; init; } = [];

    public List<RewardObject> RewardsOnOneStar { get; init; } = [];

    public List<RewardObject> RewardsForStars(int stars) => stars switch
    {
        > 2 => RewardsOnThreeStars,
        2 => RewardsOnTwoStars,
        _ => RewardsOnOneStar,
    };

    /// <summary>Replaces the four numbers for the rest of the run.</summary>
    internal void Override(RewardConfigDto numbers) => remote.Value = numbers;
}

/// <summary>The reward numbers as remote configuration gives them. A missing one is 0.</summary>
public sealed record RewardConfigDto(int baseExperience, int experiencePerStar, int baseGold, int goldPerStar);

public static class RewardConfigConverters
{
    public static RewardConfig? ConvertToRewardConfig(RewardConfigDto numbers, RewardConfig? config)
    {
        config?.Override(numbers);
        return config;
    }
}
