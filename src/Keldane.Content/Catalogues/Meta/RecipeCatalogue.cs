/*
 * Holds what the forges can make and what the chests contain, each as a recipe with a price in
 * RecipesTable and a yield in LootTable. TowerRecipe, For and ChestRecipe build the three kinds,
 * and the lists group them by grade. Store gathers the groups for the forge, while OfMapForge
 * picks the selection of one world's map and throws for a world that has none. Store copies
 * references out of the fields above it, so it has to stay below them.
 */
using static Keldane.Content.Currencies;

namespace Keldane.Content;

/// <summary>What the forges make, and the chests of rifts, champions and seasons.</summary>
public static class RecipeCatalogue
{
    /// <summary>An item's order is the heading that the forge lists it under: the two grades of equipment, and then this.</summary>
    private const int CoffersHeading = 2;

    /// <summary>
    /// The level given here and the one named in the text are separate. A change to a starting
    /// level, as with the rare tower's 3, has to be made in both.
    /// </summary>
    public static readonly ForgeRecipeSchema AttackTower = TowerRecipe(
        TowerRecipeIds.Attack, "Attack Tower", Theme.Bad, level: 1, "Choose a new attack tower.", Currencies.Key.Times(9), Gem.Times(35));
    public static readonly ForgeRecipeSchema SupportTower = TowerRecipe(
        TowerRecipeIds.Support, "Support Tower", Theme.Good, level: 1, "Choose a tower that aids the others.", Currencies.Key.Times(12),
        Gem.Times(60));
    public static readonly ForgeRecipeSchema TrapTower = TowerRecipe(
        TowerRecipeIds.Trap, "Trap", Theme.Gold, level: 1, "Choose a trap that enemies walk over.", Currencies.Key.Times(12),
        EnchantedWood.Times(4));
    /// <summary>
    /// Costs as many keys as the plain attack tower, so the blueprints and the higher gem price are
    /// what set it apart.
    /// </summary>
    public static readonly ForgeRecipeSchema SpecialTower = TowerRecipe(
        TowerRecipeIds.SpecialAttack, "Rare Tower", Theme.Rare, level: 3, "Choose a rare tower. It starts at level 3.",
        Currencies.Key.Times(9), Blueprint.Times(3), Gem.Times(100));
    /// <summary>
    /// Asks for no keys. Its 10 Ancient Iron is just what the quest for the Iron Empire pays.
    /// </summary>
    public static readonly ForgeRecipeSchema AncientTower = TowerRecipe(
        TowerRecipeIds.Ancient, "Ancient Tower", Theme.Epic, level: 4, "Wake one of the ancients. It starts at level 4.",
        AncientIron.Times(10), Blueprint.Times(4), AbyssCrystal.Times(30));

    /// <summary>
    /// The order matters: OfMapForge gives the Grasslands the first four, Might to Fortune.
    /// Inserting or moving a rune changes what that forge offers, and with fewer than four in the
    /// list the slice would throw.
    /// </summary>
    public static readonly List<ForgeRecipeSchema> Runes =
    [
        For(ItemCatalogue.RuneOfMight, EmberShard.Times(6), EnchantedStone.Times(1), Metal.Times(150)),
        For(ItemCatalogue.RuneOfHaste, MoonShard.Times(6), EnchantedStone.Times(1), Metal.Times(150)),
        For(ItemCatalogue.RuneOfSight, FrostShard.Times(6), EnchantedStone.Times(1), Metal.Times(150)),
        For(ItemCatalogue.RuneOfFortune, ChaosShard.Times(6), EnchantedStone.Times(1), Metal.Times(150)),
        For(ItemCatalogue.RuneOfElements, EmberShard.Times(4), FrostShard.Times(4), EnchantedStone.Times(1)),
        For(ItemCatalogue.RuneOfDecay, ChaosShard.Times(4), MoonShard.Times(4), EnchantedStone.Times(1)),
    ];

    /// <summary>
    /// The Grasslands forge takes the first three, gloves, coat and mallet, while the Stonelands
    /// forge takes all five. New pieces belong at the end unless the Grasslands should offer them
    /// too.
    /// </summary>
    public static readonly List<ForgeRecipeSchema> Equipment =
    [
        For(ItemCatalogue.MasonsGloves, EnchantedCloth.Times(4), Metal.Times(200)),
        For(ItemCatalogue.SurveyorsCoat, EnchantedCloth.Times(6), Metal.Times(200)),
        For(ItemCatalogue.RunedMallet, EnchantedWood.Times(4), EnchantedStone.Times(1), Metal.Times(250)),
        For(ItemCatalogue.MoonlitRing, MoonStone.Times(1), MoonShard.Times(4), Metal.Times(250)),
        For(ItemCatalogue.GuildBanner, EnchantedCloth.Times(4), EnchantedWood.Times(3), Spellbook.Times(1)),
    ];

    /// <summary>
    /// Each costs 12 of the shard that its normal counterpart needs 6 of: ember for damage, moon
    /// for speed, chaos for critical hits and frost for range. A moonstone takes the place of the
    /// enchanted stone.
    /// </summary>
    public static readonly List<ForgeRecipeSchema> AbyssRunes =
    [
        For(ItemCatalogue.RuneOfRuin, EmberShard.Times(12), MoonStone.Times(1), AbyssCrystal.Times(15)),
        For(ItemCatalogue.RuneOfFrenzy, MoonShard.Times(12), MoonStone.Times(1), AbyssCrystal.Times(15)),
        For(ItemCatalogue.RuneOfDoom, ChaosShard.Times(12), MoonStone.Times(1), AbyssCrystal.Times(15)),
        For(ItemCatalogue.RuneOfHorizons, FrostShard.Times(12), MoonStone.Times(1), AbyssCrystal.Times(15)),
    ];

    /// <summary>
    /// One piece for each of the five slots, as in Equipment. None costs metal, and each is paid
    /// for with rarer materials.
    /// </summary>
    public static readonly List<ForgeRecipeSchema> AbyssEquipment =
    [
        For(ItemCatalogue.HollowGrips, BlessedCloth.Times(4), AbyssCrystal.Times(25)),
        For(ItemCatalogue.MantleOfTheDeep, BlessedCloth.Times(6), AbyssCrystal.Times(20)),
        For(ItemCatalogue.Worldbreaker, AncientIron.Times(4), EnchantedWood.Times(6), AbyssCrystal.Times(25)),
        For(ItemCatalogue.EclipseRing, MoonStone.Times(3), AbyssCrystal.Times(25)),
        For(ItemCatalogue.ChampionsStandard, SeasonTrophy.Times(1), BlessedCloth.Times(4), Spellbook.Times(2)),
    ];

    /// <summary>
    /// The one chest that Store puts among the ordinary Items, so it is listed with the runes and
    /// equipment under its own heading.
    /// </summary>
    public static readonly ForgeRecipeSchema DawnCoffer = ChestRecipe(
        "DAWN", "Dawn Coffer", Theme.Sky, "A moonstone, blessed cloth and gems.",
        Loot.Of(DailyKey.Times(2)), MoonStone.Times(1), BlessedCloth.Times(1), Gem.Times(30));

    public static readonly ForgeRecipeSchema DailyChampionChest = ChestRecipe(
        "DAILY_CHAMPION", "Daily Champion's Chest", Theme.Fire, "For playing all of today's challenges.",
        Loot.Of(DailyChampionToken.Times(1)), ChampionMark.Times(1), EnchantedStone.Times(1), Gem.Times(40), Metal.Times(300));

    public static readonly ForgeRecipeSchema WeeklyChampionChest = ChestRecipe(
        "WEEKLY_CHAMPION", "Weekly Champion's Chest", Theme.Magic, "For playing all of this week's challenges.",
        Loot.Of(WeeklyChampionToken.Times(1)), ChampionMark.Times(3), Blueprint.Times(2), MoonStone.Times(1), Gem.Times(150));

    /// <summary>
    /// Its 3 marks are exactly what one Weekly Champion's Chest holds.
    /// </summary>
    public static readonly ForgeRecipeSchema WeeklySeasonChest = ChestRecipe(
        "WEEKLY_SEASON", "Season Chest", Theme.Good, "Bought with champion marks.",
        Loot.Of(ChampionMark.Times(3)), AbyssCrystal.Times(10), BlessedCloth.Times(2), Gem.Times(60));

    /// <summary>
    /// The 8 marks equal two Weekly Champion's Chests and two daily ones: 2 x 3 + 2 x 1. The trophy
    /// inside pays for the Champion's Standard.
    /// </summary>
    public static readonly ForgeRecipeSchema MonthlySeasonChest = ChestRecipe(
        "MONTHLY_SEASON", "Grand Season Chest", Theme.Gold, "Bought with champion marks. Holds a season trophy.",
        Loot.Of(ChampionMark.Times(8)), SeasonTrophy.Times(1), AncientIron.Times(3), Gem.Times(200));

    /// <summary>
    /// Its price is an empty table, so nothing is taken for it. Neither this nor the Iron Rift
    /// Chest is in a list of Store, so code that wants them has to name these fields.
    /// </summary>
    public static readonly ForgeRecipeSchema RiftChest = ChestRecipe(
        "RIFT", "Rift Chest", Theme.Chaos, "Hauled up from the rift.",
        Loot.Of(), AbyssCrystal.Times(6), AncientIron.Times(1), EnchantedStone.Times(1), Gem.Times(40));

    public static readonly ForgeRecipeSchema IronRiftChest = ChestRecipe(
        "IRON_RIFT", "Iron Rift Chest", Theme.Abyss, "Hauled up from beneath the Iron Empire.",
        Loot.Of(), AbyssCrystal.Times(10), AncientIron.Times(3), Blueprint.Times(1), Gem.Times(60));

    /// <summary>
    /// Used for its price alone: 15 gems, with no LootTable set. It is built by hand because the
    /// helpers below would each give it a yield.
    /// </summary>
    public static readonly ForgeRecipeSchema RiftReroll = new()
    {
        DB_ID = "FORGE_RIFT_REROLL", Name = "Re-roll", Description = "Draw new modifiers.",
        Icon = IconArt.Shaded("DiceMultiple", Theme.Chaos),
        RecipeItemType = RecipeType.Item, RecipesTable = Loot.Of(Gem.Times(15)),
    };

    /// <summary>
    /// The abyssal recipes appear twice, in Items and again in UnstableRecipes, as the same
    /// objects. A new recipe in one of the four lists arrives here by itself, but a new chest or
    /// tower has to be added by name.
    /// </summary>
    public static RecipeStore Store { get; } = new()
    {
        Items = [.. Runes, .. Equipment, .. AbyssRunes, .. AbyssEquipment, DawnCoffer],
        TowerRecipes = [AttackTower, SupportTower, TrapTower, SpecialTower, AncientTower],
        UnstableRecipes = [.. AbyssRunes, .. AbyssEquipment],
        SeasonalChests = [WeeklySeasonChest, MonthlySeasonChest],
        ChampionChests = [DailyChampionChest, WeeklyChampionChest],
    };

    /// <summary>What the forge on a world's map makes. It lists the last first.</summary>
    public static List<ForgeRecipeSchema> OfMapForge(WorldTypes world) => world switch
    {
        WorldTypes.Grass => [.. Runes[..4], .. Equipment[..3]],
        WorldTypes.Stone => [.. Runes, .. Equipment],
        WorldTypes.Iron_Empire => [.. AbyssRunes, .. AbyssEquipment],
        _ => throw new ArgumentOutOfRangeException(nameof(world), world, "This world's forge has been given no recipes."),
    };

    /// <summary>
    /// The id is used as given, without the prefix that the other two helpers add. No tower stands
    /// in the loot, which is 50 metal. The tower is expressed by the recipe type, the Tower
    /// currency label and RewardedTowerLevel.
    /// </summary>
    private static ForgeRecipeSchema TowerRecipe(
        string id, string name, Color color, int level, string description, params RewardObject[] cost) => new()
        {
            DB_ID = id, Name = name, Description = description, Icon = IconArt.Marked(Icons.ChestOf(name, color), Icons.Tower),
            typeOfCurrency = CurrencyTypes.Tower, RecipeItemType = RecipeType.Tower, RewardedTowerLevel = level,
            RecipesTable = Loot.Of(cost), LootTable = Loot.Of(Metal.Times(50)),
        };

    // A map forge pays out one of the recipe's own currency, so that must be a label with no balance.
    private static ForgeRecipeSchema For(CraftableItemSchema item, params RewardObject[] cost) => new()
    {
        DB_ID = $"FORGE_{item.DB_ID}", Name = item.Name, Description = item.Description, Icon = item.Icon,
        RecipeItemType = item.EquipSlotId == EquipmentsSlotTypes.Rune ? RecipeType.Rune : RecipeType.Item,
        RecipeRarityType = item.EquipRarityType, Order = (int)item.EquipRarityType, typeOfCurrency = CurrencyTypes.Rune,
        RecipesTable = Loot.Of(cost), LootTable = Loot.Of(item.Times(1)),
    };

    /// <summary>
    /// The price comes ready-made as a BaseReward because only the last parameter can be an open
    /// list, and the loot takes that place. Callers wrap the price in Loot.Of, which also keeps the
    /// two from being mixed up.
    /// </summary>
    private static ForgeRecipeSchema ChestRecipe(
        string id, string name, Color color, string description, BaseReward cost, params RewardObject[] loot) => new()
        {
            DB_ID = $"CHEST_{id}", Name = name, Description = description, Icon = Icons.ChestOf(name, color),
            RecipeItemType = RecipeType.Item, Order = CoffersHeading, typeOfCurrency = CurrencyTypes.Rune,
            RecipesTable = cost, LootTable = Loot.Of(loot),
        };
}
