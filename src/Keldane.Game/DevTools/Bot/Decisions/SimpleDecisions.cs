/*
 * Answers, for the bot's menu chores, whether each is worth doing now. The static classes hold no
 * state: ShouldTakeDecision reads the live stores and stats and returns either a bool or the
 * object to act on, with null for nothing to do. Asking is free of effects except in
 * BuyBuilderDecision, which can add gems while it answers.
 */
namespace Keldane.DevTools;

/// <summary>The run is over after too many losses in a row, or when both endless challenges have been played.</summary>
public static class ResetGameDecision
{
    /// <summary>
    /// The streak counts from the fifth loss, as it must exceed 4. An endless map counts once its
    /// key exists, whatever the score.
    /// </summary>
    public static bool ShouldTakeDecision(MemoryProvider memory) =>
        memory.HasLostTooOften || (memory.EndlessMapHighscore.HasKeySet() && memory.EndlessMapHardcoreHighscore.HasKeySet());
}

public static class ClaimRewardChestDecision
{
    public static MapRewardChest? ShouldTakeDecision() => RewardsManager.Instance.MapRewardsChests.Find(chest => chest.levelSchemaTiedToChest.HasReward);
}

/// <summary>A tower with an unlocked level that it has not bought yet, if the gems suffice.</summary>
public static class UnlockTowerDecision
{
    private const int GemsPerLevel = 50;

    /// <summary>
    /// Needs 50 gems per level already bought: 150 with three bought, none with zero. Only the
    /// first tower with an open level is priced, so the answer is null when that one is too dear.
    /// </summary>
    public static TowerSchema? ShouldTakeDecision(IBotBehaviour? behaviour) =>
        Think(behaviour) is { } tower && StatsManager.Gems.Get() >= GemsPerLevel * tower.ProgressInterface.LevelsPurchased ? tower : null;

    private static TowerSchema? Think(IBotBehaviour? behaviour) =>
        behaviour?.GetFocusedTowerSchemas().Find(tower => tower.ProgressInterface.LevelsPurchased < tower.ProgressInterface.LevelsUnlocked);
}

public static class CraftTowerDecision
{
    public static bool ShouldTakeDecision() =>
        Store.Instance.TowerStore.Loadout.Count <= 5 && WorldProgressHandler.HighestLevel >= 4
        && StatsManager.Keys.Get() >= 9 && StatsManager.Gems.Get() >= 35;
}

public static class ClaimQuestDecision
{
    /// <summary>
    /// The quest view must be unlocked, because ClaimQuestProcess works through that screen.
    /// </summary>
    public static bool ShouldTakeDecision() =>
        Store.Instance.QuestStore.CompletedQuests.Count > 0 && WorldProgressHandler.HighestLevel > 3
        && HUDManager.Instance.views.Exists(view => View.QuestView.HasId(view.ViewId) && !view.IsLocked);
}

public static class ClaimMissionDecision
{
    public static bool ShouldTakeDecision() => Store.Instance.MissionStore.Completed.Count > 0;
}

public static class ClaimDailyRewardDecision
{
    public static bool ShouldTakeDecision() => StatsManager.DailyRewardToken.Value > 0 && WorldProgressHandler.HighestLevel > 1;
}

public static class OpenContainerDecision
{
    public static bool ShouldTakeDecision() => Store.Instance.InventoryStore.OwnedItems.Exists(item => item.ItemCategory == ItemCategoryType.Container);
}

public static class BuyBuilderDecision
{
    private const int EnoughBuilders = 2;
    private const int AllowanceLevel = 6;
    private const int Allowance = 250;

    /// <summary>Past the first levels, each asking also gives the bot gems towards its second builder.</summary>
    public static BuilderSchema? ShouldTakeDecision()
    {
        var builders = Store.Instance.BuilderStore;
        // Leaves before the gift, so a bot with two builders gets no more gems.
        if (builders.Unlocked.Count == EnoughBuilders) return null;
        // Starts at level 7 and repeats on every call, so ask only when the answer will be used.
        if (WorldProgressHandler.HighestLevel > AllowanceLevel) StatsManager.Gems.Mod(Allowance);
        return builders.Locked.Find(builder => builder.CanAfford());
    }
}
