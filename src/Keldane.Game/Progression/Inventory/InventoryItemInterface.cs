namespace Keldane.Progression;

/// <summary>How many of an item the player holds, and opening one.</summary>
public class InventoryItemInterface(InventoryItemSchema schema)
{
    // One entry for each copy that is opened but still in the stack, as its loot is unclaimed. A scene takes its loot queue with it.
    private readonly List<Scene> openedIn = [];

    public StorableInt StackCount { get; } = new($"INVENTORY_ITEM_{schema.DB_ID}_STACKS");

    public int Stacks => StackCount.Get();

    private bool IsLocal => schema.ItemType == ItemOriginType.Local;

    public void Add()
    {
        if (IsLocal) StackCount.Mod(1);
        else ShowError("Cant add external items");
    }

    public void Remove()
    {
        if (IsLocal) StackCount.Mod(-1);
        else ShowError("Cant remove external items");
    }

    /// <summary>
    /// Opens one copy. An external one is named by the id of its instance in the account, and its loot is owed from the moment that
    /// the account gives up the use.
    /// </summary>
    public void Claim(string? externalInstanceId = null)
    {
        if (IsLocal) OpenLocalCopy();
        else if (!string.IsNullOrEmpty(externalInstanceId))
            DeliveryPayment.Buy(DeliveryKind.Container, schema.DB_ID, OnExternalCopyOpened, ShowError,
                charges: [new BackendChargeRequest(BackendChargeKind.Container, externalInstanceId)]);
    }

    private static void ShowError(string message) =>
        new DisplayModalCommand(new InfoView.InfoViewData { Title = "Error", Message = message, ButtonText = "Ok" }).Execute();

    private void OpenLocalCopy()
    {
        var scene = Scenes.Active;
        openedIn.RemoveAll(other => other != scene);
        if (Stacks <= openedIn.Count) return;

        openedIn.Add(scene);
        Consume(() =>
        {
            openedIn.Remove(scene);
            Remove();
        });
    }

    private void OnExternalCopyOpened(Delivery owed)
    {
        DeliveryGoods.Present(owed);
        AnalyticsManager.Instance.OnItemConsumed(schema);
    }

    private void Consume(Action? onLootClaimed)
    {
        new ViewLootCommand(new RewardEvent(schema.Name, schema.Description, schema.LootTable, onLootClaimed)).Que();
        AnalyticsManager.Instance.OnItemConsumed(schema);
    }
}
