namespace Keldane.World;

/// <summary>The first win of the campaign's current level unlocks its chest and, unless it is optional, the next level.</summary>
public sealed class IncreaseHighestLevelCommand(LevelSchema level) : ICommand
{
    public void Execute()
    {
        level.Interface.HasReward = true;
        if (level.isOptional) return;
        var later = LevelManager.Instance.levels.FindAll(other => !other.isOptional && other.LevelNUmber > level.LevelNUmber);
        // The next level is the lowest number above this one, so that a world whose levels are numbered for worlds still
        // missing from the catalogue opens after the one before it rather than never.
        WorldProgressHandler.HighestLevel = later.Count > 0 ? later.Min(other => other.LevelNUmber) : level.LevelNUmber + 1;
        AnalyticsManager.Instance.OnHighestLevelProgressed(WorldProgressHandler.HighestLevel);
        // Each world is done with its own last level, whichever world the menu happened to show last.
        if (!later.Exists(other => other.connectedToWorld == level.connectedToWorld)) new WorldCompletedCommand().Execute();
    }
}
