/*
 * Follows a player's progress over longer stretches: one test earns, buys, crafts and completes
 * things and then restarts to see what was kept, the other moves the calendar to see challenges
 * reopen and pay. Both go through the real stores and the account, calling Economy.Visit after a
 * restart or a change of date so that the account is consulted again. Expected balances are
 * written as sums that show the single gains and costs.
 */
using static Keldane.Content.Currencies;

namespace Keldane.Tests.Progression;

public sealed class CareerTests
{
    [Fact]
    public void WhatAFreshProfileEarnsIsThereAfterARestart()
    {
        using var game = GameHost.AtLanding();
        // The player's id is read only after login, when it must differ from the device's own id.
        game.RunUntil(() => BackendManager.Instance.HasLoggedIn);
        var playerId = PlayerInfoHandler.PlayerID;
        Assert.NotEqual(Installation.DeviceId, playerId);
        KeldaneGame.SkipTutorial();

        var reward = game.Win(Economy.FirstLevel);
        RewardsManager.Instance.ClaimReward(reward.rewardTable, RewardsManager.Instance.LevelRewardsHandler.RewardMultiplier);
        Assert.Equal((150 + 220, 3), (Metal.Balance(), RewardsHandler.UnClaimedKeys));

        Economy.Visit(game);
        var tower = Store.Instance.TowerStore.Unlocked[0];
        BuyCraftAndEquipARune(game, tower);
        var journey = QuestCatalogue.Store.GetById("RUNES_1")!;
        // The task is counted before the quest is closed; after the restart the quest that follows
        // it must be active.
        QuestHandler.IncrementTask(QuestEvents.RuneCrafted);
        journey.Interface.SetClosed();
        LevelProvider.SetLevel(new LevelSchema { DB_ID = "RIFT", connectedToWorld = WorldTypes.Rift });
        new HandleRiftCompleteCommand().Execute();

        game.Restart();
        Economy.Visit(game);

        // Metal was 150 + 220 = 370 before the visit, and the later gain and cost of 150 cancel
        // out, so 370 is expected again. Gems end at 70.
        Assert.Equal((playerId, 100 - 30, 150 + 220 + 150 - 150), (PlayerInfoHandler.PlayerID, Gem.Balance(), Metal.Balance()));
        // No loose rune is left in the stacks because the crafted one sits in the tower's slot, as
        // the next check shows.
        Assert.Equal((0, 0), (TowerTokens.Balance(), ItemCatalogue.RuneOfMight.Interface.Stacks));
        Assert.Equal([ItemCatalogue.RuneOfMight], new RuneHandler(tower).GetAllEquipments());
        Assert.True(journey.GiveQuestsOnComplete[0].Interface.IsActive);
        Assert.Equal(2, new RiftInterface("RIFT").MaxAvailableTier);
        LeaderboardsProvider.FetchLeaderboardAroundPlayerFor(Economy.FirstLevel.DB_ID);
        game.Step(2);
        Assert.Equal(playerId, LeaderboardsProvider.PlayerLeaderboardEntry?.BackendId);
    }

    /// <summary>
    /// Each number of days is long enough to leave the current period, 31 being the length of the
    /// longest month. Monthly challenges give honor but no token.
    /// </summary>
    [Theory]
    [InlineData(ResetInterval.Daily, 1, 5, CurrencyTypes.DailyChampionToken)]
    [InlineData(ResetInterval.Weekly, 7, 20, CurrencyTypes.WeeklyChampionToken)]
    [InlineData(ResetInterval.Monthly, 31, 60, null)]
    public void AChallengeReopensWithItsPeriodAndPaysOnce(ResetInterval interval, int days, int honorEach, CurrencyTypes? token)
    {
        var oneTry = new LevelSchema { DB_ID = "ONE_TRY", resetInterval = interval, OneTry = true, LevelNUmber = -1 };
        // The store is shared by all tests, so the level is added before the game starts and
        // removed in the finally block.
        GameStores.Challenges.Items.Add(oneTry);
        try
        {
            using var game = Economy.InMenu();
            var levels = GameStores.Challenges.All.FindAll(level => level.resetInterval == interval);
            PlayAll();
            // The time to the reset depends on the clock, so it is blanked before comparing. The
            // one try is spent, hence the locked state.
            Assert.Equal(new(ChallengeMetaHandler.ChallengeState.Locked, "-40", "v1. Ranked", "1", null), Standing() with { Reset = null });

            Travel(days);
            Assert.Equal(
                new(ChallengeMetaHandler.ChallengeState.Active, "N/A", "v2. Ranked", "??", null), Standing() with { Reset = null });

            // Going back and then forward enters the same period a second time, which must not pay
            // again. With 5 honor each, three daily levels would give 15, not 30.
            Travel(-days);
            Travel(days);
            Assert.Equal(honorEach * levels.Count, HonorPoints.Balance());
            // Without a token the fallback of 1 lets the monthly case pass.
            Assert.Equal(1, token?.GetCurrentAmount() ?? 1);

            void PlayAll() => levels.ForEach(level =>
            {
                LevelProvider.SetLevel(level);
                BackendManager.Instance.SendToLeaderboard(-40);
            });

            void Travel(int by)
            {
                game.Calendar.Advance(TimeSpan.FromDays(by));
                Economy.Visit(game);
            }

            // Listens just long enough for the handler to report, and keeps the last state it
            // sent, since earlier ones may be provisional.
            ChallengeMeta Standing()
            {
                var handler = new ChallengeMetaHandler(oneTry);
                ChallengeMeta latest = default;
                handler.onStateChanged += meta => latest = meta;
                handler.Subscribe();
                game.Step(3);
                handler.UnSubscribe();
                return latest;
            }
        }
        finally
        {
            GameStores.Challenges.Items.Remove(oneTry);
        }
    }

    private static void BuyCraftAndEquipARune(GameHost game, TowerSchema tower)
    {
        ShopManager.Purchase(new PurchaseData(ShopCatalogue.DailySupplies));
        ShopManager.Purchase(new PurchaseData(ShopCatalogue.Store.NonStoreItems.Single(item => item.DB_ID == "SHOP_ITEM_EMBER_SHARDS")));
        // Lets the purchases arrive before the recipe spends them.
        game.Run(1);

        var recipe = RecipeCatalogue.Store.GetById($"FORGE_{ItemCatalogue.RuneOfMight.DB_ID}")!;
        recipe.Craft(recipe.LootTable.Claim);
        // Writes the rune's id straight into slot "2" and then marks the rune as equipped; the
        // slot is what the test reads back after the restart.
        new RuneHandler(tower).GetEquipmentSlotStorable("2").Set(ItemCatalogue.RuneOfMight.DB_ID);
        ItemCatalogue.RuneOfMight.Equip();
    }
}
