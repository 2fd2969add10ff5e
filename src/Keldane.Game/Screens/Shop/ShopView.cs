/*
 * Lists the goods for sale, one tile each, and leaves prices and purchases to the tiles. The list
 * is built when ShopManager announces that the shop is initialized, which is heard only while the
 * view is enabled. Opening the view makes no tiles; it refreshes the buttons of those already
 * there.
 */
namespace Keldane.Screens;

/// <summary>The shop's goods, in their order.</summary>
public sealed class ShopView : BaseView
{
    private readonly TileList<ShopItemElement> tiles = new();

    public required Template shopItemPrefabReference { get; init; }

    /// <summary>For oils.</summary>
    public required Template shopItemFramedPrefabReference { get; init; }

    public required SceneObject itemsContainer { get; init; }

    public IReadOnlyList<ShopItemElement> ListElements => tiles.Tiles;

    public override string ViewId => ViewIds.MapIdToString(Interface.View.ShopView);
    public override bool HasBackButton => true;

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        BackendManager.Instance.AskAgainIfOutOfReach();
        foreach (var tile in ListElements) tile.UpdateButtonState();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShopManager.onShopInitialized += ListItems;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ShopManager.onShopInitialized -= ListItems;
    }

    private void ListItems()
    {
        // The event may come again, so the old tiles go first; otherwise each item would be listed
        // twice.
        tiles.Clear();
        // Guest-only items are left out, and the rest stand by ascending Order.
        foreach (var item in Store.Instance.ShopItemsStore.NonStoreItems.Where(item => !item.GuestOnly).OrderBy(item => item.Order))
        {
            var template = item.itemType == ShopItemTypes.Oil ? shopItemFramedPrefabReference : shopItemPrefabReference;
            tiles.Add(template, itemsContainer).LoadElementContent(item);
        }
    }
}
