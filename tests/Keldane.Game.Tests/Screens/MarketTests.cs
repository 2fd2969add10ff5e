/*
 * Exercises the places where a player gains or spends things: forge, quests, missions, bag, shop,
 * calendar and inbox. Most tests set balances or progress directly, open a view by pointer, claim,
 * and compare the balance with one read beforehand. Open and ClaimTheOnlyLoot carry the shared
 * steps and also serve test classes elsewhere. The last test plays nothing: it walks the
 * catalogues to show that the economy has no currency a player needs but cannot obtain.
 */
using Keldane.Tests.Progression;

namespace Keldane.Tests;

public class MarketTests
{
    [Fact]
    public void A_tower_is_forged_from_keys_and_chosen()
    {
        using var game = AtHome();
        StatsManager.Gems.Set(40);
        // Eight keys are one short of the forge's price: its tile is disabled and the badge hidden
        // until the ninth arrives.
        StatsManager.Keys.Set(8);
        var forge = Open<ChestSelectorView>(game);
        var owned = Store.Instance.TowerStore.Unlocked.Count;
        Assert.True(forge.ForgeElements[0].IsDisabled);
        Assert.False(forge.ViewBadge!.IsVisible);

        StatsManager.Keys.Set(9);
        Assert.True(forge.ViewBadge.IsVisible);
        game.Tap(forge.ForgeElements[0], "Button");
        game.Run(3);
        var chest = game.Shown<ChestOpenSplash>();
        // A tower has to be picked from the chest before Claim is tapped.
        game.Tap(chest.TowerRewardElements[0]);
        game.Tap(chest, "Claim");

        game.Shown<TowersView>();
        // From 9 keys and 40 gems, forging and claiming together must leave 0 and 5, with one more
        // tower unlocked.
        Assert.Equal((0, 5, owned + 1), (StatsManager.Keys.Get(), StatsManager.Gems.Get(), Store.Instance.TowerStore.Unlocked.Count));
        Assert.False(forge.ViewBadge.IsVisible);
    }

    [Fact]
    public void A_rune_forged_on_the_forge_screen_is_claimed_back_on_the_forge_screen()
    {
        using var game = AtHome();
        CurrencyTypes.EmberShard.ModulateCurrency(6);
        CurrencyTypes.EnchantedStone.ModulateCurrency(1);
        StatsManager.Metals.Set(150);
        var forge = Open<ChestSelectorView>(game);
        game.Tap(forge, "Goods");
        var rune = forge.ListElements.Single(tile => tile.ForgeRecipeSchema?.DB_ID == $"FORGE_{ItemCatalogue.RuneOfMight.DB_ID}");

        game.Tap(rune, "Button");
        game.Run(3);
        game.Tap(game.Shown<ChestOpenSplash>(), "Claim");

        game.Shown<ChestSelectorView>();
        // Being displayed does not prove a view is the current one, so the HUD's own record is
        // checked as well.
        Assert.Equal((1, "ChestSelectorView"), (ItemCatalogue.RuneOfMight.Interface.Stacks, HUDManager.Instance.CurrentView?.ViewId));
    }

    [Fact]
    public void The_forge_on_the_map_pays_one_rune_for_a_craft_however_often_it_was_opened()
    {
        using var game = AtHome();
        CurrencyTypes.EmberShard.ModulateCurrency(6);
        CurrencyTypes.EnchantedStone.ModulateCurrency(1);
        // The stock covers one craft: all 150 metal must be gone at the end.
        StatsManager.Metals.Set(150);
        var smithy = Scenes.FindAll<ForgeMicroSceneInitiator>().Single();
        // The smithy stands on the map, so the camera is moved to it before it is tapped.
        Scenes.FindAll<CameraMoveRig>().Single().MoveToPosition(smithy.Position);
        game.Run(2);
        game.Tap(smithy);
        // The first visit ends without a craft. If each opening left its own handler behind, the
        // craft on the second visit would pay two runes instead of one.
        game.Tap(game.Shown<ForgeView>(), "Leave");
        game.Run(2);

        game.Tap(smithy);
        // Single also asserts that exactly one recipe is affordable with this stock.
        var recipe = game.Shown<ForgeView>().ListElements.Single(tile => !tile.IsDisabled);
        game.Tap(recipe, "Button");

        Assert.Equal("Item Forged", ClaimTheOnlyLoot(game));
        Assert.Equal((1, 0), (ItemCatalogue.RuneOfMight.Interface.Stacks, StatsManager.Metals.Get()));
        Open<InventoryView>(game);
    }

    [Fact]
    public void The_iron_empires_forge_makes_abyss_runes_and_counts_for_that_worlds_quest_and_for_crafting_a_rune()
    {
        // Level and world are set in the preparation step, which AtHome runs before it opens the
        // menu, so the map is built for that world.
        using var game = MenuPlay.AtHome(_ =>
            (WorldProgressHandler.HighestLevel, WorldsManager.LastSelectedWorldSchema) = (50, WorldCatalogue.IronEmpire));
        var quest = Store.Instance.QuestStore.All.Single(each => each.QuestEvent == QuestEvents.CraftItemUnstableForge);
        var rune = QuestCatalogue.Store.GetById("RUNES_1")!;
        // Both quests are made active before the craft, so that this one craft can count for each
        // of them.
        quest.Interface.SetActive();
        rune.Interface.SetActive();
        CurrencyTypes.EmberShard.ModulateCurrency(12);
        CurrencyTypes.MoonStone.ModulateCurrency(1);
        CurrencyTypes.AbyssCrystal.ModulateCurrency(15);
        var smithy = Scenes.FindAll<ForgeMicroSceneInitiator>().Single();
        Scenes.FindAll<CameraMoveRig>().Single().MoveToPosition(smithy.Position);
        game.Run(2);

        game.Tap(smithy);
        game.Tap(game.Shown<ForgeView>().ListElements.Single(tile => !tile.IsDisabled), "Button");

        Assert.Equal("Item Forged", ClaimTheOnlyLoot(game));
        Assert.Equal(
            (1, 1f, true), (ItemCatalogue.RuneOfRuin.Interface.Stacks, quest.Interface.CurrentProgress, rune.Interface.IsCompleted));
    }

    [Fact]
    public void The_map_that_the_menu_opens_on_can_be_dragged_as_far_as_its_forge()
    {
        using var game = AtHome();
        var rig = CameraManager.Instance.CameraMoveRig!;

        // InRange takes the lower bound first, so rightLimit is the smaller Z of the two.
        Assert.InRange(Scenes.FindAll<ForgeMicroSceneInitiator>().Single().Position.Z, rig.rightLimit, rig.leftLimit);
    }

    [Fact]
    public void A_claimed_quest_pays_once_under_its_own_title_and_begins_again()
    {
        using var game = AtHome();
        var (quest, gems) = (QuestCatalogue.SlayEnemies, StatsManager.Gems.Get());
        // Progress by the full requirement completes the quest in one step.
        quest.Interface.ProgressTask((int)quest.RequirementAmount);
        var view = Open<QuestView>(game);
        Assert.True(view.ViewBadge!.IsVisible);

        game.Tap(view.ListElements.Single(row => row.schema == quest), "Button");
        // Tapping the row brings up the loot but pays nothing yet; the gems come with the claim on
        // the splash.
        Assert.Equal(gems, StatsManager.Gems.Get());

        Assert.Equal("Quest Completed!", ClaimTheOnlyLoot(game));
        Assert.Equal(gems + quest.LootTable.rewardTable[0].Value, StatsManager.Gems.Get());
        // IsType demands the exact type, so the row must have turned back from a completed one
        // into an ordinary one.
        Assert.IsType<QuestListElement>(view.ListElements.Single(row => row.schema == quest));
        Assert.False(view.ViewBadge.IsVisible);
    }

    [Fact]
    public void A_quest_that_completes_without_an_event_can_be_claimed_on_top_of_its_list()
    {
        using var game = AtHome();
        // Owning the tower is what completes TOWERS_1; the test reports no progress on it, so the
        // view must find that out by itself.
        InventoryManager.AddTowerToInventory(TowerCatalogue.Cannon);

        var view = Open<QuestView>(game);

        Assert.Equal("TOWERS_1", view.JourneyContainer.Children[0].Require<QuestCompletedListElement>().QuestSchema!.DB_ID);
    }

    [Fact]
    public void The_quests_badge_counts_what_can_be_claimed_in_every_section()
    {
        using var game = AtHome();
        // Two quests become claimable by different routes, one through reported progress and one
        // through owning a tower. The badge must add them up to 2.
        QuestCatalogue.SlayEnemies.Interface.ProgressTask((int)QuestCatalogue.SlayEnemies.RequirementAmount);
        InventoryManager.AddTowerToInventory(TowerCatalogue.Cannon);

        var view = Open<QuestView>(game);
        game.Run(0.5f);

        Assert.Equal(2, view.ListElements.OfType<QuestCompletedListElement>().Count());
        Assert.Equal("2", view.ViewBadge!.TitleText);
    }

    [Fact]
    public void A_claimed_mission_pays_once_under_its_own_title_and_gives_way_to_the_next()
    {
        using var game = AtHome();
        var (mission, gems) = (MissionCatalogue.Store.All[0], StatsManager.Gems.Get());
        mission.Interface.ProgressTask((int)mission.RequirementAmount);
        game.Run(0.5f);
        var panel = Scenes.FindAll<MissionsPartial>().Single();

        game.Tap(panel, "Claim");

        Assert.Equal("Mission Completed!", ClaimTheOnlyLoot(game));
        Assert.Equal(gems + mission.LootTable.rewardTable[0].Value, StatsManager.Gems.Get());
        // The first follow-up named by the claimed mission must now hold the top place in the
        // panel.
        Assert.Equal(mission.GiveQuestsOnComplete[0], panel.ElementsCreated[0].QuestSchema);
    }

    [Theory]
    [InlineData("CONTAINER_SHARDS")]
    [InlineData("CONTAINER_WELCOME")]
    public void An_opened_container_pays_once_and_leaves_the_bag(string id)
    {
        using var game = AtHome();
        // One item is added, yet one other must remain after opening either container, so the bag
        // already holds something at the start.
        InventoryManager.AddItemToInventory(ItemCatalogue.ShardPouch);
        var bag = Open<InventoryView>(game);
        var tile = bag.ListElements.Single(tile => tile.ItemSchema!.DB_ID == id);
        var line = tile.ItemSchema!.LootTable.rewardTable[0];
        // Read before the tile is tapped, so that a payment made too early or twice would show in
        // the difference.
        var before = line.Schema!.typeOfCurrency.GetCurrentAmount();

        game.Tap(tile);
        game.Tap(bag.ClaimButton);
        ClaimTheOnlyLoot(game);

        Assert.Equal(before + line.Value, line.Schema.typeOfCurrency.GetCurrentAmount());
        Assert.NotEqual(id, Assert.Single(bag.ListElements).ItemSchema!.DB_ID);
    }

    [Fact]
    public void The_bot_opens_a_container_and_waits_until_its_loot_is_claimed()
    {
        using var game = AtHome();
        var hasFinished = false;
        var errands = new BotProcessInvoker();
        errands.onQueEmpty += () => hasFinished = true;
        errands.AddCommand(new OpenContainerProcess());

        errands.TryRunNext();
        game.Shown<LootReceivedSplash>();
        // Five seconds with the splash unclaimed must not let the queue report itself empty; the
        // claim below has to do that.
        game.Run(5);
        Assert.False(hasFinished);

        Assert.Equal(ItemCatalogue.WelcomeCrate.Name, ClaimTheOnlyLoot(game));
        Assert.True(hasFinished);
    }

    [Fact]
    public void The_shop_gives_a_gift_for_each_token_and_sells_what_the_gems_then_cover()
    {
        using var game = AtHome();
        // Starting from no gems, the cart can be paid for only with what the gifts bring in.
        StatsManager.Gems.Set(0);
        var gifts = StatsManager.ShopTokens.Value;
        var metal = StatsManager.Metals.Get();
        var shop = Open<ShopView>(game);
        var (gift, cart) = (shop.ListElements[0], shop.ListElements.Single(tile => tile.schema == ShopCatalogue.MetalCart));
        Assert.True(cart.PurchaseButton.IsDisabled);

        // The same gift is tapped once per token and the cart comes last. With 3 tokens the order
        // would be gift, gift, gift, cart.
        foreach (var tile in Enumerable.Repeat(gift, gifts).Append(cart))
        {
            game.Tap(tile.PurchaseButton);
            // Each purchase opens an info view, which is closed before the next tile is tapped.
            game.Shown<InfoView>().CloseView();
            game.Run(1);
        }

        Assert.True(gift.PurchaseButton.IsDisabled);
        // With the tokens spent the gift shows a countdown in two parts, such as "5h 12m" or "12m
        // 30s".
        Assert.Matches(@"^\d+[hm] \d+[ms]$", gift.ValueText);
        Assert.Equal(
            gifts * ShopCatalogue.DailyGems.lootTable!.rewardTable[0].Value - ShopCatalogue.MetalCart.Cost, StatsManager.Gems.Get());
        Assert.Equal(metal + ShopCatalogue.MetalCart.lootTable!.rewardTable[0].Value, StatsManager.Metals.Get());
    }

    [Fact]
    public void The_daily_reward_is_claimed_once_at_what_its_button_says()
    {
        using var game = AtHome();
        var gems = StatsManager.Gems.Get();
        game.Tap(HUDManager.Instance, "DailyRewards");
        var calendar = game.Shown<DailyRewardsView>();

        Assert.Equal("x2 CLAIM", calendar.ClaimButton.TitleText);
        game.Tap(calendar.ClaimButton);
        ClaimTheOnlyLoot(game);

        // The button promised double, so the gain must be twice the first day's first reward line.
        Assert.Equal(gems + 2 * DailyRewardCatalogue.Store.All[0].Reward.rewardTable[0].Value, StatsManager.Gems.Get());
        Assert.True(calendar.ClaimButton.IsDisabled);
    }

    [Fact]
    public void A_message_marked_as_read_does_not_come_back()
    {
        using var game = AtHome();
        game.Tap(HUDManager.Instance, "Inbox");
        var inbox = game.Shown<InboxView>();
        Assert.True(inbox.ViewBadge!.IsVisible);

        // Assert.Single hands back the one message, so the inbox must start with exactly one.
        game.Tap(Assert.Single(inbox.ListElements).SetReadButton);
        game.Tap(inbox, "Close");

        Assert.Empty(inbox.ListElements);
        Assert.False(inbox.ViewBadge.IsVisible);
    }

    [Fact]
    public void A_crowded_inbox_shows_only_its_first_messages()
    {
        const int sent = 20_000;
        using var server = new LoopbackGateway();
        var messages = string.Join(',', Enumerable.Range(0, sent).Select(id => $$"""{"messageId":"{{id}}","message":"m"}"""));
        server.Reply = (200, $$"""{"status":200,"message":"Success","messages":[{{messages}}]}""");
        using var game = MenuPlay.AtHome(_ =>
        {
            WorldProgressHandler.HighestLevel = 1;
            Runtime.Provide(OutsideSetup.Create(name => name == "KELDANE_GATEWAY_ADDRESS" ? server.Address : null));
        });
        var inbox = ViewProvider.Get<InboxView>()!;

        // The reply arrives in real time on another thread, so each check waits up to 2 ms for it
        // while the game's frames go on.
        game.RunUntil(() => SpinWait.SpinUntil(() => inbox.ListElements.Count > 0, millisecondsTimeout: 2));
        game.Run(1);

        Assert.Equal(InboxView.MaxShown, inbox.ListElements.Count);
        // Ids run from 0 in the order sent, so a last id of MaxShown - 1 proves that the front of
        // the list was kept, in order.
        Assert.Equal(["0", $"{InboxView.MaxShown - 1}"], [inbox.ListElements[0].InboxMessageUid, inbox.ListElements[^1].InboxMessageUid]);
    }

    [Fact]
    public void Every_currency_in_a_price_can_be_won_or_bought_with_what_can_be_won()
    {
        using var game = AtHome();
        var shop = ShopCatalogue.Store.NonStoreItems.Concat(ShopCatalogue.Store.RankedItems);
        var forge = RecipeCatalogue.Store;
        ForgeRecipeSchema[] recipes =
        [
            .. forge.All, .. forge.TowerRecipes, .. forge.SeasonalChests, RecipeCatalogue.DailyChampionChest,
            RecipeCatalogue.WeeklyChampionChest, RecipeCatalogue.RiftChest,
        ];
        // Puts purchases and recipes into one form, the currencies a trade asks for and those it
        // gives. Amounts are ignored, since a source that recurs can be saved up from.
        var trades = shop.Select(item => (Price: new[] { item.typeOfCurrency }, Goods: In(item.lootTable!)))
            .Concat(recipes.Select(recipe => (Price: In(recipe.RecipesTable), Goods: In(recipe.LootTable)))).ToList();

        // Only what comes again counts: the tokens of the back-end, the calendar and the recurring quests.
        HashSet<CurrencyTypes> reachable =
        [
            CurrencyTypes.ShopTokens, CurrencyTypes.TowerTokens, CurrencyTypes.DailyChampionToken, CurrencyTypes.WeeklyChampionToken,
            .. DailyRewardCatalogue.Store.All.SelectMany(day => In(day.Reward)),
            .. QuestCatalogue.Store.All.Where(quest => quest.IsRecurring).SelectMany(quest => In(quest.LootTable)),
        ];
        // Repeatedly takes a trade whose whole price is reachable, adds its goods and removes it.
        // If A is reachable, a trade of A for B opens one of B for C on a later pass. Each pass
        // removes one trade, so the loop ends when FindIndex returns -1.
        while (trades.FindIndex(trade => reachable.IsSupersetOf(trade.Price)) is >= 0 and var affordable)
        {
            reachable.UnionWith(trades[affordable].Goods);
            trades.RemoveAt(affordable);
        }

        // A trade still left lacks at least one currency of its price, so a failure lists exactly
        // the currencies that cannot be obtained.
        Assert.Empty(trades.SelectMany(trade => trade.Price).Except(reachable));

        // Keeps the currency lines of a table; lines with another kind of schema are dropped by
        // OfType.
        static CurrencyTypes[] In(BaseReward table) =>
            [.. table.rewardTable.Select(line => line.Schema).OfType<CurrencySchema>().Select(currency => currency.typeOfCurrency)];
    }

    /// <summary>One level in, which is when the bag opens.</summary>
    private static GameHost AtHome() => MenuPlay.AtHome(_ => WorldProgressHandler.HighestLevel = 1);

    /// <summary>
    /// Works for views that have a navigator button; others, such as the inbox, are opened through
    /// the HUD.
    /// </summary>
    internal static T Open<T>(GameHost game) where T : BaseView
    {
        game.Tap(ViewProvider.Get<T>()!.ViewNavigatorButton!);
        return game.Shown<T>();
    }

    /// <summary>Returns its title.</summary>
    internal static string ClaimTheOnlyLoot(GameHost game)
    {
        var splash = game.Shown<LootReceivedSplash>();
        // The title is read before the claim, while the splash still shows this loot.
        var title = splash.TitleText.Value;
        game.Tap(splash, "Claim");
        game.Run(4);
        // After four seconds a further loot shown in this splash would have it displayed again,
        // which is how "only" is enforced.
        Assert.False(splash.ViewDisplayed);
        return title;
    }
}
