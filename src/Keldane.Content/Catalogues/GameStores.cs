namespace Keldane.Content;

/// <summary>The catalogues, gathered into the stores in which the rules look things up.</summary>
public static class GameStores
{
    public static Store NewStore() => new()
    {
        TowerStore = new(),
        ProjectileStore = new(),

        EnemyStore = new(),

        AbilitiesStore = new(),

        BuilderStore = new(),

        WorldsStore = new(),
        LevelModifiersStore = new(),
        ChallengeStore = new(),

        ShopItemsStore = new(),
        QuestStore = new(),
        MissionStore = new(),
        InventoryStore = new(),
        DailyRewardsStore = new(),
        RecipeStore = new(),
        RiftStore = new(),
    };
}
