/*
 * Joins the separate catalogues into the one Store that the rules search. NewStore makes a new
 * outer object on each call and fills it with the stores that the catalogues expose.
 */
namespace Keldane.Content;

/// <summary>The catalogues, gathered into the stores in which the rules look things up.</summary>
public static class GameStores
{
    /// <summary>
    /// Built once and handed to every new Store, so code that reads it here sees the same object as
    /// code that goes through a store.
    /// </summary>
    public static ChallengeStore Challenges { get; } = new() { Items = LevelCatalogue.Challenges };

    public static InventorySettings Towers => TowerCatalogue.FirstTowers;

    /// <summary>
    /// The level modifiers are gathered here from two catalogues, and the rift store starts out
    /// empty.
    /// </summary>
    public static Store NewStore() => new()
    {
        TowerStore = TowerCatalogue.Store,
        ProjectileStore = ProjectileCatalogue.Store,

        EnemyStore = EnemyCatalogue.Store,

        AbilitiesStore = SpellCatalogue.Store,

        BuilderStore = BuilderCatalogue.Store,

        WorldsStore = WorldCatalogue.Store,
        LevelModifiersStore = new()
        {
            Items = LevelModifierCatalogue.All, Perks = PerkCatalogue.Perks, Blessigs = PerkCatalogue.Blessings, DevilDeals = PerkCatalogue.DevilDeals,
        },
        ChallengeStore = Challenges,

        ShopItemsStore = ShopCatalogue.Store,
        QuestStore = QuestCatalogue.Store,
        MissionStore = MissionCatalogue.Store,
        InventoryStore = ItemCatalogue.Store,
        DailyRewardsStore = DailyRewardCatalogue.Store,
        RecipeStore = RecipeCatalogue.Store,
        RiftStore = new(),
    };
}
