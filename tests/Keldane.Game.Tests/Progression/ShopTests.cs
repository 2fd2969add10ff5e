/*
 * Checks what a purchase takes, what it gives and which refusal the player reads, for prices held
 * locally, for tokens, for honour points at the back end and for advertisements. Each test starts
 * in the menu with balances it sets itself, and game.Refusal returns the message of a refused
 * purchase, or null when it went through. Balances are mostly compared at the end, so a refusal
 * that had taken something would show there. The class is itself the contractor that sends the
 * advertisement transactions.
 */
using static Keldane.Content.Currencies;

namespace Keldane.Tests.Progression;

public sealed class ShopTests : IDisposable, IContractor
{
    private readonly GameHost game = Economy.InMenu();

    public List<string> ValidContracts => [ExternalAdPurchaseClient.PurchaseContract];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALocalPriceIsTakenOnceAndARefusalTakesNothing()
    {
        Gem.SetTo(47);
        Metal.SetTo(0);

        ShopManager.Purchase(new PurchaseData(ShopCatalogue.MetalCart));
        // The cart costs 40 gems, and the custom cost replaces that with 7, so 47 gems are used up
        // exactly. Both purchases give the full 400 metal.
        ShopManager.Purchase(new PurchaseData(ShopCatalogue.MetalCart, CustomCost: 7));

        Assert.Equal("Cant afford item", game.Refusal(() => ShopManager.Purchase(new PurchaseData(ShopCatalogue.MetalCart))));
        Assert.Equal("No item selected", game.Refusal(() => ShopManager.Purchase(new PurchaseData(null))));
        Assert.Equal("Gold is not \nsupported", game.Refusal(() => ShopManager.Purchase(new PurchaseData(new() { DB_ID = "GOLD" }))));
        Assert.Equal((0, 800), (Gem.Balance(), Metal.Balance()));
    }

    [Fact]
    public void SeveralLinesArePaidTogetherOrNotAtAll()
    {
        Gem.SetTo(10);
        game.Deposit(HonorPoints, 5);

        Assert.Equal("Cant afford", Buy(new(6, CurrencyTypes.Gem), new(1, CurrencyTypes.Scroll)));
        // Each line of 6 could be paid from 10 gems, but together they cost 12, so the lines have
        // to be added up before the check.
        Assert.Equal("Cant afford", Buy(new(6, CurrencyTypes.Gem), new(6, CurrencyTypes.Gem)));
        // Five honour points are held, so this is refused for the kind of currency and not for
        // lack of it.
        Assert.Equal("HonorPoints is not \nsupported", Buy(new(6, CurrencyTypes.Gem), new(5, CurrencyTypes.HonorPoints)));
        // That 6 + 3 gems can still be paid from 10, leaving 1, proves that the three refusals
        // above took nothing.
        Assert.Null(Buy(new(6, CurrencyTypes.Gem), new(3, CurrencyTypes.Gem)));
        Assert.Equal(1, Gem.Balance());

        string? Buy(params ItemPurchaseData[] lines) => game.Refusal(() => ShopManager.Purchase([.. lines], null));
    }

    [Fact]
    public void ATokenPurchaseCostsOneTokenAndTellsTheTile()
    {
        var gems = Gem.Balance();
        ShopManager.Purchase(new PurchaseData(ShopCatalogue.DailyGems));
        game.Run(0.25f);
        List<int> changes = [];
        // The listener joins a quarter of a second after the purchase, and the token must still be
        // taken after that. One entry of 2 means that the change was told once.
        StatsManager.ShopTokens.onValueChanged += changes.Add;
        game.Run(1);

        Assert.Equal([2], changes);
        Assert.Equal(gems + 20, Gem.Balance());
    }

    [Fact]
    public void HonorIsTakenByTheBackEndWhichRefusesAnOverdraft()
    {
        game.Deposit(HonorPoints, 30);

        Assert.Null(game.Refusal(() => ShopManager.Purchase(new PurchaseData(ShopCatalogue.HonorScrolls))));
        // The first bundle takes 20 of the 30 points, so the 10 left cannot pay for a second.
        Assert.Contains("enough", game.Refusal(() => ShopManager.Purchase(new PurchaseData(ShopCatalogue.HonorScrolls))));
        Assert.Equal((10, 3), (HonorPoints.Balance(), Scroll.Balance()));
    }

    /// <summary>
    /// The first case passes. The second asks for a contract that the sender does not list, the
    /// third fails on its currency code, and in the fourth the sender lists OTHER but the currency
    /// client does not hold it.
    /// </summary>
    [Theory]
    [InlineData(ExternalCurrencyClient.AddContract, ExternalCurrencyClient.AddContract, "HP", null)]
    [InlineData(ExternalCurrencyClient.AddContract, ExternalCurrencyClient.SubtractContract, "HP", "SUBTRACT_CURRENCY_HONOR_POINTS")]
    [InlineData(ExternalCurrencyClient.AddContract, ExternalCurrencyClient.AddContract, "", "ADD_CURRENCY_HONOR_POINTS")]
    [InlineData("OTHER", "OTHER", "HP", "OTHER")]
    public void ABackEndBalanceChangesOnlyWhenBothSidesHoldTheContract(string listed, string kind, string code, string? refused)
    {
        List<string> answers = [];
        var transaction = new Transaction<int>(new Sender([listed])) { TransactionType = kind, TransactionMeta = code, Value = 4 };

        BackendManager.Instance.CurrencyTransaction(transaction, () => answers.Add("done"), answers.Add);
        game.Step(3);

        Assert.Equal([refused is null ? "done" : $"Invalid Transaction for {refused}!"], answers);
        Assert.Equal(refused is null ? 4 : 0, HonorPoints.Balance());
    }

    [Fact]
    public void OnlyAnAdvertisementPaysForATransaction()
    {
        var gift = new ShopItemSchema { DB_ID = "GIFT", typeOfCurrency = CurrencyTypes.Ad, lootTable = Loot.Of(Scroll.Times(1)) };

        // The contract is right here, but the cart is priced in gems, so the item's own currency
        // is checked as well.
        Assert.Equal("Gem is not \nsupported", Buy(ShopCatalogue.MetalCart, ExternalAdPurchaseClient.PurchaseContract));
        Assert.Equal("Invalid Transaction for OTHER!", Buy(gift, "OTHER"));
        Assert.Null(Buy(gift, ExternalAdPurchaseClient.PurchaseContract));
        Assert.Equal(1, Scroll.Balance());

        string? Buy(ShopItemSchema item, string kind) =>
            game.Refusal(() => ShopManager.Purchase(new Transaction<PurchaseData>(this) { TransactionType = kind, Value = new(item) }));
    }

    private sealed record Sender(List<string> ValidContracts) : IContractor;
}
