/*
 * Adds one unlocked world at each run, so run it once per world.
 */
namespace Keldane.World;

public sealed class WorldCompletedCommand : ICommand
{
    public void Execute()
    {
        WorldsManager.UnlockedWorlds++;
        new UnlockAchievmentCommand(AchievementTypes.Grasslands_Completed).Execute();
    }
}
