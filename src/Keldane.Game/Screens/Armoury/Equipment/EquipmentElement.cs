/*
 * Binds a slot to a carrier and shows the item whose id is saved under a key made from the two.
 * OnEquipmentEntitySelected must come first, since the key needs the carrier. A tap sends the slot
 * itself out through DisplayEquipmentsCommand, and its two callbacks then change the item, the
 * picture and the saved id together.
 */
namespace Keldane.Screens;

/// <summary>A slot in which a tower or a builder wears an item. A tap opens the equipment screen for it.</summary>
public class EquipmentElement : ElementButton, IEquippableElement
{
    public required Sprite EmptySlotTexture { get; init; }

    /// <summary>Shown while the slot cannot be used.</summary>
    public SceneObject? LockSign { get; init; }

    public EquipmentsSlotTypes SlotIdentifier { get; init; }
    public EquipmentsRarityTypes ItemSlotRarity { get; init; }
    public InventoryItemSchema? ItemSchema { get; private set; }
    public BaseSchema? EquipmentCarrierSchema { get; private set; }

    public virtual ItemCategoryType ItemType => ItemCategoryType.Rune;

    public Action<InventoryItemSchema> OnEquipCallback => OnItemEquipped;

    public Action<InventoryItemSchema?> OnUnEquipCallback => OnItemUnEquipped;

    public override string IconPath => "Mask/Icon";

    public override string ValuePath => "MessageContainer/Title";

    /// <summary>The saved key: {0} is <see cref="SlotName"/> and {1} the carrier's id.</summary>
    protected virtual string StoredIdFormatter => "{0}_SLOT_FOR_{1}";

    protected virtual string SlotName => $"{SlotIdentifier}";

    protected virtual bool ShouldLockSlot => false;

    /// <summary>
    /// A null carrier leaves the slot disabled and without an item, and nothing is read from
    /// storage. Loading a saved item only shows it: Equip is not called here.
    /// </summary>
    public void OnEquipmentEntitySelected(IEquipmentEntity? carrier)
    {
        EquipmentCarrierSchema = carrier?.GetEntitySchema();
        ItemSchema = null;
        IsDisabled = EquipmentCarrierSchema is null || ShouldLockSlot;
        LockSign?.SetActive(IsDisabled);
        if (EquipmentCarrierSchema is null) return;
        LoadElementContent(Store.Instance.InventoryStore.GetById(GetStorableForCarrierAndSlot().Get()));
    }

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        // Any schema that is not an inventory item counts as an empty slot, which shows
        // EmptySlotTexture and the slot's identifier.
        ItemSchema = loadedSchema as InventoryItemSchema;
        Icon?.Sprite = GetTexture();
        SetValue(GetValue());
        if (ItemSchema is null) PTitle?.Value = "";
    }

    public Sprite GetTexture() => ItemSchema?.Icon ?? EmptySlotTexture;

    public virtual string GetValue() => ItemSchema is null ? $"{SlotIdentifier}" : "";

    /// <summary>
    /// A SlotName of X and a carrier id of T1 give X_SLOT_FOR_T1. BuilderArmorSlotElement's format
    /// has no {1}, so the id is ignored and its key is the same for all builders.
    /// </summary>
    public string GetSlotIdentifierForCarrier() => string.Format(StoredIdFormatter, SlotName, EquipmentCarrierSchema?.DB_ID);

    public StorableString GetStorableForCarrierAndSlot() => new(GetSlotIdentifierForCarrier());

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        new DisplayEquipmentsCommand(this, SlotIdentifier).Execute();
    }

    /// <summary>
    /// The worn item is unequipped first, while ItemSchema still points to it; loading the new one
    /// overwrites that reference.
    /// </summary>
    private void OnItemEquipped(InventoryItemSchema item)
    {
        (ItemSchema as IEquippableItem)?.UnEquip();
        LoadElementContent(item, new ElementOptions());
        GetStorableForCarrierAndSlot().Set(item.DB_ID);
        (item as IEquippableItem)?.Equip();
    }

    private void OnItemUnEquipped(InventoryItemSchema? item)
    {
        (item as IEquippableItem)?.UnEquip();
        LoadElementContent(null, new ElementOptions { PunchIconParent = true });
        // Overwrites the saved id with the empty marker, so the removed item does not come back
        // when the carrier is next selected.
        GetStorableForCarrierAndSlot().Set(EquipmentHandler.EmptySlot);
    }
}
