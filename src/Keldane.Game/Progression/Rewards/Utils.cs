namespace Keldane.Rewards;

/// <summary>The pools from which chests and recipes give towers.</summary>
public static class Utils
{
    private const int ControlledChests = 3;

    /// <summary>The lines that do not offer a tower that the player already has.</summary>
    public static List<RewardObject> Filter(List<RewardObject> lines) =>
        lines.FindAll(line => line.SchemaReward is not TowerSchema { Interface.HasUnlocked: true });

    /// <summary>None for a recipe that gives no tower.</summary>
    public static List<TowerSchema>? GetTowerPool(ForgeRecipeSchema? recipe) => recipe?.DB_ID switch
    {
        TowerRecipeIds.Attack => GetKeyChestTowerRewards(),
        TowerRecipeIds.SpecialAttack => GetSpecialTowerRewards(),
        TowerRecipeIds.Support => GetLockedSupportTowers(),
        TowerRecipeIds.Trap => GetLockedTrapTowers(),
        TowerRecipeIds.Ancient => GetLockedAncientTowers(),
        _ => null,
    };

    /// <summary>The first chests draw from a chosen few, so that a beginner gets towers that are easy to use.</summary>
    public static List<TowerSchema> GetKeyChestTowerRewards() => RewardsHandler.KeyChestsOpenedCounter < ControlledChests
        ? InventoryManager.Instance.ControlledChestTowerRewards.FindAll(tower => !tower.Interface.HasUnlocked)
        : Locked(TowerBuildCategory.Normal);

    public static List<TowerSchema> GetSpecialTowerRewards() => Store.Instance.TowerStore.Locked.FindAll(tower => tower.SecondaryCraftPool);

    public static List<TowerSchema> GetLockedSupportTowers() => Locked(TowerBuildCategory.Support);

    public static List<TowerSchema> GetLockedTrapTowers() => Locked(TowerBuildCategory.Trap);

    public static List<TowerSchema> GetLockedAncientTowers() => Locked(TowerBuildCategory.Ancient);

    private static List<TowerSchema> Locked(TowerBuildCategory category) =>
        Store.Instance.TowerStore.Locked.FindAll(tower => tower.BuildCategory == category && !tower.SecondaryCraftPool);
}
