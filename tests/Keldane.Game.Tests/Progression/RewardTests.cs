/*
 * Checks the exact amounts paid by a won level, an endless run and a claimed table of rewards, and
 * that the prices of recipes can be earned. Most tests start a game host, produce a reward table
 * and compare it through Values, or claim it, step the game and read the balances. Where remote
 * numbers matter, a JSON file goes into the profile folder before the level is won. The expected
 * arrays follow the order of the table's lines, so a reordered table fails just as a wrong amount
 * does.
 */
using static Keldane.Content.Currencies;

namespace Keldane.Tests.Progression;

public sealed class RewardTests
{
    [Fact]
    public void EachKindOfLineTakesTheMultiplierInItsOwnWay()
    {
        using var game = Economy.InMenu();
        var quest = QuestCatalogue.Store.GetById("RUNES_2")!;
        var reward = Loot.Of(
            Scroll.Times(10), ChampionMark.Times(3), HonorPoints.Times(8), ItemCatalogue.RuneOfSight.Times(2), default,
            new RewardObject(null, 5, SchemaReward: quest));
        // Doubling turns 10 scrolls into 20, 8 honour points into 16 and 2 runes into 4 stacks,
        // while the 3 champion marks stay 3. The default line must get through the claim without
        // harm, and the quest line only has to make its quest active, whatever its value of 5.
        reward.RewardMultiplier = 2;

        reward.Claim();
        game.Step(3);

        Assert.Equal((20, 3, 16), (Scroll.Balance(), ChampionMark.Balance(), HonorPoints.Balance()));
        Assert.Equal((4, 1), (ItemCatalogue.RuneOfSight.Interface.Stacks, ItemCatalogue.RuneOfSight.GetUpgradeLevel()));
        Assert.True(quest.Interface.IsActive);
    }

    [Fact]
    public void AReplayPaysHalfAndNoKeys()
    {
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        Assert.Equal([110, 275, 3], Values(game.Win(Economy.FirstLevel).rewardTable));

        // Winning the same level a second time in the same game is what makes this a replay.
        var replay = game.Win(Economy.FirstLevel);
        replay.Claim();

        // Half of 110 is 55, and half of 275 is 137 because the fraction is dropped. The last line
        // keeps its 3.
        Assert.Equal([55, 137, 3], Values(replay.rewardTable));
        Assert.Equal(0, RewardsHandler.UnClaimedKeys);
    }

    /// <summary>
    /// The level's own numbers are 35 metal plus 25 for each of three stars, which makes 110. A
    /// readable remote object replaces the whole set, so a number it leaves out counts as zero:
    /// baseGold 50 alone pays 50 metal and no experience. A number given twice takes its last
    /// value, and 1e2 with 25.0 pays 100 + 3 * 25 = 175. A null is refused with a warning and the
    /// level's own 25 stands in, hence 50 + 75 = 125.
    /// </summary>
    [Theory]
    [InlineData("""{ "WORLD_CONFIG": { "baseGold": 50 } }""", 50, 0, false)]
    [InlineData("""{ "WORLD_CONFIG": "{ not json" }""", 110, 275, true)]
    [InlineData("""{ "WORLD_CONFIG": { "baseGold": 50, "baseGold": 60 } }""", 60, 0, false)]
    [InlineData("""{ "WORLD_CONFIG": { "baseGold": 1e2, "goldPerStar": 25.0, "baseExperience": 5E1 } }""", 175, 50, false)]
    [InlineData("""{ "WORLD_CONFIG": { "baseGold": 50, "goldPerStar": null } }""", 125, 0, true)]
    public void RemoteNumbersReplaceTheWorldsUnlessTheyAreGarbage(string file, int metal, int experience, bool warns)
    {
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        File.WriteAllText(Path.Combine(game.ProfileFolder, "remote-config.json"), file);

        Assert.Equal([metal, experience, 3], Values(game.Win(Economy.FirstLevel).rewardTable));
        Assert.Equal(warns, game.Log.Any(line => line.Message.Contains("WORLD_CONFIG")));
    }

    /// <summary>
    /// A number that is negative, too large or fractional falls back to the level's own value,
    /// while its neighbours still count. In the last case baseGold and goldPerStar are both
    /// refused, giving 35 + 3 * 25 = 110 metal, but experience takes the remote 0 + 3 * 10 = 30.
    /// Zero is a valid number, so the third case pays 0 + 3 * 5 = 15 metal without a warning.
    /// </summary>
    [Theory]
    [InlineData("""{ "baseGold": -100000 }""", 35, 0, new[] { "baseGold -100000" })]
    [InlineData(
        """{ "baseExperience": 2147483647, "experiencePerStar": 2147483647, "baseGold": 2147483647, "goldPerStar": 2147483647 }""",
        110, 275, new[] { "baseExperience 2147483647", "experiencePerStar 2147483647", "baseGold 2147483647", "goldPerStar 2147483647" })]
    [InlineData("""{ "baseExperience": 0, "experiencePerStar": 10, "baseGold": 0, "goldPerStar": 5 }""", 15, 30, new string[0])]
    [InlineData(
        """{ "baseExperience": 0, "experiencePerStar": 10, "baseGold": 2147483648, "goldPerStar": 5.5 }""", 110, 30,
        new[] { "baseGold 2147483648", "goldPerStar 5.5" })]
    public void RemoteNumbersThatTheGameCannotUseAreRefusedOneByOne(string numbers, int metal, int experience, string[] refused)
    {
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        File.WriteAllText(Path.Combine(game.ProfileFolder, "remote-config.json"), $$"""{ "WORLD_CONFIG": {{numbers}} }""");

        var reward = game.Win(Economy.FirstLevel);
        var before = Metal.Balance();
        reward.Claim();
        game.Step(3);

        Assert.Equal([metal, experience, 3], Values(reward.rewardTable));
        var paid = reward.rewardTable.Where(line => line.Schema == Metal).Sum(line => line.Value) * LevelRewardsHandler.DoubledReward;
        Assert.Equal(before + paid, Metal.Balance());
        // The balance check alone would also pass if both sides had wrapped round to the same
        // wrong sum, so the payment must also reach the expected metal.
        Assert.True(paid >= metal * LevelRewardsHandler.DoubledReward);
        var warnings = game.Log.Where(line => line.Message.Contains("WORLD_CONFIG")).Select(line => line.Message).ToList();
        // One warning is due for each refused number, and the next check finds the name and value
        // of each in one of them.
        Assert.Equal(refused.Length, warnings.Count);
        Assert.All(refused, value => Assert.Contains(warnings, warning => warning.Contains(value)));
    }

    [Fact]
    public void RemoteNumbersForOneLevelLeaveTheNextLevelItsWorldsOwn()
    {
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        var second = LevelCatalogue.All.First(level => level is { connectedToWorld: WorldTypes.Grass, LevelNUmber: 1 });
        Economy.Visit(game);
        // The second level's pay is worked out before the remote file exists, so it can serve as
        // the untouched expectation further down.
        var own = RewardsList.GetWinRewards(3, isReplay: false, LevelRewardsHandler.ConfigFor(second));
        File.WriteAllText(
            Path.Combine(game.ProfileFolder, "remote-config.json"),
            $$"""{ "levels": { "{{Economy.FirstLevel.DB_ID}}": { "WORLD_CONFIG": { "baseExperience": 7, "goldPerStar": 1 } } } }""");

        // The numbers left out count as zero here too: metal is 0 + 3 * 1 = 3 and experience is 7
        // + 3 * 0 = 7.
        Assert.Equal([3, 7, 3], Values(game.Win(Economy.FirstLevel).rewardTable));
        Assert.Equal(Values(own), Values(game.Win(second).rewardTable));
    }

    [Fact]
    public void AGainThatWouldPassTheLargestBalanceStopsThere()
    {
        using var game = Economy.InMenu();
        // Only 10 more metal fit below the largest int, so the claim has to stop at the limit
        // instead of wrapping to a negative balance.
        Metal.SetTo(int.MaxValue - 10);

        RewardsManager.Instance.ClaimReward([Metal.Times(int.MaxValue), Metal.Times(5)], multiplier: 2);
        game.Step(3);

        Assert.Equal(int.MaxValue, Metal.Balance());
        // Merging lines of one currency adds them up before a balance is involved, so that sum
        // needs the same limit.
        Assert.Equal(int.MaxValue, RewardObject.MergedByCurrency([Metal.Times(int.MaxValue), Metal.Times(1)])[0].Value);
    }

    [Fact]
    public void ADeliveredOrDoubledLineStopsAtTheLargestAmount()
    {
        using var game = Economy.InMenu();
        // The multiplier of 2 is applied to an amount that is already the largest int, so a plain
        // multiplication would overflow.
        var owed = new Delivery(
            "LARGEST", DeliveryKind.LevelReward, Economy.FirstLevel.DB_ID, Multiplier: 2,
            Lines: [DeliveryLine.Of(Metal.Times(int.MaxValue))]);
        var level = (Drill.Sheet(1) with { ExtraRewards = [Metal.Times(int.MaxValue)] }).Apart(Drill.Id);

        Assert.Equal([int.MaxValue], Values(DeliveryGoods.LootOf(owed)!.Value.reward.rewardTable));
        // The level's own metal and the extra line must come out as a single metal line, held at
        // the limit.
        Assert.Equal([int.MaxValue], Values(RewardsList.GetFlawlessWinPay(level).Where(line => line.Schema == Metal).ToList()));
    }

    [Fact]
    public void ALevelOfNoWorldPaysTheDefaults()
    {
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        var level =
            LevelCatalogue.All.First(level => level is { connectedToWorld: WorldTypes.General, mapSettings.RewardConfigOverride: null });

        game.OpenLevel(level.DB_ID);

        Assert.Equal([110, 275, 3], Values(RewardsManager.Instance.RewardsList.GetLevelSuccessRewards()));
        // The level's config yields no lines for three stars, which shows that the 110 and 275
        // above come from the defaults and not from the config.
        Assert.Empty(RewardsManager.Instance.LevelRewardsHandler.LevelRewardConfig!.RewardsForStars(3));
    }

    /// <summary>
    /// Ten waves beat a record of 9, while thirty do not beat 40. The first two amounts fit 8 and
    /// 25 per wave: 30 waves give 240 and 750, and 10 waves give 80 and 250, doubled to 160 and 500
    /// by the record.
    /// </summary>
    [Theory]
    [InlineData(10, 9, new[] { 160, 500, 1000 })]
    [InlineData(30, 40, new[] { 240, 750, 2775 })]
    public void AnEndlessRecordDoublesGemsAndMetal(int waves, int highscore, int[] expected)
    {
        using var game = GameHost.InMenu();
        Assert.Equal(expected, Values(new RewardsList().GetEndlessLevelRewards(waves, highscore)));
    }

    [Fact]
    public void EveryPriceHasASource()
    {
        ForgeRecipeSchema[] recipes =
        [
            .. RecipeCatalogue.Store.All, .. RecipeCatalogue.Store.TowerRecipes, .. RecipeCatalogue.Store.SeasonalChests,
            RecipeCatalogue.DailyChampionChest, RecipeCatalogue.WeeklyChampionChest,
        ];
        var goods = ShopCatalogue.Store.NonStoreItems.Concat(ShopCatalogue.Store.RankedItems).Select(item => item.lootTable!);
        var repeatable =
            goods.Concat(recipes.Select(recipe => recipe.LootTable)).Concat(DailyRewardCatalogue.Store.All.Select(day => day.Reward));

        // What recipes charge, less what goods, recipes and daily rewards hand out, leaves the
        // currencies without a source among these tables. Only the two champion tokens may remain,
        // in this order, so a new recipe priced in something that none of them gives fails here.
        var unsourced = CurrenciesOf(recipes.Select(recipe => recipe.RecipesTable)).Except(CurrenciesOf(repeatable));

        Assert.Equal([DailyChampionToken, WeeklyChampionToken], unsourced);
        // Comparing the sorted types with the enum's values catches both a type without a currency
        // and a type that two currencies share.
        Assert.Equal(Enum.GetValues<CurrencyTypes>(), Currencies.All.Select(currency => currency.typeOfCurrency).Order());

        static IEnumerable<CurrencySchema?> CurrenciesOf(IEnumerable<BaseReward> tables) =>
            tables.SelectMany(table => table.rewardTable).Select(line => line.Schema);
    }

    private static int[] Values(List<RewardObject> lines) => [.. lines.Select(line => line.Value)];
}
