namespace Keldane.World;

/// <summary>The first win of the campaign's current level unlocks its chest and, unless it is optional, the next level.</summary>
public sealed class IncreaseHighestLevelCommand(LevelSchema level) : ICommand
{
    private static IEnumerable<LevelSchema> Campaign => Store.Instance.WorldsStore.All.SelectMany(WorldsExtension.GetRequiredLevels);

    public void Execute()
    {
        level.Interface.HasReward = true;
        if (level.isOptional) return;
        WorldProgressHandler.HighestLevel = NextNumber();
        AnalyticsManager.Instance.OnHighestLevelProgressed(WorldProgressHandler.HighestLevel);
        if (IsLastOfItsWorld()) new WorldCompletedCommand().Execute();
    }

    /// <summary>
    /// Numbers run on from world to world, but a world that is not in the game leaves a gap, which the player steps over
    /// to the first level of the next world there is.
    /// </summary>
    private int NextNumber() =>
        Campaign.Select(later => later.LevelNUmber).Where(number => number > level.LevelNUmber).DefaultIfEmpty(level.LevelNUmber + 1).Min();

    /// <summary>Judged by the level's own world, not by the world that the menu shows, which may be another.</summary>
    private bool IsLastOfItsWorld()
    {
        var world = Store.Instance.WorldsStore.All.Find(world => world.WorldType == level.connectedToWorld);
        return world?.GetRequiredLevels().Select(required => required.LevelNUmber).DefaultIfEmpty().Max() == level.LevelNUmber;
    }
}
