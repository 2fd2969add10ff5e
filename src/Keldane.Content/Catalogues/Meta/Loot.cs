/*
 * Gives the other catalogues a short way to write reward tables. Of() without lines makes an empty
 * table, which serves as a price of nothing.
 */
namespace Keldane.Content;

/// <summary>Writes rewards and costs: <c>Loot.Of(Currencies.Gem.Times(35), ItemCatalogue.RuneOfMight.Times(1))</c>.</summary>
public static class Loot
{
    public static BaseReward Of(params RewardObject[] lines) => new() { rewardTable = [.. lines] };

    public static RewardObject Times(this CurrencySchema currency, int amount) => new(currency, amount, Multiplier: 1);

    /// <summary>
    /// An item line carries no currency, so code that reads rewards must expect null there.
    /// </summary>
    public static RewardObject Times(this InventoryItemSchema item, int count) => new(null, count, Multiplier: 1, item);
}
