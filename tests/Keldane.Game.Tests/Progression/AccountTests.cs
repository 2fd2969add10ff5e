/*
 * Covers the player's account and the services around it: version checks, a back end that cannot
 * be reached, clock changes, names on leaderboards, review requests, outside links and analytics.
 * Tests prepare files in the host's profile folder or set stored values, let the game run, and
 * then read balances, log lines or analytics.log. Where a setting is meant to be picked up at
 * start, its file is written before the menu opens or the game restarts.
 */
namespace Keldane.Tests.Progression;

public sealed class AccountTests
{
    /// <summary>
    /// "1.4.2" is read as 142, so a production number of 143 makes it outdated and an equal 142
    /// does not. A version with a suffix is not a plain number and is not called outdated, even
    /// against 999.
    /// </summary>
    [Theory]
    [InlineData("1.4.2", 143, true)]
    [InlineData("1.4.2", 142, false)]
    [InlineData("1.4.2-beta", 999, false)]
    public void OnlyALowerVersionNumberIsOutdated(string version, int production, bool expected) =>
        Assert.Equal(expected, LandingManager.IsOutdated(version, production));

    [Fact]
    public void WithoutItsBackEndTheGameTellsThePlayerAndGoesOn()
    {
        using var game = new GameHost();
        // A folder takes the place of the database file, so it cannot be opened and every call to
        // the back end fails. It must exist before the game first visits its account.
        Directory.CreateDirectory(Path.Combine(game.ProfileFolder, "services.db"));
        KeldaneGame.SkipTutorial();

        Economy.Visit(game);
        // Gives the game a currency change to send while the back end is away, which must not
        // throw either.
        var honour = new Transaction<int>(RewardsManager.Instance)
        {
            TransactionType = ExternalCurrencyClient.AddContract, TransactionMeta = CurrencyTypes.HonorPoints.GetCode(), Value = 5,
        };
        new ExternalCurrencyTransactionCommand(honour).Execute();
        game.Step(1);

        Assert.False(BackendManager.Instance.HasLoggedIn);
        Assert.Contains("cannot be reached", Preferences.TakeNotice());
        // The failure is logged as warnings in two forms, with and without the reason, and must
        // leave no errors.
        Assert.Contains(game.Log, line => line is { Level: LogLevel.Warning, Message: "Backend Error: The saved data cannot be reached. - Unavailable" });
        Assert.Contains(game.Log, line => line is { Level: LogLevel.Warning, Message: "Backend Error: The saved data cannot be reached." });
        Assert.Empty(game.Errors);
        // A purchase must be refused outright, and the gems stay at 100, so nothing is granted
        // that the account has not confirmed.
        Assert.NotNull(game.Refusal(() => ShopManager.Purchase(new PurchaseData(ShopCatalogue.DailyGems))));
        Assert.Equal(100, Currencies.Gem.Balance());
    }

    /// <summary>
    /// A clock set while the game runs may have turned the account's day, though no countdown has run out: the account is asked what
    /// today holds within moments, whichever way the clock went.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-24)]
    public void A_clock_set_while_the_game_runs_has_the_account_asked_for_today_at_once(int hours)
    {
        using var game = Economy.InMenu();
        var asked = 0;
        void Count() => asked++;
        BackendManager.onTodayAsked += Count;
        try
        {
            // A second with the clock untouched must bring no request, which ties the later one to
            // the clock change.
            game.Run(1);
            Assert.Equal(0, asked);
            // Sets the time directly, an hour on or a day back, and the request has two seconds to
            // follow.
            game.Calendar.Now += TimeSpan.FromHours(hours);
            game.RunUntil(() => asked > 0, withinSeconds: 2, what: "the account is asked for today");
        }
        finally
        {
            BackendManager.onTodayAsked -= Count;
        }
    }

    [Fact]
    public void AChosenNameReachesTheLeaderboardAndTheGatewayIsRechecked()
    {
        using var game = Economy.InMenu();
        // Stored without the form and before the restart, so the new run has the name when it
        // reaches the account.
        new StorableString("PLAYER_USERNAME_KEY").Set("Ada");

        game.Restart();
        Economy.Visit(game);
        LevelProvider.SetLevel(Economy.FirstLevel);
        BackendManager.Instance.SendToLeaderboard(-30);
        LeaderboardsProvider.FetchLeaderboardFor(Economy.FirstLevel.DB_ID);
        game.Step(2);

        Assert.Equal("Ada", LeaderboardsProvider.GetEntriesFor(Economy.FirstLevel.DB_ID)!.Single().DisplayName);
        Assert.True(BackendManager.Instance.HasRecheckedPlayer.Get());
    }

    [Theory]
    [InlineData(9, 0, true)]
    [InlineData(8, 0, false)]
    [InlineData(9, 1, false)]
    public void OnlyAPlayerWhoIsDoingWellIsAskedForAReview(int highestLevel, int losses, bool isAsked)
    {
        using var game = new GameHost();
        // Reviews are switched on in all three cases, so the level and the losing streak alone
        // decide: level 9 without a loss is asked, level 8 or a single loss is not.
        File.WriteAllText(Path.Combine(game.ProfileFolder, "remote-config.json"), """{ "IS_REVIEWS_ENABLED": true }""");
        KeldaneGame.SkipTutorial();
        (WorldProgressHandler.HighestLevel, PlayerProgressHandler.LoosingStreak) = (highestLevel, losses);

        game.OpenMenu();
        game.Run(3);

        Assert.Equal(isAsked, File.ReadAllText(Path.Combine(game.ProfileFolder, "analytics.log")).Contains("review_requested"));
    }

    [Fact]
    public void TheSettingsOfferTheReviewAndTheCommunityOnlyOnceTheirPagesAreSet()
    {
        using var game = GameHost.InMenu();
        OpenSettings(game);
        // The second lookup happens only if the first finds nothing, so a null result proves that
        // both buttons are absent.
        Assert.Null(Links()!.Find("Rate") ?? Links()!.Find("Community"));

        File.WriteAllText(
            Path.Combine(game.ProfileFolder, "settings.json"), """{ "reviewAddress": "https://rate.test", "communityAddress": "https://chat.test" }""");
        game.Restart();
        game.OpenMenu();
        var links = new RecordingLinks();
        // Put in place before the clicks, so that they are recorded and no browser or store opens.
        Outside.Services.Links = links;
        OpenSettings(game);
        game.Click(Links()!.Child("Rate"));
        game.Click(Links()!.Child("Community"));

        // The Rate button goes through RequestReview and not through its configured address, while
        // Community opens the address itself.
        Assert.Equal(["review", "https://chat.test"], links.Opened);
        Assert.Contains("review_requested", File.ReadAllText(Path.Combine(game.ProfileFolder, "analytics.log")));

        // Looks the view up on each call, so it also serves after the restart.
        static SceneObject? Links() => ViewProvider.Get<SettingsView>()!.Object.Find("Window/Body/Buttons");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADevelopersEventsGoToTheLogAndEveryoneElsesToAnalytics(bool isDeveloper)
    {
        using var game = new GameHost(developer: isDeveloper);
        KeldaneGame.SkipTutorial();

        game.Win(Economy.FirstLevel);

        var path = Path.Combine(game.ProfileFolder, "analytics.log");
        // A developer's event must show in the game's log, and anyone else's must not.
        Assert.Equal(isDeveloper, game.Log.Any(line => line.Message.Contains("level_completed")));
        // The file may not exist for a developer, so that is checked before reading. The text is
        // matched as written, so level_attempts must stay the first parameter.
        Assert.Equal(
            !isDeveloper, File.Exists(path) && File.ReadAllText(path).Contains("\"level_started\",\"parameters\":{\"level_attempts\":1,"));
    }

    private static void OpenSettings(GameHost game)
    {
        game.Run(1);
        game.Click(ViewProvider.GetGUIContainer()!.Child("MasterCanvas/TopBar/Settings"));
        game.Run(0.3f);
    }

    private sealed class RecordingLinks : ILinks
    {
        public List<string> Opened { get; } = [];

        public void Open(string? address) => Opened.Add(address ?? "");

        public void RequestReview() => Opened.Add("review");
    }
}
