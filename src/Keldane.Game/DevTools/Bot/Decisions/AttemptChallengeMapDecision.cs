namespace Keldane.DevTools;

/// <summary>The next side level that the bot has not played: the world's optional ones, and after the first world the challenges.</summary>
public static class AttemptChallengeMapDecision
{
    public const string FirstOptional = "_OPTIONAL_1";
    public const string SecondOptional = "_OPTIONAL_2";

    public static LevelSchema? ShouldTakeDecision(MemoryProvider memory)
    {
        var reached = WorldProgressHandler.HighestLevel;
        if (reached >= 4 && !memory.Optional1Progress.HasKeySet()) return OnTheMap(FirstOptional);
        if (reached >= 9 && !memory.Optional2Progress.HasKeySet()) return OnTheMap(SecondOptional);
        if (LevelManager.Instance.GetLevelWithId("LEVEL_GRASSLANDS_16") is not { IsCompleted: true }) return null;
        return Store.Instance.ChallengeStore.GetById(memory.ChallengeLevels.Find(challenge => !challenge.Progress.HasKeySet()).LevelId);
    }

    private static LevelSchema? OnTheMap(string suffix) =>
        WorldsManager.Instance.LevelPoints.Find(point => point.levelSchema.DB_ID.EndsWith(suffix))?.levelSchema;
}
