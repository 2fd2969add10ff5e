/*
 * Wipes the store and quits the game, or resets every tower; unlocking them all resets them first,
 * so that each is added after its reset.
 */
namespace Keldane.DevTools;

/// <summary>The administrator's resets.</summary>
public sealed class AdminView : BaseView
{
    public static void OnClick_Clear_All()
    {
        Store.DeleteAll();
        Device.Quit();
    }

    public static void OnClick_Towers_Reset() => Store.Instance.TowerStore.All.ForEach(InventoryManager.ResetTower);

    public static void OnClick_Towers_Unlock_All()
    {
        OnClick_Towers_Reset();
        Store.Instance.TowerStore.All.ForEach(InventoryManager.AddTowerToInventory);
    }
}
