namespace Keldane.Interface;

/// <summary>Calls back with the new amount whenever one of the watched balances changes.</summary>
public sealed class BuyableReagentsWatcher(Action<int> onCurrencyChangedCallback)
{
    public List<CurrencyTypes> Reagents { get; } = [];

    public void Subscribe(CurrencyTypes type)
    {
        Reagents.Add(type);
        BalanceOf(type)?.onValueChanged += OnCurrencyChangedAmount;
    }

    public void UnSubscribe(CurrencyTypes type)
    {
        if (Reagents.Remove(type)) BalanceOf(type)?.onValueChanged -= OnCurrencyChangedAmount;
    }

    public void UnSubscribeAll()
    {
        while (Reagents.Count > 0) UnSubscribe(Reagents[^1]);
    }

    public void ChangeTo(List<RewardObject> reagents)
    {
        UnSubscribeAll();
        foreach (var currency in reagents.Select(line => line.Schema).OfType<CurrencySchema>()) Subscribe(currency.typeOfCurrency);
    }

    public void OnCurrencyChangedAmount(int amount) => onCurrencyChangedCallback(amount);

    private static Raisable<int>? BalanceOf(CurrencyTypes type) => type switch
    {
        CurrencyTypes.Crystal => StatsManager.Crystals,
        CurrencyTypes.Gem => StatsManager.Gems,
        CurrencyTypes.Metal => StatsManager.Metals,
        CurrencyTypes.Scroll => StatsManager.Scrolls,
        CurrencyTypes.HonorPoints => StatsManager.HonorPoints,
        CurrencyTypes.ShopTokens => StatsManager.ShopTokens,
        CurrencyTypes.TowerTokens => StatsManager.TowerTokens,
        CurrencyTypes.DailyRewardToken => StatsManager.DailyRewardToken,
        CurrencyTypes.EmberShard => StatsManager.EmberShards,
        CurrencyTypes.ChaosShard => StatsManager.ChaosShards,
        CurrencyTypes.FrostShard => StatsManager.FrostShards,
        CurrencyTypes.MoonShard => StatsManager.MoonShards,
        CurrencyTypes.EnchantedStone => StatsManager.EnchantedStone,
        CurrencyTypes.MoonStone => StatsManager.MoonStone,
        CurrencyTypes.EnchantedCloth => StatsManager.EnchantedCloth,
        CurrencyTypes.BlessedCloth => StatsManager.BlessedCloth,
        CurrencyTypes.EnchantedWood => StatsManager.EnchantedWood,
        CurrencyTypes.Spellbook => StatsManager.Spellbooks,
        CurrencyTypes.DailyKey => StatsManager.DailyKeys,
        CurrencyTypes.AbyssCrystal => StatsManager.AbyssCrystal,
        CurrencyTypes.Blueprint => StatsManager.Blueprints,
        CurrencyTypes.AncientIron => StatsManager.AncientIron,
        CurrencyTypes.ChampionMark => StatsManager.ChampionMark,
        CurrencyTypes.SeasonTrophy => StatsManager.SeasonTrophy,
        CurrencyTypes.DailyChampionToken => StatsManager.DailyChampionToken,
        CurrencyTypes.WeeklyChampionToken => StatsManager.WeeklyChampionToken,
        _ => null,
    };
}
