/*
 * Raises a static event with the slot, so that the slot needs no reference to the screen; with no
 * subscriber nothing happens.
 */
namespace Keldane.Screens;

/// <summary>Opens the equipment screen for a slot.</summary>
public sealed class DisplayEquipmentsCommand(IEquippableElement EquippableElement, EquipmentsSlotTypes EquipmentSlotID) : ICommand
{
    public static event Action<IEquippableElement, EquipmentsSlotTypes>? onDisplayEquipments;

    public void Execute() => onDisplayEquipments?.Invoke(EquippableElement, EquipmentSlotID);
}
