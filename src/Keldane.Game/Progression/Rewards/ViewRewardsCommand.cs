namespace Keldane.Progression;

/// <summary>Hands a reward to the reward modal, which ends the turn that it was shown in as it closes.</summary>
public class ViewRewardsCommand(RewardEvent rewardEvent) : IGUICommand, ICommand
{
    public static event Action<RewardEvent>? onRewardShown;

    /// <summary>Shows it at once, in no turn of the queue.</summary>
    public void Execute() => Execute(GUITurn.None);

    public void Execute(GUITurn turn) => onRewardShown?.Invoke(rewardEvent with { Turn = turn });

    public void OnEnd() { }
}
