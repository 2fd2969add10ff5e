/*
 * Ends a running game at a chosen moment after something was bought, claimed or won, starts it
 * again, and checks that the goods arrive once. A test notes the balances, pays or wins, and calls
 * StartAgain; it then collects through ClaimLoot or OpenedChest and compares the balances. Many
 * tests restart once more to show that nothing is paid again. The same GameHost lasts across
 * restarts, while stores, views and managers are looked up again through their static entry
 * points. OwedGoods.All shows what has been paid for but not yet handed over.
 */
using Keldane.Tests.World;
using static Keldane.Content.Currencies;

namespace Keldane.Tests.Progression;

/// <summary>What was paid for reaches the player once, however the game ends between the price and the goods.</summary>
public sealed class DeliveryTests : IDisposable
{
    /// <summary>The part of a level's experience that the first level asks, as a tower's record counts it.</summary>
    private const float FirstLevelShare = 0.5f;

    private const string EndlessLevel = "LEVEL_CHALLENGE_ENDLESS";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the balances or
    /// owed goods of another, and Dispose ends its host.
    /// </summary>
    private readonly GameHost game = MenuPlay.AtHome();

    /// <summary>
    /// StartAgain turns Closed into an orderly Restart and Killed into KillAndRestart. Tests that
    /// take both must reach the same balances either way.
    /// </summary>
    public enum Ending { Closed, Killed }

    /// <summary>
    /// Looked up on each use, because a restart may leave a view held from before out of date.
    /// </summary>
    private static DailyRewardsView Dailies => HUDManager.Instance.GetView<DailyRewardsView>()!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Ending.Closed)]
    [InlineData(Ending.Killed)]
    public void AForgedChestWhoseTowerIsNotYetPickedIsHandedOverAtTheNextStart(Ending ending)
    {
        // The balances checked after the restart are 3 keys and 105 gems, so the forging takes 12
        // - 3 = 9 keys and 140 - 105 = 35 gems.
        StatsManager.Keys.Set(12);
        StatsManager.Gems.Set(140);
        var owned = Store.Instance.TowerStore.Unlocked.Count;
        game.Tap(ViewProvider.Get<ChestSelectorView>()!.ViewNavigatorButton!);
        game.Tap(game.Shown<ChestSelectorView>().ForgeElements[0], "Button");
        // This title shows that the chest has been opened but stands at the choice, which is the
        // state in which the game must end here.
        Assert.Equal("Select a Tower", OpenedChest().TowerDescription.Value);
        var offer = Offered(OpenedChest());

        // The next start gets a seed of its own, so an equal offer afterwards points to towers
        // that were kept and not to a repeated draw.
        game.SeedNextStart(2);
        StartAgain(ending);
        Assert.Equal(DeliveryKind.ForgeChest, Assert.Single(OwedGoods.All).Kind);
        // The price has been taken once and no tower has been added yet: the choice is still the
        // player's to make.
        Assert.Equal((3, 105, owned), (StatsManager.Keys.Get(), StatsManager.Gems.Get(), Store.Instance.TowerStore.Unlocked.Count));
        var chest = OpenedChest();
        Assert.Equal(offer, Offered(chest));
        var picked = chest.TowerRewardElements[0];
        game.Tap(picked);
        game.Tap(chest, "Claim");
        Assert.Equal(owned + 1, Store.Instance.TowerStore.Unlocked.Count);
        Assert.Equal(1, ((TowerSchema)picked.schema!).ProgressInterface.LevelsUnlocked);

        // The second restart comes after the claim. A delivery not struck off by then would open
        // the chest again or charge for it again.
        StartAgain(ending);
        game.Run(5);
        Assert.False(ViewProvider.Get<ChestOpenSplash>()!.ViewDisplayed);
        Assert.Equal((3, 105, owned + 1), (StatsManager.Keys.Get(), StatsManager.Gems.Get(), Store.Instance.TowerStore.Unlocked.Count));
    }

    /// <summary>A profile saved before chests kept their offer owes one as it was written then, with no towers drawn.</summary>
    [Fact]
    public void AChestOwedFromBeforeOffersWereKeptDrawsItsTowersOnceAndKeepsThem()
    {
        var owned = Store.Instance.TowerStore.Unlocked.Count;
        // The raw string opens with two dollar signs, so single braces are plain JSON and only
        // double braces insert a value. The entry is marked as paid and names no towers.
        Storage.SetString("OWED_GOODS", $$"""
            [{"Id":"earlier-1","Kind":"ForgeChest","SourceId":"{{TowerRecipeIds.Attack}}","Multiplier":1,"Charges":[],"LocalCost":[],
            "IsPaid":true,"Lines":[],"Experience":[]}]
            """);
        game.Run(1);

        // The two starts use seeds 2 and 3. The first has to draw the towers and keep them, since
        // the second would draw from another random sequence.
        game.SeedNextStart(2);
        StartAgain(Ending.Killed);
        var offer = Offered(OpenedChest());
        game.SeedNextStart(3);
        StartAgain(Ending.Killed);
        var chest = OpenedChest();

        Assert.Equal(offer, Offered(chest));
        game.Tap(chest.TowerRewardElements[0]);
        game.Tap(chest, "Claim");
        Assert.Equal(owned + 1, Store.Instance.TowerStore.Unlocked.Count);
        Assert.Empty(OwedGoods.All);
    }

    /// <summary>
    /// A tower crate opened and left on the screen gives the tower that it showed: at the close, or, after a kill, when it is
    /// opened again.
    /// </summary>
    [Theory]
    [InlineData(Ending.Closed)]
    [InlineData(Ending.Killed)]
    public void AnOpenedTowerCrateGivesTheTowerThatItShowedHoweverTheGameEnds(Ending ending)
    {
        var owned = Store.Instance.TowerStore.Unlocked.Count;
        InventoryManager.AddItemToInventory(ItemCatalogue.TowerCrate);
        // Claim opens the crate and puts its tower on show; the loot itself is not claimed before
        // the game ends.
        ItemCatalogue.TowerCrate.Interface.Claim();
        var drawn = Assert.Single(TowersOnShow());

        game.SeedNextStart(2);
        StartAgain(ending);
        if (ending == Ending.Killed)
        {
            ItemCatalogue.TowerCrate.Interface.Claim();
            Assert.Equal(drawn, Assert.Single(TowersOnShow()));
            ClaimLoot();
        }

        Assert.Equal(owned + 1, Store.Instance.TowerStore.Unlocked.Count);
        Assert.True(Store.Instance.TowerStore.towerSchemas.Single(tower => tower.DB_ID == drawn).Interface.HasUnlocked);
        // No crate may be left in either case, or it could be opened for a second tower.
        Assert.Equal(0, ItemCatalogue.TowerCrate.Interface.Stacks);
    }

    /// <param name="framesBeforeKill">0 ends the game before the account's answer is seen; none lets it go on.</param>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(40)]
    public void TheDailyClaimPaysTwiceTheTileOnceWhenTheGameDiesBeforeItIsShown(int? framesBeforeKill)
    {
        var before = StatsManager.Gems.Get();
        Dailies.ShowView();
        game.Run(0.5f);
        var tile = Dailies.RewardItems[0].Reward!.Reward.rewardTable.Single();
        // The button promises double, so the payment checked below is 2 * tile.Value: a tile of 50
        // gems must add 100.
        Assert.Equal((Gem, "x2 CLAIM"), (tile.Schema, Dailies.ClaimButton.TitleText));
        Dailies.ClaimButton.OnTap();

        // Zero is a value and so enters this branch, killing the game after no frames at all. Only
        // null goes to the other one, where the game runs on.
        if (framesBeforeKill is { } frames)
        {
            game.Step(frames);
            StartAgain(Ending.Killed);
        }
        else
        {
            game.Run(1);
        }

        Assert.Equal(0, StatsManager.DailyRewardToken.Value);
        Assert.Equal(DeliveryGoods.DailyRewardTitle, ClaimLoot().Title);
        Assert.Equal(before + 2 * tile.Value, StatsManager.Gems.Get());

        // The case that was not interrupted is killed here too, after its loot has been claimed,
        // so all three end with the same check against a second payment.
        StartAgain(Ending.Killed);
        game.Run(5);
        // A null RewardEvent means that the splash holds no loot waiting to be claimed.
        Assert.Null(ViewProvider.Get<LootReceivedSplash>()!.RewardEvent);
        Assert.Equal(before + 2 * tile.Value, StatsManager.Gems.Get());
    }

    /// <summary>
    /// Prepare switches on these names, and its default case is the honour bundle. A new name needs
    /// its own case there, or it would silently test the bundle again.
    /// </summary>
    public static TheoryData<string> Purchases => ["quest", "champion chest", "honour bundle"];

    [Theory]
    [MemberData(nameof(Purchases))]
    public void GoodsPaidForJustBeforeAKillAreHandedOverOnceAtTheNextStart(string purchase)
    {
        // Prepare has already made its deposits but has not bought anything, so the balance read
        // next includes the funds and not the goods.
        var (buy, gained) = Prepare(purchase);
        var before = gained.Balance();
        buy();
        // A single step separates the purchase from the kill, which leaves no time to collect the
        // goods in the first run.
        game.Step();
        StartAgain(Ending.Killed);

        // The bundle's goods reach the balance with no loot splash to claim, while the other two
        // wait on one.
        if (purchase != "honour bundle") ClaimLoot();
        game.Run(2);
        var after = gained.Balance();
        // Only a rise is asked for here; the exact amount is then held fixed by comparing with it
        // after the second restart.
        Assert.True(after > before, $"{gained.Name} went from {before} to {after}.");

        StartAgain(Ending.Killed);
        game.Run(5);
        Assert.Null(ViewProvider.Get<LootReceivedSplash>()!.RewardEvent);
        Assert.Equal(after, gained.Balance());
        Assert.Empty(OwedGoods.All);
    }

    [Theory]
    [InlineData(Ending.Closed)]
    [InlineData(Ending.Killed)]
    public void AWinsRewardIsHandedOverOnceAtTheNextStartWhenTheGameEndsOnTheResultScreen(Ending ending)
    {
        var metal = StatsManager.Metals.Get();
        var reward = WinWithATower();
        game.Shown<LevelSuccessView>();
        // The hand-over pays double the reward's metal lines and ignores other currencies in this
        // sum. Lines of 30 and 20 metal would give 2 * 50 = 100.
        var expected = 2 * reward.rewardTable.Where(line => line.Schema == Metal).Sum(line => line.Value);
        var shares = Assert.Single(OwedGoods.All, owed => owed.Kind == DeliveryKind.TowerExperience).Experience;
        // Read while the experience is still owed, so that each tower's share can be checked as a
        // difference after the restart.
        var before = shares.ToDictionary(share => share.TowerId, share => Experience(share.TowerId));
        // With no metal or no shares the comparisons below would hold even if nothing were handed
        // over.
        Assert.True(expected > 0 && shares.Count > 0 && shares.All(share => share.Amount > 0));

        StartAgain(ending);
        Assert.True(Economy.FirstLevel.Interface.AchievedStars > 0);
        Assert.Equal(Economy.FirstLevel.Name, ClaimLoot().Loot.RewardDesc);
        Assert.Equal(metal + expected, StatsManager.Metals.Get());
        Assert.All(shares, share => Assert.Equal(before[share.TowerId] + share.Amount, Experience(share.TowerId), 0.01f));

        StartAgain(ending);
        game.Run(5);
        Assert.Null(ViewProvider.Get<LootReceivedSplash>()!.RewardEvent);
        Assert.Equal(metal + expected, StatsManager.Metals.Get());
    }

    [Fact]
    public void ATowersExperienceIsGivenOnceWhenTheGameDiesWhileItsBarFills()
    {
        var arrow = new TowerProgressInterface(TowerCatalogue.Arrow);
        // One point short of the limit, so that the win's experience carries the tower into its
        // next level while the bar fills.
        arrow.CurrentXp = arrow.MaxXp - 1;
        var (before, level) = (Experience(TowerCatalogue.Arrow.DB_ID), arrow.LevelsUnlocked);
        WinWithATower();
        var share = Assert.Single(Assert.Single(OwedGoods.All, owed => owed.Kind == DeliveryKind.TowerExperience).Experience);
        game.Shown<LevelSuccessView>().OnClick_OK();
        // The kill must come after part of the share has visibly been applied, since that is when
        // adding the whole share again would count some of it twice.
        game.RunUntil(() => arrow.LevelsUnlocked > level, what: "the bar reaches the next level");

        StartAgain(Ending.Killed);
        Assert.Equal(before + share.Amount, Experience(share.TowerId), 0.01f);
        // Only the experience is looked for, because this test never claims the win's loot.
        Assert.DoesNotContain(OwedGoods.All, owed => owed.Kind == DeliveryKind.TowerExperience);
    }

    [Theory]
    [InlineData(Ending.Closed, false)]
    [InlineData(Ending.Killed, false)]
    [InlineData(Ending.Closed, true)]
    [InlineData(Ending.Killed, true)]
    public void AnEndlessRunsRewardIsHandedOverOnceWhenTheGameEndsOnItsLastScreens(Ending ending, bool onExperienceScreen)
    {
        var gems = StatsManager.Gems.Get();
        var screen = LoseEndlessRun();
        var earned = screen.RewardToClaim!.GetRewardOfType(CurrencyTypes.Gem).Value;
        var share = Assert.Single(Assert.Single(OwedGoods.All, owed => owed.Kind == DeliveryKind.TowerExperience).Experience);
        var before = Experience(share.TowerId);
        Assert.True(earned > 0 && share.Amount > 0);
        // Going to the menu settles the gems and leaves the experience screen open. That is why a
        // loot splash is claimed after the restart only when the game ended on the first screen.
        if (onExperienceScreen)
        {
            screen.OnClick_GoToMenu();
            game.Shown<TowerProgressView>();
        }

        StartAgain(ending);
        if (!onExperienceScreen) Assert.Equal(EndlessLevelName, ClaimLoot().Loot.RewardDesc);
        Assert.Equal(gems + earned, StatsManager.Gems.Get());
        Assert.Equal(before + share.Amount, Experience(share.TowerId), 0.01f);

        StartAgain(ending);
        game.Run(5);
        Assert.Null(ViewProvider.Get<LootReceivedSplash>()!.RewardEvent);
        Assert.Equal(gems + earned, StatsManager.Gems.Get());
        Assert.Empty(OwedGoods.All);
    }

    /// <summary>
    /// What becomes of the run after the revive: the game is killed during it, it is lost a second
    /// time, or the player leaves for the menu.
    /// </summary>
    public enum AfterRevive { Killed, LostAgain, Left }

    [Theory]
    [InlineData(AfterRevive.Killed)]
    [InlineData(AfterRevive.LostAgain)]
    [InlineData(AfterRevive.Left)]
    public void AnEndlessRewardGivenUpForAReviveIsHandedOverOnlyWhenTheRevivedRunDiesWithTheGame(AfterRevive after)
    {
        var gems = StatsManager.Gems.Get();
        var screen = LoseEndlessRun();
        var givenUp = screen.RewardToClaim!.GetRewardOfType(CurrencyTypes.Gem).Value;
        game.Click(screen.elementRewardAdButton.Object);
        game.Run(1);
        Assert.True(GameManager.Instance.HasGameStarted);

        // Starting from 100 gems with 5 given up for the revive, a kill must end at 105. Losing
        // again with a reward of 7 must end at 107, without the first 5, and leaving must end at
        // 100.
        var expected = gems;
        switch (after)
        {
            case AfterRevive.Killed:
                StartAgain(Ending.Killed);
                Assert.Equal(EndlessLevelName, ClaimLoot().Loot.RewardDesc);
                expected += givenUp;
                break;
            case AfterRevive.LostAgain:
                WaveProvider.SendNextWave();
                game.Run(1);
                var again = Lose();
                expected += again.RewardToClaim!.GetRewardOfType(CurrencyTypes.Gem).Value;
                again.OnClick_GoToMenu();
                game.Shown<TowerProgressView>().OnClick_OK();
                game.RunUntil(() => GameState.IsInMenu, what: "the menu");
                game.Run(3);
                break;
            case AfterRevive.Left:
                NavigationManager.GoToMenu();
                game.RunUntil(() => GameState.IsInMenu, what: "the menu");
                game.Run(3);
                break;
        }

        Assert.Equal(expected, StatsManager.Gems.Get());
        StartAgain(Ending.Killed);
        game.Run(5);
        Assert.Null(ViewProvider.Get<LootReceivedSplash>()!.RewardEvent);
        Assert.Equal(expected, StatsManager.Gems.Get());
        Assert.Empty(OwedGoods.All);
    }

    [Fact]
    public void HonourAmongTheGoodsIsAddedOnceWhenTheGameDiesAsTheyAreHandedOver()
    {
        // Single also demands that exactly one quest has RANKED in its id, and the next line that
        // its loot is a single line.
        var quest = Store.Instance.QuestStore.All.Single(each => each.DB_ID.Contains("RANKED"));
        var honour = quest.LootTable.rewardTable.Single().Value;
        quest.Interface.SetActive();
        quest.Interface.ProgressTask((int)quest.RequirementAmount);
        quest.Claim();
        var splash = game.Shown<LootReceivedSplash>();
        var before = HonorPoints.Balance();

        // The account adds the honour at once; the profile would have struck the delivery off as the frame ended.
        splash.OnClaimContents();
        StartAgain(Ending.Killed);
        // The delivery is still owed after the kill, so the splash comes back and is claimed a
        // second time. The balance must still rise by honour and not by twice that.
        ClaimLoot();

        Assert.Equal(before + honour, HonorPoints.Balance());
        Assert.Empty(OwedGoods.All);
    }

    /// <summary>
    /// Supplies what the purchase costs and returns it as an action not yet run, with a currency
    /// whose balance the goods raise. The caller can thus read the balance between the two.
    /// </summary>
    private (Action Buy, CurrencySchema Gained) Prepare(string purchase)
    {
        switch (purchase)
        {
            case "quest":
                var quest = QuestCatalogue.SlayEnemies;
                quest.Interface.SetActive();
                quest.Interface.ProgressTask((int)quest.RequirementAmount);
                return (() => quest.Claim(), Gem);
            case "champion chest":
                game.Deposit(DailyChampionToken, 1);
                return (() => RecipeCatalogue.DailyChampionChest.Craft(DeliveryKind.ChampionChest, DeliveryGoods.Present), Gem);
            default:
                game.Deposit(HonorPoints, 100);
                // Takes the first ranked item priced in honour, so the 100 deposited must cover
                // it, and watches the currency of its first loot line.
                var bundle = ShopCatalogue.Store.RankedItems.First(item => item.typeOfCurrency == CurrencyTypes.HonorPoints);
                return (() => ShopManager.Purchase(new PurchaseData(bundle)), bundle.lootTable!.rewardTable[0].Schema!);
        }
    }

    /// <summary>
    /// The tower is built before the win so that there is one to receive experience; the tests read
    /// its share from the owed goods.
    /// </summary>
    private InGameReward WinWithATower() => game.Win(Economy.FirstLevel,
        () => game.Build(TowerCatalogue.Arrow, MazeManager.Instance.MazeStructure.BuildableTiles.First(tile => tile.recommendedPlace)));

    private static string EndlessLevelName => LevelManager.Instance.GetLevelWithId(EndlessLevel)!.Name;

    private LevelFailedView_Endless LoseEndlessRun()
    {
        game.OpenLevel(EndlessLevel);
        game.BeginPlay();
        game.Build(TowerCatalogue.Arrow, MazeManager.Instance.MazeStructure.BuildableTiles.First(tile => tile.recommendedPlace));
        WaveProvider.SendNextWave();
        game.Run(2);
        return Lose();
    }

    /// <summary>
    /// Ends the run by setting life to zero. The screen can be up before its reward is known, so
    /// this waits until RewardToClaim is set, which callers read without a null check. It also
    /// serves for the second loss after a revive.
    /// </summary>
    private LevelFailedView_Endless Lose()
    {
        StatsManager.Life.Value = 0;
        var screen = game.Shown<LevelFailedView_Endless>();
        game.RunUntil(() => screen.RewardToClaim is not null, what: "the run's reward");
        return screen;
    }

    /// <summary>All the experience that a tower has had, over its levels.</summary>
    private static float Experience(string towerId)
    {
        var record = new TowerProgressInterface(Store.Instance.TowerStore.towerSchemas.Single(tower => tower.DB_ID == towerId));
        // Levels already passed, so the list is empty at level 1; with no level unlocked the count
        // would be -1 and Range would throw. At level 3 with 100 per level and 40 on the bar, the
        // total is 0.5 * 100 + 2 * 100 + 40 = 290.
        var levels = Enumerable.Range(1, record.LevelsUnlocked - 1);
        var spent = levels.Sum(level => record.XpNeededPerLevel * (level == 1 ? FirstLevelShare : level));
        return spent + record.CurrentXp;
    }

    /// <summary>
    /// Waits for the first tower tile to become active, since the splash is shown before its towers
    /// are. It works for a chest just forged and for one reopened by a restart.
    /// </summary>
    private ChestOpenSplash OpenedChest()
    {
        var chest = game.Shown<ChestOpenSplash>();
        game.RunUntil(() => chest.TowerRewardElements[0].Object.IsActive, what: "the chest offers its towers");
        return chest;
    }

    /// <summary>
    /// Tiles that are not active are left out. The ids keep the order of the tiles, so comparing
    /// two offers compares their order as well.
    /// </summary>
    private static List<string> Offered(ChestOpenSplash chest) =>
        [.. chest.TowerRewardElements.Where(tile => tile.Object.IsActive).Select(tile => tile.schema!.DB_ID)];

    private List<string> TowersOnShow() =>
        [.. game.Shown<LootReceivedSplash>().TowerRewardElements.Where(tile => tile.Object.IsActive).Select(tile => tile.schema!.DB_ID)];

    private (string Title, RewardEvent Loot) ClaimLoot()
    {
        var splash = game.Shown<LootReceivedSplash>();
        // Read before the tap, because the splash no longer holds its RewardEvent once the loot
        // has been claimed.
        var shown = (splash.TitleText.Value, splash.RewardEvent!.Value);
        game.Tap(splash, "Claim");
        game.Run(2);
        return shown;
    }

    /// <summary>
    /// Ends the game in the given way and brings the next start to the menu, with time for owed
    /// goods to appear. The daily rewards are closed if they are on display, so that they do not
    /// stand in front of what the test wants to see.
    /// </summary>
    private void StartAgain(Ending ending)
    {
        if (ending == Ending.Killed) game.KillAndRestart();
        else game.Restart();
        game.OpenMenu();
        game.Run(3);
        if (ViewProvider.Get<DailyRewardsView>() is { ViewDisplayed: true } daily) game.Tap(daily, "Close");
    }
}
