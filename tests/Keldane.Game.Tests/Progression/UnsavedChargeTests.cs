/*
 * Checks that a purchase paid from the account is refused in a run that cannot save, and goes
 * through at the same price once it can. Prepare turns the name of a purchase into its currency,
 * an action that opens the place where it is sold and one that buys. The test calls open before
 * buy in both runs, since a restart closes the views and buy relies on what open has shown.
 */
using Keldane.Tests.Interface;
using static Keldane.Content.Currencies;
using static Keldane.Tests.Progression.UnsavedProgress;

namespace Keldane.Tests.Progression;

/// <summary>
/// A price that the account holds is refused while the profile cannot keep what it buys: the account would keep the price and the
/// goods would go with the run. The player is told why, and the same goods are bought for the same price once it is put right.
/// </summary>
public sealed class UnsavedChargeTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart it finds the view of the present run.
    /// </summary>
    private static DailyRewardsView Dailies => HUDManager.Instance.GetView<DailyRewardsView>()!;

    [Theory]
    [InlineData("daily reward", Trouble.FolderInPlaceOfTheProgress)]
    [InlineData("daily reward", Trouble.PipeInPlaceOfTheJournal)]
    [InlineData("champion chest", Trouble.FolderInPlaceOfTheProgress)]
    [InlineData("honour bundle", Trouble.PipeInPlaceOfTheJournal)]
    public void A_price_that_the_account_holds_waits_while_the_progress_cannot_be_saved(string purchase, Trouble trouble)
    {
        using var game = MenuPlay.AtHome();
        var (price, open, buy) = Prepare(game, purchase);
        // Read after Prepare, so the deposit made there is part of the balance that must come back
        // unharmed.
        var before = price.Balance();

        game.Restart();
        var putRight = Spoil(game.ProfileFolder, trouble);
        Visit(game);
        open();
        Assert.Equal(DeliveryPayment.UnsavedRefusal, game.Refusal(buy));
        // A refused purchase must not leave goods waiting for delivery, or they could be handed
        // out without a payment.
        Assert.Empty(OwedGoods.All);

        game.Restart();
        putRight();
        Visit(game);
        Assert.Equal(before, price.Balance());
        open();
        Assert.Null(game.Refusal(buy));
        // The price may be taken some frames after the purchase is accepted, so the balance is
        // polled.
        game.RunUntil(() => price.Balance() < before, what: "the price is taken");
        Assert.Empty(game.Errors);
    }

    private static (CurrencySchema Price, Action Open, Action Buy) Prepare(GameHost game, string purchase)
    {
        switch (purchase)
        {
            case "daily reward":
                return (DailyRewardToken, () =>
                {
                    Dailies.ShowView();
                    game.Run(0.5f);
                }, () => Dailies.ClaimButton.OnTap());
            case "champion chest":
                game.Deposit(DailyChampionToken, 1);
                // Shared by the two actions below: open finds the button of the current run and
                // buy taps it, so buy fails if open has not run.
                ChampionElementButton? chest = null;
                return (DailyChampionToken, () =>
                {
                    game.Tap(ElementButtonID.Menu_Challenges_View);
                    chest = game.Shown<ChallengeView>().Object.GetAllInChildren<ChampionElementButton>()
                        .Single(button => button.ResetInterval == ResetInterval.Daily);
                    game.Run(1);
                }, () => game.Tap(chest!, "Button"));
            // Any other name ends up here, so a misspelt purchase would test the honour bundle. It
            // needs no view, which is why its open action is empty.
            default:
                game.Deposit(HonorPoints, 100);
                var bundle = ShopCatalogue.Store.RankedItems.First(item => item.typeOfCurrency == CurrencyTypes.HonorPoints);
                return (HonorPoints, () => { }, () => ShopManager.Purchase(new PurchaseData(bundle)));
        }
    }
}
