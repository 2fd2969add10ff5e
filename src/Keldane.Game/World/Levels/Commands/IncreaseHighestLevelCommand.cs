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
        if (level.LevelNUmber == WorldsManager.LastSelectedWorldOrFirst.GetRequiredLevels().Count - 1)
        {
            new WorldCompletedCommand().Execute();
        }
    }
}
