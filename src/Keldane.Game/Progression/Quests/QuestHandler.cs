/*
 * Listens to level, shop, inventory, forge, view, link and navigation events and turns them into
 * quest events. Most handlers pass a quest event to Count, which skips null and adds one through
 * IncrementTask. IncrementTask hands the amount to the open quests and missions that wait for that
 * event. Subscribe and UnSubscribe must list the same handlers, or one would stay attached to a
 * static event.
 */
namespace Keldane.Progression;

/// <summary>Turns what happens in the game into the progress of quests and missions.</summary>
public class QuestHandler : IObserver
{
    private const string FreeChestId = "SHOP_ITEM_TIMED_GEMS";
    private const int FlawlessStars = 3;

    public static void IncrementTask(QuestEvents questEvent, int amount = 1)
    {
        // The missions are a list made for this call, so one that completes during the loop does
        // not upset it.
        foreach (var quest in QuestManager.ActiveQuests.Concat(QuestManager.ActiveMissions))
        {
            if (quest.QuestEvent == questEvent) quest.Interface.ProgressTask(amount);
        }
    }

    public void Subscribe()
    {
        GameManager.onLevelComplete += OnLevelComplete;
        ShopManager.onItemBought += OnItemBought;
        InventoryManager.onTowerAddedToInventory += OnTowerAdded;
        NavigationManager.onSceneNavigate += OnSceneNavigate;
        UrlOpener.onURLOpened += OnUrlOpened;
        ChestSelectorView.onForgeItem += OnRecipeForged;
        ForgeView.onForgeItem += OnForgedOnTheMap;
        BaseView.onViewOpened += OnViewOpened;
    }

    public void UnSubscribe()
    {
        GameManager.onLevelComplete -= OnLevelComplete;
        ShopManager.onItemBought -= OnItemBought;
        InventoryManager.onTowerAddedToInventory -= OnTowerAdded;
        NavigationManager.onSceneNavigate -= OnSceneNavigate;
        UrlOpener.onURLOpened -= OnUrlOpened;
        ChestSelectorView.onForgeItem -= OnRecipeForged;
        ForgeView.onForgeItem -= OnForgedOnTheMap;
        BaseView.onViewOpened -= OnViewOpened;
    }

    private static void Count(QuestEvents? questEvent)
    {
        if (questEvent is { } happened) IncrementTask(happened);
    }

    private static void OnLevelComplete(InGameReward reward)
    {
        if (reward.GetRewardOfType(CurrencyTypes.Star).Value == FlawlessStars) Count(QuestEvents.LevelsFlawless);
        // The flawless count above needs no level; the ones below do, so they are left out when
        // there is none.
        if (LevelProvider.GetCurrentLevel() is not { } level) return;

        // These checks are separate, so one win can count several times: a current Rift level
        // gives both LevelsCompleted and RiftLevelCompleted.
        if (level.IsCompleted) Count(QuestEvents.LevelsReplayed);
        if (level.IsCurrent) Count(QuestEvents.LevelsCompleted);
        if (level.connectedToWorld == WorldTypes.Challenge) Count(QuestEvents.RankedLevelCompleted);
        if (level.connectedToWorld == WorldTypes.Rift) Count(QuestEvents.RiftLevelCompleted);
    }

    /// <summary>
    /// The first matching arm wins, so the free chest is recognised by its id before its type is
    /// looked at. Other goods count for nothing.
    /// </summary>
    private static void OnItemBought(PurchaseData purchase) => Count(purchase.ItemToBuy switch
    {
        { DB_ID: FreeChestId } => QuestEvents.ClaimFreeChests,
        KeyChestSchema => QuestEvents.TowerChestsOpened,
        TalentSchema => QuestEvents.TowerTalentsBought,
        ShopUpgradeItemSchema => QuestEvents.GlobalUpgradesBought,
        BuilderSchema => QuestEvents.BuildersBought,
        _ => null,
    });

    private static void OnTowerAdded(TowerSchema tower) => Count(QuestEvents.TowersUnlocked);

    /// <summary>
    /// Adds the level's kills in one amount on navigation. Without a statistics manager the amount
    /// is 0, which leaves progress as it is.
    /// </summary>
    private static void OnSceneNavigate(string sceneName) =>
        IncrementTask(QuestEvents.EnemiesSlain, StatsManager.InstanceOrNull?.StatisticsHandler.EnemiesKilledThisLevel ?? 0);

    private static void OnUrlOpened(string url)
    {
        // Compares the opened address, not the key, so a button holding the address itself counts
        // too.
        if (url == Outside.Services.Settings.CommunityAddress) Count(QuestEvents.JoinDiscord);
    }

    private static void OnRecipeForged(ForgeRecipeSchema recipe)
    {
        Count(recipe.RecipeItemType switch
        {
            RecipeType.Tower => QuestEvents.TowerCrafted,
            RecipeType.Item => QuestEvents.ItemCrafted,
            _ => QuestEvents.RuneCrafted,
        });
        // Counts on top of the general event: an Abyss item gives both ItemCrafted and
        // UnstableItemCrafted.
        if (recipe is { RecipeItemType: RecipeType.Item, RecipeRarityType: EquipmentsRarityTypes.Abyss })
            Count(QuestEvents.UnstableItemCrafted);
        if (recipe.DB_ID == TowerRecipeIds.Trap) Count(QuestEvents.CraftTrapTower);
        if (recipe.DB_ID == TowerRecipeIds.Ancient) Count(QuestEvents.CraftAncientTower);
    }

    /// <summary>
    /// A rune or an item made at a forge on the map is as much crafted as one made on the forge screen; it counts for its world too.
    /// </summary>
    private static void OnForgedOnTheMap(ForgeRecipeSchema recipe)
    {
        OnRecipeForged(recipe);
        // Without a current world, or in one not listed, the switch gives null and only the
        // general count remains.
        Count(WorldsManager.Instance.CurrentWorld?.WorldType switch
        {
            WorldTypes.Grass => QuestEvents.CraftItemCrystalForge,
            WorldTypes.Stone => QuestEvents.CraftItemUndyinglForge,
            WorldTypes.Iron_Empire => QuestEvents.CraftItemUnstableForge,
            _ => null,
        });
    }

    private static void OnViewOpened(BaseView view) => Count(view.ViewId switch
    {
        "ForgeView" => QuestEvents.ForgeViewVisited,
        "JournalView" => QuestEvents.JournalViewVisited,
        _ => null,
    });
}
