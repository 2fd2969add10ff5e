/*
 * Puts towers and items into the player's saved state and announces each addition through a static
 * event. Towers are unlocked by flags on their Interface, while items are counted in stacks and,
 * if upgradeable, given a first level. On start it unlocks the starting towers once per profile.
 * The loadout size comes from inventorySettings, which the static methods reach through Instance.
 */
namespace Keldane.Progression;

/// <summary>Gives the player towers and items.</summary>
public class InventoryManager : Singleton<InventoryManager>
{
    private const string InitialisedKey = "HAS_INITIALISED_INVENTORY";

    public static event Action<TowerSchema>? onTowerAddedToInventory;

    public static event Action<InventoryItemSchema>? onItemAddedToInventory;

    public required InventorySettings inventorySettings { get; init; }

    public int TowerSlots => inventorySettings.BaseNumberOfSlots;

    public List<TowerSchema> ControlledChestTowerRewards => inventorySettings.ControlledChestTowerRewards;

    public List<TowerSchema> TutorialTowers => inventorySettings.TutorialTowers;

    public List<TowerSchema> StartTowers => inventorySettings.StartTowers;

    /// <summary>Unlocks a tower. An attack tower joins the loadout when there is room.</summary>
    public static void AddTowerToInventory(TowerSchema? tower)
    {
        if (tower is null) return;

        Unlock(tower);
        var hasRoom = Store.Instance.TowerStore.Loadout.Count < Instance.TowerSlots;
        // Other categories are unlocked but not selected. With the default of 5 slots, a loadout
        // of 4 takes the tower and one of 5 does not.
        if (tower.BuildCategory == TowerBuildCategory.Normal && hasRoom) tower.Interface.IsSelected = true;
        onTowerAddedToInventory?.Invoke(tower);
    }

    public static void AddItemToInventory(InventoryItemSchema? item)
    {
        if (item is null) return;

        item.Interface.Add();
        onItemAddedToInventory?.Invoke(item);
        // A craftable item counts as owned from level 1, so the first copy sets that level and
        // later copies only raise the stack, keeping any upgrades. Listeners above run before the
        // level is set.
        if (item is IUpgradeableItem upgradeable && !upgradeable.GetIsOwned()) upgradeable.UpgradeInterface.UpgradeLevel.Set(1);
    }

    /// <summary>
    /// The first local item with the stack id is used. When none matches, Find gives null and the
    /// overload above does nothing.
    /// </summary>
    public static void AddItemToInventory(RewardStackId stackId) =>
        AddItemToInventory(Store.Instance.InventoryStore.LocalItems.Find(item => item.StackId == stackId));

    /// <summary>Locks a tower again and forgets its levels and talents.</summary>
    public static void ResetTower(TowerSchema tower)
    {
        var saved = tower.Interface;
        (saved.HasUnlocked, saved.IsSelected, saved.BadgeVisible, saved.TalentBadgeVisible) = (false, false, false, true);
        var progress = tower.ProgressInterface;
        (progress.LevelsPurchased, progress.LevelsUnlocked, progress.CurrentXp) = (1, 1, 0);
        foreach (var node in tower.GetBoughtTalents())
        {
            // The bought flag and the stack count are stored separately, so both are cleared.
            tower.Talents.SetIsBought(node.TalentSchema, false);
            tower.Talents.SetBoughtStacks(node.TalentSchema, 0);
        }
    }

    protected override void OnStart()
    {
        // Only the key's presence is tested. It is written after the loop, so a start cut short
        // unlocks the towers again next time, which merely sets the same flags. Unlock is called
        // directly, so these towers raise no event and are not selected here.
        if (Storage.HasKey(InitialisedKey)) return;
        StartTowers.ForEach(Unlock);
        Storage.SetBool(InitialisedKey, true);
    }

    private static void Unlock(TowerSchema tower)
    {
        var saved = tower.Interface;
        (saved.HasUnlocked, saved.BadgeVisible, saved.TalentBadgeVisible) = (true, true, true);
    }
}
