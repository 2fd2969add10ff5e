/*
 * Passes the builder on the card to each slot, which then loads its saved item. SelectedBuilder is
 * the one last viewed, who need not be the one chosen for battle.
 */
namespace Keldane.Screens;

/// <summary>The equipment slots on the builder's card.</summary>
public sealed class ArmorSlots : PartialView
{
    public required List<BuilderArmorSlotElement> ArmorSlotElements { get; init; }
    public BuilderSchema? SelectedBuilder { get; private set; }

    public void OnBuilderViewed(BuilderSchema builder)
    {
        SelectedBuilder = builder;
        foreach (var slot in ArmorSlotElements) slot.OnEquipmentEntitySelected(builder);
    }
}
