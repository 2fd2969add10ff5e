/*
 * Defines the shop as three lists: ordinary goods, goods paid for in honor, and tower upgrades
 * paid for in metal. Goods go through Offer, directly or by way of Bundle, which takes the
 * description and icon from what is sold; upgrades go through Upgrade. Store reuses the objects in
 * the public fields, so those fields have to stay above it.
 */
using static Keldane.Content.Currencies;

namespace Keldane.Content;

/// <summary>The shop's goods, the goods sold for honor, and the upgrades of every tower.</summary>
public static class ShopCatalogue
{
    /// <summary>
    /// Free to the player, yet Offer still needs a price: one of ShopTokens, which makes Cost 1.
    /// The 20 in the text is typed by hand and has to match Gem.Times(20).
    /// </summary>
    public static readonly ShopItemSchema DailyGems = Offer(
        "TIMED_GEMS", "Daily Gems", "20 gems, on the house.", IconArt.Marked(Icons.Gem, Icons.Gift), 0, ShopTokens.Times(1), Gem.Times(20));

    public static readonly ShopItemSchema DailySupplies = Offer(
        "DAILY_TOKEN_CHEST", "Daily Supplies", "Metal and Enchanted Stone, on the house.", Icons.Chest, 1,
        TowerTokens.Times(1), Metal.Times(150), EnchantedStone.Times(1));

    public static readonly ShopItemSchema MetalCart = Bundle("METAL", "Cart of Metal", 2, Gem.Times(40), Metal.Times(400));

    /// <summary>
    /// Shares its name with the gem bundle in Store, so the ids tell them apart:
    /// SHOP_ITEM_HONOR_SCROLLS and SHOP_ITEM_SCROLLS. Order 0 starts the numbering of rankedItems,
    /// which runs apart from that of nonStoreItems.
    /// </summary>
    public static readonly ShopItemSchema HonorScrolls =
        Bundle("HONOR_SCROLLS", "Scrolls", 0, HonorPoints.Times(20), Scroll.Times(3));

    public static ShopItemsStore Store { get; } = new()
    {
        nonStoreItems =
        [
            DailyGems, DailySupplies, MetalCart,
            Bundle("KEYS", "Ring of Keys", 3, Gem.Times(90), Currencies.Key.Times(3)),
            Bundle("SCROLLS", "Scrolls", 4, Gem.Times(60), Scroll.Times(2)),
            Bundle("EMBER_SHARDS", "Ember Shards", 5, Gem.Times(30), EmberShard.Times(6)),
            Bundle("FROST_SHARDS", "Frost Shards", 6, Gem.Times(30), FrostShard.Times(6)),
            Bundle("CHAOS_SHARDS", "Chaos Shards", 7, Gem.Times(30), ChaosShard.Times(6)),
            Bundle("MOON_SHARDS", "Moon Shards", 8, Gem.Times(30), MoonShard.Times(6)),
            Bundle("STONE", "Enchanted Stone", 9, Metal.Times(500), EnchantedStone.Times(2)),
            Bundle("WOOD", "Enchanted Wood", 10, Metal.Times(350), EnchantedWood.Times(4)),
            Bundle("CLOTH", "Enchanted Cloth", 11, Metal.Times(350), EnchantedCloth.Times(4)),
        ],
        rankedItems =
        [
            HonorScrolls,
            Bundle("HONOR_SPELLBOOK", "Spellbook", 1, HonorPoints.Times(25), Spellbook.Times(1)),
            Bundle("HONOR_MOONSTONE", "Moonstone", 2, HonorPoints.Times(30), MoonStone.Times(1)),
            Bundle("HONOR_CLOTH", "Blessed Cloth", 3, HonorPoints.Times(30), BlessedCloth.Times(2)),
            Bundle("HONOR_BLUEPRINTS", "Blueprints", 4, HonorPoints.Times(50), Blueprint.Times(2)),
        ],
        upgradeItems =
        [
            Upgrade(StatTypes.Damage, "Keen Edges", "+{0}% damage", Icons.Damage, percent: 2, levels: 25, cost: 120),
            Upgrade(StatTypes.AttackSpeed, "Oiled Gears", "{0}% less time between shots", Icons.Speed, percent: 1, levels: 15, cost: 180),
            Upgrade(StatTypes.AttackRange, "Lookouts", "+{0}% range", Icons.Range, percent: 1, levels: 15, cost: 160),
            Upgrade(StatTypes.CritChance, "Weak Spots", "+{0}% critical chance", Icons.Critical, percent: 1, levels: 10, cost: 200),
            Upgrade(StatTypes.ElementalDamage, "Attunement", "+{0}% elemental damage", Icons.Fire, percent: 2, levels: 15, cost: 140),
            Upgrade(
                StatTypes.TurnRate, "Turntables", "+{0}% turning speed", Icons.Target, percent: 5, levels: 10, cost: 60,
                ShopUpgradeItemCategory.Construction),
            Upgrade(
                StatTypes.BuildTime, "Scaffolding", "{0}% less building time", Icons.Builder, percent: 5, levels: 10, cost: 80,
                ShopUpgradeItemCategory.Construction),
            Upgrade(
                StatTypes.BuildCost, "Guild Prices", "Towers cost {0}% less", Icons.Crystal, percent: 2, levels: 8, cost: 300,
                ShopUpgradeItemCategory.Economy),
            Upgrade(
                StatTypes.ExperienceMultiplier, "Drill Yard", "+{0}% experience", Icons.Experience, percent: 5, levels: 10, cost: 100,
                ShopUpgradeItemCategory.Economy),
        ],
    };

    /// <summary>
    /// The text follows the amount: MetalCart reads as the name in Metal's schema and then ":
    /// +400". A reward without a schema throws here, because the ! only silences the compiler.
    /// </summary>
    private static ShopItemSchema Bundle(string id, string name, int order, RewardObject price, RewardObject goods) =>
        Offer(id, name, $"{goods.Schema!.Name}: +{goods.Value}", goods.Schema.Icon, order, price, goods);

    /// <summary>
    /// Splits the price in two: its schema gives the currency and its Value gives Cost. The goods
    /// share one loot table, so DailySupplies hands over metal and stone together.
    /// </summary>
    private static ShopItemSchema Offer(
        string id, string name, string description, Sprite? icon, int order, RewardObject price, params RewardObject[] goods) => new()
        {
            DB_ID = $"SHOP_ITEM_{id}", Name = name, Description = description, Icon = icon, Order = order,
            typeOfCurrency = price.Schema!.typeOfCurrency, Cost = price.Value, lootTable = Loot.Of(goods),
        };

    /// <summary>
    /// The id comes from the enum name, AttackSpeed giving SHOP_UPGRADE_ATTACKSPEED, so two
    /// upgrades of one stat would clash and renaming the enum member changes the id. The {0} stays
    /// in the description unfilled, because bonus is inserted as a value and not read as a format;
    /// the percent is kept beside it, as text, in Value.
    /// </summary>
    private static ShopUpgradeItemSchema Upgrade(
        StatTypes stat, string name, string bonus, Sprite icon, int percent, int levels, int cost,
        ShopUpgradeItemCategory category = ShopUpgradeItemCategory.Combat) => new()
        {
            DB_ID = $"SHOP_UPGRADE_{stat.ToString().ToUpperInvariant()}", Name = name, Description = $"{bonus} for each level.", Icon = icon,
            Value = $"{percent}", statType = stat, maxLevel = levels, itemCategory = category,
            itemType = ShopItemTypes.Upgrade, typeOfCurrency = CurrencyTypes.Metal, Cost = cost,
        };
}
