namespace Keldane.Enemies;

/// <summary>Everything that is paid, charged or counted. Some are only labels on a reward and have no balance.</summary>
public enum CurrencyTypes
{
    Gold, Crystal, Energy, Life, Ad, Experience, Star, Chest, Tower, RealMoney,
    Gem, Key, Metal, MetalTimed, GemsTimed, Scroll, Rune, HonorPoints, ShopTokens, TowerTokens,
    Containers, DailyRewardToken, EmberShard, ChaosShard, FrostShard, MoonShard, EnchantedStone, MoonStone, EnchantedCloth, BlessedCloth,
    EnchantedWood, Spellbook, DailyChampionToken, WeeklyChampionToken, DailyKey, AbyssCrystal, Blueprint, AncientIron, ChampionMark, SeasonTrophy,
}
