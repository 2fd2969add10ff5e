namespace Keldane.World;

/// <summary>The first win of the campaign's current level unlocks its chest and, unless it is optional, the next level.</summary>
public sealed class IncreaseHighestLevelCommand(LevelSchema level) : ICommand
{
    public void Execute()
    {
        level.Interface.HasReward = true;
        if (level.isOptional) return;
        WorldProgressHandler.HighestLevel++;
        AnalyticsManager.Instance.OnHighestLevelProgressed(WorldProgressHandler.HighestLevel);
        if (IsLastOfItsWorld()) new WorldCompletedCommand().Execute();
    }

    // Numbers run on from one world to the next, so the last is the highest number among the world's own levels, whichever
    // world the player last chose, and not one less than how many it has.
    private bool IsLastOfItsWorld() =>
        Store.Instance.WorldsStore.All.Find(world => world.WorldType == level.connectedToWorld)?.GetRequiredLevels() is { Count: > 0 } levels
        && levels.Max(each => each.LevelNUmber) == level.LevelNUmber;
}
