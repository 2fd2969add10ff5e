/*
 * Turns the level's leak count into stars, and stars into pay, by the settings that
 * LevelRewardsHandler holds, or by the defaults while it holds none. The overloads that take a
 * config can price a level that is not in play.
 */
namespace Keldane.Progression;

/// <summary>The stars, metal and experience of the level just won.</summary>
public static class RewardCalculator
{
    private const int LeaksThatCostAStar = 2;
    private const int LeaksThatCostTwoStars = 8;

    private static LevelRewardsHandler Level => RewardsManager.Instance.LevelRewardsHandler;

    private static RewardConfig Config => Level.LevelRewardConfig ?? RewardConfig.Default;

    /// <summary>
    /// The first match wins: 0 or 1 leak gives 3 stars, 2 to 7 give 2, and 8 or more give 1.
    /// </summary>
    public static int CalculateAchievedStars() => StatsManager.Instance.StatisticsHandler.EnemiesLeakedThisLevel switch
    {
        < LeaksThatCostAStar => 3,
        < LeaksThatCostTwoStars => 2,
        _ => 1,
    };

    /// <summary>The stars that are new, each of which is worth a key.</summary>
    public static int CalculateStarsToAwardPlayer(int currentStars) =>
        PlayerProgressHandler.HasCompletedTutorial ? Math.Max(0, currentStars - Level.PreviousAchievedStars) : 0;

    public static int CalculateMetalAwarded(int stars) => CalculateMetalAwarded(stars, Config);

    public static int CalculateExperienceAwarded(int stars) => CalculateExperienceAwarded(stars, Config);

    public static int CalculateMetalAwarded(int stars, RewardConfig config) => Award(config.BaseGold, stars, config.GoldPerStar);

    public static int CalculateExperienceAwarded(int stars, RewardConfig config) =>
        Award(config.BaseExperience, stars, config.ExperiencePerStar);

    /// <summary>
    /// With the default metal numbers, three stars give 35 + 3 * 25 = 110.
    /// </summary>
    private static int Award(int baseAmount, int stars, int perStar) => Amounts.Sum(baseAmount, Amounts.Product(stars, perStar));
}
