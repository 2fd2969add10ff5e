namespace Keldane.World;

/// <summary>Owes the reward of a win with the record of the win, so that a game ended on the result screen loses neither.</summary>
public sealed class OweLevelRewardCommand(LevelSchema level, InGameReward reward) : ILevelMetaDataCommand
{
    public void Execute() => RewardsManager.Instance.LevelRewardsHandler.Owe(reward, level);
}
