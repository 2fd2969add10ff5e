/*
 * Checks that a reward shown in the menu pays once, however its splash or modal is closed. Each
 * test starts a game at the home screen, executes a view command carrying a reward event, and then
 * claims through the view that appears. Balances or callback counts are compared with those taken
 * before the claim.
 */
using Keldane.Tests.Progression;

namespace Keldane.Tests;

public sealed class LootTests
{
    [Fact]
    public void Loot_waits_its_turn_is_granted_once_and_is_not_lost_by_quitting()
    {
        using var game = MenuPlay.AtHome();
        var gems = StatsManager.Gems.Get();
        // Each amount is a different power of ten, so the total tells which loot has been paid:
        // +1, then +11, then +1111.
        foreach (var amount in new[] { 1, 10, 100, 1000 }) new ViewLootCommand(new RewardEvent("Loot", "", Loot.Of(Currencies.Gem.Times(amount)))).Execute();

        var splash = game.Shown<LootReceivedSplash>();
        game.Click(splash.Object.Child("Contents/Buttons/Claim"));
        // Claims the same splash again with no wait after the click; the gain must stay at 1.
        splash.OnClaimContents();
        Assert.Equal(gems + 1, StatsManager.Gems.Get());

        game.Tap(game.Shown<LootReceivedSplash>(), "Claim");
        Assert.Equal(gems + 11, StatsManager.Gems.Get());

        // The 100 and 1000 are still unclaimed, and the restart must pay both: 11 + 1100 = 1111.
        game.Restart();
        Assert.Equal(gems + 1111, StatsManager.Gems.Get());
    }

    [Fact]
    public void A_reward_modal_that_closes_early_leaves_no_tiles_and_calls_back_once()
    {
        using var game = MenuPlay.AtHome();
        var claims = 0;
        var reward = Loot.Of(Currencies.Gem.Times(1), Currencies.Metal.Times(2), Currencies.Key.Times(3));
        new ViewRewardsCommand(new RewardEvent("Chest", "", reward, () => claims++)).Execute();

        var modal = game.Shown<RewardModalView>();
        game.Click(modal.ClaimButton.Object);
        modal.ClaimContents();
        game.Run(2);
        Assert.Equal(1, claims);
        Assert.Empty(modal.rewardItemsContainer.Children);
    }

    public static TheoryData<string, int, string> ChestContents => new()
    {
        { "gems", 2, "x2 CLAIM" },
        { "season trophies", 1, "CLAIM" },
    };

    [Theory]
    [MemberData(nameof(ChestContents))]
    public void A_reward_modal_promises_twice_its_tiles_only_when_its_claim_pays_that(string contents, int paidPerTile, string title)
    {
        using var game = MenuPlay.AtHome();
        var currency = contents == "gems" ? Currencies.Gem : Currencies.SeasonTrophy;
        var reward = Loot.Of(currency.Times(1));
        var before = currency.Balance();
        // Here the callback itself pays the reward, so the balance shows how often it was paid.
        new ViewRewardsCommand(new RewardEvent("Chest", "", reward, () => RewardsManager.Instance.ClaimReward(reward))).Execute();

        var modal = game.Shown<RewardModalView>();
        game.Run(1);
        var tile = modal.rewardItemsContainer.GetAllInChildren<LevelRewardElement>().Single();
        Assert.Equal(("1", title), (tile.ValueText, modal.ClaimButton.TitleText));
        modal.ClaimContents();
        game.Run(1);
        Assert.Equal(before + paidPerTile, currency.Balance());
    }
}
