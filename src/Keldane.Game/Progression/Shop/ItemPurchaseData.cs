namespace Keldane.Progression;

/// <summary>One line of a price.</summary>
public record struct ItemPurchaseData(int Cost, CurrencyTypes CurrencyType)
{
    public readonly bool CanAfford => CurrencyType.GetCurrentAmount() >= Cost;

    /// <summary>Whether the whole price can be paid, counting lines of the same currency together.</summary>
    public static bool CanAffordAll(IEnumerable<ItemPurchaseData> lines) =>
        lines.GroupBy(line => line.CurrencyType).All(same => same.Key.GetCurrentAmount() >= same.Sum(line => line.Cost));
}
