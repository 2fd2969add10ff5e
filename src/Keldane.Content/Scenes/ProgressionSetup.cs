namespace Keldane.Content;

/// <summary>The managers of rewards, purchases and the player's account, which every main scene has.</summary>
public static class ProgressionSetup
{
    public static void Add(SceneObject root) => root.AddChild("Progression").With(
        new PlayerManager(), new AnalyticsManager(), new BackendManager(), new AdsManager(), new RewardsManager(),
        new InventoryManager { inventorySettings = GameStores.Towers }, new ShopManager(), new QuestManager());
}
