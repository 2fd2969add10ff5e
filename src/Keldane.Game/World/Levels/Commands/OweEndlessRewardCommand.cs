namespace Keldane.World;

/// <summary>
/// Owes the reward of an endless run with the record of how far it came, so that a game ended on its last screens loses neither.
/// </summary>
public sealed class OweEndlessRewardCommand(LevelSchema level) : ILevelMetaDataCommand
{
    public void Execute() => RewardsManager.Instance.LevelRewardsHandler.OweEndless(level);
}
