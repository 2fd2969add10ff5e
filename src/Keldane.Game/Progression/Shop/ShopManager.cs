/*
 * Routes a purchase by its currency to a local check, the account's backend or an external shop
 * client. Purchases described by PurchaseData end in PurchaseSuccess or PurchaseFailed, which run
 * the buyer's callback and then raise onItemBought or show a modal. Price lists take a shorter
 * path: they are checked as a whole, deducted here and reported only to the given callback. Some
 * routes finish later than the call, so a caller must act in its callback and not after Purchase
 * returns.
 */
namespace Keldane.Progression;

/// <summary>Decides every purchase. A refused one changes nothing and tells the player why.</summary>
public class ShopManager : Singleton<ShopManager>
{
    private const string NoItem = "No item selected";
    private const float FreeItemDelay = 0.5f;

    /// <summary>On this the wallet takes a local price and the rewards manager grants the loot.</summary>
    public static event Action<PurchaseData>? onItemBought;

    public static event Action? onShopInitialized;

    public static IReadOnlyList<CurrencyTypes> SupportedCurrencies { get; } =
        [CurrencyTypes.Gem, CurrencyTypes.Key, CurrencyTypes.Metal, CurrencyTypes.Scroll];

    public static void Purchase(PurchaseData data)
    {
        // The order of the cases matters: the currencies with their own route come first, because
        // the IsPaidLocally test further down would judge them by the local list.
        switch (data.ItemToBuy?.typeOfCurrency)
        {
            case null:
                PurchaseFailed(data, NoItem);
                break;
            case CurrencyTypes.Ad:
                SucceedShortly(data);
                break;
            case CurrencyTypes.HonorPoints:
                // The price is GetCost, and the item is handed over as soon as the backend payment
                // has gone through.
                PayBackend(data, CurrencyTypes.HonorPoints, data.GetCost, settle => settle());
                break;
            case (CurrencyTypes.ShopTokens or CurrencyTypes.TowerTokens) and var token:
                // One token is charged whatever the item's Cost says, and the delivery is settled
                // only after FreeItemDelay.
                PayBackend(data, token, 1, settle => Core.Promise(FreeItemDelay, settle));
                break;
            case { } currency when !IsPaidLocally(currency):
                PurchaseFailed(data, NotSupported(currency));
                break;
            // Only compares; the deduction follows from onItemBought. A CustomCost of 30 on an
            // item with Cost 50 needs 30, and an amount equal to the price is enough.
            case { } currency when currency.GetCurrentAmount() < data.GetCost:
                PurchaseFailed(data, "Cant afford item");
                break;
            default:
                PurchaseSuccess(data);
                break;
        }
    }

    /// <summary>Pays all of the lines or none, without raising <see cref="onItemBought"/>.</summary>
    public static void Purchase(List<ItemPurchaseData>? costs, Action? onSuccess)
    {
        // A null list is treated as an empty one and refused, which is why costs cannot be null
        // after this block.
        if (WhyRefused(costs ?? []) is { } reason)
        {
            PurchaseFailed(reason);
            return;
        }

        // Runs only after the whole list has passed, so a refused price is never partly paid.
        foreach (var line in costs!) line.CurrencyType.ModulateCurrency(-line.Cost);
        onSuccess?.Invoke();
    }

    public static void Purchase(IBuyableItem item, Action? onSuccess) => Purchase(item.GetPurchaseCosts(), onSuccess);

    public static void Purchase(IUpgradeableItem item, Action? onSuccess) => Purchase(item.GetUpgradeCosts(), onSuccess);

    public static void Purchase(Transaction<PurchaseData> transaction)
    {
        var data = transaction.Value;
        // Both handlers are attached before the client receives the transaction, so they are in
        // place even if it settles during the call.
        transaction.OnSuccess = () => PurchaseSuccess(data);
        transaction.OnError = message => PurchaseFailed(data, message);
        if (data.ItemToBuy is not { typeOfCurrency: var currency }) PurchaseFailed(data, NoItem);
        else if (ExternalShopClientsFactory.Create(currency) is { } client) client.ProcessTransaction(transaction);
        else PurchaseFailed(data, NotSupported(currency));
    }

    public static void PurchaseSuccess(PurchaseData data)
    {
        // The buyer's callback comes before the event, so listeners already see its changes, such
        // as the unlocked flag that BuilderDisplayHandler sets.
        data.SuccessCallback?.Invoke(data);
        onItemBought?.Invoke(data);
    }

    public static void PurchaseFailed(PurchaseData data, string message)
    {
        data.FailedCallback?.Invoke(data);
        PurchaseFailed(message);
    }

    public static void PurchaseFailed(string message) => new DisplayModalCommand(new InfoView.InfoViewData
    {
        Title = "Purchase Failed",
        Message = message,
        BannerType = InfoView.InfoViewBannerType.Fail,
    }).Que();

    protected override void OnStart() => onShopInitialized?.Invoke();

    private static bool IsPaidLocally(CurrencyTypes currency) => SupportedCurrencies.Contains(currency) || currency.IsCraftingReagent();

    private static string NotSupported(CurrencyTypes currency) => $"{currency} is not \nsupported";

    /// <summary>
    /// Returns null when the price can be paid. Funds are summed by currency, so two lines of 60
    /// gems are refused with 100 in hand. They are checked before support, so a short line in an
    /// unsupported currency is reported as not affordable.
    /// </summary>
    private static string? WhyRefused(List<ItemPurchaseData> costs)
    {
        if (costs.Count == 0) return NoItem;
        if (!ItemPurchaseData.CanAffordAll(costs)) return "Cant afford";
        return costs.Where(line => !IsPaidLocally(line.CurrencyType)).Select(line => NotSupported(line.CurrencyType)).FirstOrDefault();
    }

    private static void SucceedShortly(PurchaseData data) => Core.Promise(FreeItemDelay, () => PurchaseSuccess(data));

    /// <summary>
    /// The account takes the price, and the item is owed until the purchase succeeds: the next start hands over one that a game
    /// which ended meanwhile did not.
    /// </summary>
    /// <param name="handOver">Given the step that settles the delivery and succeeds, in one frame, it chooses when to take it.</param>
    private static void PayBackend(PurchaseData data, CurrencyTypes currency, int amount, Action<Action> handOver) => DeliveryPayment.Buy(
        DeliveryKind.ShopItem, data.ItemToBuy!.DB_ID,
        owed => handOver(() => OwedGoods.HandOver(owed.Id, () => PurchaseSuccess(data))),
        message => PurchaseFailed(data, message),
        charges: [BackendChargeRequest.Currency(currency, amount)]);
}
