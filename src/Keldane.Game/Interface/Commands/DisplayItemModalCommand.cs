namespace Keldane.Interface;

public sealed class ItemInfoData
{
    public required BaseSchema Schema { get; init; }
    public Action? OnPurchaseCallback { get; set; }
    public Action? OnCloseCallback { get; set; }
}

/// <summary>Shows the item modal. Execute it; it must not be queued, since its end moves the queue on.</summary>
public sealed class DisplayItemModalCommand : IGUICommand
{
    private readonly ItemInfoData data;

    public DisplayItemModalCommand(ItemInfoData data)
    {
        this.data = data;
        data.OnCloseCallback = OnEnd;
    }

    public static event Action<ItemInfoData>? onModalShown;

    public void Execute() => onModalShown?.Invoke(data);

    public void OnEnd() => HUDManager.Instance.GUICommandInvoker.RunNext();
}
