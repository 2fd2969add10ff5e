/*
 * Maps the two seasonal tags to remote config keys, and other tags to null.
 */
namespace Keldane;

public static class ChallengeExtensions
{
    public static string? ToRemoteConfigKey(this LevelMetaTags tag) => tag switch
    {
        LevelMetaTags.Weekly_Seasonal => "WEEKLY_SEASON",
        LevelMetaTags.Monthly_Seasonal => "MONTHLY_SEASON",
        _ => null,
    };
}
