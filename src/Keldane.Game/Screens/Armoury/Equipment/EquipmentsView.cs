/*
 * Shows the owned items that match one slot in category, slot id and rarity, and passes the
 * player's choice to that slot. DisplayEquipmentsCommand's event enters at OnDisplayEquipments,
 * which stores the slot, previews what it holds and fills the list. A tapped tile goes to
 * OnItemSelected, and the two buttons end in OnEquipItem or OnUnEquipItem. The view changes no
 * equipment itself: the slot's callbacks do that, and the view then closes.
 */
namespace Keldane.Screens;

/// <summary>The owned items that fit a slot: one of them goes in, or what is there comes out.</summary>
public sealed class EquipmentsView : BaseView
{
    private const int LastLevelWithoutAbyss = 5;

    public required Template ItemPrefab { get; init; }
    public required SceneObject ItemsContainer { get; init; }
    public required ElementButton EquipButton { get; init; }
    public required ElementButton UnEquipButton { get; init; }
    public required ElementItem SelectedItemPreview { get; init; }
    public TileList<InventoryItemElement> ListElements { get; } = new();
    public IEquippableElement? EquippableElement { get; private set; }
    public InventoryItemSchema? ItemSchemaSelected { get; private set; }

    /// <summary>The tower whose slot is being edited; none for a builder's slot.</summary>
    public TowerSchema? TowerSchemaSelected => EquippableElement?.EquipmentCarrierSchema as TowerSchema;

    public override string ViewId => ViewIds.MapIdToString(Interface.View.EquipmentsView);

    public void OnDisplayEquipments(IEquippableElement slot, EquipmentsSlotTypes slotType)
    {
        (EquippableElement, ItemSchemaSelected) = (slot, null);
        // An empty slot has nothing to take out. Equipping stays off until a tile is tapped,
        // because the selection was reset above.
        UnEquipButton.IsDisabled = slot.ItemSchema is null;
        EquipButton.IsDisabled = true;
        Preview(slot.ItemSchema);
        ListElements.Clear();
        foreach (var item in Store.Instance.InventoryStore.OwnedItems.Where(Fits)) CreateInventoryItem(item);
        ShowView();

        bool Fits(InventoryItemSchema item) => item.ItemCategory == slot.ItemType
            && item is IEquippableItem worn && worn.GetSlotId() == slotType && worn.GetRarityType() == slot.ItemSlotRarity;
    }

    public void OnItemSelected(InventoryItemSchema item)
    {
        ItemSchemaSelected = item;
        Preview(item);
        // Once a list item is picked, the preview no longer shows what the slot holds, so taking
        // out stays off until the view is opened for a slot again.
        UnEquipButton.IsDisabled = true;
        EquipButton.IsDisabled = !CanTowerEquipRune();
    }

    /// <summary>
    /// Normal items pass for any carrier. Other rarities pass when the carrier is no tower, or when
    /// the tower has unlocked more than 5 levels: 5 is refused, 6 is allowed.
    /// </summary>
    public bool CanTowerEquipRune() => ItemSchemaSelected is IEquippableItem item
        && (item.GetRarityType() == EquipmentsRarityTypes.Normal
            || TowerSchemaSelected is null or { ProgressInterface.LevelsUnlocked: > LastLevelWithoutAbyss });

    protected override void OnCreate() => (EquipButton.OnClickEvent, UnEquipButton.OnClickEvent) = (OnEquipItem, OnUnEquipItem);

    protected override void OnEnable()
    {
        base.OnEnable();
        DisplayEquipmentsCommand.onDisplayEquipments += OnDisplayEquipments;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DisplayEquipmentsCommand.onDisplayEquipments -= OnDisplayEquipments;
    }

    private void OnEquipItem(ElementButton button)
    {
        if (ItemSchemaSelected is not { } item) return;
        // The comparison is by DB_ID over all the tower's equipment, so a rune worn in another
        // slot is refused too. After a refusal the view stays open for another choice; a builder's
        // slot skips the check.
        if (TowerSchemaSelected is { } tower && new RuneHandler(tower).GetAllEquipments().Exists(rune => rune.DB_ID == item.DB_ID))
        {
            var refusal = new InfoModalBuilder().WithTitle("Failed").WithMessage("You already have this rune equipped").IsWarning(true);
            new DisplayModalCommand(refusal.Build()).Execute();
            return;
        }

        EquippableElement?.OnEquipCallback(item);
        CloseView();
    }

    private void OnUnEquipItem(ElementButton button)
    {
        // Hands back the item the slot holds now, not the one selected in the list.
        EquippableElement?.OnUnEquipCallback(EquippableElement.ItemSchema);
        CloseView();
    }

    private void Preview(InventoryItemSchema? item)
    {
        // Null or an item that cannot be worn hides the preview, and its old content is left in
        // place unseen.
        SelectedItemPreview.Object.SetActive(item is IEquippableItem);
        if (item is not IEquippableItem) return;
        SelectedItemPreview.LoadElementContent(item, new ElementOptions { CustomValue = $"{item.ItemCategory}" });
    }

    private void CreateInventoryItem(InventoryItemSchema item)
    {
        var tile = ListElements.Add(ItemPrefab, ItemsContainer);
        tile.SelectCallback = OnItemSelected;
        tile.LoadElementContent(item);
    }
}
