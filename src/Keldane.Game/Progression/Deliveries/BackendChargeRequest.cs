namespace Keldane.Progression;

/// <summary>A charge of the account before it has a receipt.</summary>
public sealed record BackendChargeRequest(BackendChargeKind Kind, string Target, int Amount = 1)
{
    public static BackendChargeRequest Currency(CurrencyTypes currency, int amount) =>
        new(BackendChargeKind.Currency, currency.GetCode(), amount);

    public BackendCharge Named(string receipt) => new(Kind, Target, Amount, receipt);
}
