namespace Keldane.Progression;

/// <summary>A chest that is opened with keys.</summary>
public class KeyChestSchema : ShopItemSchema
{
    public TowerSchema.Rarity ChestRarity { get; init; }

    public BaseReward LootTable { get; init; } = new();
}
