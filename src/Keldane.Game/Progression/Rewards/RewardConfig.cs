namespace Keldane.Progression;

/// <summary>What a won level pays. Its "gold" is paid as metal.</summary>
public class RewardConfig : BaseSchema
{
    private RewardConfigDto numbers = new(baseExperience: 125, experiencePerStar: 50, baseGold: 35, goldPerStar: 25);

    /// <summary>For a level that has neither a configuration of its own nor a world with one.</summary>
    public static RewardConfig Default { get; } = new() { DB_ID = "REWARD_CONFIG_DEFAULT" };

    public int BaseExperience { get => numbers.baseExperience; init => numbers = numbers with { baseExperience = value }; }

    public int ExperiencePerStar { get => numbers.experiencePerStar; init => numbers = numbers with { experiencePerStar = value }; }

    public int BaseGold { get => numbers.baseGold; init => numbers = numbers with { baseGold = value }; }

    public int GoldPerStar { get => numbers.goldPerStar; init => numbers = numbers with { goldPerStar = value }; }

    public List<RewardObject> RewardsOnThreeStars { get; init; } = [];

    public List<RewardObject> RewardsOnTwoStars { get; init; } = [];

    public List<RewardObject> RewardsOnOneStar { get; init; } = [];

    public List<RewardObject> RewardsForStars(int stars) => stars switch
    {
        > 2 => RewardsOnThreeStars,
        2 => RewardsOnTwoStars,
        _ => RewardsOnOneStar,
    };

    /// <summary>
    /// A copy with the four numbers replaced, for the one level whose remote configuration gives them; one that the game cannot use
    /// stays its own. The schema itself is shared by the world's other levels and stays as it is.
    /// </summary>
    internal RewardConfig WithRemoteNumbers(RewardConfigDto remote, RemoteNumbers check)
    {
        var allowed = RemoteLimits.RewardNumber;
        var copy = (RewardConfig)MemberwiseClone();
        copy.numbers = new RewardConfigDto(
            check.Checked(nameof(remote.baseExperience), remote.baseExperience, allowed, numbers.baseExperience),
            check.Checked(nameof(remote.experiencePerStar), remote.experiencePerStar, allowed, numbers.experiencePerStar),
            check.Checked(nameof(remote.baseGold), remote.baseGold, allowed, numbers.baseGold),
            check.Checked(nameof(remote.goldPerStar), remote.goldPerStar, allowed, numbers.goldPerStar));
        return copy;
    }
}

/// <summary>The reward numbers as remote configuration gives them. A missing one is 0.</summary>
public sealed record RewardConfigDto(int baseExperience, int experiencePerStar, int baseGold, int goldPerStar);
