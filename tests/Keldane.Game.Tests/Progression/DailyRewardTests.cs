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

    private static List<RewardObject> Doubled(BaseReward reward) =>
        [.. reward.rewardTable.Select(line => line with { Value = 2 * line.Value })];

    private static bool SkipOtherCommand()
    {
        if (HUDManager.Instance.GUICommandInvoker is { CurrentCommand: not (null or DailyRewardsView) } queue) queue.RunNext();
        return false;
    }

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
