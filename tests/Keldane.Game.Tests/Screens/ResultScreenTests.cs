/*
 * Tests what a finished battle pays and whether its result screens tell the same amounts. Each
 * test starts a GameHost, ends the level through LevelSuccess or by setting the life to zero, and
 * runs the game until a result view can be read. Reward tiles are read before the view is left,
 * since leaving leads on to TowerProgressView, where the towers share the experience. ToldByWin
 * and ToldByEndless do that reading for the two ways a run can end, and Tile turns a reward tile
 * into a number. Tower records, shop upgrades and currencies live in shared stores, so they are
 * set through one object and read through another.
 */
using System.Globalization;
using Keldane.Tests.World;

namespace Keldane.Tests;

public sealed class ResultScreenTests
{
    private const string FirstLevel = "LEVEL_GRASSLANDS_1";

    /// <summary>
    /// The reward is claimed by the Claim button and again by OnClick_OK, yet the metal may rise by
    /// 220 only once. The experience screen is then left as soon as its button shows, so the record
    /// must come out right without the screen having had time to play to its end.
    /// </summary>
    [Fact]
    public void A_first_three_star_win_pays_once_and_leaving_early_keeps_all_of_the_experience()
    {
        using var game = GameHost.InLevel(FirstLevel);
        var tile = MazeManager.Instance.MazeStructure.BuildableTiles.First(each => each.recommendedPlace);
        BuildingManager.Instance.BuildTower(new TowerBuildEvent { Schema = TowerCatalogue.Arrow, Tile = tile });
        game.Run(1);
        // Taken after the tower is built, so that the difference measured below comes from the win
        // alone.
        var metal = StatsManager.Metals.Get();
        var record = new TowerProgressInterface(TowerCatalogue.Arrow) { CurrentXp = 100 };

        GameManager.Instance.LevelSuccess();
        // The property pattern is false for a missing view as well, so the wait also covers the
        // time before the view exists.
        game.RunUntil(() => ViewProvider.Get<LevelSuccessView>() is { nextButtonContainer.IsVisible: true });
        game.Run(0.5f);
        var success = ViewProvider.Get<LevelSuccessView>()!;
        game.Click(success.nextButtonContainer.Object.Child("Claim"));
        success.OnClick_OK();
        Assert.Equal(metal + 220, StatsManager.Metals.Get());

        game.RunUntil(() => ViewProvider.Get<TowerProgressView>() is { ViewDisplayed: true, buttonContainer.IsVisible: true });
        ViewProvider.Get<TowerProgressView>()!.OnClick_OK();
        game.RunUntil(() => GameState.IsInMenu);
        // The only tower built takes the whole award: 100 + 550 = 650, the step to level 2 costs
        // 593.5, and 56.5 is left over.
        Assert.Equal((2, 100 + 550 - 593.5f), (record.LevelsUnlocked, record.CurrentXp));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(FirstLevel)]
    [InlineData("LEVEL_CHALLENGE_1")]
    [InlineData("LEVEL_CHALLENGE_DAILY_ONE_TRY")]
    public void A_win_pays_the_metal_and_gems_that_its_tiles_read(string levelId)
    {
        using var game = GameHost.InLevel(levelId);
        var before = (StatsManager.Metals.Get(), StatsManager.Gems.Get());

        GameManager.Instance.LevelSuccess();
        game.RunUntil(() => ViewProvider.Get<LevelSuccessView>() is { nextButtonContainer.IsVisible: true });
        game.Run(1);
        var success = ViewProvider.Get<LevelSuccessView>()!;
        // Both tiles are read before the claim and compared with the change in the balances
        // afterwards. A currency without a tile reads as 0, so a payment that the screen leaves
        // out fails the test too.
        var told = (Tile(success.rewardItemsContainer, CurrencyTypes.Metal), Tile(success.rewardItemsContainer, CurrencyTypes.Gem));
        game.Click(success.nextButtonContainer.Object.Child("Claim"));
        success.OnClick_OK();
        game.Run(1);

        Assert.Equal(told, (StatsManager.Metals.Get() - before.Item1, StatsManager.Gems.Get() - before.Item2));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_experience_is_shared_among_the_towers_under_the_worlds_cap_and_study_and_the_shop_add_to_a_share(int drillYard)
    {
        using var game = GameHost.InLevel(FirstLevel);
        var upgrade = Store.Instance.ShopItemsStore.UpgradeItems.Single(item => item.statType == StatTypes.ExperienceMultiplier);
        // The object itself is not needed: setting its two properties stores the upgrade, which
        // the game then finds under the same shop item. The level is the theory's drillYard, so
        // the case 0 stands for a player without the upgrade.
        _ = new ShopUpgradeInterface(upgrade)
        {
            UpgradeLevel = drillYard, UpgradeValuePerLevel = float.Parse(upgrade.Value, CultureInfo.InvariantCulture),
        };
        var fromShop = drillYard * 0.05f;
        var free = MazeManager.Instance.MazeStructure.BuildableTiles.FindAll(tile => tile.recommendedPlace);
        TowerSchema[] towers = [TowerCatalogue.Arrow, TowerCatalogue.Frost, TowerCatalogue.Cannon];
        for (var i = 0; i < towers.Length; i++) game.Build(towers[i], free[i]);
        // Level 5 is past the cap of the first world, so Cannon takes no share and the award is
        // split between the other two.
        new TowerProgressInterface(TowerCatalogue.Cannon).LevelsUnlocked = 5;
        TowerCatalogue.Frost.Talents.SetIsBought(Talents.Study, true);
        TowerCatalogue.Frost.Talents.SetBoughtStacks(Talents.Study, 2);

        GameManager.Instance.LevelSuccess();
        game.RunUntil(() => ViewProvider.Get<LevelSuccessView>() is { nextButtonContainer.IsVisible: true });
        ViewProvider.Get<LevelSuccessView>()!.OnClick_OK();
        game.RunUntil(() => ViewProvider.Get<TowerProgressView>() is { buttonContainer.IsVisible: true });
        game.Run(3);

        // The first three-star win pays 275 experience, doubled, and two of the three kinds may learn from it.
        Assert.Equal(550, ViewProvider.Get<TowerProgressView>()!.AwardedExperience);
        // The bonuses are added to each other and not multiplied. With drillYard 2 the shop gives
        // 0.1, so Arrow gets 275 * 1.1 = 302.5 and Frost, whose two stacks of Study give 0.3, gets
        // 275 * 1.4 = 385. With drillYard 0 they get 275 and 357.5. The awarded 550 stays the same
        // in both cases because it is counted before the bonuses.
        float[] shares = [275 * (1 + fromShop), 275 * (1.3f + fromShop), 0];
        Assert.Equal(shares.Select(Cents), towers.Select(tower => Cents(new TowerProgressInterface(tower).CurrentXp)));
        Assert.Equal(5, new TowerProgressInterface(TowerCatalogue.Cannon).LevelsUnlocked);
    }

    /// <summary>The first world pays a hard-mode win in honor alone; the later ones add abyss crystals.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_hard_mode_row_promises_rare_materials_only_where_a_hard_mode_win_pays_them(int world)
    {
        var level = LevelCatalogue.Campaign[world].Required[0];
        string hint;
        // The menu host is disposed at the end of this block, before the battle host is started,
        // so only the hint's text is carried over. The level is recorded as won with three stars
        // and the progress put one level beyond it before its detail is opened.
        using (var menu = MenuPlay.AtHome(_ => (WorldProgressHandler.HighestLevel, level.Interface.AchievedStars) = (level.LevelNUmber + 1, 3)))
        {
            LevelManager.Instance.SetAndDisplayLevel(level);
            var modes = menu.Shown<SelectedLevelView>().Require<LevelInfoPartial>();
            menu.Tap(modes.modesContainerButton);
            hint = modes.hardModeHintText.PlainText;
            Assert.False(modes.hardModeHintText.Overflows);
        }

        // The mode is set before the level is opened, and BeginPlay comes last, once the level is
        // there.
        using var game = GameHost.Started(game =>
        {
            KeldaneGame.SkipTutorial();
            LevelLoadingHandler.LevelMode = LevelModeType.HardMode;
            game.OpenLevel(level.DB_ID);
            game.BeginPlay();
        });
        GameManager.Instance.LevelSuccess();
        game.RunUntil(() => ViewProvider.Get<LevelSuccessView>() is { nextButtonContainer.IsVisible: true });
        game.Run(1);
        var tiles = ViewProvider.Get<LevelSuccessView>()!.rewardItemsContainer;

        Assert.True(Tile(tiles, CurrencyTypes.HonorPoints) > 0);
        // The two sides must agree in both directions: a hint without crystals fails, and so do
        // crystals without a hint. Honor is asserted separately because it is due in each of the
        // worlds tested.
        Assert.Equal(Tile(tiles, CurrencyTypes.AbyssCrystal) > 0, hint.Contains("rare materials", StringComparison.Ordinal));
    }

    /// <summary>
    /// Endless play is reached in two ways, by the mode on a campaign level and by the id of a
    /// level that is endless in normal mode. Both are listed because LevelProvider.IsEndless, and
    /// not the mode, decides how the test ends the run.
    /// </summary>
    public static TheoryData<string, LevelModeType, int> Results => new()
    {
        { FirstLevel, LevelModeType.Normal, 2 },
        { FirstLevel, LevelModeType.Normal, 10 },
        { FirstLevel, LevelModeType.HardMode, 2 },
        { "LEVEL_CHALLENGE_1", LevelModeType.Normal, 2 },
        { FirstLevel, LevelModeType.Endless, 2 },
        { "LEVEL_CHALLENGE_ENDLESS", LevelModeType.Normal, 2 },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void The_result_screen_tells_the_experience_that_the_experience_screen_shares_out(string levelId, LevelModeType mode, int kinds)
    {
        using var game = GameHost.Started(game =>
        {
            KeldaneGame.SkipTutorial();
            LevelLoadingHandler.LevelMode = mode;
            game.OpenLevel(levelId);
            game.BeginPlay();
        });
        // Traps, summoned towers and towers with a static level or without the usual configuration
        // are left out, so that each kind built here can take a share of the experience.
        var kindsBuilt = TowerCatalogue.Store.All.Where(tower => tower is { shouldIgnoreTowerRelatedConfigs: false, isSummoned: false, staticLevel: false }
            && tower.BuildCategory != TowerBuildCategory.Trap).Take(kinds);
        foreach (var (tower, tile) in kindsBuilt.Zip(MazeManager.Instance.MazeStructure.BuildableTiles.FindAll(tile => tile.CanBuild)))
            game.Build(tower, tile);

        var told = LevelProvider.IsEndless() ? ToldByEndless(game) : ToldByWin(game);
        game.RunUntil(() => ViewProvider.Get<TowerProgressView>() is { ViewDisplayed: true });
        var screen = ViewProvider.Get<TowerProgressView>()!;
        // The delivery is still owed while the experience screen is open, so its shares can be
        // summed here. Single also checks that the run left exactly one such delivery.
        var owed = OwedGoods.All.Single(delivery => delivery.Kind == DeliveryKind.TowerExperience).Experience.Sum(share => share.Amount);

        // Zip stops at the shorter list, so too few free tiles or kinds would quietly build fewer
        // towers. This makes sure that the number asked for was really built.
        Assert.Equal(kinds, TowersProvider.GetUsedSchemas().Count);
        Assert.Equal((told, told), (int.Parse(screen.experienceRewardElement.ValueText, CultureInfo.InvariantCulture), (int)owed));
    }

    /// <summary>How the towers stand when the battle ends.</summary>
    public enum Field { AllSold, AllPastTheWorldsCap, OneWithAStudyTalent }

    /// <summary>
    /// Only the study case leaves towers that can learn, so it is the one in which the screens must
    /// promise more than zero. The other two must read zero throughout, after a win as well as
    /// after an endless run.
    /// </summary>
    public static TheoryData<string, LevelModeType, Field> Fields => new()
    {
        { FirstLevel, LevelModeType.Normal, Field.AllSold },
        { FirstLevel, LevelModeType.Normal, Field.AllPastTheWorldsCap },
        { FirstLevel, LevelModeType.Normal, Field.OneWithAStudyTalent },
        { "LEVEL_CHALLENGE_ENDLESS", LevelModeType.Normal, Field.AllSold },
        { FirstLevel, LevelModeType.Endless, Field.AllPastTheWorldsCap },
        { "LEVEL_CHALLENGE_ENDLESS", LevelModeType.Normal, Field.OneWithAStudyTalent },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void The_result_promises_only_the_experience_that_the_towers_take(string levelId, LevelModeType mode, Field field)
    {
        using var game = GameHost.Started(game =>
        {
            KeldaneGame.SkipTutorial();
            LevelLoadingHandler.LevelMode = mode;
            game.OpenLevel(levelId);
            game.BeginPlay();
        });
        var free = MazeManager.Instance.MazeStructure.BuildableTiles.FindAll(tile => tile.CanBuild);
        foreach (var (tower, tile) in new[] { TowerCatalogue.Arrow, TowerCatalogue.Frost }.Zip(free)) game.Build(tower, tile);
        // The built towers are collected before the switch, which then sells them or changes their
        // records.
        var towers = TowersProvider.BuiltRegularTowers();
        switch (field)
        {
            case Field.AllSold: towers.ForEach(tower => tower.Sell(giveRefund: true)); break;
            case Field.AllPastTheWorldsCap:
                // One level above the highest that still gains experience, asked from the view so
                // that the case follows the cap of the level being played.
                foreach (var tower in towers) tower.Schema.ProgressInterface.LevelsUnlocked = TowerProgressView.GetMaxLevelForExperienceGain() + 1;
                break;
            case Field.OneWithAStudyTalent:
                TowerCatalogue.Frost.Talents.SetIsBought(Talents.Study, true);
                TowerCatalogue.Frost.Talents.SetBoughtStacks(Talents.Study, 2);
                break;
        }

        game.Run(1);
        var told = LevelProvider.IsEndless() ? ToldByEndless(game) : ToldByWin(game);
        game.RunUntil(() => ViewProvider.Get<TowerProgressView>() is { ViewDisplayed: true });
        var earned = int.Parse(ViewProvider.Get<TowerProgressView>()!.experienceRewardElement.ValueText, CultureInfo.InvariantCulture);
        // When no tower can learn there may be no delivery at all, which counts as 0. More than
        // one would still throw.
        var owed = OwedGoods.All.SingleOrDefault(delivery => delivery.Kind == DeliveryKind.TowerExperience)?.Experience.Sum(share => share.Amount) ?? 0;

        // The study bonus can make the sum a fraction: a first three-star win in the first world
        // gives shares of 275 and 357.5, together 632.5. It is therefore rounded before it is
        // compared with the whole number on the tile.
        Assert.Equal((told, told), (earned, (int)MathF.Round(owed)));
        Assert.Equal(field == Field.OneWithAStudyTalent, told > 0);
    }

    /// <summary>
    /// From 0 the tower ends at 550, short of the 593.5 that the next level costs, and stays at
    /// level 1. From 450 it reaches 1000, rises to level 2 and keeps 406.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(450, 2)]
    public void A_tiles_gain_reads_the_whole_share_also_when_it_carries_the_tower_over_a_level(float before, int level)
    {
        using var game = GameHost.InLevel(FirstLevel);
        game.Build(TowerCatalogue.Arrow, MazeManager.Instance.MazeStructure.BuildableTiles.First(tile => tile.recommendedPlace));
        var record = new TowerProgressInterface(TowerCatalogue.Arrow) { CurrentXp = before };

        GameManager.Instance.LevelSuccess();
        game.RunUntil(() => ViewProvider.Get<LevelSuccessView>() is { nextButtonContainer.IsVisible: true });
        ViewProvider.Get<LevelSuccessView>()!.OnClick_OK();
        game.RunUntil(() => ViewProvider.Get<TowerProgressView>() is { buttonContainer.IsVisible: true });
        game.Run(3);

        var tile = ViewProvider.Get<TowerProgressView>()!.towerItemsContainer.GetInChildren<TowerProgressElement>()!;
        Assert.Equal(level, record.LevelsUnlocked);
        // The tile must show the share received, and not what is left after the level has been
        // paid for, which would be 406.5 in the second case.
        Assert.Equal("+550", tile.Object.Child("Experience").Require<Text>().Value);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_battle_report_shows_as_many_rows_as_fit_before_it_is_scrolled(int width, int height)
    {
        using var game = GameHost.InLevel(FirstLevel);
        Display.Size = new Vector2(width, height);
        TowerSchema[] kinds = [TowerCatalogue.Arrow, TowerCatalogue.Frost, TowerCatalogue.Cannon, TowerCatalogue.Ember, TowerCatalogue.Spark];
        // Enough crystals for all five towers, set before the first is built.
        StatsManager.Crystals.Value = 10_000;
        foreach (var (kind, tile) in kinds.Zip(MazeManager.Instance.MazeStructure.BuildableTiles.Where(tile => tile.recommendedPlace)))
            game.Build(kind, tile);

        GameManager.Instance.LevelSuccess();
        game.RunUntil(() => ViewProvider.Get<LevelSuccessView>() is { nextButtonContainer.IsVisible: true });
        ViewProvider.Get<LevelSuccessView>()!.OnClick_OK();
        game.RunUntil(() => ViewProvider.Get<TowerProgressView>() is { buttonContainer.IsVisible: true });
        game.Run(8);

        var report = ViewProvider.Get<TowerProgressView>()!.Object.GetInChildren<BattleStatsPartial>()!;
        var window = report.ElementsContainer.Parent!.Box().ScreenRect;
        var rows = report.ElementsContainer.Children.Select(row => row.Box().ScreenRect).ToList();
        Assert.Equal(kinds.Length, rows.Count);
        // A number of rows n needs n heights and n - 1 gaps, so adding one gap to the window lets
        // a plain division count them. A window of 100 with rows of 30 and gaps of 5 gives 105 /
        // 35 = 3 rows. The cap keeps a tall window from asking for more rows than there are.
        var fit = Math.Min(rows.Count, (int)((window.Height + Theme.Gap) / (rows[0].Height + Theme.Gap)));
        // Only rows lying wholly inside the window count, with one unit of tolerance at either
        // edge for rounding in the layout.
        Assert.Equal(fit, rows.Count(row => row.Y >= window.Y - 1 && row.Max.Y <= window.Max.Y + 1));
        Assert.True(fit >= 3, $"only {fit} rows fit in {window}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_battle_report_has_a_row_for_each_kind_of_tower_built_and_is_left_out_when_none_was(bool build)
    {
        using var game = GameHost.InLevel(FirstLevel);
        if (build) game.Build(TowerCatalogue.Arrow, MazeManager.Instance.MazeStructure.BuildableTiles.First(tile => tile.recommendedPlace));

        GameManager.Instance.LevelSuccess();
        game.RunUntil(() => ViewProvider.Get<LevelSuccessView>() is { nextButtonContainer.IsVisible: true });
        ViewProvider.Get<LevelSuccessView>()!.OnClick_OK();
        game.RunUntil(() => ViewProvider.Get<TowerProgressView>() is { buttonContainer.IsVisible: true });
        game.Run(3);

        // The search includes inactive objects because the report is switched off when no tower
        // was built, and a plain search would then not find it.
        var report = ViewProvider.Get<TowerProgressView>()!.Object.GetInChildren<BattleStatsPartial>(includeInactive: true)!;
        Assert.Equal(build, report.Object.IsActive);
        Assert.Equal(build ? 1 : 0, report.ElementsContainer.GetAllInChildren<TowerBattleStatElement>().Count);
    }

    /// <summary>
    /// Reviving gives 6 life and 35 crystals and no gems. The campaign case ends once the second
    /// loss has shown the revive button disabled; the endless case goes on to leave the run and
    /// check its pay.
    /// </summary>
    [Theory]
    [InlineData(FirstLevel)]
    [InlineData("LEVEL_CHALLENGE_ENDLESS")]
    public void A_lost_level_can_be_revived_once_and_only_leaving_an_endless_run_pays(string levelId)
    {
        using var game = GameHost.InLevel(levelId);
        WaveProvider.SendNextWave();
        game.Run(1);
        var (crystals, gems) = (StatsManager.Crystals.Value, StatsManager.Gems.Get());

        var screen = Lose();
        game.Click(screen.elementRewardAdButton.Object);
        game.Run(1);
        Assert.Equal((6, crystals + 35, gems), (StatsManager.Life.Value, StatsManager.Crystals.Value, StatsManager.Gems.Get()));
        Assert.True(GameManager.Instance.HasGameStarted && !Scenes.IsLoaded(SceneNames.TowerProgress));

        Assert.True(Lose().elementRewardAdButton.IsDisabled);
        if (screen is not LevelFailedView_Endless endless) return;
        // The title is read from the view of the first loss after the second one, so this relies
        // on the same view being shown again. One wave was sent, hence the singular in the title.
        Assert.Equal((1, "Game Over\n1 Wave"), (WaveProvider.GetWaveCounter(), endless.titleText.Value));
        endless.OnClick_GoToMenu();
        // Leaving twice must not pay twice: with the counter at 1 the gems rise by 8 over the
        // balance from before the first loss.
        endless.OnClick_GoToMenu();
        game.RunUntil(() => ViewProvider.Get<TowerProgressView>() is { ViewDisplayed: true });
        Assert.Equal(gems + 8 * WaveProvider.GetWaveCounter(), StatsManager.Gems.Get());

        // Ends the battle by taking the last life and waits for the failed screen. After a revive
        // the game has to run on before this is called again, since a screen that is still
        // displayed would end the wait at once.
        FailedView Lose()
        {
            StatsManager.Life.Value = 0;
            game.RunUntil(() => Scenes.Find<FailedView>() is { ViewDisplayed: true });
            game.Run(0.5f);
            return Scenes.Find<FailedView>()!;
        }
    }

    /// <summary>
    /// Wins the level and returns the experience on the result tile. The number is taken before
    /// OnClick_OK, which leaves the screen for the experience view that the callers wait for.
    /// </summary>
    private static int ToldByWin(GameHost game)
    {
        GameManager.Instance.LevelSuccess();
        game.RunUntil(() => ViewProvider.Get<LevelSuccessView>() is { nextButtonContainer.IsVisible: true });
        var screen = ViewProvider.Get<LevelSuccessView>()!;

        // Until the last tile has counted up.
        game.Run(1);
        var told = ExperienceTile(screen.rewardItemsContainer);
        screen.OnClick_OK();
        return told;
    }

    /// <summary>
    /// The counterpart of ToldByWin for a run that ends only by losing. Two waves are sent first so
    /// that there is progress to pay for, and the tile is read before the way to the menu opens the
    /// experience view.
    /// </summary>
    private static int ToldByEndless(GameHost game)
    {
        WaveProvider.SendNextWave();
        WaveProvider.SendNextWave();
        game.Run(1);
        StatsManager.Life.Value = 0;
        game.RunUntil(() => Scenes.Find<LevelFailedView_Endless>() is { ViewDisplayed: true });
        var screen = Scenes.Find<LevelFailedView_Endless>()!;
        game.Run(3);
        var told = ExperienceTile(screen.rewardItemsContainer);
        screen.OnClick_GoToMenu();
        return told;
    }

    private static int ExperienceTile(SceneObject tiles) => Tile(tiles, CurrencyTypes.Experience);

    /// <summary>
    /// Returns 0 when no tile shows the currency, and tiles for other kinds of reward are passed
    /// over. Two tiles of one currency throw, as does a text that is not a plain whole number, such
    /// as one with thousands separators.
    /// </summary>
    internal static int Tile(SceneObject tiles, CurrencyTypes currency) => int.Parse(
        tiles.GetAllInChildren<LevelRewardElement>().SingleOrDefault(tile => tile.schema is CurrencySchema { typeOfCurrency: var shown } && shown == currency)?.ValueText ?? "0",
        CultureInfo.InvariantCulture);

    // Shares are worked out in floats along different roads, so they are compared to the hundredth.
    private static float Cents(float experience) => MathF.Round(experience, 2);
}
