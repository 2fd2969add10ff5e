namespace Keldane.Screens;

/// <summary>A slot, as the equipment screen sees it.</summary>
public interface IEquippableElement
{
    ItemCategoryType ItemType { get; }

    EquipmentsRarityTypes ItemSlotRarity { get; }

    InventoryItemSchema? ItemSchema { get; }

    /// <summary>The tower or builder that the slot belongs to.</summary>
    BaseSchema? EquipmentCarrierSchema { get; }

    Action<InventoryItemSchema> OnEquipCallback { get; }

    Action<InventoryItemSchema?> OnUnEquipCallback { get; }
}
