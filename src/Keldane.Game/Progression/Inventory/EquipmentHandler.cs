namespace Keldane.Progression;

/// <summary>The slots in which a carrier wears items.</summary>
public abstract class EquipmentHandler(IEquipmentEntity carrier)
{
    /// <summary>What a slot holds once its item is taken off.</summary>
    public const string EmptySlot = "EMPTY";

    public IEquipmentEntity EquipmentEntity => carrier;

    /// <summary>The saved key of a slot: {0} is the slot's id and {1} the carrier's.</summary>
    public abstract string IdFormatter { get; }

    public abstract List<CraftableItemSchema> GetAllEquipments();

    public string GetSlotIdentifierForCarrier(string slotId) => string.Format(IdFormatter, slotId, carrier.GetEntitySchema().DB_ID);

    public StorableString GetEquipmentSlotStorable(string slotId) => new(GetSlotIdentifierForCarrier(slotId));

    public InventoryItemSchema? GetEquipmentInSlot(string slotId) =>
        Store.Instance.InventoryStore.GetById(GetEquipmentSlotStorable(slotId).Get());

    public InventoryItemSchema? GetEquipmentInSlot(EquipmentsSlotTypes slot) => GetEquipmentInSlot(slot.ToString());
}

/// <summary>A tower or a builder, as a wearer of items.</summary>
public interface IEquipmentEntity
{
    BaseSchema GetEntitySchema();
}

public enum EquipmentsSlotTypes { Rune, Gloves, Armor, Weapon, Ring, Herald }
