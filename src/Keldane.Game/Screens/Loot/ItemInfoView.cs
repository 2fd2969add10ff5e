/*
 * Shows an item in a modal each time DisplayItemModalCommand raises onModalShown while this view
 * is enabled. ViewModal fills in every field from the item and then shows the view, and a purchase
 * runs through it again. ItemInfoData holds the item on show from ViewModal until CloseView, which
 * clears it and calls back the opener.
 */
namespace Keldane.Screens;

/// <summary>One item: its name, level and description, and what it costs to buy or to upgrade.</summary>
public sealed class ItemInfoView : BaseView
{
    private const string BuyTitle = "BUY";
    private const string OwnedTitle = "OWNED";

    public required ElementItem TitleElement { get; init; }
    public required Text Description { get; init; }
    public required ElementButton PurchaseButton { get; init; }
    public required List<LevelRewardElement> CostElements { get; init; }

    public override string ViewId => ViewIds.MapIdToString(Interface.View.InfoModal);

    private ItemInfoData? ItemInfoData { get; set; }

    public void OnClick_Purchase()
    {
        if (ItemInfoData is not { Schema: IBuyableItem item } data) return;
        item.Purchase();
        // Filling the modal again reads the level, ownership and price as they stand after the
        // purchase.
        ViewModal(data);
    }

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        PlaySound(SettingsManager.AudioSettings.UI_Splash_Open);
    }

    public override void CloseView()
    {
        base.CloseView();
        if (ItemInfoData is not { } data) return;
        // Cleared before the callback, so a second close finds nothing and the callback runs once
        // per showing. An item that the callback itself shows is not wiped either.
        ItemInfoData = null;
        PlaySound(SettingsManager.AudioSettings.UI_Splash_Close);
        data.OnCloseCallback?.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DisplayItemModalCommand.onModalShown += ViewModal;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DisplayItemModalCommand.onModalShown -= ViewModal;
    }

    private void ViewModal(ItemInfoData data)
    {
        ItemInfoData = data;
        var item = data.Schema;
        var upgradeable = item as IUpgradeableItem;
        TitleElement.LoadElementContent(item, new ElementOptions
        {
            CustomTitle = item.NameWithValue(), CustomValue = $"Lvl {upgradeable?.GetUpgradeLevel() ?? 0}",
        });
        Description.Value = item.DescWithValue();

        // Nothing here takes an owned item further, so it shows that it is owned rather than a price that no button pays.
        var isOwned = upgradeable?.GetIsOwned() == true;
        var price = isOwned ? null : (item as IBuyableItem)?.GetPurchaseCosts();
        PurchaseButton.Object.SetActive(price is not null || isOwned);
        // A null price compares as not true and disables the button, which covers owned items; one
        // cost out of reach among several does the same.
        PurchaseButton.ApplyOptions(new ButtonElementOptions
        {
            CustomTitle = isOwned ? OwnedTitle : BuyTitle, IsDisabled = price?.TrueForAll(cost => cost.CanAfford) != true,
        });
        CostElements.Show(price ?? [], (tile, cost) => FixedTiles.ShowLine(tile, RewardObject.Of(cost.CurrencyType, cost.Cost)));
        ShowView();
    }
}
