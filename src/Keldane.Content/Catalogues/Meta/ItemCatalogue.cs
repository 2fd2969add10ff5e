/*
 * Defines the runes, builder equipment and containers that can lie in an inventory, together with
 * the effects of those that are worn. Rune and Gear turn a short row of bonuses into a
 * LevelModifier, and Wearable wraps that in a craftable item. Wearables and containers alike pass
 * through Add, which records them in Defined, the list that Store offers. All of this happens
 * while the static fields are set from top to bottom, so Defined has to come first. The loot is
 * written with Currencies, which does not refer back to this class.
 */
namespace Keldane.Content;

/// <summary>Runes for towers, equipment for the builder, and containers.</summary>
public static class ItemCatalogue
{
    /// <summary>
    /// Short names for the two grades. They are constants, so unlike the other fields they do not
    /// depend on where they stand.
    /// </summary>
    private const EquipmentsRarityTypes Normal = EquipmentsRarityTypes.Normal;
    private const EquipmentsRarityTypes Abyss = EquipmentsRarityTypes.Abyss;

    /// <summary>
    /// Every item below is added here as its field is set, so this must stay above them or the
    /// first Add would meet null.
    /// </summary>
    private static readonly List<InventoryItemSchema> Defined = [];

    /// <summary>
    /// The percentage stands twice, in the text and in the bonus, and neither is worked out from
    /// the other. A change of balance has to touch both, here and in the items below.
    /// </summary>
    public static readonly CraftableItemSchema RuneOfMight = Rune(
        "MIGHT", "Rune of Might", Normal, "Sword", Theme.Fire, "+12% damage.", (StatTypes.Damage, 12));
    /// <summary>
    /// A positive AttackSpeed shortens the wait between shots, so 10 reads as 10% less time and a
    /// larger number is better for the player.
    /// </summary>
    public static readonly CraftableItemSchema RuneOfHaste = Rune(
        "HASTE", "Rune of Haste", Normal, "Feather", Theme.Good, "10% less time between shots.", (StatTypes.AttackSpeed, 10));
    public static readonly CraftableItemSchema RuneOfSight = Rune(
        "SIGHT", "Rune of Sight", Normal, "Eye", Theme.Sky, "+10% range.", (StatTypes.AttackRange, 10));
    public static readonly CraftableItemSchema RuneOfFortune = Rune(
        "FORTUNE", "Rune of Fortune", Normal, "Clover", Theme.Chaos, "+8% critical chance.", (StatTypes.CritChance, 8));
    /// <summary>
    /// The limit to fire, frost and lightning lies in the stat alone. Rune sets DamageType to Any
    /// on this buff as on the others.
    /// </summary>
    public static readonly CraftableItemSchema RuneOfElements = Rune(
        "ELEMENTS", "Rune of Elements", Normal, "WeatherLightning", Theme.Lightning,
        "+18% damage for a fire, frost or lightning tower.", (StatTypes.ElementalDamage, 18));
    public static readonly CraftableItemSchema RuneOfDecay = Rune(
        "DECAY", "Rune of Decay", Normal, "BottleTonicSkull", Theme.Common, "+25% damage over time.", (StatTypes.DotDamageMultiplier, 25));

    /// <summary>
    /// Each pair becomes a buff of its own within one modifier, and a negative value is the
    /// drawback: here 35 on damage and -10 on range.
    /// </summary>
    public static readonly CraftableItemSchema RuneOfRuin = Rune(
        "RUIN", "Rune of Ruin", Abyss, "Skull", Theme.Abyss, "+35% damage, but -10% range.", (StatTypes.Damage, 35),
        (StatTypes.AttackRange, -10));
    public static readonly CraftableItemSchema RuneOfFrenzy = Rune(
        "FRENZY", "Rune of Frenzy", Abyss, "WeatherTornado", Theme.Abyss,
        "25% less time between shots, but -8% damage.", (StatTypes.AttackSpeed, 25), (StatTypes.Damage, -8));
    public static readonly CraftableItemSchema RuneOfDoom = Rune(
        "DOOM", "Rune of Doom", Abyss, "Flare", Theme.Abyss,
        "+12% critical chance and +40% critical damage.", (StatTypes.CritChance, 12), (StatTypes.CritDamageMultiplier, 40));
    public static readonly CraftableItemSchema RuneOfHorizons = Rune(
        "HORIZONS", "Rune of Horizons", Abyss, "Telescope", Theme.Abyss,
        "+20% range and +8% damage.", (StatTypes.AttackRange, 20), (StatTypes.Damage, 8));

    /// <summary>
    /// This value is a flat number of crystals, not a percentage as on the coat and the mallet
    /// below.
    /// </summary>
    public static readonly CraftableItemSchema MasonsGloves = Gear(
        EquipmentsSlotTypes.Gloves, Normal, "Mason's Gloves", "HandBackRight",
        "Towers cost 1 crystal less.", (BuilderModifierTypes.BuildCostReduction, 1));
    public static readonly CraftableItemSchema SurveyorsCoat = Gear(
        EquipmentsSlotTypes.Armor, Normal, "Surveyor's Coat", "TshirtCrew",
        "+30% build range and +10% spell area.", (BuilderModifierTypes.BuildRangeMultiplier, 30),
        (BuilderModifierTypes.SpellAreaMultiplier, 10));
    public static readonly CraftableItemSchema RunedMallet = Gear(
        EquipmentsSlotTypes.Weapon, Normal, "Runed Mallet", "Gavel", "+25% spell damage.",
        (BuilderModifierTypes.SpellDamageMultiplier, 25));
    /// <summary>
    /// Despite the word Multiplier, the value is the percentage taken off: 12 means 12% less time,
    /// and the Eclipse Ring's 25 is the stronger effect.
    /// </summary>
    public static readonly CraftableItemSchema MoonlitRing = Gear(
        EquipmentsSlotTypes.Ring, Normal, "Moonlit Ring", "Ring",
        "Spells recharge in 12% less time.", (BuilderModifierTypes.CooldownDurationMultiplier, 12));
    /// <summary>
    /// Counts whole crystals for each wave, whatever the Gold in the enum member's name suggests.
    /// </summary>
    public static readonly CraftableItemSchema GuildBanner = Gear(
        EquipmentsSlotTypes.Herald, Normal, "Guild Banner", "FlagVariant", "+4 crystals for each wave.",
        (BuilderModifierTypes.ExtraGoldPerWave, 4));

    /// <summary>
    /// Shares slot and picture with Mason's Gloves. The grade alone keeps their ids apart:
    /// EQUIPMENT_GLOVES_ABYSS against EQUIPMENT_GLOVES_NORMAL.
    /// </summary>
    public static readonly CraftableItemSchema HollowGrips = Gear(
        EquipmentsSlotTypes.Gloves, Abyss, "Hollow Grips", "HandBackRight",
        "Towers cost 3 crystals less.", (BuilderModifierTypes.BuildCostReduction, 3));
    public static readonly CraftableItemSchema MantleOfTheDeep = Gear(
        EquipmentsSlotTypes.Armor, Abyss, "Mantle of the Deep", "TshirtCrew",
        "+60% build range and +25% spell area.", (BuilderModifierTypes.BuildRangeMultiplier, 60),
        (BuilderModifierTypes.SpellAreaMultiplier, 25));
    public static readonly CraftableItemSchema Worldbreaker = Gear(
        EquipmentsSlotTypes.Weapon, Abyss, "Worldbreaker", "AxeBattle", "+70% spell damage.",
        (BuilderModifierTypes.SpellDamageMultiplier, 70));
    public static readonly CraftableItemSchema EclipseRing = Gear(
        EquipmentsSlotTypes.Ring, Abyss, "Eclipse Ring", "Ring",
        "Spells recharge in 25% less time.", (BuilderModifierTypes.CooldownDurationMultiplier, 25));
    /// <summary>
    /// Matches the Guild Banner's 4 crystals for each wave and adds one upgrade level, so its gain
    /// over the normal grade is the upgrade.
    /// </summary>
    public static readonly CraftableItemSchema ChampionsStandard = Gear(
        EquipmentsSlotTypes.Herald, Abyss, "Champion's Standard", "FlagVariant",
        "Towers can be upgraded once more, and +4 crystals for each wave.",
        (BuilderModifierTypes.UpgradeLevelBonus, 1), (BuilderModifierTypes.ExtraGoldPerWave, 4));

    /// <summary>Waits in every new account.</summary>
    public static readonly InventoryItemSchema WelcomeCrate = Add(new InventoryItemSchema
    {
        DB_ID = "CONTAINER_WELCOME", Name = "Guild Parcel", Description = "A little something from the Builders' Guild.",
        Icon = Icons.Gift, ItemType = ItemOriginType.External,
        LootTable = Loot.Of(Currencies.Gem.Times(25), Currencies.Metal.Times(100)),
    });

    /// <summary>
    /// The Tower line is a label and names no tower, so whatever opens the crate has to turn it
    /// into one. The metal is an ordinary amount.
    /// </summary>
    public static readonly InventoryItemSchema TowerCrate = Add(new InventoryItemSchema
    {
        DB_ID = "CONTAINER_TOWER", Name = "Tower Crate", Description = "Holds an attack tower that you do not own yet.",
        Icon = IconArt.Marked(Icons.Chest, Icons.Tower), StackId = RewardStackId.FirstTowerContainer,
        LootTable = Loot.Of(Currencies.Tower.Times(1), Currencies.Metal.Times(50)),
    });

    /// <summary>
    /// Holds 4 kinds of 3, or 12 shards. The description repeats the count by hand.
    /// </summary>
    public static readonly InventoryItemSchema ShardPouch = Add(new InventoryItemSchema
    {
        DB_ID = "CONTAINER_SHARDS", Name = "Shard Pouch", Description = "Three shards of each kind.",
        Icon = IconArt.Shaded("Sack", Theme.Magic),
        LootTable = Loot.Of(
            Currencies.EmberShard.Times(3), Currencies.FrostShard.Times(3), Currencies.ChaosShard.Times(3), Currencies.MoonShard.Times(3)),
    });

    public static readonly InventoryItemSchema ArtisansCrate = Add(new InventoryItemSchema
    {
        DB_ID = "CONTAINER_MATERIALS", Name = "Artisan's Crate", Description = "Enchanted Stone, Wood and Cloth for the forge.",
        Icon = IconArt.Shaded("PackageVariantClosed", Theme.Gold),
        LootTable = Loot.Of(Currencies.EnchantedStone.Times(1), Currencies.EnchantedWood.Times(3), Currencies.EnchantedCloth.Times(3)),
    });

    /// <summary>
    /// Takes the Defined list itself, where Currencies.All makes a copy. By this point in the class
    /// every item above has been added.
    /// </summary>
    public static InventoryStore Store { get; } = new() { Items = Defined };

    /// <summary>
    /// Returns the item under its own type, so that Wearable gets a CraftableItemSchema back
    /// without a cast.
    /// </summary>
    private static T Add<T>(T item) where T : InventoryItemSchema
    {
        Defined.Add(item);
        return item;
    }

    /// <summary>
    /// Takes its bonuses as pairs of stat and percentage. The id is given by hand: MIGHT becomes
    /// RUNE_MIGHT, and RecipeCatalogue builds on that to get FORGE_RUNE_MIGHT.
    /// </summary>
    private static CraftableItemSchema Rune(
        string id, string name, EquipmentsRarityTypes rarity, string glyph, Color color, string description,
        params (StatTypes Stat, float Percent)[] bonuses)
    {
        var origin = $"RUNE_{id}";
        // Select only describes the work. The buffs are made once, when the spread in the next
        // statement runs through them.
        var buffs = bonuses.Select(bonus => new TowerBuff
        {
            StatType = bonus.Stat, BuffValue = bonus.Percent, DamageType = DamageTypes.Any,
            TriggerType = HitEffectsInvoker.TriggerType.Instant,
        });
        // The modifier's own type is None, since its effect is held in the list of buffs. Origin
        // repeats the item's id, which ties the effect to the rune it came from.
        var effect = new LevelModifier { levelModifierTypes = LevelModifierTypes.None, toweruffs = [.. buffs], Origin = origin };
        return Wearable(origin, name, description, IconArt.Emblem(glyph, color), EquipmentsSlotTypes.Rune, rarity, effect);
    }

    /// <summary>
    /// Does for the builder what Rune does for towers, with BuilderModifier entries in place of
    /// tower buffs. The icon's colour follows the grade.
    /// </summary>
    private static CraftableItemSchema Gear(
        EquipmentsSlotTypes slot, EquipmentsRarityTypes rarity, string name, string glyph, string description,
        params (BuilderModifierTypes Type, float Value)[] bonuses)
    {
        // The id is made of slot and grade, so there is room for one item per pair: the Moonlit
        // Ring is EQUIPMENT_RING_NORMAL. A second ring of that grade would get the same id, and
        // moving an item to another slot or grade changes its id.
        var origin = $"EQUIPMENT_{slot}_{rarity}".ToUpperInvariant();
        var changes = bonuses.Select(bonus => new BuilderModifier { Type = bonus.Type, Value = bonus.Value });
        var effect = new LevelModifier { levelModifierTypes = LevelModifierTypes.None, builderModifiers = [.. changes], Origin = origin };
        return Wearable(
            origin, name, description, IconArt.Shaded(glyph, rarity == Abyss ? Theme.Abyss : Theme.Common), slot, rarity, effect);
    }

    /// <summary>
    /// The item and its single modifier schema share id, name, text and icon, so both describe
    /// themselves alike. The category follows from the slot: Rune for a rune, Item for anything
    /// else.
    /// </summary>
    private static CraftableItemSchema Wearable(
        string id, string name, string description, Sprite icon, EquipmentsSlotTypes slot, EquipmentsRarityTypes rarity,
        LevelModifier effect) =>
        Add(new CraftableItemSchema
        {
            DB_ID = id, Name = name, Description = description, Icon = icon, EquipSlotId = slot, EquipRarityType = rarity,
            ItemCategory = slot == EquipmentsSlotTypes.Rune ? ItemCategoryType.Rune : ItemCategoryType.Item,
            Modifiers = [new LevelModifierSchema { DB_ID = id, Name = name, Description = description, Icon = icon, modifiers = [effect] }],
        });
}
