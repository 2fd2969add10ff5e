/*
 * Turns menu events into director actions; a DirectorSplash set to show on such an action then
 * queues its lesson. Subscribe and UnSubscribe belong together, since most of these events are
 * static and would go on calling the handlers. Loading the menu checks the player's progress for
 * lessons that are due, while the other handlers answer what happens afterwards. The level-up
 * lesson, and the chest lesson when both are due, wait in handlers added to BaseView.onViewClosed
 * until a certain view closes.
 */
using static Keldane.Interface.DirectorActions;
using static Keldane.Interface.DirectorActionsHandler;

namespace Keldane.Interface;

/// <summary>Notices when the menu has something new to explain.</summary>
public sealed class MenuGuide : IObserver
{
    private const string WaypointsLevelId = "LEVEL_GRASSLANDS_4";
    /// <summary>
    /// An exclusive limit, like the one below: a highest level of 8 is not enough, 9 is.
    /// </summary>
    private const int ChallengesAfterLevel = 8;
    private const int CrystalForgeAfterLevel = 11;
    private const float LevelUpDelay = 1;

    public bool HasReceivedRune { get; private set; }

    /// <summary>
    /// One unlocked level does not count; two is the first that does. GuideSplashReactions uses the
    /// same test to choose the tower it shows.
    /// </summary>
    public static bool HasLevelledUp(TowerSchema tower) => tower.ProgressInterface.LevelsUnlocked > 1;

    public static MapRewardChest? FindFullChest() =>
        RewardsManager.Instance.MapRewardsChests.Find(chest => chest.levelSchemaTiedToChest.HasReward);

    public void Subscribe()
    {
        TowerInterface.onTowerSelectedChanged += OnTowerSelectedChanged;
        LevelManager.onLevelElementSelected += OnLevelSelected;
        InventoryManager.onItemAddedToInventory += OnItemAdded;
        WorldTraversalHandler.onWorldEntered += OnWorldEntered;
        WorldSpawnHandler.onAllWorldsLoaded += OnAllWorldsLoaded;
        ServiceExtensions.Get<LoadingService>().onLoadingComplete += OnLoadingComplete;
    }

    public void UnSubscribe()
    {
        TowerInterface.onTowerSelectedChanged -= OnTowerSelectedChanged;
        LevelManager.onLevelElementSelected -= OnLevelSelected;
        InventoryManager.onItemAddedToInventory -= OnItemAdded;
        WorldTraversalHandler.onWorldEntered -= OnWorldEntered;
        WorldSpawnHandler.onAllWorldsLoaded -= OnAllWorldsLoaded;
        ServiceExtensions.Get<LoadingService>().onLoadingComplete -= OnLoadingComplete;
        // Only AnnounceFirstRewards adds these two, so they may be absent here; removing a handler
        // that was not added does nothing.
        BaseView.onViewClosed -= AnnounceLevelUpAfterLoot;
        BaseView.onViewClosed -= AnnounceChestAfterTowerDetails;
    }

    private static bool IsTowerInReach(ForgeRecipeSchema recipe) => recipe.RecipeItemType == RecipeType.Tower && recipe.CanAfford();

    private static void OnTowerSelectedChanged(bool isSelected, TowerSchema tower)
    {
        // The count alone decides, not isSelected: dropping from three towers to two passes just
        // as rising from one does.
        if (Store.Instance.TowerStore.Loadout.Count != 2) return;
        Store.SetBool("HAS_SELECTED_FIRST_2_TOWERS", true);
        Raise(Tower_Loadout_2);
    }

    private static void OnLevelSelected(LevelSchema level)
    {
        Raise(Level_Point_Shown);
        // The way point action needs Level_Point_Shown to be completed, so the plain lesson about
        // level points comes before this one.
        if (Level_Point_Shown.IsCompleted() && level.DB_ID == WaypointsLevelId) Raise(Level_Point_Shown_Waypoints);
    }

    /// <summary>
    /// Counts the current world as entered, so a player who starts out there gets its message
    /// without travelling.
    /// </summary>
    private static void OnAllWorldsLoaded() => OnWorldEntered(WorldsManager.Instance.CurrentWorld);

    private static void OnWorldEntered(WorldSchema world)
    {
        if (world.WorldType == WorldTypes.Stone) Raise(Menu_Undying_Forge_Message);
        if (world.WorldType == WorldTypes.Iron_Empire) Raise(Menu_Unstable_Forge_Message);
    }

    private static void OnLoadingComplete(GameState.State state)
    {
        if (state != GameState.State.Menu) return;
        var store = Store.Instance;
        // The checks are independent, so one load may raise several actions; their splashes then
        // take turns in the queue.
        if (PlayerProgressHandler.HasCompletedTutorial || Device.IsDeveloper) Raise(Menu_Welcome_Message);
        if (CanClaimDemoCompleted) Raise(Menu_Demo_Completed);
        if (WorldProgressHandler.HighestLevel > ChallengesAfterLevel) Raise(Menu_Level_Required_For_Challenges_Completed);
        if (WorldProgressHandler.HighestLevel > CrystalForgeAfterLevel) Raise(Menu_Crystal_Forge_Message);
        if (store.InventoryStore.OwnedItems.Count > 0 && !RewardsHandler.HasClaimedFirstTowerLootBag) Raise(Menu_Item_Added_To_Inventory);
        if (store.RecipeStore.TowerRecipes.Exists(IsTowerInReach)) Raise(Open_First_KeyChest);
        AnnounceFirstRewards();
    }

    // With both waiting, the chest comes after the player has been shown the tower.
    private static void AnnounceFirstRewards()
    {
        var hasLevelUp = !HasClaimedFirstTimeTowerLevelUp && Store.Instance.TowerStore.Unlocked.Exists(HasLevelledUp);
        // Must come before the chest test below, whose early return would otherwise skip it.
        if (hasLevelUp) BaseView.onViewClosed += AnnounceLevelUpAfterLoot;
        if (HasClaimedFirstTimeChestAvailable || FindFullChest() is null) return;
        // GuideSplashReactions opens the tower's details once the level-up lesson closes; closing
        // those details then releases the chest lesson.
        if (hasLevelUp) BaseView.onViewClosed += AnnounceChestAfterTowerDetails;
        else Raise(Chest_Available);
    }

    private static void AnnounceLevelUpAfterLoot(string viewId)
    {
        if (!View.LootSplash.HasId(viewId) || HasClaimedFirstTimeTowerLevelUp) return;
        BaseView.onViewClosed -= AnnounceLevelUpAfterLoot;
        // Set before the delay runs, so that a menu load within that second finds the lesson
        // claimed and does not add this handler again.
        HasClaimedFirstTimeTowerLevelUp = true;
        RaiseAfter(LevelUpDelay, First_Tower_Level_Up);
    }

    private static void AnnounceChestAfterTowerDetails(string viewId)
    {
        if (!View.SelectedTowerView.HasId(viewId)) return;
        BaseView.onViewClosed -= AnnounceChestAfterTowerDetails;

        // The player may have opened the chest meanwhile; then the lesson waits for the next full one.
        if (!HasClaimedFirstTimeChestAvailable && FindFullChest() is not null) Raise(Chest_Available);
    }

    private void OnItemAdded(InventoryItemSchema item)
    {
        // The first rune sets the flag and later ones stop here; items of other categories leave
        // it untouched.
        if (HasReceivedRune || item.ItemCategory != ItemCategoryType.Rune) return;
        HasReceivedRune = true;
        Raise(Menu_First_Rune_Received);
    }
}
