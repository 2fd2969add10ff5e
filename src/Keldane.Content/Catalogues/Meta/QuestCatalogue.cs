/*
 * Builds the quest screen's list from three groups that share QuestSpec as their short form.
 * Chores become recurring quests that stand alone, while journeys and epics become chains in which
 * a finished step opens the next. World and Rift fill in the extra data that says which world or
 * rift a quest is about. The whole list is built once, when Store is set.
 */
using static Keldane.Content.Currencies;
using static Keldane.Progression.QuestEvents;

namespace Keldane.Content;

/// <summary>The quest screen: chores that recur, journeys that grow, and epics.</summary>
public static class QuestCatalogue
{
    /// <summary>The ids of the rift levels whose tiers the epics count.</summary>
    public const string MainRiftId = "LEVEL_RIFT", IronRiftId = "LEVEL_RIFT_IRON_EMPIRE";

    /// <summary>
    /// Chores reads this field while Store is being set, so it has to stay above Store. Below it,
    /// the list would receive null.
    /// </summary>
    public static readonly QuestSchema SlayEnemies =
        new QuestSpec("SLAY", "Slay {0} enemies", EnemiesSlain, 300, Gem.Times(15)).Recurring(Icons.Enemy);

    /// <summary>
    /// Chores come first, then journeys, then epics, each in the order written below.
    /// </summary>
    public static QuestStore Store { get; } = new() { Items = [.. Chores(), .. Journeys(), .. Epics()] };

    /// <summary>
    /// Every chore is open from the start and leads to no other quest, so their order affects
    /// nothing but the list.
    /// </summary>
    private static List<QuestSchema> Chores() =>
    [
        SlayEnemies,
        new QuestSpec("FLAWLESS", "Win {0} levels with three stars", LevelsFlawless, 3, Gem.Times(25)).Recurring(Icons.Star),
        new QuestSpec("REPLAY", "Win {0} levels again", LevelsReplayed, 3, Scroll.Times(1)).Recurring(Icons.Map),
        new QuestSpec("FREE_GEMS", "Claim the shop's daily gems {0} times", ClaimFreeChests, 3, Metal.Times(200)).Recurring(Icons.Shop),
        new QuestSpec("RANKED", "Win {0} challenges", RankedLevelCompleted, 3, HonorPoints.Times(10)).Recurring(Icons.Challenge),
        new QuestSpec("RIFT_RUNS", "Win {0} rift runs", RiftLevelCompleted, 3, AbyssCrystal.Times(4)).Recurring(Icons.Chaos),
    ];

    /// <summary>
    /// Each Journey call is a chain of its own, so the first step of each is open at once. Amounts
    /// on Computed steps are totals: TOWERS_2 asks for 4 new towers in all, and a player who has
    /// them when it opens has already met it. Steps that say more, such as TALENTS_2, are not
    /// Computed and leave DataType at its default.
    /// </summary>
    private static List<QuestSchema> Journeys() =>
    [
        .. Journey(
            Icons.Tower,
            new QuestSpec("TOWERS_1", "Unlock a new tower", TowersUnlocked, 1, Gem.Times(20)).Computed,
            new QuestSpec("TOWERS_2", "Unlock {0} new towers", TowersUnlocked, 4, Gem.Times(50)).Computed,
            new QuestSpec("TOWERS_3", "Unlock {0} new towers", TowersUnlocked, 10, Gem.Times(120)).Computed),
        .. Journey(
            Icons.Experience,
            new QuestSpec("TOWER_LEVEL_1", "Bring a tower to level {0}", UpgradeATowerToLevelX, 3, Gem.Times(20)).Computed,
            new QuestSpec("TOWER_LEVEL_2", "Bring a tower to level {0}", UpgradeATowerToLevelX, 6, Scroll.Times(3)).Computed,
            new QuestSpec("TOWER_LEVEL_3", "Bring a tower to level {0}", UpgradeATowerToLevelX, 12, MoonStone.Times(2)).Computed),
        .. Journey(
            Icons.Upgrade,
            new("TALENTS_1", "Learn {0} talents", TowerTalentsBought, 3, Gem.Times(20)),
            new("TALENTS_2", "Learn {0} more talents", TowerTalentsBought, 12, Gem.Times(60)),
            new("TALENTS_3", "Learn {0} more talents", TowerTalentsBought, 30, Gem.Times(150))),
        .. Journey(
            Icons.Upgrade,
            new("UPGRADES_1", "Buy {0} upgrades on the Upgrades tab", GlobalUpgradesBought, 3, Gem.Times(20)),
            new("UPGRADES_2", "Buy {0} more upgrades on the Upgrades tab", GlobalUpgradesBought, 15, Gem.Times(80))),
        .. Journey(Icons.Player, new QuestSpec("BUILDER", "Hire another builder", BuildersBought, 1, EnchantedCloth.Times(6))),
        .. Journey(
            Icons.Rune,
            new("RUNES_1", "Craft a rune", RuneCrafted, 1, EnchantedStone.Times(1)),
            new("RUNES_2", "Craft {0} more runes", RuneCrafted, 5, MoonStone.Times(1))),
        .. Journey(
            Icons.Armor,
            new("ITEMS_1", "Craft an item", ItemCrafted, 1, Gem.Times(40)),
            new("ITEMS_2", "Craft abyssal equipment", UnstableItemCrafted, 1, Gem.Times(150))),
        .. Journey(Icons.Forge, new QuestSpec("TRAP", "Forge a trap", CraftTrapTower, 1, Gem.Times(50))),
        .. Journey(
            Icons.Forge,
            new("FORGE_GRASS", "Craft at the forge of the Grasslands", CraftItemCrystalForge, 1, Gem.Times(30)),
            new("FORGE_STONE", "Craft at the forge of the Stonelands", CraftItemUndyinglForge, 1, BlessedCloth.Times(2)),
            new("FORGE_IRON", "Craft at the forge of the Iron Empire", CraftItemUnstableForge, 1, AncientIron.Times(3))),
    ];

    /// <summary>
    /// The amounts are written by hand and have to follow the campaign. The five worlds count 16 +
    /// 4 x 15 = 76 levels, and three stars for each make the 228 of ALL_STARS. Adding a level to a
    /// world means changing both its count here and that total.
    /// </summary>
    private static List<QuestSchema> Epics() =>
    [
        .. Epic(
            Icons.Map,
            World(0, "the Grasslands", levels: 16, Gem.Times(100)),
            World(1, "the Desertlands", levels: 15, Gem.Times(150)),
            World(2, "the Stonelands", levels: 15, Blueprint.Times(4)),
            World(3, "the Iron Empire", levels: 15, AncientIron.Times(10)),
            World(4, "the Royal Gardens", levels: 15, SeasonTrophy.Times(1))),
        .. Epic(Icons.Star, new QuestSpec("ALL_STARS", "Earn all {0} campaign stars", ThreeStarAllLevels, 228, Gem.Times(1000)).Computed),
        .. Epic(Icons.Tower, new QuestSpec("ALL_TOWERS", "Own {0} towers", ObtainAllTowers, 24, Gem.Times(500)).Computed),
        .. Epic(Icons.Bag, new QuestSpec("ALL_ITEMS", "Hold {0} different items at once", ObtainAllItems, 15, Gem.Times(500)).Computed),
        .. Epic(Icons.Forge, new QuestSpec("ANCIENT", "Wake an ancient tower", CraftAncientTower, 1, Gem.Times(200))),
        .. Epic(Icons.Chaos, Rift(MainRiftId, "the Rift", MainRiftReachTierX, 10), Rift(MainRiftId, "the Rift", MainRiftReachTierX, 30)),
        .. Epic(Icons.Fire, Rift(IronRiftId, "the Iron Rift", IronEmpireRiftReachTierX, 20)),
    ];

    /// <summary>
    /// A chain of one step is allowed, as for BUILDER and TRAP. It is open from the start and
    /// unlocks nothing.
    /// </summary>
    private static List<QuestSchema> Journey(Sprite icon, params QuestSpec[] steps) => QuestSpec.Chain(QuestType.Journey, icon, steps);

    /// <summary>
    /// Differs from Journey only in the quest type that is given to the steps.
    /// </summary>
    private static List<QuestSchema> Epic(Sprite icon, params QuestSpec[] steps) => QuestSpec.Chain(QuestType.Epic, icon, steps);

    /// <summary>
    /// The world's order goes into both the id and WorldOrder, so World(0, ...) is WORLD_0 and the
    /// two cannot drift apart. The goal has no {0}, so the number of levels is not shown. It still
    /// passes through string.Format later, so a name must not contain braces.
    /// </summary>
    private static QuestSpec World(int order, string name, int levels, RewardObject reward) =>
        new QuestSpec($"WORLD_{order}", $"Free {name}", WorldCompleted, levels, reward).Computed with { WorldOrder = order };

    /// <summary>
    /// The tier sets the id, the text, the amount and the reward. Tier 10 of the main rift gives
    /// LEVEL_RIFT_10 and 5 Ancient Iron, tier 20 pays 10 and tier 30 pays 15. The division drops
    /// any remainder, so an odd tier rounds down and tier 1 would pay none.
    /// </summary>
    private static QuestSpec Rift(string id, string name, QuestEvents tierEvent, int tier) =>
        new QuestSpec($"{id}_{tier}", $"Reach tier {tier} of {name}", tierEvent, tier, AncientIron.Times(tier / 2))
            .Computed with
        { RiftId = id };
}
