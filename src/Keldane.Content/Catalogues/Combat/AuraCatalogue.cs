/*
 * Builds the auras that strengthen towers, in two shapes: Around makes one with a radius that
 * reaches neighbouring towers, and Tile makes one for the tower that stands on a booster tile.
 * Both take the stat's icon, show the number as it was given and leave it to Raise to turn it into
 * an effect. Infusing goes its own way, since it converts damage instead of raising a stat.
 */
namespace Keldane.Content;

/// <summary>The auras of the support towers, of booster tiles and of talents.</summary>
public static class AuraCatalogue
{
    /// <summary>Takes in the eight tiles around a tower.</summary>
    public const float Reach = 6.5f;

    public static readonly AuraSchema Banner =
        Around("BANNER", "Rallying Banner", "Towers next to it deal {0}% more damage.", StatCatalogue.Damage, 20);
    public static readonly AuraSchema Windmill =
        Around("WINDMILL", "Tailwind", "Towers next to it reload {0}% sooner.", StatCatalogue.AttackSpeed, 15);
    public static readonly AuraSchema Beacon =
        Around("BEACON", "Guiding Light", "Towers next to it reach {0}% further.", StatCatalogue.AttackRange, 20);
    public static readonly AuraSchema Shrine =
        Around("SHRINE", "Fortune", "Towers next to it gain {0}% critical chance.", StatCatalogue.CritChance, 15);

    public static readonly AuraSchema TileDamage =
        Tile("DAMAGE", "Ground of Might", "A tower built here deals {0}% more damage.", StatCatalogue.Damage, 30);
    public static readonly AuraSchema TileSpeed =
        Tile("SPEED", "Ground of Haste", "A tower built here reloads {0}% sooner.", StatCatalogue.AttackSpeed, 25);
    public static readonly AuraSchema TileRange =
        Tile("RANGE", "High Ground", "A tower built here reaches {0}% further.", StatCatalogue.AttackRange, 30);
    public static readonly AuraSchema TileCrit =
        Tile("CRIT", "Lucky Ground", "A tower built here gains {0}% critical chance.", StatCatalogue.CritChance, 25);

    public static readonly AuraSchema TileMultishot =
        Tile("MULTISHOT", "Ground of Echoes", "A tower built here fires {0} more shot when it has a second enemy in range.",
            StatCatalogue.MultishotBonus, 1);

    /// <summary>
    /// Must stay below the tile auras, because static initializers run from top to bottom and the
    /// list would otherwise be filled with nulls. A new tile aura has to be added here by hand to
    /// be among the boosters.
    /// </summary>
    public static IReadOnlyList<AuraSchema> Boosters { get; } = [TileDamage, TileSpeed, TileRange, TileCrit, TileMultishot];

    /// <summary>
    /// With dontBuffCaster the tower that carries the aura gets nothing from it, as the texts
    /// promise only for towers next to it. A maxStacks of 1 is the default, so a caller that wants
    /// more has to say so.
    /// </summary>
    public static AuraSchema Around(string id, string name, string description, StatSchema stat, float percent, int maxStacks = 1) => new()
    {
        DB_ID = $"AURA_{id}", Name = name, Description = description, Value = percent.ToText(), Icon = stat.Icon,
        auraType = AuraTypes.Radius, auraEffectRange = Reach, maxStacks = maxStacks, dontBuffCaster = true,
        auraEffects = [Raise(stat, percent)],
    };

    /// <summary>The towers around deal a further share of each hit as another damage type.</summary>
    public static AuraSchema Infusing(DamageTypes type, float percent)
    {
        // BuffValue is one plus the share, unlike the bare share in Raise: 25 percent becomes 1.25
        // here and 0.25 there.
        var infusion = new TowerBuff
        {
            DamageEffectModifier = DamageEffectType.DamageConversion, MetaDamageType = type,
            BuffValue = 1 + percent / 100
        };
        // The id is made from the damage type alone, so two infusions of one type share it even
        // when their percentages differ. Invariant casing keeps it the same under every system
        // language.
        return new AuraSchema
        {
            DB_ID = $"AURA_INFUSING_{type.ToString().ToUpperInvariant()}", Name = $"{type} Infusion",
            auraType = AuraTypes.Radius, auraEffectRange = Reach, dontBuffCaster = true,
            auraEffects = [new() { AffectsDamageTypes = [DamageTypes.Any], DamageConversionBuffs = [infusion] }],
        };
    }

    /// <summary>
    /// Sets no range, as the aura is meant for the tower on the tile and not for its neighbours.
    /// </summary>
    private static AuraSchema Tile(string id, string name, string description, StatSchema stat, float percent) => new()
    {
        DB_ID = $"AURA_TILE_{id}", Name = name, Description = description, Value = percent.ToText(), Icon = stat.Icon,
        auraType = AuraTypes.Connector, auraEffects = [Raise(stat, percent)],
    };

    /// <summary>
    /// Callers give whole percentages and the effect takes a fraction, so 20 becomes 0.2. The
    /// effect applies to towers of any damage type.
    /// </summary>
    private static AuraEffectModel Raise(StatSchema stat, float percent) =>
        new() { StatSchema = stat, EffectValue = percent / 100, AffectsDamageTypes = [DamageTypes.Any] };
}
