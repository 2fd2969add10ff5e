/*
 * Builds one weekly and one monthly rule that turn a season number into the object describing that
 * season. All calls Season once for each period, and the lambda inside picks modifier and prize by
 * remainder when it is given a number. The tables have to stand above All, whose initialiser
 * passes them on.
 */
namespace Keldane.Content;

/// <summary>What each weekly and monthly season brings. The lists repeat, each at its own length.</summary>
public static class Seasons
{
    private static readonly DateOnly FirstDay = new(2026, 1, 1);

    private static readonly string[] Modifiers =
    [
        "LEVEL_MODIFIER_ARMORED_ENEMIES", "LEVEL_MODIFIER_FIRE_RESISTANCE", "LEVEL_MODIFIER_SHIELDED_ENEMIES",
        "LEVEL_MODIFIER_GROUNDED", "LEVEL_MODIFIER_ENRAGED_ENEMIES", "LEVEL_MODIFIER_CHAOS_RESISTANCE",
    ];

    private static readonly InventoryItemSchema[] WeeklyPrizes =
    [
        ItemCatalogue.RuneOfMight, ItemCatalogue.RuneOfHaste, ItemCatalogue.RuneOfSight,
        ItemCatalogue.RuneOfFortune, ItemCatalogue.RuneOfElements,
    ];

    private static readonly InventoryItemSchema[] MonthlyPrizes =
        [ItemCatalogue.RuneOfRuin, ItemCatalogue.RuneOfFrenzy, ItemCatalogue.RuneOfDoom, ItemCatalogue.RuneOfHorizons];

    /// <summary>
    /// Static initialisers run from top to bottom, so a prize array moved below would arrive as
    /// null. Number 7 takes modifier 7 % 6 = 1, fire resistance, in both rules, but prize 7 % 5 =
    /// 2, sight, weekly and 7 % 4 = 3, horizons, monthly.
    /// </summary>
    public static IReadOnlyList<SeasonRule> All { get; } =
    [
        Season(LevelMetaTags.Weekly_Seasonal, ResetPeriod.Weekly, RecipeCatalogue.WeeklySeasonChest, WeeklyPrizes),
        Season(LevelMetaTags.Monthly_Seasonal, ResetPeriod.Monthly, RecipeCatalogue.MonthlySeasonChest, MonthlyPrizes),
    ];

    // Reward 1 is the season's own prize; 2 and 3 are for further levels of the season.
    private static SeasonRule Season(LevelMetaTags tag, ResetPeriod period, ForgeRecipeSchema chest, InventoryItemSchema[] prizes) =>
        new(tag.ToRemoteConfigKey()!, period, FirstDay, number => new
        {
            seasonNumber = number,
            seasonalChestId = chest.DB_ID,
            levelModifiers = new[] { new { id = Modifiers[number % Modifiers.Length] } },
            seasonalRewards = new[] { prizes[number % prizes.Length], ItemCatalogue.ShardPouch, ItemCatalogue.ArtisansCrate }
                .Select((item, index) => new { id = item.DB_ID, rewardNumber = index + 1 }),
        });
}
