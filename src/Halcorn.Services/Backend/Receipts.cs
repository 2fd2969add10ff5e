namespace Halcorn.Services;

/// <summary>
/// The charges that the game has named. A charge asked for again under its receipt is not made twice, so the game can repeat a
/// request whose answer it never saw; and a refund under a receipt gives back once what that charge took.
/// </summary>
internal sealed class Receipts(Database database)
{
    /// <summary>Makes the charge unless its receipt is already held, and keeps the receipt with what a refund would give back.</summary>
    public T Once<T>(string? receipt, CurrencyAmount? refundable, Func<T> charge, T repeated)
    {
        if (receipt is null)
            return charge();
        if (Has(receipt))
            return repeated;

        var result = charge();
        database.Execute($"INSERT INTO receipts VALUES ({receipt}, {refundable?.Code}, {refundable?.Amount})");
        return result;
    }

    /// <summary>What the charge under the receipt took, which is now forgotten; null when there is nothing to give back.</summary>
    public CurrencyAmount? Withdraw(string receipt)
    {
        var taken = database.Query(
            $"SELECT code, amount FROM receipts WHERE receipt = {receipt} AND code IS NOT NULL",
            row => (CurrencyAmount?)new CurrencyAmount(row.GetString(0), row.GetInt32(1))).SingleOrDefault();
        database.Execute($"DELETE FROM receipts WHERE receipt = {receipt}");
        return taken;
    }

    private bool Has(string receipt) =>
        database.Query($"SELECT 1 FROM receipts WHERE receipt = {receipt}", row => row.GetInt32(0)).Count > 0;
}
