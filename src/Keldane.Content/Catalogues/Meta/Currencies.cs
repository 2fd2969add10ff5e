/*
 * Builds the schema of each currency, token and price label below and keeps them all in one list.
 * Every public field calls Define, which makes the schema, adds it to Defined and hands it back,
 * so a field and its list entry are the same object. Static fields are set from top to bottom, so
 * Defined and the two colours have to stay above the currencies that use them. Other catalogues
 * name the fields to write costs and rewards, while All gives the whole set in order of
 * declaration.
 */
namespace Keldane.Content;

/// <summary>The name, picture and sound of every currency.</summary>
public static class Currencies
{
    /// <summary>
    /// Shared by the moon shard and the moonstone. A static field that is read before its turn
    /// still holds its default value, and the compiler does not object, so this must stay above
    /// both.
    /// </summary>
    private static readonly Color Moonlight = Color.Hex(0xD9E4FF);
    private static readonly Color Enchanted = Color.Hex(0x4FE0C0);
    /// <summary>
    /// Filled by Define while the fields below are being set. If it stood under them, it would
    /// still be null at the first Define call and the class would fail to initialise.
    /// </summary>
    private static readonly List<CurrencySchema> Defined = [];

    // In a level.
    public static readonly CurrencySchema Crystal = Define(
        CurrencyTypes.Crystal, "Crystals", Icons.Crystal, "Builds and upgrades towers during a battle.", Sounds.Coin);
    /// <summary>
    /// No sound is passed, so Define falls back to Sounds.Claim, as it does for each currency here
    /// that names none.
    /// </summary>
    public static readonly CurrencySchema Life = Define(CurrencyTypes.Life, "Life", Icons.Life, "Lost when enemies reach the keep.");
    public static readonly CurrencySchema Experience = Define(
        CurrencyTypes.Experience, "Experience", Icons.Experience, "Opens new levels for the towers that fought.");
    public static readonly CurrencySchema Star = Define(
        CurrencyTypes.Star, "Stars", Icons.Star, "Each new star earns a key.", Sounds.Star);

    // The purse.
    public static readonly CurrencySchema Gem = Define(
        CurrencyTypes.Gem, "Gems", Icons.Gem, "Spent in the shop and at the forge. Quests pay them.", Sounds.Gem);
    public static readonly CurrencySchema Metal = Define(
        CurrencyTypes.Metal, "Metal", Icons.Metal, "Buys lasting improvements. Every victory pays some.", Sounds.Metal);
    public static readonly CurrencySchema Key = Define(
        CurrencyTypes.Key, "Keys", Icons.Key, "Forges new towers. Earned with stars.", Sounds.Key);
    public static readonly CurrencySchema Scroll = Define(
        CurrencyTypes.Scroll, "Scrolls", Icons.Scroll, "Teaches a tower without a battle. Found in quests and daily rewards.");
    public static readonly CurrencySchema Spellbook = Define(
        CurrencyTypes.Spellbook, "Spellbooks", Icons.Spellbook, "Bound into a herald's banner. Sold for honor.");
    /// <summary>
    /// The player reads Dawn Keys, but the id follows the enum member and is CURRENCY_DAILYKEY.
    /// RecipeCatalogue.DawnCoffer costs two of them.
    /// </summary>
    public static readonly CurrencySchema DailyKey = Define(
        CurrencyTypes.DailyKey, "Dawn Keys", IconArt.Shaded("KeyStar", Theme.Sky), "Opens a Dawn Coffer. A daily reward.", Sounds.Key);

    // Reagents.
    public static readonly CurrencySchema EmberShard = Define(
        CurrencyTypes.EmberShard, "Ember Shards", Icons.Shard("Ember shard", Theme.Fire), "Still warm. Cut into runes of force.");
    public static readonly CurrencySchema FrostShard = Define(
        CurrencyTypes.FrostShard, "Frost Shards", IconArt.Marked(Icons.Shard("Frost shard", Theme.Frost), Icons.Frost),
        "Never melts. Cut into runes of sight.");
    public static readonly CurrencySchema ChaosShard = Define(
        CurrencyTypes.ChaosShard, "Chaos Shards", Icons.Shard("Chaos shard", Theme.Chaos), "Will not lie still. Cut into runes of luck.");
    public static readonly CurrencySchema MoonShard = Define(
        CurrencyTypes.MoonShard, "Moon Shards", IconArt.Shaded("MoonWaningCrescent", Moonlight), "Cold light. Cut into runes of speed.");
    public static readonly CurrencySchema EnchantedStone = Define(
        CurrencyTypes.EnchantedStone, "Enchanted Stone", IconArt.Shaded("HexagonMultiple", Enchanted), "The blank that holds a rune.");
    public static readonly CurrencySchema MoonStone = Define(
        CurrencyTypes.MoonStone, "Moonstone", IconArt.Medal("WeatherNight", Moonlight), "Set into rings and abyssal runes.");
    public static readonly CurrencySchema EnchantedCloth = Define(
        CurrencyTypes.EnchantedCloth, "Enchanted Cloth", IconArt.Shaded("Layers", Enchanted), "Sewn into a builder's clothes.");
    public static readonly CurrencySchema BlessedCloth = Define(
        CurrencyTypes.BlessedCloth, "Blessed Cloth", IconArt.Shaded("LayersTriple", Theme.Gold), "The only weave that bears the abyss.");
    public static readonly CurrencySchema EnchantedWood = Define(
        CurrencyTypes.EnchantedWood, "Enchanted Wood", IconArt.Shaded("PineTree", Enchanted), "Makes hafts, poles and traps.");
    public static readonly CurrencySchema AbyssCrystal = Define(
        CurrencyTypes.AbyssCrystal, "Abyss Crystals", IconArt.Marked(Icons.Shard("Abyss crystal", Theme.Abyss), Icons.Chaos),
        "Won in hard mode and in rifts.");
    /// <summary>
    /// RecipeCatalogue asks for 3 of these for a rare tower and 4 for an ancient one.
    /// </summary>
    public static readonly CurrencySchema Blueprint = Define(
        CurrencyTypes.Blueprint, "Blueprints", IconArt.Shaded("FloorPlan", Theme.Sky), "Plans of rare towers. Won in hard mode.");
    public static readonly CurrencySchema AncientIron = Define(
        CurrencyTypes.AncientIron, "Ancient Iron", Icons.Ingot("Ancient iron", Color.Hex(0xC9794A)),
        "Wakes ancient towers. Found in rifts.");
    /// <summary>
    /// Links two kinds of chest in RecipeCatalogue: the champion chests pay out 1 or 3 of these,
    /// and the season chests cost 3 or 8.
    /// </summary>
    public static readonly CurrencySchema ChampionMark = Define(
        CurrencyTypes.ChampionMark, "Champion Marks", IconArt.Medal("SwordCross", Theme.Gold), "Found in champion chests.");
    public static readonly CurrencySchema SeasonTrophy = Define(
        CurrencyTypes.SeasonTrophy, "Season Trophies", Icons.Trophy, "Found in the chest of a monthly season.");

    // Kept by the back-end.
    public static readonly CurrencySchema HonorPoints = Define(
        CurrencyTypes.HonorPoints, "Honor Points", Icons.Honor, "Won in hard mode, and when a challenge that you played resets.");
    public static readonly CurrencySchema ShopTokens = Define(
        CurrencyTypes.ShopTokens, "Shop Tokens", IconArt.Medal("Store", Theme.Sky), "Claims a gift in the shop. Refilled at midnight.");
    public static readonly CurrencySchema TowerTokens = Define(
        CurrencyTypes.TowerTokens, "Tower Tokens", IconArt.Medal("ChessRook", Theme.Good), "Claims supplies. Refilled at midnight.");
    public static readonly CurrencySchema DailyRewardToken = Define(
        CurrencyTypes.DailyRewardToken, "Daily Token", Icons.Calendar, "Claims today's reward.");
    public static readonly CurrencySchema DailyChampionToken = Define(
        CurrencyTypes.DailyChampionToken, "Daily Champion Token", IconArt.Medal("WhiteBalanceSunny", Theme.Fire),
        "Earned by playing all of a day's challenges.");
    public static readonly CurrencySchema WeeklyChampionToken = Define(
        CurrencyTypes.WeeklyChampionToken, "Weekly Champion Token", IconArt.Medal("CalendarWeek", Theme.Magic),
        "Earned by playing all of a week's challenges.");

    // Labels of prices and rewards, with no balance behind them.
    public static readonly CurrencySchema Gold = Define(CurrencyTypes.Gold, "Gold", Icons.Coin, "The crown pays this.", Sounds.Coins);
    public static readonly CurrencySchema Energy = Define(CurrencyTypes.Energy, "Energy", Icons.Energy, "You never run out of it.");
    /// <summary>
    /// The player sees this as Free with a gift for its picture, so the enum member's name is no
    /// guide to what is shown.
    /// </summary>
    public static readonly CurrencySchema Ad = Define(CurrencyTypes.Ad, "Free", Icons.Gift, "Yours for the asking.");
    public static readonly CurrencySchema Chest =
        Define(CurrencyTypes.Chest, "Chest", Icons.Chest, "Something is inside.", Sounds.ChestOpen);
    /// <summary>
    /// Stands for a tower in a line of loot, as in ItemCatalogue.TowerCrate, and is the
    /// typeOfCurrency of the tower recipes.
    /// </summary>
    public static readonly CurrencySchema Tower = Define(CurrencyTypes.Tower, "New Tower", Icons.Tower, "A tower that you do not own yet.");
    /// <summary>
    /// RecipeCatalogue gives this as typeOfCurrency to its item and chest recipes. A map forge pays
    /// out one unit of that currency, so it has to stay a label: with a balance behind it, each
    /// craft there would also credit the player with one.
    /// </summary>
    public static readonly CurrencySchema Rune = Define(CurrencyTypes.Rune, "Rune", Icons.Rune, "Strengthens the tower that wears it.");
    public static readonly CurrencySchema Containers =
        Define(CurrencyTypes.Containers, "Containers", Icons.Bag, "Opened in your inventory.");
    public static readonly CurrencySchema RealMoney = Define(CurrencyTypes.RealMoney, "Money", Icons.Sell, "Nothing here costs any.");
    public static readonly CurrencySchema MetalTimed = Define(
        CurrencyTypes.MetalTimed, "Daily Metal", IconArt.Marked(Icons.Metal, Icons.Timer), "Metal that comes with time.");
    public static readonly CurrencySchema GemsTimed = Define(
        CurrencyTypes.GemsTimed, "Daily Gems", IconArt.Marked(Icons.Gem, Icons.Timer), "Gems that come with time.");

    /// <summary>
    /// Makes a new list on each read, so a caller may sort or trim the result without changing
    /// Defined. The schemas in it are shared, not copied.
    /// </summary>
    public static List<CurrencySchema> All => [.. Defined];

    /// <summary>
    /// The id comes from the enum member and not from the shown name: CurrencyTypes.EmberShard
    /// gives CURRENCY_EMBERSHARD, with no underscore between the words. Renaming a member therefore
    /// changes the id, while a new display name does not. The invariant upper case keeps ids the
    /// same under every system language. Define each type once, as a second call would add another
    /// entry with the same id.
    /// </summary>
    private static CurrencySchema Define(CurrencyTypes type, string name, Sprite icon, string description, SoundClip? sound = null)
    {
        Defined.Add(new CurrencySchema
        {
            DB_ID = $"CURRENCY_{type.ToString().ToUpperInvariant()}", typeOfCurrency = type,
            Name = name, Icon = icon, Description = description, triggerSoundReference = sound ?? Sounds.Claim,
        });
        return Defined[^1];
    }
}
