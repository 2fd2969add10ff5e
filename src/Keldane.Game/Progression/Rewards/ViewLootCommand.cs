namespace Keldane.Progression;

/// <summary>Hands a reward to the loot splash, which grants it and then moves the queue on.</summary>
public class ViewLootCommand(RewardEvent rewardEvent) : IGUICommand
{
    public static event Action<RewardEvent>? onLootShown;

    public void Execute() => onLootShown?.Invoke(rewardEvent);

    public void OnEnd() { }

    public void Que() => HUDManager.Instance.GUICommandInvoker.AddCommand(this);
}
