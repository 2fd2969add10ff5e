/*
 * Defines the booster auras as shared schemas, which Shrine builds from a word, a stat, a
 * percentage and a phrase.
 */
namespace Keldane.Content;

/// <summary>The auras of booster tiles. A text map names one by its last word.</summary>
public static class Boosters
{
    public static readonly AuraSchema Might = Shrine("Might", StatCatalogue.Damage, 30, "deals {0}% more damage");
    public static readonly AuraSchema Haste = Shrine("Haste", StatCatalogue.AttackSpeed, 25, "attacks {0}% faster");
    public static readonly AuraSchema Sight = Shrine("Sight", StatCatalogue.AttackRange, 25, "reaches {0}% further");
    public static readonly AuraSchema Fortune = Shrine("Fortune", StatCatalogue.CritChance, 15, "gains {0}% critical chance");

    /// <summary>
    /// Must stay below the four fields: static initialisers run in textual order, so above them the
    /// list would be filled with nulls.
    /// </summary>
    public static readonly List<AuraSchema> All = [Might, Haste, Sight, Fortune];

    /// <summary>
    /// For Might, 30 becomes the text "30" in Value and 0.3 in EffectValue. The {0} in the phrase
    /// is not filled here and stays in Description.
    /// </summary>
    private static AuraSchema Shrine(string gift, StatSchema stat, int percent, string effect) => new()
    {
        DB_ID = $"AURA_TILE_{gift.ToUpperInvariant()}",
        Name = $"Shrine of {gift}",
        Description = $"A tower built here {effect}.",
        Value = $"{percent}",
        auraType = AuraTypes.Connector,
        auraEffects = [new AuraEffectModel { StatSchema = stat, EffectValue = percent / 100f, AffectsDamageTypes = [DamageTypes.Any] }],
    };
}
