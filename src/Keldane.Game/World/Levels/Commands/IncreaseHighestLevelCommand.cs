namespace Keldane.World;

/// <summary>The first win of the campaign's current level unlocks its chest and, unless it is optional, the next level.</summary>
public sealed class IncreaseHighestLevelCommand(LevelSchema level) : ICommand
{
    public void Execute()
    {
        level.Interface.HasReward = true;
        if (level.isOptional) return;
        var campaign = Store.Instance.WorldsStore.All.SelectMany(WorldsExtension.GetRequiredLevels).ToList();
        WorldProgressHandler.HighestLevel = NextNumber(campaign);
        AnalyticsManager.Instance.OnHighestLevelProgressed(WorldProgressHandler.HighestLevel);
        if (IsLastOfItsWorld(campaign)) new WorldCompletedCommand().Execute();
    }

    /// <summary>
    /// The number of the campaign's next level. The worlds need not be numbered without a gap: a world that is still being
    /// made leaves its numbers free, and the one after it must still open.
    /// </summary>
    private int NextNumber(List<LevelSchema> campaign) =>
        campaign.Select(other => other.LevelNUmber).Where(number => number > level.LevelNUmber).DefaultIfEmpty(level.LevelNUmber + 1)
            .Min();

    /// <summary>Judged by the level's own world, for the menu may be showing another when the win is counted.</summary>
    private bool IsLastOfItsWorld(List<LevelSchema> campaign) =>
        level.LevelNUmber == campaign.Where(other => other.connectedToWorld == level.connectedToWorld)
            .Select(other => other.LevelNUmber).DefaultIfEmpty(level.LevelNUmber).Max();
}
