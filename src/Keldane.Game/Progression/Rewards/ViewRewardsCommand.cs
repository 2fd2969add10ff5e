namespace Keldane.Progression;

/// <summary>Hands a reward to the reward modal.</summary>
public class ViewRewardsCommand(RewardEvent rewardEvent) : IGUICommand
{
    public static event Action<RewardEvent>? onRewardShown;

    public void Execute() => onRewardShown?.Invoke(rewardEvent);

    public void OnEnd() { }
}
