/*
 * Lists seven days of login rewards, each built by Day from its number, title, rarity and lines of
 * loot. The store is made once, when the class is first used, and holds the days in ascending
 * order.
 */
using static Keldane.Content.Currencies;

namespace Keldane.Content;

/// <summary>A week of login rewards, which then begins again.</summary>
public static class DailyRewardCatalogue
{
    /// <summary>
    /// The single Dawn Keys of days 2 and 5 add up to the price of one Dawn Coffer a week.
    /// </summary>
    public static DailyRewardsStore Store { get; } = new()
    {
        Items =
        [
            Day(1, "A Handful of Gems", TowerSchema.Rarity.Common, Gem.Times(30)),
            Day(2, "The Smith's Share", TowerSchema.Rarity.Common, Metal.Times(300), DailyKey.Times(1)),
            Day(3, "Rune Makings", TowerSchema.Rarity.Rare, EmberShard.Times(6), EnchantedStone.Times(1)),
            Day(4, "Old Campaign Notes", TowerSchema.Rarity.Common, Scroll.Times(2), Gem.Times(20)),
            Day(5, "The Warden's Keys", TowerSchema.Rarity.Rare, Currencies.Key.Times(3), DailyKey.Times(1)),
            Day(6, "Tailor and Joiner", TowerSchema.Rarity.Rare, EnchantedCloth.Times(4), EnchantedWood.Times(4)),
            Day(7, "A Royal Thank-You", TowerSchema.Rarity.Epic, Gem.Times(150), MoonStone.Times(1), Spellbook.Times(1)),
        ],
    };

    /// <summary>
    /// Day numbers are written by hand from 1, so inserting or moving a day means renumbering the
    /// others.
    /// </summary>
    private static DailyReward Day(int day, string title, TowerSchema.Rarity rarity, params RewardObject[] loot) =>
        new() { DayCount = day, RewardTitle = title, Rarity = rarity, Reward = Loot.Of(loot) };
}
