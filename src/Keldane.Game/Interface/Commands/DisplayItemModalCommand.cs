namespace Keldane.Interface;

public sealed class ItemInfoData
{
    public required BaseSchema Schema { get; init; }
    public Action? OnPurchaseCallback { get; set; }
    public Action? OnCloseCallback { get; set; }
}

/// <summary>Shows the item modal, whose closing ends the turn that it was shown in.</summary>
public sealed class DisplayItemModalCommand(ItemInfoData data) : IGUICommand, ICommand
{
    public static event Action<ItemInfoData>? onModalShown;

    /// <summary>Shows it at once, in no turn of the queue.</summary>
    public void Execute() => Execute(GUITurn.None);

    public void Execute(GUITurn turn)
    {
        data.OnCloseCallback = turn.End;
        onModalShown?.Invoke(data);
    }

    public void OnEnd() { }
}
