/*
 * Reads the worn pieces from the five slots other than Rune, skipping a slot whose saved id finds
 * no craftable item.
 */
namespace Keldane.Progression;

/// <summary>The builder's equipment. All builders share one set.</summary>
public class ArmorHandler(IEquipmentEntity builder) : EquipmentHandler(builder)
{
    private static readonly EquipmentsSlotTypes[] Slots =
    [
        EquipmentsSlotTypes.Gloves, EquipmentsSlotTypes.Armor, EquipmentsSlotTypes.Ring,
        EquipmentsSlotTypes.Weapon, EquipmentsSlotTypes.Herald,
    ];

    /// <summary>
    /// Without {1} the carrier's id is ignored, so every builder reads the same key, such as
    /// Ring_ARMOR_SLOT_FOR_ALL.
    /// </summary>
    public override string IdFormatter => "{0}_ARMOR_SLOT_FOR_ALL";

    public override List<CraftableItemSchema> GetAllEquipments() => [.. Slots.Select(GetEquipmentInSlot).OfType<CraftableItemSchema>()];
}
