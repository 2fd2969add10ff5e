namespace Keldane.Progression;

public class ChallengeStore : BaseStore<LevelSchema>
{
    public List<LevelSchema> UnRanked => [.. All];

    /// <summary>On how many of the challenges that reset so often the player is known to have a result.</summary>
    public (int Played, int Total) GetIntervalProgress(ResetInterval resetInterval)
    {
        var levels = All.FindAll(level => level.resetInterval == resetInterval);
        return (levels.Count(level => ChallengesProvider.GetEntriesFor(level.DB_ID) is not null), levels.Count);
    }

    public bool HasMetIntervalProgress(ResetInterval resetInterval) =>
        GetIntervalProgress(resetInterval) is var (played, total) && played >= total;
}
