/*
 * Each change reads the stored amount, works out the new one and writes the row back, relying on
 * the caller's transaction to keep those steps together.
 */
namespace Halcorn.Services;

/// <summary>The account's currencies.</summary>
internal sealed class Balances(Database database, IReadOnlyList<CurrencyRule> currencies)
{
    public Dictionary<string, int> All() => currencies.ToDictionary(currency => currency.Code, currency => Of(currency.Code));

    public void Add(CurrencyAmount change)
    {
        Validate(change);
        // Adding in long keeps a large balance from wrapping: 2147483647 plus 5 stays 2147483647.
        Set(change.Code, (int)Math.Min(int.MaxValue, (long)Of(change.Code) + change.Amount));
    }

    public void Subtract(CurrencyAmount change, string whenShort)
    {
        Validate(change);
        var left = Of(change.Code) - change.Amount;
        // With 3 held and 5 asked, left is -2 and the throw comes before Set writes anything.
        Set(change.Code, left >= 0 ? left : throw new BackendRefusal(BackendErrorCode.InsufficientFunds, whenShort));
    }

    public void Refill()
    {
        // A top-up, not a gift: with a refill of 10, 4 becomes 10 but 25 stays.
        foreach (var currency in currencies.Where(currency => Of(currency.Code) < currency.DailyRefill))
            Set(currency.Code, currency.DailyRefill);
    }

    /// <summary>
    /// Sum makes a currency without a row count as 0.
    /// </summary>
    private int Of(string code) => database.Query($"SELECT amount FROM balances WHERE code = {code}", row => row.GetInt32(0)).Sum();

    private void Set(string code, int amount) => database.Execute($"INSERT OR REPLACE INTO balances VALUES ({code}, {amount})");

    private void Validate(CurrencyAmount change)
    {
        if (currencies.All(currency => currency.Code != change.Code))
            throw new BackendRefusal(BackendErrorCode.NotFound, $"There is no currency \"{change.Code}\".");
        // Otherwise a negative Subtract would pay out.
        if (change.Amount < 0)
            throw new BackendRefusal(BackendErrorCode.InvalidRequest, "An amount cannot be negative.");
    }
}
