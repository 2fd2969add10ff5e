/*
 * Takes a purchase transaction, shows a rewarded advertisement in place of a payment and reports
 * the outcome through the transaction's callbacks, with the factory choosing this client for the
 * ad currency.
 */
namespace Keldane.Progression;

/// <summary>Pays for a shop item by showing an advertisement.</summary>
public class ExternalAdPurchaseClient : ExternalClient
{
    public const string PurchaseContract = "CONTRACT_AD_PURCHASE_TRANSACTION";

    private const string Placement = "AD_ID_HERE";

    public override IReadOnlyList<Contract> Contracts => [new(PurchaseContract)];

    /// <summary>
    /// The type test also turns away null and a purchase without an item, so no advertisement is
    /// shown for nothing.
    /// </summary>
    public override bool ValidateTransaction<T>(Transaction<T> transaction) =>
        transaction.Value is PurchaseData { ItemToBuy: not null } && base.ValidateTransaction(transaction);

    public override bool ExecuteTransaction<T>(Transaction<T> transaction)
    {
        if (transaction.TransactionType == PurchaseContract) AdsManager.Instance.ShowRewardedAd(Placement, OnAdEnded);
        else LogUnknownKind(transaction.TransactionType);
        // Says only that the transaction was taken up; whether the advertisement was watched to
        // its end comes later, through OnAdEnded.
        return true;

        void OnAdEnded(bool completed)
        {
            if (completed) transaction.OnSuccess?.Invoke();
            else transaction.OnError?.Invoke("Ad was skipped!");
        }
    }
}

public static class ExternalShopClientsFactory
{
    /// <summary>None for a currency that no client pays in.</summary>
    public static ExternalClient? Create(CurrencyTypes currency) => currency == CurrencyTypes.Ad ? new ExternalAdPurchaseClient() : null;
}
