/*
 * Cuts the game off from its account in two ways, by blocking the profile's services.db and by a
 * gateway that stalls or sends too much, and checks what the screens say. Both tests open the
 * views by pointer, look for the notice among the words actually shown, then restore the source
 * and open the views again without restarting. A screen must therefore distinguish unknown from
 * empty and recover when it is next opened.
 */
using Keldane.Tests.Progression;

namespace Keldane.Tests;

/// <summary>While the account cannot be reached, the screens of what it holds say so instead of looking empty, and come right after.</summary>
public class OutOfReachTests
{
    private const string Unreachable = "Your account cannot be reached";

    [Fact]
    public void An_account_file_out_of_reach_is_told_on_every_screen_of_what_it_holds_until_it_is_back()
    {
        using var game = MenuPlay.AtHome(_ => WorldProgressHandler.HighestLevel = 1);
        var file = Path.Combine(game.ProfileFolder, "services.db");
        var elsewhere = Path.Combine(game.ProfileFolder, "elsewhere");
        File.Move(file, elsewhere);
        // A directory under the file's name keeps the file from being opened and also from being
        // created afresh, which would look like an empty account.
        Directory.CreateDirectory(file);
        // The restart makes the game meet the blocked path from its beginning.
        game.Restart();
        game.OpenMenu();
        game.Run(3);

        var inbox = OpenInbox(game);
        Assert.Contains(Unreachable, inbox.Words());
        game.Tap(inbox, "Close");
        Assert.Contains(Unreachable, MarketTests.Open<InventoryView>(game).Words());
        var challenges = MarketTests.Open<ChallengeView>(game);
        Assert.Contains(Unreachable, challenges.Words());
        AssertHonourShopSays(challenges, Unreachable);
        var calendar = OpenCalendar(game);
        // Only the start is compared, so the text may go on after the notice.
        Assert.StartsWith(Unreachable, calendar.ResetText.PlainText);
        Assert.Equal("OUT OF REACH", calendar.ClaimButton.TitleText);
        AssertEveryDayShownUnmarked(calendar);
        game.Tap(calendar, "Close");

        // Delete without the recursive flag throws unless the directory is empty, so the game must
        // have put nothing inside it.
        Directory.Delete(file);
        File.Move(elsewhere, file);
        inbox = OpenInbox(game);
        Assert.Single(inbox.ListElements);
        game.Tap(inbox, "Close");
        Assert.DoesNotContain(Unreachable, MarketTests.Open<InventoryView>(game).Words());
        challenges = MarketTests.Open<ChallengeView>(game);
        Assert.NotEmpty(challenges.ListElements);
        Assert.Equal(Store.Instance.ShopItemsStore.RankedItems.Count, challenges.RankedItemsContainer.Children.Count(item => item.IsActive));
        Assert.True(challenges.HonorPointsElements.Object.Box().IsShown);
        calendar = OpenCalendar(game);
        Assert.Equal("x2 CLAIM", calendar.ClaimButton.TitleText);
        // With the account back, today is known again and the first day carries its mark.
        Assert.True(calendar.RewardItems[0].SelectedTransform!.IsActiveSelf);
    }

    [Fact]
    public void A_slow_or_overflowing_gateway_leaves_the_inbox_waiting_then_says_it_cannot_be_reached()
    {
        // A null reply stands for the slow gateway: the inbox must say it is fetching and must not
        // claim that there are no messages.
        using var server = new LoopbackGateway { Reply = null };
        using var game = MenuPlay.AtHome(_ =>
        {
            WorldProgressHandler.HighestLevel = 1;
            Runtime.Provide(OutsideSetup.Create(name => name == "KELDANE_GATEWAY_ADDRESS" ? server.Address : null));
        });

        var inbox = OpenInbox(game);
        Assert.Contains("Fetching messages…", inbox.Words());
        Assert.DoesNotContain("No new messages", inbox.Words());
        game.Tap(inbox, "Close");

        // Ten mebibytes of blanks under status 200: the status reports success, so the body alone
        // has to make the inbox give up.
        server.Reply = (200, new string(' ', 10 * 1024 * 1024));
        inbox = OpenInbox(game);
        AwaitWords(game, inbox, Unreachable);
        game.Tap(inbox, "Close");

        server.Reply = (200, """{"status":200,"message":"Success","messages":[{"messageId":"m1","message":"Hello"}]}""");
        inbox = OpenInbox(game);
        // Each check allows 2 ms of real time for the reply, which does not come on the game's own
        // thread.
        game.RunUntil(() => SpinWait.SpinUntil(() => inbox.ListElements.Count > 0, millisecondsTimeout: 2));
        Assert.Equal("m1", Assert.Single(inbox.ListElements).InboxMessageUid);
    }

    /// <summary>What the honour shop holds, and the points that pay for it, are the account's: neither is shown as none.</summary>
    private static void AssertHonourShopSays(ChallengeView challenges, string words)
    {
        // Climbs from the item container to the ancestor named "Honor shop", because the notice
        // may sit beside the container rather than in it. Without such an ancestor the climb runs
        // into null and throws.
        var shelf = challenges.RankedItemsContainer;
        while (shelf.Name != "Honor shop") shelf = shelf.Parent!;
        Assert.Contains(words, shelf.GetAllInChildren<Text>().Where(text => text.Object.Box().IsShown).Select(text => text.PlainText));
        // The points must be hidden, since a displayed 0 would read as a real balance.
        Assert.False(challenges.HonorPointsElements.Object.Box().IsShown);
    }

    // The days and their rewards are the game's own; only which of them is today is the account's, and that is unknown.
    private static void AssertEveryDayShownUnmarked(DailyRewardsView calendar)
    {
        // Days with an empty reward table are expected to have no tile; the rest must match the
        // tiles in order.
        var days = Store.Instance.DailyRewardsStore.All.Where(day => day.Reward.rewardTable.Count > 0).ToList();
        Assert.Equal(days.Select(day => day.RewardTitle), calendar.RewardItems.Select(tile => tile.Reward!.RewardTitle));
        Assert.All(calendar.RewardItems, tile =>
        {
            Assert.True(tile.Object.Box().IsShown);
            // Neither claimed nor current may be marked on any tile while today is unknown.
            Assert.False(tile.CheckedTransform!.IsActiveSelf || tile.SelectedTransform!.IsActiveSelf);
        });
    }

    private static InboxView OpenInbox(GameHost game)
    {
        game.Tap(HUDManager.Instance, "Inbox");
        return game.Shown<InboxView>();
    }

    private static DailyRewardsView OpenCalendar(GameHost game)
    {
        game.Tap(HUDManager.Instance, "DailyRewards");
        return game.Shown<DailyRewardsView>();
    }

    // The reply comes on another thread, so the frames go on while it is waited for.
    private static void AwaitWords(GameHost game, BaseView view, string words) =>
        game.RunUntil(() => SpinWait.SpinUntil(() => false, millisecondsTimeout: 2) || view.Words().Contains(words), what: words);
}
