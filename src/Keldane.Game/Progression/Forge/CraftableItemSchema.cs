namespace Keldane.Progression;

/// <summary>A rune or a piece of equipment: an item that can be worn and upgraded.</summary>
public class CraftableItemSchema : InventoryItemSchema, IUpgradeableItem, IEquippableItem
{
    /// <summary>The price of an upgrade, the same at every level.</summary>
    public List<ItemPurchaseData> UpgradeCosts { get; init; } = [];

    /// <summary>What it does while worn.</summary>
    public List<LevelModifierSchema> Modifiers { get; init; } = [];

    public EquipmentsSlotTypes EquipSlotId { get; init; }

    public ItemUpgradeInterface UpgradeInterface => new(this);

    public bool OwnedByDefault => false;

    public List<ItemPurchaseData> GetUpgradeCosts() => UpgradeCosts;

    public int GetUpgradeLevel() => UpgradeInterface.UpgradeLevel.Get();

    public bool GetIsOwned() => GetUpgradeLevel() > 0;

    public void Upgrade() => ShopManager.Purchase(this, () => UpgradeInterface.UpgradeLevel.Mod(1));

    public EquipmentsSlotTypes GetSlotId() => EquipSlotId;

    public EquipmentsRarityTypes GetRarityType() => EquipRarityType;

    public void Equip()
    {
        Interface.Remove();
        AnalyticsManager.Instance.OnItemEquipped(this);
    }

    public void UnEquip() => Interface.Add();
}
