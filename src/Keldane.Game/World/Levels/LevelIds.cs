namespace Keldane.World;

/// <summary>The ids of the levels that the rules treat specially.</summary>
public static class LevelIds
{
    public const string Sandbox = "SANDBOX_LEVEL";
    public const string DailyOneTry = "LEVEL_CHALLENGE_DAILY_ONE_TRY";

    /// <summary>A level under this id sends no waves.</summary>
    public const string NoWaves = "NULL-SERVICE";

    /// <summary>These have endless waves in any mode.</summary>
    public static readonly IReadOnlyList<string> EndlessChallenges =
        ["LEVEL_CHALLENGE_ENDLESS", "LEVEL_CHALLENGE_ENDLESS_2", "LEVEL_CHALLENGE_ENDLESS_3", "LEVEL_CHALLENGE_ENDLESS_4"];
}
