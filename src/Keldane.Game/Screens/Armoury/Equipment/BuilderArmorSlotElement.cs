namespace Keldane.Screens;

/// <summary>A slot for a piece of the builder's equipment. All builders share what it holds.</summary>
public sealed class BuilderArmorSlotElement : EquipmentElement
{
    public override ItemCategoryType ItemType => ItemCategoryType.Item;

    protected override string StoredIdFormatter => "{0}_ARMOR_SLOT_FOR_ALL";

    // A slot has a tile for each grade, on two tabs, so the other tile may have changed it while this one was put away.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (EquipmentCarrierSchema is IEquipmentEntity builder) OnEquipmentEntitySelected(builder);
    }
}
