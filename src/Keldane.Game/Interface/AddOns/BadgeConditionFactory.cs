/*
 * Answers from the stores and the player's highest level whether a badge's condition holds at the
 * moment of the call; nothing is cached or watched, so callers ask again when they refresh.
 */
namespace Keldane.Interface;

public enum BadgeConditionTypes { None, FirstTowerUpgradable, FirstTowerCraftable, FirstRuneReceived, NoTowerSelected, RiftLevelAchieved }

/// <summary>The moments in a player's progress at which a badge points to something new.</summary>
public static class BadgeConditionFactory
{
    private const int LastLevelBeforeRifts = 13;

    /// <summary>
    /// None gives false, so a caller that wants an unconditional badge must test for None itself,
    /// as BadgeVisibilityHandler does on creation. For rifts, a highest level of 13 is not enough
    /// and 14 is.
    /// </summary>
    public static bool GetConditionForType(BadgeConditionTypes type) => type switch
    {
        BadgeConditionTypes.FirstTowerUpgradable => Store.Instance.TowerStore.All.Any(tower => tower.ProgressInterface.LevelsUnlocked > 1),
        BadgeConditionTypes.FirstTowerCraftable => Store.Instance.RecipeStore.TowerRecipes.Any(recipe => recipe.CanAfford()),
        BadgeConditionTypes.FirstRuneReceived =>
            Store.Instance.InventoryStore.OwnedItems.Any(item => item.ItemCategory == ItemCategoryType.Rune),
        BadgeConditionTypes.NoTowerSelected => Store.Instance.TowerStore.Loadout.Count == 0,
        BadgeConditionTypes.RiftLevelAchieved => WorldsManager.HighestLevel > LastLevelBeforeRifts,
        _ => false,
    };
}
