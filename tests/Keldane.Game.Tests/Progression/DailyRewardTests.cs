using Keldane.Tests.Interface;

namespace Keldane.Tests.Progression;

public sealed class DailyRewardTests
{
    private static DailyRewardsView Dailies => HUDManager.Instance.GetView<DailyRewardsView>()!;

    [Fact]
    public void ItShowsItselfPaysTheDaysRewardOnceAndFreesTheQueue()
    {
        using var game = Economy.InMenu();
        Assert.False(Dailies.ViewDisplayed);
        Assert.Equal(Doubled(DailyRewardCatalogue.Store.All[0].Reward), Claim(game).reward.rewardTable);

        game.Calendar.Advance(TimeSpan.FromDays(1));
        Economy.Visit(game);
        game.RunUntil(() => Dailies.ViewDisplayed || SkipOtherCommand());

        Assert.Equal([true, false, false], Dailies.RewardItems.Take(3).Select(tile => tile.CheckedTransform!.IsActiveSelf));
        Assert.Equal([false, true, false], Dailies.RewardItems.Take(3).Select(tile => tile.SelectedTransform!.IsActiveSelf));
        Assert.Equal(Doubled(DailyRewardCatalogue.Store.All[1].Reward), Claim(game).reward.rewardTable);
        Assert.True(Dailies.ClaimButton.IsDisabled);
        Assert.Equal(3, Dailies.LoginCount);
    }

    [Fact]
    public void TheClaimButtonIsOfferedOnlyWhileADayCanBeClaimed()
    {
        using var game = Economy.InMenu();
        Dailies.ShowView();
        game.Run(0.5f);
        Assert.Equal(("x2 CLAIM", false), (Dailies.ClaimButton.TitleText, Dailies.ClaimButton.IsDisabled));
        Assert.Equal("Today's reward can be claimed.", Dailies.ResetText.Value);

        // Shown again, as the home's button does, while the account still answers the claim.
        Dailies.ClaimButton.OnTap();
        Dailies.ShowView();
        Assert.Equal(("Wait...", true), (Dailies.ClaimButton.TitleText, Dailies.ClaimButton.IsDisabled));
        var splash = ViewProvider.Get<LootReceivedSplash>()!;
        game.RunUntil(() => splash.ViewDisplayed || SkipOtherCommand(), withinSeconds: 5);
        splash.OnClaimContents();
        game.Run(1);

        // The wallet still counts a day that the account has spent, and a claim of it is refused.
        StatsManager.DailyRewardToken.Value = 1;
        Dailies.ShowView();
        game.Run(0.5f);
        Dailies.ClaimButton.OnTap();
        game.RunUntil(() => HUDManager.Instance.GetView<InfoView>() is { ViewDisplayed: true }, what: "the refusal");
        game.Run(1);
        Assert.Equal(0, StatsManager.DailyRewardToken.Value);
        Assert.True(Dailies.ClaimButton.IsDisabled);
        Assert.NotEqual("x2 CLAIM", Dailies.ClaimButton.TitleText);
    }

    [Fact]
    public void A_tap_on_a_day_shows_all_that_it_holds()
    {
        using var game = Economy.InMenu();
        Dailies.ShowView();
        game.Run(0.5f);
        var tile = Dailies.RewardItems[2];
        game.Click(tile.Object);
        game.Run(1);

        var day = tile.Reward!;
        var lines = day.Reward.rewardTable.Select(line => $"+{line.Value} {(line.Schema ?? line.SchemaReward)!.Name}");
        var told = Dailies.Words().Single(words => words.Contains(day.RewardTitle, StringComparison.Ordinal));
        Assert.All(lines, line => Assert.Contains(line, told, StringComparison.Ordinal));
    }

    /// <summary>
    /// A day that a clock ahead has paid is not paid again once the clock is set right, but no other day is held back for it, and
    /// the panel and the daily challenges tell the wait until the day that does pay.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3650, 1)]
    public void A_clock_that_ran_ahead_and_is_set_right_holds_back_only_the_day_it_paid_and_says_so(int daysAhead, int nextPaidDay)
    {
        using var game = Economy.InMenu();
        var today = game.Calendar.Now.Date;
        Claim(game);
        game.Calendar.Advance(TimeSpan.FromDays(daysAhead));
        Economy.Visit(game);
        Claim(game);

        game.Calendar.Now = today.AddHours(12);
        Economy.Visit(game);
        game.Calendar.Now = today.AddHours(12);
        Dailies.ShowView();
        var wait = WaitUntil(game, today.AddDays(nextPaidDay));
        var words = (nextPaidDay > 1 ? "Next reward on " : "Next reward in ") + wait;
        Assert.Equal((words, wait, true), (Dailies.ResetText.Value, Dailies.ClaimButton.TitleText, Dailies.ClaimButton.IsDisabled));
        Dailies.CloseView();
        var reset = DailyChallengesReset(game, today.AddHours(12));
        Assert.Equal(WaitUntil(game, today.AddDays(nextPaidDay)), reset);

        game.Calendar.Now = today.AddDays(nextPaidDay).AddHours(12);
        Economy.Visit(game);
        Assert.NotEmpty(Claim(game).reward.rewardTable);
        reset = DailyChallengesReset(game, today.AddDays(nextPaidDay).AddHours(12));
        Assert.Equal(WaitUntil(game, today.AddDays(nextPaidDay + 1)), reset);
    }

    /// <summary>A wait for a day that pays further off than a day is told as that day, since no day's wait is longer.</summary>
    private static string WaitUntil(GameHost game, DateTime midnight)
    {
        var left = midnight - game.Calendar.Now.UtcDateTime;
        if (left > TimeSpan.FromDays(1)) return midnight.ToString("d MMM", System.Globalization.CultureInfo.InvariantCulture);
        return left.Days > 0 ? $"{left.Days}d {left.Hours}h" : $"{left.Hours}h {left.Minutes}m";
    }

    /// <summary>What the challenges screen says of the daily boards' reset, asked for in the middle of a minute.</summary>
    private static string DailyChallengesReset(GameHost game, DateTime at)
    {
        game.Calendar.Now = at.AddSeconds(30);
        game.Tap(ElementButtonID.Menu_Challenges_View);
        game.Run(1);
        var separator = Scenes.FindAll<ChallengeSeparatorElement>()
            .Single(separator => separator.LevelsTiedToSeparator.Exists(level => level.DB_ID == LevelIds.DailyOneTry));
        game.Calendar.Now = at.AddSeconds(30);
        return separator.ResetElement.ValueText;
    }

    private static List<RewardObject> Doubled(BaseReward reward) =>
        [.. reward.rewardTable.Select(line => line with { Value = 2 * line.Value })];

    private static bool SkipOtherCommand() => QueuedModals.CloseShown(unless: shown => shown is DailyRewardsView);

    private static RewardEvent Claim(GameHost game)
    {
        List<RewardEvent> shown = [];
        ViewLootCommand.onLootShown += shown.Add;
        Dailies.ShowView();
        game.Run(0.5f);
        Dailies.ClaimButton.OnTap();
        Dailies.ClaimButton.OnTap();
        game.RunUntil(() => shown.Count > 0 || SkipOtherCommand(), withinSeconds: 5);
        game.Run(1);
        ViewLootCommand.onLootShown -= shown.Add;

        // Loot that is left unclaimed is owed, and would come back with the next visit.
        var splash = ViewProvider.Get<LootReceivedSplash>()!;
        game.RunUntil(() => splash.ViewDisplayed || SkipOtherCommand(), withinSeconds: 5);
        splash.OnClaimContents();
        Assert.Empty(game.Errors);
        return Assert.Single(shown);
    }
}
