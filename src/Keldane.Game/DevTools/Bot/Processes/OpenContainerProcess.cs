/*
 * Opens one random container from the inventory and waits until its loot is claimed.
 */
namespace Keldane.DevTools;

public sealed class OpenContainerProcess : IBotProccess
{
    public IEnumerator<Wait> Process()
    {
        yield return ElementButtonID.Menu_Inventory_View.PressAndWait(1);
        var tile = ViewProvider.Get<InventoryView>()?.ListElements
            .FindAll(tile => tile.ItemSchema?.ItemCategory == ItemCategoryType.Container).GetRandom();
        yield return Wait.Seconds(1);
        // A missing view and an inventory without containers both end here, and this path goes
        // home itself because no loot will follow.
        if (tile is null)
        {
            ElementButtonID.Menu_Home_View.ClickInteractable();
            yield break;
        }

        tile.OnTap();
        yield return Wait.Seconds(1);
        yield return ElementButtonID.Menu_Open_Container.PressAndWait(1);
        yield return LootWait.UntilClaimed;
    }
}
