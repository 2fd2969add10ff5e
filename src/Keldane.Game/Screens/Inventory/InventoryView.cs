/*
 * Keeps one list of tiles for two sources: items owned locally and items the account reports.
 * ReplaceTiles rebuilds the tiles of one origin and leaves the other alone, so each source can
 * refresh on its own. A tap on a tile sets ItemSchemaSelected, the claim button acts on it, and
 * the local tiles are rebuilt shortly afterwards. The event handlers are attached in OnEnable and
 * detached in OnDisable, and the two lists must stay in step with them.
 */
namespace Keldane.Screens;

/// <summary>The bag: containers to open, from the device and from the account, and the runes and equipment that are not worn.</summary>
public sealed class InventoryView : BaseView
{
    public const string NothingToOpen = "Nothing to open";
    public const string NothingToOpenHint = "Missions and chests on the map bring more.";

    private const float RefreshDelay = 0.25f;

    public required ElementButton ClaimButton { get; init; }
    public required Template ContainerPrefab { get; init; }
    public required Template ItemPrefab { get; init; }
    public required SceneObject ContainersContainer { get; init; }
    public required SceneObject ItemsContainer { get; init; }

    /// <summary>
    /// Null while nothing is selected. Craftable items never get here, since a tap on one opens a
    /// modal instead.
    /// </summary>
    public InventoryItemSchema? ItemSchemaSelected { get; private set; }

    /// <summary>What the account held when the back-end last said.</summary>
    public List<AccountItem> LoadedItems { get; private set; } = [];

    /// <summary>
    /// Holds the tiles of both origins; ItemType on a tile's schema tells them apart.
    /// </summary>
    public List<InventoryItemElement> ListElements { get; } = [];

    public override string ViewId => ViewIds.MapIdToString(Interface.View.InventoryView);
    public override bool HasBackButton => true;
    public override bool ShowBadge => Inventory.OwnedItems.Exists(item => item.ItemCategory == ItemCategoryType.Container);
    public override bool ShowViewNavigatorButton => WorldsManager.HighestLevel > 0;

    private static InventoryStore Inventory => Store.Instance.InventoryStore;

    /// <summary>The words over the containers while there are none, since some of them are kept by the account.</summary>
    public EmptyStateWords? ContainersEmptyWords { get; init; }

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        RefreshLocalItems();
        Deselect();
        // Called directly because the event tells only of changes, and the words must suit the
        // present state at each opening.
        OnReachChanged();
        BackendManager.Instance.AskAgainIfOutOfReach();
    }

    public override void CloseView()
    {
        base.CloseView();
        UpdateBadgeVisibility();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ClaimButton.OnClickEvent = _ => ClaimSelected();
    }

    protected override void OnStart()
    {
        base.OnStart();
        RefreshLocalItems();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BackendManager.onUserInventoryReceived += OnUserInventoryReceived;
        BackendManager.onReachChanged += OnReachChanged;
        InventoryManager.onItemAddedToInventory += CreateShopItem;
        onViewClosed += OnAnyViewClosed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BackendManager.onUserInventoryReceived -= OnUserInventoryReceived;
        BackendManager.onReachChanged -= OnReachChanged;
        InventoryManager.onItemAddedToInventory -= CreateShopItem;
        onViewClosed -= OnAnyViewClosed;
    }

    private void OnReachChanged()
    {
        if (BackendManager.IsOutOfReach)
            ContainersEmptyWords?.Say("Your account cannot be reached", "Containers that it keeps appear here once it can be.");
        else ContainersEmptyWords?.Say(NothingToOpen, NothingToOpenHint);
    }

    // An opened container leaves its stack only when its loot is claimed.
    private void OnAnyViewClosed(string viewId)
    {
        // The closing event covers other views too, so only the loot splash counts, and only while
        // the bag is on show.
        if (ViewDisplayed && Interface.View.LootSplash.HasId(viewId)) RefreshLocalItems();
    }

    private void OnUserInventoryReceived(List<AccountItem> entries)
    {
        // Stored before the tiles are built, because AddTile looks up the remaining uses in this
        // list.
        LoadedItems = entries;
        // An entry whose id matches no external item yields null here, which ReplaceTiles filters
        // out with OfType.
        ReplaceTiles(ItemOriginType.External, entries.Select(entry => Inventory.ExternalItems.Find(item => item.DB_ID == entry.ItemId)));
    }

    private void RefreshLocalItems() => ReplaceTiles(ItemOriginType.Local, Inventory.OwnedItems);

    private void ReplaceTiles(ItemOriginType origin, IEnumerable<InventoryItemSchema?> items)
    {
        // The selected tile is about to be destroyed with its group, so the claim button must not
        // go on pointing at its item.
        if (ItemSchemaSelected?.ItemType == origin) Deselect();
        // FindAll returns a separate list, which allows removal from ListElements inside the loop.
        foreach (var tile in ListElements.FindAll(tile => tile.ItemSchema?.ItemType == origin))
        {
            ListElements.Remove(tile);
            tile.Object.Inactive().Destroy();
        }

        foreach (var item in items.OfType<InventoryItemSchema>()) CreateShopItem(item);
        UpdateBadgeVisibility();
    }

    private void CreateShopItem(InventoryItemSchema item)
    {
        // An item that already has a tile reuses it, so a schema that occurs twice in the input
        // still shows once.
        var tile = ListElements.Find(tile => tile.ItemSchema == item) ?? AddTile(item);
        tile.LoadElementContent(item);
        UpdateBadgeVisibility();
    }

    private InventoryItemElement AddTile(InventoryItemSchema item)
    {
        var isContainer = item.ItemCategory == ItemCategoryType.Container;
        var part = isContainer ? ContainerPrefab.Instantiate(ContainersContainer) : ItemPrefab.Instantiate(ItemsContainer);
        var tile = part.Require<InventoryItemElement>();
        tile.SelectCallback = OnItemSelected;
        // An account entry with 3 remaining uses gives a count of 3; an item without an entry
        // starts at 1. This is set only when the tile is created, not when it is reused.
        tile.Count = EntryOf(item)?.RemainingUses ?? 1;
        ListElements.Add(tile);
        return tile;
    }

    private AccountItem? EntryOf(InventoryItemSchema item) => LoadedItems.Find(entry => entry.ItemId == item.DB_ID);

    private void OnItemSelected(InventoryItemSchema item)
    {
        // Craftable items only show their details, and any earlier selection stays as it was.
        if (item is CraftableItemSchema)
        {
            new DisplayItemModalCommand(new ItemInfoData { Schema = item }).Execute();
            return;
        }

        ItemSchemaSelected = item;
        // Other items can be selected too, but only a container enables the button.
        ClaimButton.IsDisabled = item.ItemCategory != ItemCategoryType.Container;
    }

    private void ClaimSelected()
    {
        if (ItemSchemaSelected is not { } item) return;
        // The instance id comes from the first account entry with the item's id, and is null when
        // the account has none.
        item.Interface.Claim(EntryOf(item)?.InstanceId);
        Deselect();
        UpdateBadgeVisibility();
        // Rebuilds only the local tiles, a quarter of a second after the claim. Account tiles
        // change when the next onUserInventoryReceived arrives.
        After(RefreshDelay, RefreshLocalItems);
    }

    private void Deselect()
    {
        ItemSchemaSelected = null;
        ClaimButton.IsDisabled = true;
        // Clears the highlight on tiles of both origins, since the selection may have come from
        // either.
        foreach (var tile in ListElements) tile.SetActiveState(false);
    }
}
