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

    /// <summary>Judged by the level's own world, not by the world that the menu shows, which may be another.</summary>
    private bool IsLastOfItsWorld()
    {
        var world = Store.Instance.WorldsStore.All.Find(world => world.WorldType == level.connectedToWorld);
        return world?.GetRequiredLevels().Select(required => required.LevelNUmber).DefaultIfEmpty().Max() == level.LevelNUmber;
    }
}
