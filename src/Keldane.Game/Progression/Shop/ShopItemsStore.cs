/*
 * Holds the shop's item lists, which are set at construction. The capitalised properties build a
 * new list on each read, so a caller can sort or trim the result without changing the source.
 */
namespace Keldane.Progression;

public class ShopItemsStore
{
    public List<ShopItemSchema> shopItems { get; init; } = [];

    /// <summary>What the shop screen lists.</summary>
    public List<ShopItemSchema> nonStoreItems { get; init; } = [];

    public List<ShopUpgradeItemSchema> upgradeItems { get; init; } = [];

    /// <summary>What the challenge screen lists.</summary>
    public List<ShopItemSchema> rankedItems { get; init; } = [];

    public List<ShopItemSchema> All => [.. shopItems];

    public List<ShopItemSchema> NonStoreItems => [.. nonStoreItems];

    public List<ShopItemSchema> RankedItems => [.. rankedItems];

    /// <summary>
    /// An entry whose itemType is left unset counts as Consumable, the enum's first value, and is
    /// left out.
    /// </summary>
    public List<ShopUpgradeItemSchema> UpgradeItems => upgradeItems.FindAll(item => item.itemType == ShopItemTypes.Upgrade);
}
