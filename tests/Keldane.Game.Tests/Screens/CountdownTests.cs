using System.Globalization;

namespace Keldane.Tests;

/// <summary>The waits on the menu's screens, as they read to a player who keeps the game open.</summary>
public sealed class CountdownTests
{
    /// <summary>A Wednesday, the last day of its month: midnight brings a day and a month, not a week.</summary>
    private static readonly DateTimeOffset LastEvening = new(2027, 3, 31, 23, 57, 0, TimeSpan.Zero);

    private static readonly DateTime Midnight = new(2027, 4, 1, 0, 0, 0, DateTimeKind.Utc);

    private static readonly DateTime FirstMonday = new(2027, 4, 5, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>A wait of a day at most, or the day itself where the next day that pays is further off.</summary>
    private const string NoLongerThanADay = @"^(\d+h \d+m|\d+m \d+s|1d 0h|\d{1,2} [A-Z][a-z]{2}( \d{4})?)$";

    private const string Ready = "Today's reward can be claimed.";

    [Fact]
    public void The_calendar_runs_its_wait_down_each_second_and_offers_the_new_day_at_midnight()
    {
        using var game = AtHome(LastEvening);
        var calendar = OpenCalendar(game);
        Assert.Equal(Ready, calendar.ResetText.Value);
        game.Tap(calendar.ClaimButton);
        MarketTests.ClaimTheOnlyLoot(game);

        calendar = OpenCalendar(game);
        for (var watched = 0; watched < 2; watched++)
        {
            var wait = WaitFrom(game, Midnight);
            Assert.Equal(("Next reward in " + wait, wait, true), (calendar.ResetText.Value, calendar.ClaimButton.TitleText, calendar.ClaimButton.IsDisabled));
            game.Run(37);
        }

        game.RunUntil(() => game.Calendar.Now > Midnight.AddSeconds(2), withinSeconds: 120);
        Assert.Equal((Ready, "x2 CLAIM", false), (calendar.ResetText.Value, calendar.ClaimButton.TitleText, calendar.ClaimButton.IsDisabled));
        Assert.Equal([false, true, false], calendar.RewardItems.Take(3).Select(tile => tile.SelectedTransform!.IsActiveSelf));
    }

    [Fact]
    public void The_challenges_run_their_waits_down_and_turn_to_the_boards_and_season_that_midnight_brings()
    {
        using var game = AtHome(LastEvening);
        var challenges = MarketTests.Open<ChallengeView>(game);
        var daily = Separator(LevelIds.DailyOneTry);
        var weekly = Separator(LevelCatalogue.Challenges.First(level => level is { resetInterval: ResetInterval.Weekly, waveType: not WaveType.Endless }).DB_ID);
        var row = challenges.ListElements.Single(row => row.LevelSchema!.DB_ID == LevelIds.DailyOneTry);
        var monthly = Scenes.FindAll<ChallengeCategoryHeader>().Single(header => header.levelMetaTag == LevelMetaTags.Monthly_Seasonal);
        var (version, season) = (row.PDesc!.Value, monthly.seasonNumberText.Value);

        Assert.Equal(WaitFrom(game, Midnight), daily.ResetElement.ValueText);
        game.Run(37);
        Assert.Equal(WaitFrom(game, Midnight), daily.ResetElement.ValueText);

        game.RunUntil(() => game.Calendar.Now > Midnight.AddSeconds(2), withinSeconds: 150);
        game.Run(1);
        Assert.Equal(WaitFrom(game, Midnight.AddDays(1)), daily.ResetElement.ValueText);
        Assert.Equal(WaitFrom(game, FirstMonday), weekly.ResetElement.ValueText);
        Assert.NotEqual(version, row.PDesc.Value);
        Assert.Equal($"Season {int.Parse(season.Split(' ')[1], CultureInfo.InvariantCulture) + 1}", monthly.seasonNumberText.Value);
    }

    [Fact]
    public void A_boards_information_runs_its_wait_down_while_it_is_open()
    {
        using var game = AtHome(LastEvening);
        MarketTests.Open<ChallengeView>(game);
        var daily = Separator(LevelIds.DailyOneTry);
        daily.OnClick_ShowInfo();
        game.Run(0.5f);
        var info = ViewProvider.Get<InfoView>()!;
        Assert.Contains($"Resets in {WaitFrom(game, Midnight)}", info.messageText.Value);

        game.Run(37);
        Assert.Contains($"Resets in {WaitFrom(game, Midnight)}", info.messageText.Value);
    }

    [Fact]
    public void A_spent_gift_in_the_shop_runs_its_wait_down_and_comes_back_at_midnight()
    {
        using var game = AtHome(LastEvening);
        var shop = MarketTests.Open<ShopView>(game);
        var supplies = shop.ListElements.Single(tile => tile.schema == ShopCatalogue.DailySupplies);
        game.Tap(supplies.PurchaseButton);
        game.Shown<InfoView>().CloseView();
        game.Run(1);

        Assert.Equal(WaitFrom(game, Midnight), supplies.ValueText);
        game.Run(37);
        Assert.Equal(WaitFrom(game, Midnight), supplies.ValueText);
        game.RunUntil(() => game.Calendar.Now > Midnight.AddSeconds(2), withinSeconds: 150);
        game.Run(1);
        Assert.False(supplies.PurchaseButton.IsDisabled);
    }

    /// <summary>
    /// The date set while the game runs, as a player puts a wrong clock right: the game notices it and asks the account, and no
    /// wait is told as longer than a day. Ten years ahead is a date never counted, which pays; set right again, the next day pays.
    /// </summary>
    [Theory]
    [InlineData(3650, true)]
    [InlineData(-3650, false)]
    public void A_clock_set_while_the_game_runs_is_noticed_and_asked_again(int days, bool paysTheDate)
    {
        using var game = AtHome(LastEvening);
        var calendar = OpenCalendar(game);
        game.Tap(calendar.ClaimButton);
        MarketTests.ClaimTheOnlyLoot(game);

        game.Calendar.Now += TimeSpan.FromDays(days);
        game.Run(1);
        calendar = OpenCalendar(game);
        Assert.Equal(paysTheDate, !calendar.ClaimButton.IsDisabled);
        if (!paysTheDate)
        {
            Assert.Matches(NoLongerThanADay, calendar.ClaimButton.TitleText);
            return;
        }

        game.Tap(calendar.ClaimButton);
        MarketTests.ClaimTheOnlyLoot(game);
        game.Calendar.Now -= TimeSpan.FromDays(days);
        game.Run(1);
        calendar = OpenCalendar(game);
        Assert.Matches(NoLongerThanADay, calendar.ClaimButton.TitleText);
    }

    /// <summary>
    /// A countdown to a moment of its own, which no refill of the account's comes at, asks the account what the day brings when it
    /// runs out, once for each moment, however many frames it stands at zero.
    /// </summary>
    [Fact]
    public void A_countdown_asks_for_the_new_day_once_when_its_moment_comes()
    {
        using var game = AtHome(LastEvening);
        var asked = 0;
        void Count() => asked++;
        BackendManager.onTodayAsked += Count;
        try
        {
            var countdown = Countdown.On(HUDManager.Instance.Object, ResetInterval.Daily, _ => { });
            var seen = new List<int>();
            foreach (var lead in new[] { 1.5, 1.5 })
            {
                countdown.CountTo(game.Calendar.Now.UtcDateTime.AddSeconds(lead));
                game.Run(1);
                seen.Add(asked);
                game.Run(3);
                seen.Add(asked);
            }

            Assert.Equal([0, 1, 1, 2], seen);
        }
        finally
        {
            BackendManager.onTodayAsked -= Count;
        }
    }

    /// <summary>
    /// A clock at the last day of the calendar cannot be right, nor one that runs on past its last moment: the game plays on and
    /// logs no error, the account pays nothing and tells no wait, and the log says so once.
    /// </summary>
    [Fact]
    public void A_clock_at_the_calendars_end_and_past_it_plays_on_and_pays_nothing()
    {
        using var game = AtHome(LastEvening);
        game.Tap(OpenCalendar(game).ClaimButton);
        MarketTests.ClaimTheOnlyLoot(game);
        MarketTests.Open<ChallengeView>(game);
        var daily = Separator(LevelIds.DailyOneTry);
        game.Calendar.Now = new DateTimeOffset(9999, 12, 31, 23, 59, 57, TimeSpan.Zero);
        game.Run(6);

        Assert.Equal("N/A", daily.ResetElement.ValueText);
        Assert.Empty(game.Errors);
        Assert.Single(game.Log, entry => entry.Message.Contains("cannot be right", StringComparison.Ordinal));
        game.Tap(HUDManager.Instance, "DailyRewards");
        Assert.True(game.Shown<DailyRewardsView>().ClaimButton.IsDisabled);
    }

    /// <summary>Past its period a wait is told as the day on which it ends, with the year only where the day is far off.</summary>
    [Theory]
    [InlineData(3650 * 24 * 3600, "2 Apr 2037", true)]
    [InlineData(24 * 3600 + 1, "6 Apr", true)]
    [InlineData(300 * 24 * 3600, "30 Jan 2028", true)]
    [InlineData(24 * 3600, "1d 0h", false)]
    [InlineData(23 * 3600 + 59 * 60 + 59, "23h 59m", false)]
    [InlineData(59, "0m 59s", false)]
    [InlineData(-3600, "0m 0s", false)]
    public void No_wait_is_told_as_longer_than_its_period(int seconds, string told, bool isDay)
    {
        using var game = new GameHost();
        game.Calendar.Now = FirstMonday.AddHours(12);
        var moment = game.Calendar.Now.UtcDateTime.AddSeconds(seconds);
        var wait = ((DateTime?)moment).WaitUntil(ResetInterval.Daily.LongestWait());
        Assert.Equal((told, isDay), (wait.Text, wait.IsDay));
        Assert.Equal(isDay ? $"Resets on {told}" : $"Resets in {told}", wait.After("Resets"));
    }

    private static GameHost AtHome(DateTimeOffset at) => MenuPlay.AtHome(game =>
    {
        game.Calendar.Now = at;
        WorldProgressHandler.HighestLevel = 1;
    });

    private static DailyRewardsView OpenCalendar(GameHost game)
    {
        game.Tap(HUDManager.Instance, "DailyRewards");
        var calendar = game.Shown<DailyRewardsView>();
        ToMidSecond(game);
        return calendar;
    }

    private static ChallengeSeparatorElement Separator(string levelId) => Scenes.FindAll<ChallengeSeparatorElement>()
        .Single(separator => separator.LevelsTiedToSeparator.Exists(level => level.DB_ID == levelId));

    /// <summary>The wait as a screen should tell it, read in the middle of a second, where the second is not in doubt.</summary>
    private static string WaitFrom(GameHost game, DateTime moment)
    {
        ToMidSecond(game);
        var left = moment - game.Calendar.Now.UtcDateTime;
        return left.Days > 0 ? $"{left.Days}d {left.Hours}h" : left.Hours > 0 ? $"{left.Hours}h {left.Minutes}m" : $"{left.Minutes}m {left.Seconds}s";
    }

    private static void ToMidSecond(GameHost game) =>
        game.RunUntil(() => game.Calendar.Now.Millisecond is > 300 and < 700, withinSeconds: 2);
}
