/*
 * Wraps achievement reports as commands, looking the service up when Execute runs rather than when
 * the command is made.
 */
namespace Keldane.Progression;

public class UnlockAchievmentCommand(AchievementTypes type) : ICommand
{
    public void Execute() => ServiceExtensions.Get<AchievementService>().UnlockAchievment(type);
}

public class ProgressAchievmentCommand(AchievementTypes type) : ICommand
{
    public void Execute() => ServiceExtensions.Get<AchievementService>().ProgressAchievment(type, 1);
}
