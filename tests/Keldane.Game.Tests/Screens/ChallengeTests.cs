using System.Globalization;
using Keldane.Tests.Interface;
using Keldane.Tests.Progression;
using static Keldane.Content.Currencies;

namespace Keldane.Tests;

/// <summary>The challenge screen by pointer: ranked rows, their boards, the seasons' prizes and the champion chests.</summary>
public sealed class ChallengeTests
{
    private const string First = "LEVEL_CHALLENGE_1";
    private const string Second = "LEVEL_CHALLENGE_2";
    private const string Seasonal = "LEVEL_CHALLENGE_5";

    [Fact]
    public void A_challenge_chosen_on_its_row_and_won_shows_its_time_on_the_row_and_on_its_board_and_opens_the_next()
    {
        using var game = MenuPlay.AtHome();
        var screen = OpenChallenges(game);
        var next = RowOf(screen, Second);
        Assert.True(next.IsDisabled);
        Assert.Contains("Locked\nComplete The Morning Muster", next.Words());

        Start(game, RowOf(screen, First));
        Assert.Equal(First, LevelLoadingHandler.StoredLevelID);
        WinAfter(game, seconds: 5);

        // The win's reward was left on its screen, so the menu hands it over first.
        game.OpenMenu();
        game.Tap(game.Shown<LootReceivedSplash>(), "Claim");
        game.Run(3);
        screen = OpenChallenges(game);
        var row = RowOf(screen, First);
        Assert.Equal(("Rank 1", "0m 5s"), (row.RankedText!.Value, row.ValueElement!.ValueText));
        Assert.False(RowOf(screen, Second).IsDisabled);
        Assert.Contains("Daily Levels Completed 1/6", screen.Words());

        game.Tap(row, "Button");
        game.Tap(game.Shown<SelectedLevelView>(), "Leaderboard");
        game.Run(1);
        Assert.Equal(["1", "Ann", "0m 5s"], Scenes.FindAll<LevelLeaderboardPartial>().Single().PlayerListElement.Words());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(-40, false)]
    [InlineData(0, true)]
    public void A_row_opens_while_the_screen_is_shown_once_its_required_level_has_a_result(int score, bool staysLocked)
    {
        using var game = MenuPlay.AtHome();
        var row = RowOf(OpenChallenges(game), Second);
        Assert.True(row.IsDisabled);

        ChallengesProvider.AddEntry(First, new PlayerLeaderboardEntry { BackendId = PlayerInfoHandler.PlayerID, StatValue = score });
        game.Run(0.5f);

        Assert.Equal((staysLocked, staysLocked), (row.IsDisabled, row.LockedFrame!.IsActive));
    }

    [Fact]
    public void A_lost_one_try_shuts_its_row_under_the_players_rank_until_the_board_resets()
    {
        using var game = MenuPlay.AtHome();
        Start(game, RowOf(OpenChallenges(game), LevelIds.DailyOneTry));
        game.RunUntil(() => GameManager.InstanceOrNull?.CurrentGameState == GameManager.InGameState.ReadyToPlay);
        game.BeginPlay();
        GameManager.Instance.LevelFail();
        Assert.DoesNotContain("TRY AGAIN", game.Shown<LevelFailedView>().Words());

        game.OpenMenu();
        game.Run(3);
        var row = RowOf(OpenChallenges(game), LevelIds.DailyOneTry);
        Assert.True(row.IsDisabled);
        Assert.Equal(("Rank 1", "Lost"), (row.Object.Find<Text>("Button/Title")!.Value, row.ValueElement!.ValueText));

        row.Object.GetInParent<ScrollView>()!.ScrollTo(row.Object);
        game.Run(0.5f);
        game.Tap(row, "Button");
        Assert.False(ViewProvider.Get<SelectedLevelView>()!.ViewDisplayed);
    }

    [Fact]
    public void A_champion_chest_takes_its_token_once_and_then_says_what_is_missing()
    {
        using var game = MenuPlay.AtHome();
        game.Deposit(DailyChampionToken, 1);
        var screen = OpenChallenges(game);
        var chest = screen.Object.GetAllInChildren<ChampionElementButton>().Single(button => button.ResetInterval == ResetInterval.Daily);
        Assert.False(chest.IsDisabled);

        game.Tap(chest, "Button");
        var splash = game.Shown<LootReceivedSplash>();
        Assert.Equal(RecipeCatalogue.DailyChampionChest.Name, splash.TitleText.Value);
        game.Tap(splash, "Claim");
        game.Run(4);
        Assert.Equal((0, 1), (DailyChampionToken.Balance(), ChampionMark.Balance()));
        Assert.True(chest.IsDisabled);

        Assert.Equal("You need to complete all levels for today", game.Refusal(() => game.Tap(chest, "Button")));
        Assert.Equal(1, ChampionMark.Balance());
    }

    [Fact]
    public void Each_season_offers_the_chest_that_its_configuration_names_for_champion_marks()
    {
        using var game = MenuPlay.AtHome();
        var chests = OpenChallenges(game).Object.GetAllInChildren<ChampionElementButton>().Where(button => button.IsSeasonalChest).ToList();
        Assert.Equal(
            [RecipeCatalogue.WeeklySeasonChest, RecipeCatalogue.MonthlySeasonChest], chests.Select(chest => chest.ForgeRecipeSchema));
        Assert.All(chests, chest => Assert.True(chest.IsDisabled));

        ChampionMark.SetTo(4);
        Assert.False(chests[0].IsDisabled);
        game.Tap(chests[0], "Button");
        var splash = game.Shown<LootReceivedSplash>();
        Assert.Equal(RecipeCatalogue.WeeklySeasonChest.Name, splash.TitleText.Value);
        Assert.Equal(1, ChampionMark.Balance());
    }

    [Fact]
    public void A_season_prize_opens_with_a_result_is_claimed_once_and_stays_claimed_in_the_next_visit()
    {
        using var game = MenuPlay.AtHome();
        var tile = Scenes.FindAll<ChallengeRewardElement>().Single(tile => tile.Level.DB_ID == Seasonal);
        OpenChallenges(game);
        Assert.Equal(("Complete Sealed Quarry", true), (tile.lockedText.Value, tile.claimButton.IsDisabled));

        Score(game, Seasonal, -90);
        game.OpenMenu();
        game.Run(3);
        OpenChallenges(game);
        tile = Scenes.FindAll<ChallengeRewardElement>().Single(tile => tile.Level.DB_ID == Seasonal);
        Assert.Equal(("Claim Reward", false), (tile.lockedText.Value, tile.claimButton.IsDisabled));

        var prize = Assert.Single(tile.rewardsTable.rewardTable).SchemaReward;
        game.Tap(tile.claimButton);
        var splash = game.Shown<LootReceivedSplash>();
        Assert.Equal("Season Reward", splash.TitleText.Value);
        game.Tap(splash, "Claim");
        game.Run(4);
        Assert.Equal(("Reward Claimed", true), (tile.lockedText.Value, tile.claimButton.IsDisabled));
        Assert.Equal(1, ((InventoryItemSchema)prize!).Interface.Stacks);

        game.OpenMenu();
        game.Run(3);
        OpenChallenges(game);
        tile = Scenes.FindAll<ChallengeRewardElement>().Single(tile => tile.Level.DB_ID == Seasonal);
        Assert.Equal(("Claimed", true), (tile.lockedText.Value, tile.claimButton.IsDisabled));
    }

    /// <summary>
    /// The seasons follow the account's day, as its boards do, and the account's day never goes back: a clock that is slow over
    /// two starts, and then right again, shows the season that was claimed all along, and no earlier one to claim.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(70)]
    public void A_claimed_season_prize_stays_claimed_with_the_clock_set_back(int days)
    {
        using var game = MenuPlay.AtHome();
        var level = MonthlyPrize().Level;
        Score(game, level.DB_ID, -90);
        Revisit(game);
        game.Tap(MonthlyPrize().claimButton);
        game.Tap(game.Shown<LootReceivedSplash>(), "Claim");
        game.Run(4);
        var claimed = (MonthlySeason(), "Claimed", true);

        foreach (var move in new[] { -days, 1, days - 1, 1 })
        {
            game.Calendar.Advance(TimeSpan.FromDays(move));
            Revisit(game);
            Assert.Equal(claimed, (MonthlySeason(), MonthlyPrize().lockedText.Value, MonthlyPrize().claimButton.IsDisabled));
        }
    }

    [Fact]
    public void Each_claim_of_a_ranked_reward_raises_the_levels_meta_tier_and_keeps_the_row_standing()
    {
        using var game = MenuPlay.AtHome();
        Score(game, First, -5);
        game.OpenMenu();
        game.Run(3);
        var row = RowOf(OpenChallenges(game), First);
        var level = row.LevelSchema!;
        var before = level.Interface.MetaTier;

        row.OnClick_Claim();
        row.OnClick_Claim();

        Assert.Equal(before + 2, level.Interface.MetaTier);
        Assert.Equal(("Rank 1", "0m 5s", false), (row.RankedText!.Value, row.ValueElement!.ValueText, row.IsDisabled));
    }

    [Theory]
    [InlineData("LEVEL_CHALLENGE_ENDLESS_3", 12, "12 <size=\"28\">Waves</size>")]
    [InlineData(First, -125, "2m 5s")]
    public void A_result_reads_as_waves_on_an_endless_level_and_as_time_on_the_others(string levelId, int score, string shown)
    {
        using var game = MenuPlay.AtHome();
        Score(game, levelId, score);
        game.OpenMenu();
        game.Run(3);

        Assert.Equal(shown, RowOf(OpenChallenges(game), levelId).ValueElement!.ValueText);
    }

    /// <summary>
    /// The victory bonus doubles every line, and the metal and experience of a win come on top of the level's own extras; a level won
    /// before, as a daily one is the next day, pays half and no extras.
    /// </summary>
    [Fact]
    public void Every_row_shows_what_a_flawless_win_of_its_challenge_pays_the_first_time_and_after()
    {
        using var game = MenuPlay.AtHome();
        foreach (var (metal, hasExtras) in new[] { (460, true), (110, false) })
        {
            var rows = OpenChallenges(game).ListElements.Where(row => row.LevelSchema!.waveType != WaveType.Endless).ToList();
            var promised = rows.ToDictionary(row => row.LevelSchema!.DB_ID, Promise);
            HashSet<string> always = [Metal.Name, Experience.Name];
            Assert.All(promised.Values, prize => Assert.Superset(always, prize.Keys.ToHashSet()));

            Dictionary<string, Dictionary<string, int>> paid = [];
            foreach (var levelId in promised.Keys) paid[levelId] = WinFlawlessly(game, levelId);
            game.OpenMenu();
            game.Run(3);

            Assert.Equal(promised, paid);
            Assert.Equal((metal, hasExtras), (promised[First][Metal.Name], promised[First].ContainsKey(Gem.Name)));
        }
    }

    /// <summary>
    /// The remote reward numbers change what a win pays, for every level or for one under "levels"; the rows promise the same, and a
    /// level's own numbers reach no other row.
    /// </summary>
    [Theory]
    [InlineData("""{ "WORLD_CONFIG": NUMBERS }""", 380, 440)]
    [InlineData("""{ "levels": { "LEVEL_CHALLENGE_1": { "WORLD_CONFIG": NUMBERS } } }""", 380, 520)]
    public void A_row_promises_what_a_win_pays_under_the_remote_reward_numbers(string file, int firstMetal, int secondMetal)
    {
        const string numbers = """{ "baseExperience": 40, "experiencePerStar": 20, "baseGold": 70, "goldPerStar": 0 }""";
        using var game = MenuPlay.AtHome(game =>
            File.WriteAllText(Path.Combine(game.ProfileFolder, "remote-config.json"), file.Replace("NUMBERS", numbers)));

        var rows = OpenChallenges(game).ListElements.Where(row => row.LevelSchema!.DB_ID is First or Second).ToList();
        var promised = rows.ToDictionary(row => row.LevelSchema!.DB_ID, Promise);
        var paid = promised.Keys.ToDictionary(levelId => levelId, levelId => WinFlawlessly(game, levelId));

        Assert.Equal(promised, paid);
        Assert.Equal((firstMetal, secondMetal), (promised[First][Metal.Name], promised[Second][Metal.Name]));
    }

    /// <summary>
    /// Each heading counts the levels that it stands over and tells a reset that is true of each of them: its rows are of its
    /// board's period, and each row's own board resets when the heading says.
    /// </summary>
    [Fact]
    public void Each_section_counts_and_times_the_rows_that_it_shows()
    {
        using var game = MenuPlay.AtHome();
        var screen = OpenChallenges(game);

        foreach (var (separator, container) in screen.SeparatorElements.Zip([screen.DailyContainer, screen.WeeklyContainer, screen.EndlessContainer]))
        {
            var rows = screen.ListElements.Where(row => row.Object.Parent == container).ToList();
            Assert.All(rows, row => Assert.Equal(
                (separator, separator.Period, separator.ResetElement.ValueText),
                (row.SeparatorElement!, row.LevelSchema!.resetInterval, row.ChallengeMeta!.Value.Reset.GetTimeUntil(separator.Period.LongestWait()))));
            if (separator.Title != "Endless")
                Assert.Contains($"{separator.Title} Levels Completed 0/{rows.Count}", screen.Words());
        }

        Assert.Equal(LevelCatalogue.Challenges.Count, screen.ListElements.Count);
    }

    public static TheoryData<int, int> Shapes => new() { { 1024, 768 }, { 1280, 720 }, { 1920, 1080 }, { 2560, 1080 } };

    /// <summary>
    /// Every form of wait that a heading tells: a countdown, the longest one, a day, the widest day with its year (a clock far
    /// behind the account's day), and no reset known.
    /// </summary>
    private static readonly string[] Waits = ["23h 58m", "27d 23h", "22 Jun", "26 Jan 2028", "28 May 2028", "N/A"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_wait_that_a_heading_tells_fits_it_whole_and_clear_of_its_neighbours(int width, int height)
    {
        using var game = MenuPlay.AtHome();
        Display.Size = new Vector2(width, height);
        var screen = OpenChallenges(game);
        List<string> faults = [];

        foreach (var wait in Waits)
        {
            screen.SeparatorElements.ForEach(separator => separator.ResetElement.SetValue(wait));
            game.Step();
            foreach (var separator in screen.SeparatorElements)
            {
                var heading = separator.Object;
                faults.AddRange(LayoutFaults.In(heading).Concat(OutOf(heading)).Concat(TooSmall(heading))
                    .Select(fault => $"{separator.Title}, '{wait}': {fault}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    /// <summary>Every shown part of a heading that reaches past its edges, onto the rows around it.</summary>
    private static IEnumerable<string> OutOf(SceneObject heading)
    {
        var edges = heading.Box().ScreenRect;
        return heading.GetAllInChildren<RectBox>().Where(box => box.IsShown && !box.ScreenRect.IsEmpty)
            .Where(box => box.ScreenRect.X < edges.X - 0.5f || box.ScreenRect.Max.X > edges.Max.X + 0.5f
                || box.ScreenRect.Y < edges.Y - 0.5f || box.ScreenRect.Max.Y > edges.Max.Y + 0.5f)
            .Select(box => $"{box.Object.Name} reaches out of the heading");
    }

    /// <summary>Every shown text of a heading set smaller than the smallest that the interface allows.</summary>
    private static IEnumerable<string> TooSmall(SceneObject heading) =>
        heading.GetAllInChildren<Text>().Where(text => text.Box.IsShown)
            .SelectMany(text => text.Runs.Where(run => run.Size < Theme.SmallestText - 0.01f).Take(1)
                .Select(run => $"'{text.PlainText}' is set at {run.Size:0.#}"));

    private static ChallengeRewardElement MonthlyPrize() =>
        Scenes.FindAll<ChallengeRewardElement>().Single(tile => tile.rewardTag == LevelMetaTags.Monthly_Seasonal && tile.rewardsNumber == 1);

    private static string MonthlySeason() =>
        Scenes.FindAll<ChallengeCategoryHeader>().Single(header => header.levelMetaTag == LevelMetaTags.Monthly_Seasonal).seasonNumberText.Value;

    /// <summary>Goes back to the menu, as a new start does, and opens the challenges.</summary>
    private static void Revisit(GameHost game)
    {
        game.OpenMenu();
        game.Run(3);
        OpenChallenges(game);
    }

    private static ChallengeView OpenChallenges(GameHost game)
    {
        game.Tap(ElementButtonID.Menu_Challenges_View);
        var screen = game.Shown<ChallengeView>();
        game.Run(1);
        return screen;
    }

    /// <summary>The amounts on the row's shown reward tiles, by the name of what each pays.</summary>
    private static Dictionary<string, int> Promise(ChallengeListElement row) => row.LootElements
        .Where(tile => tile.Object.IsActive)
        .ToDictionary(tile => tile.schema!.Name, tile => int.Parse(tile.ValueText, CultureInfo.InvariantCulture));

    /// <summary>Wins the level with nothing let through, claims the reward and tells what each balance grew by.</summary>
    private static Dictionary<string, int> WinFlawlessly(GameHost game, string levelId)
    {
        // Crystals and life belong to the battle and end with it.
        var before = Currencies.All.Where(currency => currency != Crystal && currency != Life)
            .ToDictionary(currency => currency, currency => currency.Balance());
        game.OpenLevel(levelId);
        game.BeginPlay();
        GameManager.Instance.LevelSuccess();
        game.RunUntil(() => ViewProvider.Get<LevelSuccessView>() is { nextButtonContainer.IsVisible: true });
        ViewProvider.Get<LevelSuccessView>()!.OnClick_OK();
        var progress = game.Shown<TowerProgressView>();

        // Experience is no balance: the last screen of the battle shares it among the towers.
        var paid = before.Where(pair => pair.Key.Balance() != pair.Value)
            .ToDictionary(pair => pair.Key.Name, pair => pair.Key.Balance() - pair.Value);
        paid[Experience.Name] = progress.AwardedExperience;
        return paid;
    }

    private static ChallengeListElement RowOf(ChallengeView screen, string levelId) =>
        screen.ListElements.Single(row => row.LevelSchema!.DB_ID == levelId);

    /// <summary>Opens the row's level detail and starts the level, giving a name when the game asks for one.</summary>
    private static void Start(GameHost game, ChallengeListElement row)
    {
        row.Object.GetInParent<ScrollView>()!.ScrollTo(row.Object);
        game.Run(0.5f);
        game.Tap(row, "Button");
        game.Tap(game.Shown<SelectedLevelView>().EnabledButton!);
        LevelDetailTests.Submit(game, game.Shown<UsernameModalView>());
        game.RunUntil(() => GameState.IsInGame);
    }

    private static void WinAfter(GameHost game, float seconds)
    {
        game.RunUntil(() => GameManager.InstanceOrNull?.CurrentGameState == GameManager.InGameState.ReadyToPlay);
        game.BeginPlay();
        WaveProvider.SendNextWave();
        game.RunUntil(() => LevelManager.Instance.LevelHandler.GetGameTimer() >= seconds + 0.5f);
        GameManager.Instance.LevelSuccess();
        game.Run(2);
    }

    private static void Score(GameHost game, string levelId, int score)
    {
        Outside.Services.Backend.SubmitStatistic(levelId, score, () => { }, _ => game.Fail("Refused"));
        game.Run(0.5f);
    }
}
