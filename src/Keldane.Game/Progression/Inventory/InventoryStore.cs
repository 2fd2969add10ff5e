/*
 * Filters the items by who keeps them, anew on each read; an item whose last copy is equipped
 * leaves OwnedItems, as equipping lowers its stack.
 */
namespace Keldane.Progression;

public class InventoryStore : BaseStore<InventoryItemSchema>
{
    public List<InventoryItemSchema> LocalItems => All.FindAll(item => item.ItemType == ItemOriginType.Local);

    public List<InventoryItemSchema> ExternalItems => All.FindAll(item => item.ItemType == ItemOriginType.External);

    public List<InventoryItemSchema> OwnedItems => LocalItems.FindAll(item => item.Interface.Stacks > 0);
}
