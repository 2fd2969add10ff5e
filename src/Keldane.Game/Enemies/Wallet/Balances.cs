/*
 * Groups the run's balances by how they are kept: life and crystals as plain values, the bonuses
 * and the Stored entries under a storage key, the Server entries under a back-end code.
 * CurrencyExtensions.GetBalance picks life and crystals by name, then looks in Stored and last in
 * Server, so an entry in Stored would hide one of the same type in Server. A currency found in
 * none of them gets null, and changes to it do nothing.
 */
namespace Keldane.Enemies;

/// <summary>Where each currency is kept. There is one set for the whole run, so that a listener outlasts no balance.</summary>
internal sealed class Balances
{
    public RaisableValue<int> Life { get; } = new();
    public RaisableValue<int> Crystals { get; } = new();
    /// <summary>
    /// The bonuses stay out of Stored, so no CurrencyTypes value leads to them.
    /// </summary>
    public StorableInt BonusLife { get; } = new("CURRENCY_BONUS_LIFE_KEY");
    public StorableInt BonusCrystals { get; } = new("CURRENCY_BONUS_CRYSTAL_KEY");

    /// <summary>
    /// StatsManager indexes this directly, so its property for a removed entry would throw
    /// KeyNotFoundException. An amount saved under one key string is not found under another.
    /// </summary>
    public Dictionary<CurrencyTypes, StorableInt> Stored { get; } = new()
    {
        [CurrencyTypes.Key] = new("CURRENCY_KEYS_KEY"),
        [CurrencyTypes.Gem] = new("CURRENCY_GEMS_KEY"),
        [CurrencyTypes.Metal] = new("CURRENCY_METAL_KEY"),
        [CurrencyTypes.Scroll] = new("CURRENCY_SCROLL_KEY"),
        [CurrencyTypes.EmberShard] = new("CURRENCY_EMBER_SHARD_KEY"),
        [CurrencyTypes.FrostShard] = new("CURRENCY_FROST_SHARD_KEY"),
        [CurrencyTypes.ChaosShard] = new("CURRENCY_CHAOS_SHARD_KEY"),
        [CurrencyTypes.MoonShard] = new("CURRENCY_MOON_SHARD_KEY"),
        [CurrencyTypes.EnchantedStone] = new("CURRENCY_ENCHANTED_STONE_KEY"),
        [CurrencyTypes.MoonStone] = new("CURRENCY_MOON_STONE_KEY"),
        [CurrencyTypes.EnchantedCloth] = new("CURRENCY_ENCHANTED_CLOTH_KEY"),
        [CurrencyTypes.BlessedCloth] = new("CURRENCY_BLESSED_CLOTH_KEY"),
        [CurrencyTypes.EnchantedWood] = new("CURRENCY_ENCHANTED_WOOD_KEY"),
        [CurrencyTypes.Spellbook] = new("CURRENCY_SPELLBOOKS_KEY"),
        [CurrencyTypes.AbyssCrystal] = new("CURRENCY_ABYSS_CRYSTAL_KEY"),
        [CurrencyTypes.DailyKey] = new("CURRENCY_DAILY_KEYS_KEY"),
        [CurrencyTypes.Blueprint] = new("CURRENCY_BLUEPRINTS_KEY"),
        [CurrencyTypes.AncientIron] = new("CURRENCY_ANCIENT_IRON_KEY"),
        [CurrencyTypes.ChampionMark] = new("CURRENCY_CHAMPION_MARK_KEY"),
        [CurrencyTypes.SeasonTrophy] = new("CURRENCY_SEASON_TROPHY_KEY"),
    };

    /// <summary>
    /// The code is also the key looked up in a received wallet, where a missing code sets the
    /// balance to 0.
    /// </summary>
    public Dictionary<CurrencyTypes, BackendValue> Server { get; } = new()
    {
        [CurrencyTypes.ShopTokens] = new("SC"),
        [CurrencyTypes.TowerTokens] = new("TT"),
        [CurrencyTypes.HonorPoints] = new("HP"),
        [CurrencyTypes.DailyRewardToken] = new("DR"),
        [CurrencyTypes.DailyChampionToken] = new("DC"),
        [CurrencyTypes.WeeklyChampionToken] = new("WC"),
    };
}
