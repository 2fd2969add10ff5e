namespace Keldane.Progression;

/// <summary>Hands a reward to the loot splash, which grants it and then ends the turn that it was shown in.</summary>
public class ViewLootCommand(RewardEvent rewardEvent) : IGUICommand, ICommand
{
    public static event Action<RewardEvent>? onLootShown;

    /// <summary>Shows it at once, in no turn of the queue.</summary>
    public void Execute() => Execute(GUITurn.None);

    public void Execute(GUITurn turn) => onLootShown?.Invoke(rewardEvent with { Turn = turn });

    public void OnEnd() { }

    public void Que() => HUDManager.Instance.GUICommandInvoker.AddCommand(this);
}
