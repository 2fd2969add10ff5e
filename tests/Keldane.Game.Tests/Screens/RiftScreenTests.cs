/*
 * Tests the rift screen from the home menu: rolling modifiers, entering and winning, choosing a
 * tier, claiming chests and switching between the two rifts. AtHome starts the menu with enough
 * progress and lets a test prepare the stored rift state, then OpenFromHome taps through to the
 * RiftView. The state is written and read through short-lived RiftInterface objects for the same
 * id, which share one stored record. Preparation has to come before the view is opened, and a
 * later change to the record needs LoadRift before the reward part is read again.
 */
namespace Keldane.Tests;

public sealed class RiftScreenTests
{
    private const string MainId = QuestCatalogue.MainRiftId;

    [Fact]
    public void A_rift_is_rolled_entered_and_won_and_opens_its_next_tier()
    {
        using var game = AtHome();
        var rift = OpenFromHome(game);
        Assert.Equal(RiftCatalogue.Main, rift.RiftConfigSchema);
        Assert.Equal(("Rift Tier\n1", "Tier 1", "Next Reward at Tier 3"), TierTexts());
        // With only tier 1 reached there is nowhere to go in either direction, so both buttons are
        // off.
        Assert.True(Tiers.PreviousTierButton.IsDisabled && Tiers.NextTierButton.IsDisabled);
        Assert.Equal(("Generate Modifiers", false), (rift.PlayButton.TitleText, rift.ReRollContainer.IsActive));

        game.Click(rift.PlayButton);
        game.Step();
        // The modifiers appear one after another. After a single step there is one tile, and the
        // button stays disabled until the roll is done, so it cannot be started twice.
        Assert.Equal((1, true), (rift.ElementsCreated.Count, rift.PlayButton.IsDisabled));
        game.Run(0.4f * RiftCatalogue.Main.ModifiersCount);
        Assert.Equal(RiftCatalogue.Main.ModifiersCount, rift.ElementsCreated.Count);
        Assert.Equal(("Enter Rift", false, true), (rift.PlayButton.TitleText, rift.PlayButton.IsDisabled, rift.ReRollContainer.IsActive));
        // The tiles must match the stored modifiers in number and order, since the record is what
        // outlives the screen.
        Assert.Equal(Store.Instance.RiftStore.GetLevelModifiers(MainId), rift.ElementsCreated.ConvertAll(tile => tile.schema));

        game.Tap(rift.PlayButton);
        var detail = game.Shown<SelectedLevelView>();
        Assert.Equal((RiftCatalogue.MainLevel, true, false), (detail.SelectedLevel, HomeView.Instance.ViewDisplayed, rift.ViewDisplayed));
        game.Tap(detail.EnabledButton!);
        LevelDetailTests.Submit(game, game.Shown<UsernameModalView>());
        // InstanceOrNull is used because there may be no GameManager yet while the level is
        // loading.
        game.RunUntil(() => GameManager.InstanceOrNull?.CurrentGameState == GameManager.InGameState.ReadyToPlay);
        GameManager.Instance.LevelSuccess();
        game.Run(2);

        var climb = new RiftInterface(MainId);
        // The win raises the highest tier and moves the selection along with it, and the modifiers
        // are used up, so the next tier needs a new roll.
        Assert.Equal((2, 2), (climb.MaxAvailableTier, climb.CurrentSelectedTier));
        Assert.Empty(Store.Instance.RiftStore.GetLevelModifiers(MainId));
    }

    [Theory, InlineData(0), InlineData(2)]
    public void The_level_detail_of_a_rift_shows_only_the_stars_it_has_earned(int stars)
    {
        using var game = AtHome(_ =>
        {
            // With a modifier already stored the play button enters the rift instead of rolling,
            // which takes the test straight to the level detail.
            new RiftInterface(MainId).SetLevelModifierIds([LevelModifierCatalogue.Grounded]);
            RiftCatalogue.MainLevel.Interface.AchievedStars = stars;
        });
        game.Tap(OpenFromHome(game).PlayButton);
        var rating = game.Shown<SelectedLevelView>().Require<RewardsPartial>().starsAchievedElement;
        game.Run(1);

        bool[] lit = [rating.LeftStar.IsActive, rating.RightStar.IsActive, rating.CenterStar.IsActive];
        // The stars fill left, right and then center: two earned stars light the outer ones and
        // leave the center dark, and zero leaves all three dark.
        Assert.Equal([stars > 0, stars > 1, false], lit);
    }

    [Fact]
    public void The_level_detail_of_a_rift_leaves_the_map_answering_when_it_is_closed()
    {
        using var game = AtHome(_ => new RiftInterface(MainId).SetLevelModifierIds([LevelModifierCatalogue.Grounded]));
        var rift = OpenFromHome(game);

        game.Tap(rift.PlayButton);
        game.Tap(game.Shown<SelectedLevelView>(), "Close");

        Assert.True(HomeView.Instance.ViewDisplayed);
        // Being displayed is not enough: the home view must also be the manager's current view
        // again after the detail is closed.
        Assert.Equal(HomeView.Instance, HUDManager.Instance.CurrentView);
    }

    [Fact]
    public void The_selected_tier_moves_between_the_first_and_the_highest_reached()
    {
        using var game = AtHome(_ => new RiftInterface(MainId) { MaxAvailableTier = 3, CurrentSelectedTier = 1, NextRewardTier = 7 });
        OpenFromHome(game);

        game.Tap(Tiers.NextTierButton);
        game.Tap(Tiers.NextTierButton);
        Assert.Equal(("Rift Tier\n3", "Tier 3", "Next Reward at Tier 7"), TierTexts());
        Assert.Equal((false, true), (Tiers.PreviousTierButton.IsDisabled, Tiers.NextTierButton.IsDisabled));
        // A tap on the disabled button must not carry the selection past the highest tier reached.
        game.Tap(Tiers.NextTierButton);
        Assert.Equal(3, new RiftInterface(MainId).CurrentSelectedTier);

        game.Tap(Tiers.PreviousTierButton);
        game.Tap(Tiers.PreviousTierButton);
        Assert.Equal((1, true), (new RiftInterface(MainId).CurrentSelectedTier, Tiers.PreviousTierButton.IsDisabled));
        // The bar measures the highest tier reached against the next reward tier, 3 of 7, and does
        // not follow the selection, which is back at 1 here.
        Assert.Equal(3f / 7, Tiers.CurrentProgressSlider.BarProgress);
    }

    [Fact]
    public void A_chest_is_paid_once_for_each_reward_tier_reached()
    {
        // Tier 10 takes in the reward tiers 3, 7 and 10, so three chests are waiting and the badge
        // counts down by one with each claim.
        using var game = AtHome(_ => new RiftInterface(MainId) { MaxAvailableTier = 10 });
        OpenFromHome(game);
        var loot = RiftCatalogue.Main.RiftRewardSchema.LootTable.rewardTable[0];
        var before = Amount(loot);
        Assert.Equal("3", Rewards.Badge.TitleText);

        Assert.Equal(RecipeCatalogue.RiftChest.Name, ClaimChest(game));
        Assert.Equal(("2", before + loot.Value), (Rewards.Badge.TitleText, Amount(loot)));
        ClaimChest(game);
        ClaimChest(game);

        Assert.Equal((false, true), (Rewards.Badge.IsVisible, Rewards.ChestButton.IsDisabled));
        // A fourth tap must neither open the splash nor pay, so the total stays at three times the
        // first line of the loot table.
        game.Tap(Rewards.ChestButton);
        game.Run(2);
        Assert.False(ViewProvider.Get<LootReceivedSplash>()!.ViewDisplayed);
        Assert.Equal(before + 3 * loot.Value, Amount(loot));
        Assert.True(new[] { 3, 7, 10 }.All(new RiftInterface(MainId).HasClaimedTier));

        static float Amount(RewardObject line) => line.Schema!.typeOfCurrency.GetCurrentAmount();
    }

    [Fact]
    public void Only_reached_tiers_pay_although_the_table_is_out_of_order_and_lists_one_twice()
    {
        using var game = AtHome(_ =>
        {
            var climb = new RiftInterface(MainId) { MaxAvailableTier = 45 };
            // TakeWhile stops at the first tier above 36, even if a smaller one were to follow it
            // in the table. What remains within reach of tier 45 is a single chest, for tier 43.
            foreach (var tier in RiftInterface.RewardTiers.TakeWhile(tier => tier <= 36)) climb.ClaimTier(tier);
        });
        OpenFromHome(game);
        Assert.Equal("1", Rewards.Badge.TitleText);

        ClaimChest(game);

        var climb = new RiftInterface(MainId);
        Assert.Equal((true, false, false), (climb.HasClaimedTier(43), climb.HasClaimedTier(50), Rewards.Badge.IsVisible));
        climb.MaxAvailableTier = 50;
        // The highest tier was changed on the record alone, so the rewards are loaded again before
        // the badge is read. Tiers 46 and 50 are now within reach.
        Rewards.LoadRift(RiftCatalogue.Main);
        Assert.Equal("2", Rewards.Badge.TitleText);
        ClaimChest(game);
        ClaimChest(game);
        Assert.True(climb.HasClaimedTier(46) && climb.HasClaimedTier(50) && Rewards.ChestButton.IsDisabled);
    }

    [Fact]
    public void A_rift_with_modifiers_is_entered_even_after_one_without()
    {
        using var game = AtHome(_ =>
        {
            // This replaces the progress that AtHome has set, and only the iron rift gets
            // modifiers. Changing tabs therefore has to turn the button from rolling to entering.
            WorldProgressHandler.HighestLevel = RiftCatalogue.IronRiftOpensAt;
            new RiftInterface(QuestCatalogue.IronRiftId).SetLevelModifierIds([LevelModifierCatalogue.Armored, LevelModifierCatalogue.LastRites]);
        });
        var rift = OpenFromHome(game);
        Assert.Equal("Generate Modifiers", rift.PlayButton.TitleText);

        game.Tap(TabOf(rift, RiftCatalogue.Iron));

        Assert.Equal((RiftCatalogue.Iron, "Enter Rift"), (rift.RiftConfigSchema, rift.PlayButton.TitleText));
        Assert.Equal([LevelModifierCatalogue.Armored, LevelModifierCatalogue.LastRites], rift.ElementsCreated.ConvertAll(tile => tile.schema));
        Assert.Equal(RiftCatalogue.IronLevel.Name, rift.RiftTitleText.PlainText);
        Assert.True(TabOf(rift, RiftCatalogue.Iron).Selection!.IsActive);
        Assert.False(TabOf(rift, RiftCatalogue.Main).Selection!.IsActive);
    }

    [Fact]
    public void The_iron_rift_stays_shut_until_the_iron_empire_is_reached()
    {
        using var game = AtHome();
        var rift = OpenFromHome(game);

        game.Tap(TabOf(rift, RiftCatalogue.Iron));

        Assert.Contains($"You need to complete lvl {RiftCatalogue.IronRiftOpensAt}", game.Shown<InfoView>().Words());
        // The refused tap must leave the main rift selected behind the message.
        Assert.Equal(RiftCatalogue.Main, rift.RiftConfigSchema);
    }

    [Fact]
    public void A_re_roll_is_paid_for_and_draws_anew_and_is_refused_without_the_gems()
    {
        var cost = RecipeCatalogue.RiftReroll.RecipesTable.rewardTable[0].Value;
        using var game = AtHome(_ => new RiftInterface(MainId).SetLevelModifierIds([LevelModifierCatalogue.Grounded]));
        // Exactly the price of one re-roll, so the first one empties the purse and the second has
        // to be refused.
        StatsManager.Gems.Set(cost);
        var rift = OpenFromHome(game);
        var old = rift.ElementsCreated.Single();

        game.Tap(rift.ForgeElement, "Button");
        game.Run(0.4f * RiftCatalogue.Main.ModifiersCount);

        Assert.Equal((0, RiftCatalogue.Main.ModifiersCount), (StatsManager.Gems.Get(), rift.ElementsCreated.Count));
        // This looks for the old tile itself and not for its modifier, because a new draw may
        // bring the same modifier again.
        Assert.DoesNotContain(old, rift.ElementsCreated);
        Assert.True(rift.ForgeElement.IsDisabled);
        var drawn = Store.Instance.RiftStore.GetLevelModifiers(MainId);
        game.Tap(rift.ForgeElement, "Button");
        // The stored draw is compared as well, since a refused re-roll must not change the
        // modifiers unseen.
        Assert.Equal(drawn, Store.Instance.RiftStore.GetLevelModifiers(MainId));
    }

    /// <summary>
    /// Looked up anew at each use, so the texts and buttons read are the current ones. Single
    /// throws unless exactly one such part is found.
    /// </summary>
    private static RiftProgressionPartial Tiers => Scenes.FindAll<RiftProgressionPartial>().Single();

    private static RiftRewardPartial Rewards => Scenes.FindAll<RiftRewardPartial>().Single();

    /// <summary>Three levels in, which is when the rifts open.</summary>
    private static GameHost AtHome(Action<GameHost>? prepare = null) => MenuPlay.AtHome(game =>
    {
        WorldProgressHandler.HighestLevel = 3;
        // Runs after the default progress is set, so a test can override it.
        prepare?.Invoke(game);
    });

    private static RiftView OpenFromHome(GameHost game)
    {
        game.Tap(HomeView.Instance.HeroicButton);
        return game.Shown<RiftView>();
    }

    private static (string, string, string) TierTexts() =>
        (Tiers.CurrentTierText.PlainText, Tiers.MaxAvailableTierText.PlainText, Tiers.NextRewardText.PlainText);

    /// <summary>
    /// Matches by the rift's configuration, and fails if a rift has no tab or more than one.
    /// </summary>
    private static RiftLevelButton TabOf(RiftView rift, RiftConfigSchema config) =>
        rift.Object.GetAllInChildren<RiftLevelButton>().Single(tab => tab.RiftConfigSchema == config);

    /// <summary>Returns the title of the loot.</summary>
    private static string ClaimChest(GameHost game)
    {
        game.Tap(Rewards.ChestButton);
        var splash = game.Shown<LootReceivedSplash>();
        // The title is read before the claim, which closes the splash. The run that follows gives
        // the claim time to finish before the next chest is tapped or the balance read.
        var title = splash.TitleText.Value;
        game.Tap(splash, "Claim");
        game.Run(4);
        return title;
    }
}
