namespace Keldane;

public static class ShopExtensions
{
    /// <summary>Copies of the currency lines that a purchase grants.</summary>
    public static List<RewardObject> ExtractLootTable(this PurchaseData purchase) =>
        [.. purchase.ItemToBuy?.lootTable?.rewardTable.Select(line => line with { SchemaReward = null }) ?? []];
}
