/*
 * Drives the battle screen as a player would and checks what it shows: speed and pause, rewards,
 * banners, perks, prices, difficulty, the leaderboard, the sandbox and health bars. InBattle gives
 * a test a level in play with 1000 crystals to start from, while tests about the opening screens
 * build a GameHost and stop earlier. Clicks and service calls such as ClearWave take effect over
 * game time, so a test runs the game for a moment before reading the views.
 */
using static Keldane.Tests.Interface.Player;

namespace Keldane.Tests.Interface;

public class BattleHudTests
{
    /// <summary>
    /// Looked up afresh at each use, so it follows the scene that is loaded at that moment.
    /// </summary>
    private static SceneObject Controls => Sketch.Gui.Child("MainHUD/Controls");

    [Fact]
    public void SpeedCyclesAndThePauseOutlastsTwoVisitsToTheSettings()
    {
        using var game = InBattle();
        var speed = Controls.Child("Speed").Require<GameSpeedElementButton>();
        // Four clicks go once round the three speeds and on to X2. The button's multiplier is
        // separate from Speed, which still reads Normal after the resume.
        foreach (var title in new[] { "X2", "X3", "X1", "X2" })
        {
            game.Click(speed);
            Assert.Equal(title, speed.TitleText);
        }

        game.Click(Controls.Child("Pause"));
        var pause = Sketch.Get<PausedSplash>().Object;
        // The settings are opened over the pause twice, so that a pause lost on the second return
        // is caught as well.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Run(0.4f);
            game.Click(pause.Child("Window/Body/Settings"));
            game.Run(0.4f);
            game.Click(Sketch.Get<SettingsView>().Object.Child("Window/Close"));
            Assert.Equal(GameTimeType.Paused, Speed);
        }

        game.Run(0.4f);
        game.Click(pause.Child("Window/Body/Resume"));
        Assert.Equal(GameTimeType.Normal, Speed);
    }

    /// <summary>
    /// The pay rises by 8 a star from 4 for the first: 3 stars give 4 + 8 + 8 = 20, and the purse
    /// goes from 1000 to 1020.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 12)]
    [InlineData(3, 20)]
    public void TheWaveSplashShowsWhatIsPaid(int stars, int paid)
    {
        using var game = InBattle(LevelIds.Sandbox);
        // Clearing the wave through the service sets the stars directly, without enemies to beat.
        ServiceExtensions.Get<WavesService>().ClearWave(stars);
        game.Run(5);
        Assert.Equal($"{paid}", WaveCompleteSplash.Instance!.RewardAmountText.Value);
        Assert.Equal(1000 + paid, StatsManager.Crystals.Value);
    }

    /// <summary>The ribbon is looked at each tenth of a second from the moment the wave is cleared to the end of the count.</summary>
    [Fact]
    public void TheWaveRibbonKeepsItsWordsWholeAndClearOfTheCrystalWhileTheCountRuns()
    {
        using var game = InBattle();
        ServiceExtensions.Get<WavesService>().ClearWave(3);
        var ribbon = WaveCompleteSplash.Instance!.Object;
        List<string> faults = [];
        // Thirty looks of a tenth of a second cover three seconds.
        for (var look = 0; look < 30; look++)
        {
            game.Run(0.1f);
            // The amount shown at that look goes in front of the fault, telling at which number
            // the layout broke. Distinct later folds repeats at the same amount.
            faults.AddRange(LayoutFaults.In(ribbon).Select(fault => $"{WaveCompleteSplash.Instance.RewardAmountText.Value}: {fault}"));
        }

        // Without this check a ribbon with no title could pass for one without faults.
        Assert.Contains("Completed", WaveCompleteSplash.Instance.TitleText.Value, StringComparison.Ordinal);
        Assert.Empty(faults.Distinct());
    }

    /// <summary>
    /// The skip is the best wave less ten: 10 gives 0 and no button, 11 gives 1, and 25 gives 15,
    /// worth 15 * 50 = 750 crystals.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(25, 15)]
    public void SkippingAheadIsOfferedFromABestOfEleven(int best, int skipped)
    {
        var level = LevelCatalogue.Endless;
        // The best is stored by the setup action, as the button is looked for as soon as the
        // battle has begun.
        using var game = InBattle(level.DB_ID, () => new ChallengeMetaHandler(level).EndlessMapHighscore = best);
        var skip = Sketch.Gui.GetInChildren<SkipEndlessWavesButton>();
        Assert.Equal(skipped > 0, skip is not null);
        if (skip is null) return;

        game.Click(skip);
        // The second click must neither pay nor skip again; the sums below allow for one.
        game.Click(skip);
        Assert.Equal(1000 + 50 * skipped, StatsManager.Crystals.Value);
        Assert.Equal(skipped, WaveProvider.GetWaveCounter());
    }

    [Fact]
    public void TheBannerNamesTheDamageThatIsResistedWaveAfterWave()
    {
        using var game = InBattle(LevelIds.Sandbox);
        var modifiers = ServiceExtensions.Get<ModifiersService>();
        modifiers.AppendAllInSchema(LevelModifierCatalogue.DynamicResistance);
        for (var wave = 0; wave < 2; wave++)
        {
            game.Run(3);
            var banner = Sketch.Get<DynamicResistanceView>();
            // Single throws unless there is exactly one buff, so a resistance left over from the
            // previous wave beside the new one fails the test.
            var resisted = modifiers.LevelModifiers.SelectMany(modifier => modifier.enemyBuffs).Single().DamageType;
            Assert.True(banner.ViewDisplayed);
            Assert.Equal($"90% {resisted} Resistance", banner.TitleText.PlainText);
            ServiceExtensions.Get<WavesService>().ClearWave(3);
        }
    }

    [Fact]
    public void APerkThatIsPickedAndClaimedJoinsTheTilesOfTheLevel()
    {
        using var game = InBattle(LevelCatalogue.Endless.DB_ID);
        var offer = Sketch.Get<PerkSelectionSplash>();
        offer.ShowView();
        game.TapWhenReady(offer.PerkRewardElements[1]);
        game.Tap(ElementButtonID.InGame_Claim_Perk_Button);

        Assert.False(offer.ViewDisplayed);
        var tiles = Sketch.Get<ModifiersView>().ModifiersContainer.GetAllInChildren<LevelModifierElement>();
        // Assert.Same asks for the very schema object of the chosen card, and the last position
        // shows that the new tile is added at the end.
        Assert.Same(offer.PerkRewardElements[1].schema, tiles[^1].schema);
    }

    [Fact]
    public void ABlessingThatLowersThePricesChangesWhatTheCardsAsk()
    {
        using var game = InBattle();
        var card = Bar.hotbarTowerElements[0];
        var price = card.TowerSchema!.Interface.BuildCost;
        Assert.Equal($"{price}", card.ValueText);

        var mastery = PerkCatalogue.Blessings.Single(blessing => blessing.Name == "Blessing of Mastery");
        ServiceExtensions.Get<ModifiersService>().AppendAllInSchema(mastery);
        // The card's text is refreshed as the game runs, so it needs a moment before it can show
        // the lower price.
        game.Run(0.2f);

        Assert.Equal(price - 3, card.TowerSchema.Interface.BuildCost);
        Assert.Equal($"{price - 3}", card.ValueText);
    }

    [Fact]
    public void ANameOnTheLeaderboardIsShownAsItIsWritten()
    {
        // The name looks like a rich text tag; the row has to show its characters instead of
        // obeying it.
        const string name = "<size=\"900\">Big</size>";
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        WorldProgressHandler.HighestLevel = 6;
        game.OpenLevel("LEVEL_GRASSLANDS_1");
        // The name and the score are sent for a logged-in player, so the login has to finish
        // first.
        game.RunUntil(() => BackendManager.Instance.HasLoggedIn);
        BackendManager.Instance.UpdateDisplayName(name);
        // The score is a time in negated seconds: -95 is shown as 60 + 35, so 1m 35s.
        BackendManager.Instance.SendToLeaderboard(-95);
        game.Run(1);
        LeaderboardsProvider.FetchLeaderboardFor("LEVEL_GRASSLANDS_1");
        game.Run(1);

        var row = Sketch.Get<LevelStartSplash>().LeaderboardItemsContainer.GetAllInChildren<LeaderboardListElement>()[^1];
        Assert.Equal((name, "1m 35s"), (row.PTitle!.PlainText, row.PDesc!.Value));
    }

    [Theory]
    [InlineData("LEVEL_GRASSLANDS_1")]
    [InlineData("LEVEL_RIFT")]
    public void TheLoadingTipIsGoneBeforeTheLevelsOpeningTextShows(string levelId)
    {
        using var game = GameHost.InMenu();
        LevelLoadingHandler.StoredLevelID = levelId;
        NavigationManager.GoToGame();
        List<string> overlaps = [];

        // The condition doubles as the probe: it notes an overlap whenever it is evaluated and
        // ends the wait once the splash is displayed with its button enabled. GameHost.OpenLevel
        // would do its waiting without this look.
        game.RunUntil(() =>
        {
            // The splash is null until the level's scene has come up; both uses below count that
            // as not on screen and not ready.
            var splash = ViewProvider.Get<LevelStartSplash>();
            if (splash?.View.IsOnScreen == true && HUDManager.Instance.LoadingViews.Exists(overlay => overlay.IsOnScreen))
                overlaps.Add($"'{splash.TitleText.PlainText}: {splash.DescriptionText.PlainText}'");
            return splash is { ViewDisplayed: true, OkButton.IsDisabled: false };
        });

        Assert.Empty(overlaps);
    }

    [Fact]
    public void TheFirstLevelAsksForADifficultyAndKeepsTheLastOneTapped()
    {
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        game.OpenLevel("LEVEL_GRASSLANDS_1");
        // The level is entered by a tap because GameHost.BeginPlay would close the difficulty
        // splash as well.
        game.Tap(ElementButtonID.InGame_Enter_Level);
        game.Run(1);

        var splash = Sketch.Get<DifficultySplash>();
        // Both cards are clicked in turn, so the focus must leave the first for the second, and
        // claiming then stores Easy.
        splash.PerkRewardElements.ForEach(game.Click);
        Assert.Equal([false, true], splash.PerkRewardElements.Select(card => card.Object.Child("Focus").IsActive));
        game.Click(splash.ClaimButton);
        Assert.Equal(ScalingService.DifficultyType.Easy, ServiceExtensions.Get<ScalingService>().GetDifficultyType());
        Assert.False(splash.ViewDisplayed);
    }

    [Fact]
    public void TheSandboxRefillsThePurseAndSendsEnemiesThatWearABarOnceHurt()
    {
        using var game = InBattle(LevelIds.Sandbox);
        var panel = Sketch.Get<SandboxView>().Object.Child("Panel");
        game.Click(panel.Child("One"));
        game.Click(panel.Child("Boss"));
        game.RunUntil(() => EnemyManager.Instance.Enemies.Count == 2, 3);
        game.Run(0.5f);
        var enemy = EnemyManager.Instance.Enemies.Single(ai => ai.Schema.enemyType != EnemyType.Boss).HealthHandler;
        var bar = enemy.PooledHealthBar!.healthbar!;
        Assert.False(bar.Enabled);

        enemy.Life = enemy.MaxLife / 2;
        Assert.True(bar.Enabled);
        Assert.Equal(enemy.HealthPercent, bar.Value);

        game.Build(TowerCatalogue.Arrow);
        // The purse is far above the usual 1000. The lower bound allows for the tower's price not
        // having been refilled yet.
        Assert.InRange(StatsManager.Crystals.Value, 90000 - TowerCatalogue.Arrow.Interface.BuildCost, 90100);
    }

    [Fact]
    public void ABossCountsItsLifeInTenthsWithAPaleTrailAndHidesItAtFullHealth()
    {
        using var game = InBattle(LevelIds.Sandbox);
        game.Click(Sketch.Get<SandboxView>().Object.Child("Panel/Boss"));
        game.RunUntil(() => EnemyManager.Instance.Enemies.Count == 1, 3);
        game.Run(0.5f);
        var health = EnemyManager.Instance.Enemies[0].HealthHandler;
        // A boss has no pooled bar but one among its own children. It is inactive at full health,
        // so the search must include inactive objects.
        var bar = health.Object.GetInChildren<Healthbar3d>(includeInactive: true)!;
        Assert.Null(health.PooledHealthBar!.healthbar);
        Assert.False(bar.Object.IsActive);

        // The second round shows that the pale blocks are all back after a heal, and not left at 4
        // from the first hit.
        for (var hit = 0; hit < 2; hit++)
        {
            health.Life = (int)(health.MaxLife * 0.35f);
            game.Run(0.1f);
            Assert.True(bar.Object.IsActive);
            // 35% of the life is 3.5 tenths and shows as 4 red blocks. The pale ones stay at 10
            // for the moment and fall to 4 within the next 0.3 seconds.
            Assert.Equal(4, bar.redSlots.Count(block => block.IsActiveSelf));
            Assert.Equal(10, bar.whiteSlots.Count(block => block.IsActiveSelf));
            game.Run(0.3f);
            Assert.Equal(4, bar.whiteSlots.Count(block => block.IsActiveSelf));

            health.Life = health.MaxLife;
            game.Run(0.3f);
            Assert.False(bar.Object.IsActive);
        }

        EnemyManager.Instance.HealthBarsEnabled = false;
        health.Life /= 2;
        Assert.False(bar.Object.IsActive);
    }
}
