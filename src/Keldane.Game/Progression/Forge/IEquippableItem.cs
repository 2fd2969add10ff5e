namespace Keldane.Progression;

/// <summary>An item that leaves its stack while it is worn. The wearer's slot is written by whoever equips it.</summary>
public interface IEquippableItem
{
    EquipmentsSlotTypes GetSlotId();

    EquipmentsRarityTypes GetRarityType();

    void Equip();

    void UnEquip();
}
