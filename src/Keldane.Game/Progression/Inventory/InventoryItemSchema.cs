namespace Keldane.Progression;

/// <summary>Something that the player can hold.</summary>
public class InventoryItemSchema : BaseSchema
{
    private readonly RunLocal<InventoryItemInterface> record;

    public InventoryItemSchema() => record = new RunLocal<InventoryItemInterface>(() => new InventoryItemInterface(this));

    public ItemOriginType ItemType { get; init; } = ItemOriginType.Local;

    public ItemCategoryType ItemCategory { get; init; }

    public RewardStackId StackId { get; init; }

    /// <summary>What opening it grants.</summary>
    public BaseReward LootTable { get; init; } = new();

    public EquipmentsRarityTypes EquipRarityType { get; init; }

    public InventoryItemInterface Interface => record.Value;

    /// <summary>Shows the loot at once, without using the item up.</summary>
    public void Open() => new ViewLootCommand(new RewardEvent(Name, Description, LootTable)).Execute();
}

/// <summary>Whether the back-end or the device keeps the item.</summary>
public enum ItemOriginType { External, Local }

public enum ItemCategoryType { Container, Item, Rune }

public enum RewardStackId { None, FirstTowerContainer }

public enum EquipmentsRarityTypes { Normal, Abyss }
