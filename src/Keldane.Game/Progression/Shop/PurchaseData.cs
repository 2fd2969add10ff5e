namespace Keldane.Progression;

/// <summary>The purchase of one shop item.</summary>
/// <param name="CustomCost">Above 0, it replaces the item's own price.</param>
public record struct PurchaseData(
    ShopItemSchema? ItemToBuy, int CustomCost = 0, Action<PurchaseData>? SuccessCallback = null,
    Action<PurchaseData>? FailedCallback = null)
{
    public readonly int GetCost => CustomCost > 0 ? CustomCost : ItemToBuy?.Cost ?? 0;
}
