/*
 * Gives access to the run's balances through static properties, and ties the handlers that change
 * and count to one scene instance. The balances sit in a static field and so outlast the instance,
 * while each instance creates fresh handlers. OnStart announces the balances and gives a new
 * player the first gems and metal, then subscribes the handlers; OnDisable unsubscribes them.
 */
namespace Keldane.Enemies;

/// <summary>The player's wallet. The balances last for the run; the scene's instance earns, pays and counts.</summary>
public sealed class StatsManager : Singleton<StatsManager>
{
    /// <summary>
    /// Only the presence of this key is tested, not its value.
    /// </summary>
    private const string InitialisedKey = "USER_HAS_BEEN_INITIALISED";
    private const int FirstGems = 100;
    private const int FirstMetal = 150;

    private static readonly RunLocal<Balances> balances = new(() => new Balances());

    public static RaisableValue<int> Life => Balances.Life;
    public static RaisableValue<int> Crystals => Balances.Crystals;

    /// <summary>Extra life for the next level, used up as it starts.</summary>
    public static StorableInt BonusLife => Balances.BonusLife;

    /// <summary>Extra crystals for the next level, used up as it starts.</summary>
    public static StorableInt BonusCrystals => Balances.BonusCrystals;

    /// <summary>
    /// The indexer throws for a type without an entry, unlike CurrencyExtensions.GetBalance, which
    /// returns null. A property added here needs its entry in Balances.Stored.
    /// </summary>
    public static StorableInt Metals => Balances.Stored[CurrencyTypes.Metal];
    public static StorableInt Gems => Balances.Stored[CurrencyTypes.Gem];
    public static StorableInt Keys => Balances.Stored[CurrencyTypes.Key];
    public static StorableInt Scrolls => Balances.Stored[CurrencyTypes.Scroll];
    public static StorableInt EmberShards => Balances.Stored[CurrencyTypes.EmberShard];
    public static StorableInt ChaosShards => Balances.Stored[CurrencyTypes.ChaosShard];
    public static StorableInt FrostShards => Balances.Stored[CurrencyTypes.FrostShard];
    public static StorableInt MoonShards => Balances.Stored[CurrencyTypes.MoonShard];
    public static StorableInt EnchantedStone => Balances.Stored[CurrencyTypes.EnchantedStone];
    public static StorableInt MoonStone => Balances.Stored[CurrencyTypes.MoonStone];
    public static StorableInt EnchantedCloth => Balances.Stored[CurrencyTypes.EnchantedCloth];
    public static StorableInt BlessedCloth => Balances.Stored[CurrencyTypes.BlessedCloth];
    public static StorableInt EnchantedWood => Balances.Stored[CurrencyTypes.EnchantedWood];
    public static StorableInt Spellbooks => Balances.Stored[CurrencyTypes.Spellbook];
    public static StorableInt AbyssCrystal => Balances.Stored[CurrencyTypes.AbyssCrystal];
    public static StorableInt Blueprints => Balances.Stored[CurrencyTypes.Blueprint];
    public static StorableInt AncientIron => Balances.Stored[CurrencyTypes.AncientIron];
    public static StorableInt ChampionMark => Balances.Stored[CurrencyTypes.ChampionMark];
    public static StorableInt SeasonTrophy => Balances.Stored[CurrencyTypes.SeasonTrophy];
    public static StorableInt DailyKeys => Balances.Stored[CurrencyTypes.DailyKey];

    public static BackendValue HonorPoints => Balances.Server[CurrencyTypes.HonorPoints];
    public static BackendValue ShopTokens => Balances.Server[CurrencyTypes.ShopTokens];
    public static BackendValue TowerTokens => Balances.Server[CurrencyTypes.TowerTokens];
    public static BackendValue DailyRewardToken => Balances.Server[CurrencyTypes.DailyRewardToken];
    public static BackendValue DailyChampionToken => Balances.Server[CurrencyTypes.DailyChampionToken];
    public static BackendValue WeeklyChampionToken => Balances.Server[CurrencyTypes.WeeklyChampionToken];
    /// <summary>
    /// A live view of the dictionary's values, not a copy; CurrencyHandler walks it to apply a
    /// received wallet.
    /// </summary>
    public static IReadOnlyCollection<BackendValue> BackendCurrencies => Balances.Server.Values;

    /// <summary>
    /// New with each instance, so the early modifiers, the start flag and the enemy counts do not
    /// carry over from one scene to the next.
    /// </summary>
    public CurrencyHandler CurrencyHandler { get; } = new();
    public StatisticsHandler StatisticsHandler { get; } = new();

    internal static Balances Balances => balances.Value;

    protected override void OnStart()
    {
        InitialSetup();
        CurrencyHandler.Subscribe();
        StatisticsHandler.Subscribe();
    }

    protected override void OnDisable()
    {
        // Many of the events are static and would keep a handler alive after its scene; left
        // subscribed, it would pay and charge alongside the next one.
        CurrencyHandler.UnSubscribe();
        StatisticsHandler.UnSubscribe();
    }

    private static void InitialSetup()
    {
        // The new scene's counters have subscribed by now, and show nothing until they hear a value.
        foreach (var balance in Balances.Stored.Values) balance.Raise(balance.Get());
        // Crystals are not among the Stored balances, so the loop above misses them. Life is not
        // announced here; SetGameStartStats sets it when the level is scaled.
        Crystals.Raise(Crystals.Value);

        // Returning players stop here, after the announcements, which are needed in every scene.
        if (Store.HasKey(InitialisedKey)) return;
        Gems.Set(FirstGems);
        Metals.Set(FirstMetal);
        // Written last: if setup breaks off earlier, the next start repeats it, and since Set
        // replaces the amount, the gift is not doubled.
        Store.SetInt(InitialisedKey, 1);
    }
}
