/*
 * Lists the upgrades a player can be offered during a level: ordinary perks, stronger blessings,
 * and devil deals, most of which have a cost attached. Every entry ends up in Offer, which makes
 * the schema; Perk and Element are shorter ways into it. What an entry does is described by one or
 * more LevelModifier objects from the small helpers at the end, each of which fills a single list
 * of the modifier. The number on the card and the number in the modifier are separate arguments,
 * so both have to be changed together.
 */
using static Keldane.Towers.TalentEffectSchema;

namespace Keldane.Content;

/// <summary>What is offered between waves. A value is shown on the card as a percentage, so only percentages are given as one.</summary>
public static class PerkCatalogue
{
    /// <summary>
    /// Used by Hasten as a duration. It is a finite number, so it covers a level only as long as
    /// the level is shorter than this.
    /// </summary>
    private const float WholeLevel = 9999;

    /// <summary>
    /// Both colours must stay above the lists that use them: static initializers run in written
    /// order, and a list built earlier would get colours not yet set.
    /// </summary>
    private static readonly Color Holy = Color.Hex(0xFFDF7A);
    private static readonly Color Infernal = Color.Hex(0xE8343C);

    /// <summary>
    /// Built once and kept, so every reader gets the same list and the same schemas. Where the
    /// percentage is null, the description has its numbers written out, as with the 90 crystals of
    /// Windfall, and these must match the gift as well.
    /// </summary>
    public static List<LevelModifierSchema> Perks { get; } =
    [
        Perk("Whetstone", "Sword", Theme.Bad, "All towers deal {0}% more damage.", 10, Stat(StatTypes.Damage, 10), copies: 3),
        Perk("Oiled Gears", "Cog", Theme.Good, "All towers reload {0}% sooner.", 7, Stat(StatTypes.AttackSpeed, 7), copies: 3),
        Perk("Spyglass", "Telescope", Theme.Sky, "All towers reach {0}% further.", 10, Stat(StatTypes.AttackRange, 10), copies: 2),
        Perk("Keen Eye", "Eye", Theme.Gold, "All towers gain {0}% critical chance.", 8, Stat(StatTypes.CritChance, 8), copies: 3),
        Perk("Deep Wounds", "Knife", Theme.Gold, "Critical hits deal a further {0}% damage.", 50, Stat(StatTypes.CritDamageMultiplier, 50),
            copies: 2),
        Element("Steel Tips", "ArrowProjectile", Theme.Physical, DamageTypes.Physical),
        Element("Bellows", "Fire", Theme.Fire, DamageTypes.Fire),
        Element("Long Winter", "Snowflake", Theme.Frost, DamageTypes.Frost),
        Element("Wild Magic", "WeatherHurricane", Theme.Chaos, DamageTypes.Chaos),
        Element("Copper Coils", "Flash", Theme.Lightning, DamageTypes.Lightning),
        Perk("Lingering Ills", "TimerSand", Theme.Magic, "The slows, burns and marks of your towers last 2 seconds longer.", null,
            Stat(StatTypes.DebuffDurationBonus, 2)),
        Perk("Giant Killers", "Axe", Theme.Bad, "Towers deal {0}% more damage to big enemies and bosses.", 15,
            Grant(DamageEffectType.GiantSlayer)),
        Perk("First Blood", "ShieldOff", Theme.Bad, "Towers deal {0}% more damage to enemies that are nearly unhurt.", 30,
            Grant(DamageEffectType.Breaking)),
        Perk("No Mercy", "Skull", Theme.Bad, "Towers deal {0}% more damage to enemies at half health or less.", 25,
            Grant(DamageEffectType.Brutal)),
        Perk("Opening Salvo", "Bugle", Theme.Gold, "Towers deal {0}% more damage for the first 15 seconds of each wave.", 25, Talent(new()
        {
            triggerOnAction = TriggerOn.WaveIncrease, talentEffectType = TalentEffectTypes.Buff, effectValue = 25, buffDuration = 15,
        })),
        Perk("Windfall", "Sack", Theme.Sky, "Gain 90 crystals now.", null, Gain(CurrencyTypes.Crystal, 90), copies: 2),
        Perk("Tithe", "HandCoin", Theme.Sky, "Every cleared wave pays 12 more crystals.", null,
            Builder(BuilderModifierTypes.ExtraGoldPerWave, 12), copies: 2),
        Perk("Fresh Mortar", "Heart", Theme.Good, "Gain 3 life now.", null, Gain(CurrencyTypes.Life, 3), copies: 2),
        Perk("Spell Ink", "Feather", Theme.Magic, "Spells deal {0}% more damage, and summoned towers too.", 35,
            Builder(BuilderModifierTypes.SpellDamageMultiplier, 35) with
            {
                talentSchemas = [new() { triggerOnAction = TriggerOn.OnSummon, effectValue = 35 }],
            },
            copies: 2),
        Perk("Quick Hands", "AutoFix", Theme.Magic, "Spells are ready {0}% sooner.", 15,
            Builder(BuilderModifierTypes.CooldownDurationMultiplier, 15), copies: 2),
    ];

    /// <summary>
    /// A card has room for one inserted number. Blessing of Reach uses its 30 for two modifiers, so
    /// these must stay equal, while Blessing of Mastery has two different amounts and spells both
    /// out in the text.
    /// </summary>
    public static List<LevelModifierSchema> Blessings { get; } =
    [
        Offer("BLESSING", "Blessing of Might", "WhiteBalanceSunny", Holy, "All towers deal {0}% more damage.", 30, 1,
            Stat(StatTypes.Damage, 30)),
        Offer("BLESSING", "Blessing of Plenty", "Magnet", Holy, "Gain 120 crystals now. Dropped coins collect themselves.", null, 1,
            Gain(CurrencyTypes.Crystal, 120), new LevelModifier { levelModifierTypes = LevelModifierTypes.MagneticCoins }),
        Offer("BLESSING", "Blessing of Mastery", "Crown", Holy, "Towers can be upgraded one level further, and cost 3 crystals less.",
            null, 1,
            Builder(BuilderModifierTypes.UpgradeLevelBonus, 1), Builder(BuilderModifierTypes.BuildCostReduction, 3)),
        Offer("BLESSING", "Blessing of Reach", "Creation", Holy,
            "Spells, splashes and pulses are {0}% wider, and your builder reaches as much further.", 30, 1,
            Builder(BuilderModifierTypes.SpellAreaMultiplier, 30), Builder(BuilderModifierTypes.BuildRangeMultiplier, 30)),
    ];

    /// <summary>
    /// The gain and the cost are modifiers of the same entry and so are taken together. Blood
    /// Price, for example, is -5 life and +45 damage; the 45 is inserted into the text and the 5 is
    /// written in it.
    /// </summary>
    public static List<LevelModifierSchema> DevilDeals { get; } =
    [
        Offer("DEVIL_DEAL", "Blood Price", "Water", Infernal, "Lose 5 life. All towers deal {0}% more damage.", 45, 1,
            Gain(CurrencyTypes.Life, -5), Stat(StatTypes.Damage, 45)),
        Offer("DEVIL_DEAL", "Forked Tongue", "Snake", Infernal,
            "Towers fire a second shot when they have a second enemy in range, but deal 25% less damage.",
            null, 1, Stat(StatTypes.MultishotBonus, 1), Stat(StatTypes.Damage, -25)),
        Offer("DEVIL_DEAL", "Fool's Gold", "TreasureChest", Infernal, "Gain 300 crystals now. Enemies set out 20% faster.", null, 1,
            Gain(CurrencyTypes.Crystal, 300), Hasten(0.2f)),
        Offer("DEVIL_DEAL", "Loaded Dice", "Dice6", Infernal,
            "Towers gain {0}% critical chance and their critical hits a further 50% damage, but all other hits deal half.", 40, 1,
            Stat(StatTypes.CritChance, 40), Grant(DamageEffectType.WildShots)),
    ];

    /// <summary>
    /// Unless copies is given, a perk can be held once. The single gift becomes a list of one in
    /// Offer.
    /// </summary>
    private static LevelModifierSchema Perk(string name, string glyph, Color color, string description, int? percent, LevelModifier gift,
        int copies = 1) =>
        Offer("PERK", name, glyph, color, description, percent, copies, gift);

    /// <summary>
    /// The doubled braces leave a literal {0} in the text after the type has been filled in: for
    /// Fire it becomes "Fire towers deal {0}% more damage." The 20 for that place and the 20 in the
    /// stat must be kept equal.
    /// </summary>
    private static LevelModifierSchema Element(string name, string glyph, Color color, DamageTypes type) =>
        Perk(name, glyph, color, $"{type} towers deal {{0}}% more damage.", 20, Stat(StatTypes.Damage, 20, type));

    /// <summary>
    /// The id is built from the kind and the name, so renaming an offer changes its id, and two
    /// offers of one kind must not share a name. All three kinds get the same ModifierType, which
    /// leaves the id's prefix and the list they are in to tell them apart. A null percent gives an
    /// empty Value.
    /// </summary>
    private static LevelModifierSchema Offer(
        string kind, string name, string glyph, Color color, string description, int? percent, int copies,
        params List<LevelModifier> modifiers) => new()
        {
            DB_ID = $"{kind}_{name.AsId()}", Name = name, Description = description, Value = $"{percent}", Icon = IconArt.Emblem(glyph, color),
            Type = LevelModifierSchema.ModifierType.Perk, MaxStacks = copies, modifiers = modifiers,
        };

    /// <summary>
    /// Takes the number in the stat's own unit: whole percentages for Damage, seconds for
    /// DebuffDurationBonus, shots for MultishotBonus. A negative number weakens, as the -25 damage
    /// of Forked Tongue does.
    /// </summary>
    private static LevelModifier Stat(StatTypes stat, float percent, DamageTypes type = DamageTypes.Any) =>
        new() { toweruffs = [A.TowerBuff.WithStatType(stat).WithValue(percent).AffectsType(type)] };

    /// <summary>
    /// Passes on only the kind of effect and no strength. The percentage on such a card, like the
    /// 15 of Giant Killers, therefore changes nothing by itself and has to agree with what the
    /// effect really does.
    /// </summary>
    private static LevelModifier Grant(DamageEffectType effect) => new() { toweruffs = [A.TowerBuff.WithEffect(effect)] };

    /// <summary>
    /// Takes a fraction, where Stat takes whole percentages: 0.2 stands for the 20% in the text of
    /// Fool's Gold.
    /// </summary>
    private static LevelModifier Hasten(float share) =>
        new() { enemyBuffs = [An.EnemyBuff.WithType(EnemyBuff.BuffType.MoveSpeed).WithValue(share).WithDuration(WholeLevel)] };

    private static LevelModifier Talent(TalentEffectSchema talent) => new() { talentSchemas = [talent] };

    /// <summary>
    /// A negative amount takes away, which is how Blood Price costs life.
    /// </summary>
    private static LevelModifier Gain(CurrencyTypes currency, int amount) => new() { playerModifiers = [new(currency, amount)] };

    private static LevelModifier Builder(BuilderModifierTypes type, float value) => new() { builderModifiers = [new(type, value)] };
}
