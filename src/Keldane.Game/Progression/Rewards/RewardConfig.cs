namespace Keldane.Progression;

/// <summary>What a won level pays. Its "gold" is paid as metal.</summary>
public class RewardConfig : BaseSchema
{
    private readonly RunLocal<RewardConfigDto?> remote = new(() => null);
    private readonly RewardConfigDto own = new(baseExperience: 125, experiencePerStar: 50, baseGold: 35, goldPerStar: 25);

    /// <summary>For a level that has neither a configuration of its own nor a world with one.</summary>
    public static RewardConfig Default { get; } = new() { DB_ID = "REWARD_CONFIG_DEFAULT" };

    public int BaseExperience { get => Numbers.baseExperience; init => own = own with { baseExperience = value }; }

    public int ExperiencePerStar { get => Numbers.experiencePerStar; init => own = own with { experiencePerStar = value }; }

    public int BaseGold { get => Numbers.baseGold; init => own = own with { baseGold = value }; }

    public int GoldPerStar { get => Numbers.goldPerStar; init => own = own with { goldPerStar = value }; }

    public List<RewardObject> RewardsOnThreeStars { get; init; } = [];

    public List<RewardObject> RewardsOnTwoStars { get; init; } = [];

    public List<RewardObject> RewardsOnOneStar { get; init; } = [];

    public List<RewardObject> RewardsForStars(int stars) => stars switch
    {
        > 2 => RewardsOnThreeStars,
        2 => RewardsOnTwoStars,
        _ => RewardsOnOneStar,
    };

    private RewardConfigDto Numbers => remote.Value ?? own;

    /// <summary>Replaces the four numbers for the rest of the run; one that the game cannot use stays its own.</summary>
    internal void Override(RewardConfigDto numbers, RemoteNumbers check)
    {
        var allowed = RemoteLimits.RewardNumber;
        remote.Value = new RewardConfigDto(
            check.Checked(nameof(numbers.baseExperience), numbers.baseExperience, allowed, own.baseExperience),
            check.Checked(nameof(numbers.experiencePerStar), numbers.experiencePerStar, allowed, own.experiencePerStar),
            check.Checked(nameof(numbers.baseGold), numbers.baseGold, allowed, own.baseGold),
            check.Checked(nameof(numbers.goldPerStar), numbers.goldPerStar, allowed, own.goldPerStar));
    }
}

/// <summary>The reward numbers as remote configuration gives them. A missing one is 0.</summary>
public sealed record RewardConfigDto(int baseExperience, int experiencePerStar, int baseGold, int goldPerStar);

public static class RewardConfigConverters
{
    public static RewardConfig? ConvertToRewardConfig(RewardConfigDto numbers, RemoteNumbers check, RewardConfig? config)
    {
        config?.Override(numbers, check);
        return config;
    }
}
