/*
 * Fires 600 random purchases, crafts and daily claims at one game and compares its balances with a
 * separate tally. Success callbacks alone write to the tally, so a charge or grant without its
 * callback, or one made twice, shows up as a difference at the end.
 */
using static Keldane.Content.Currencies;

namespace Keldane.Tests.Progression;

/// <summary>Buys, crafts and claims at random, often several times in one frame, and keeps its own books beside the game's.</summary>
public sealed class RandomSpendingTests
{
    private readonly Dictionary<CurrencySchema, int> books = [];
    private int dailyClaims;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoBalanceGoesBelowZeroAndNothingIsGrantedTwice(int seed)
    {
        // The same seed drives the game and the choice of actions, so that a failing case can be
        // run again.
        using var game = Economy.InMenu(seed);
        var random = new Random(seed);
        game.Deposit(HonorPoints, 150);
        game.Deposit(DailyChampionToken, 3);
        Gem.SetTo(600);
        Metal.SetTo(1500);
        foreach (var currency in Currencies.All) books[currency] = currency.Balance();
        var actions = Actions();

        for (var i = 0; i < 600; i++)
        {
            actions[random.Next(actions.Count)]();
            // Steps 0, 1 or 2 frames; at 0 the next action falls in the same frame as this one.
            game.Step(random.Next(3));
            Assert.DoesNotContain(books.Keys, currency => currency.Balance() < 0);
        }

        // Lets requests still under way finish before the books are compared.
        game.Run(1);
        Assert.Equal(books, books.Keys.ToDictionary(currency => currency, currency => currency.Balance()));
        Assert.Equal((1, 0, 0), (dailyClaims, ShopTokens.Balance(), DailyChampionToken.Balance()));
    }

    private List<Action> Actions()
    {
        ForgeRecipeSchema[] recipes =
        [
            .. RecipeCatalogue.Store.All, RecipeCatalogue.DailyChampionChest, RecipeCatalogue.WeeklySeasonChest,
            Economy.Recipe(HonorPoints.Times(7), DailyChampionToken.Times(1), new RewardObject(Gem, 20, Multiplier: 2)),
        ];
        return
        [
            .. ShopCatalogue.Store.NonStoreItems.Concat(ShopCatalogue.Store.RankedItems).Select(item => (Action)(() => Buy(item))),
            .. recipes.Select(recipe => (Action)(() => Craft(recipe))),
            ClaimDaily,
        ];
    }

    private void Buy(ShopItemSchema item) => ShopManager.Purchase(new PurchaseData(item, SuccessCallback: _ =>
    {
        books[item.typeOfCurrency.GetSchema()!] -= item.Cost;
        Book(item.lootTable!, 1);
    }));

    private void Craft(ForgeRecipeSchema recipe) => recipe.Craft(() =>
    {
        // A craft leaves its loot to the caller, whereas Buy books the goods without claiming
        // them.
        recipe.LootTable.Claim();
        Book(recipe.RecipesTable, -1);
        Book(recipe.LootTable, 1);
    });

    private void ClaimDaily() => BackendManager.Instance.ClaimDailyReward(day: 1, multiplier: 1, _ =>
    {
        dailyClaims++;
        // Only the token is booked. Later claims must fail, which the final count of one checks.
        books[DailyRewardToken]--;
    });

    private void Book(BaseReward table, int sign)
    {
        // Lines without a currency schema are skipped. A cost is booked with sign -1 and loot with
        // 1; a currency missing from the books would throw here.
        foreach (var line in table.rewardTable.Where(line => line.Schema is not null)) books[line.Schema!] += sign * line.Amount;
    }
}
