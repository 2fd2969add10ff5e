namespace Keldane.Enemies;

/// <summary>One way to read and change any balance, wherever it is kept.</summary>
public static class CurrencyExtensions
{
    /// <summary>Enough to afford anything that is paid for by watching an advertisement.</summary>
    private const int AdvertisementBalance = 100;

    public static CurrencySchema? GetSchema(this CurrencyTypes type) =>
        SettingsManager.UISettings.Currencies.Find(currency => currency.typeOfCurrency == type);

    public static Sprite? GetIcon(this CurrencyTypes type) => type.GetSchema()?.Icon;

    public static bool IsCraftingReagent(this CurrencyTypes type) => type is CurrencyTypes.Key
        or (>= CurrencyTypes.EmberShard and <= CurrencyTypes.EnchantedWood)
        or (>= CurrencyTypes.AbyssCrystal and <= CurrencyTypes.SeasonTrophy);

    /// <summary>The back-end's code for the currency.</summary>
    public static string GetCode(this CurrencyTypes type) => StatsManager.Balances.Server.GetValueOrDefault(type)?.Code ?? "Unknown";

    /// <summary>What announces the changes of this balance; null for a currency that has none.</summary>
    public static Raisable<int>? GetBalance(this CurrencyTypes type) => type switch
    {
        CurrencyTypes.Crystal => StatsManager.Crystals,
        CurrencyTypes.Life => StatsManager.Life,
        _ => (Raisable<int>?)StatsManager.Balances.Stored.GetValueOrDefault(type) ?? StatsManager.Balances.Server.GetValueOrDefault(type),
    };

    /// <summary>What can be spent now. Life cannot be, and tokens only while an advertisement is ready.</summary>
    public static float GetCurrentAmount(this CurrencyTypes type) => type switch
    {
        CurrencyTypes.Ad => AdvertisementBalance,
        CurrencyTypes.Life => 0,
        CurrencyTypes.ShopTokens or CurrencyTypes.TowerTokens when !AdsManager.Instance.RewardAdReady => 0,
        _ => type.GetBalance() switch
        {
            StorableInt stored => stored.Get(),
            RaisableValue<int> held => held.Value,
            _ => 0,
        },
    };

    /// <summary>Adds to the balance, or pays from it without asking whether it suffices.</summary>
    public static void ModulateCurrency(this CurrencyTypes type, int delta)
    {
        var onlyBackendChangesIt =
            type is CurrencyTypes.HonorPoints or CurrencyTypes.DailyChampionToken or CurrencyTypes.WeeklyChampionToken;
        var balance = type.GetBalance();
        if (balance is StorableInt stored) stored.Mod(delta);
        else if (balance is RaisableValue<int> held && !onlyBackendChangesIt) held.Value = Amounts.Sum(held.Value, delta);
    }
}
