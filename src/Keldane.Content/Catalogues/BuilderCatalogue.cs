/*
 * Defines three builders as fixed data and gathers them in one store. Each is put together from a
 * body and portrait, a share of the spells in SpellCatalogue.All and a few tools of its own, which
 * Tool makes. The spells are dealt out by position, so reordering that list, or putting a spell in
 * the middle, moves spells from one builder to another. Static fields are set in the order in
 * which they are written, so Store must stay below the builders it lists, or it would hold nulls.
 */
using static Keldane.Enemies.BuilderModifierTypes;

namespace Keldane.Content;

/// <summary>The builders, each with spells and tools of their own.</summary>
public static class BuilderCatalogue
{
    /// <summary>
    /// Carries no Cost, being unlocked by default; the other two have a price in gems instead.
    /// </summary>
    public static readonly BuilderSchema Mason = new()
    {
        DB_ID = "BUILDER_MASON", Name = "Borrin", UnlockedByDefault = true, typeOfCurrency = CurrencyTypes.Gem,
        Description = "A mason who has never seen a field that a wall would not improve.",
        Body = BuilderModels.Mason, Icon = new PortraitSprite("Mason", BuilderModels.Mason), Size = 1.2f, BuildRange = 3.5f,
        SpellSchemas = [.. SpellCatalogue.All.Take(3)],
        LevelModifierSchemas =
        [
            Tool("LONG_HANDLE", "Long Handle", "Builds from {0}% further away.", "Hammer", BuildRangeMultiplier, 100, price: 60),
            Tool("GUILD_WAGES", "Guild Wages", "Earns {0} more crystals for each wave.", "Sack", ExtraGoldPerWave, 4, price: 150),
        ],
    };

    public static readonly BuilderSchema Tinker = new()
    {
        DB_ID = "BUILDER_TINKER", Name = "Pip", Cost = 300, typeOfCurrency = CurrencyTypes.Gem, Order = 1,
        Description = "A tinker who hammers a quarter faster than anyone, and asks questions later.",
        Body = BuilderModels.Tinker, Icon = new PortraitSprite("Tinker", BuilderModels.Tinker), Size = 1.1f, BuildRange = 3.5f,
        AnimationId = 1,
        SpellSchemas = [.. SpellCatalogue.All.Skip(3).Take(3)],
        LevelModifierSchemas =
        [
            Tool("SPARE_PARTS", "Spare Parts", "Everything costs {0} crystal less to build.", "Cog", BuildCostReduction, 1, price: 150),
            Tool("BLUEPRINTS", "Blueprints", "Towers can be upgraded {0} level further.", "ScriptText", UpgradeLevelBonus, 1, price: 300),
        ],
    };

    /// <summary>
    /// The spells are taken without an upper limit, so one added at the end of SpellCatalogue.All
    /// lands here.
    /// </summary>
    public static readonly BuilderSchema Witch = new()
    {
        DB_ID = "BUILDER_WITCH", Name = "Maelis", Cost = 600, typeOfCurrency = CurrencyTypes.Gem, Order = 2,
        Description = "A witch who raises towers from far away, without getting her boots muddy.",
        Body = BuilderModels.Witch, Icon = new PortraitSprite("Witch", BuilderModels.Witch), Size = 1.2f, BuildRange = 12, AnimationId = 2,
        SpellSchemas = [.. SpellCatalogue.All.Skip(6)],
        LevelModifierSchemas =
        [
            Tool("WIDE_CIRCLE", "Wide Circle", "Spells and blasts reach {0}% further.", "Bullseye", SpellAreaMultiplier, 15, price: 150),
            Tool("HOURGLASS", "Hourglass", "Spells are ready {0}% sooner.", "TimerSand", CooldownDurationMultiplier, 20, price: 200),
            Tool("GRIMOIRE", "Grimoire", "Spells deal {0}% more damage.", "BookOpenVariant", SpellDamageMultiplier, 30, price: 250),
        ],
    };

    public static readonly BuilderStore Store = new() { Items = [Mason, Tinker, Witch] };

    /// <summary>
    /// The value goes both into the text and into the modifier, so the two cannot drift apart. Its
    /// unit depends on the type: 100 with BuildRangeMultiplier reads as 100% further, while 1 with
    /// UpgradeLevelBonus is one whole level.
    /// </summary>
    private static LevelModifierSchema Tool(
        string id, string name, string text, string glyph, BuilderModifierTypes type, float value, int price) => new()
        {
            DB_ID = $"BUILDER_TOOL_{id}", Name = name, Description = text, Value = value.ToText(), Icon = IconArt.Emblem(glyph, Theme.Gold),
            Type = LevelModifierSchema.ModifierType.BuilderItem, PurchaseCosts = [new(price, CurrencyTypes.Gem)],
            modifiers = [new() { builderModifiers = [new(type, value)] }],
        };
}
