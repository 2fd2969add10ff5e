/*
 * Builds the runes that the rune suites are handed: Rune packs tower buffs, and an aura where one
 * is given, into the single level modifier of a craftable item.
 */
using static Keldane.Enemies.DamageTypes;

namespace Keldane.Content;

/// <summary>The runes of the scenario checks. Their shares are halves and quarters, which floats add exactly in any order.</summary>
public static class CheckRunes
{
    public static readonly CraftableItemSchema Brutality = Rune("BRUTALITY", [A.TowerBuff.WithEffect(DamageEffectType.Brutal)]);

    public static readonly CraftableItemSchema Chaos = Rune("CHAOS", [Stat(StatTypes.Damage, -25), Stat(StatTypes.MultishotBonus, 1)]);

    /// <summary>
    /// One aura carries both signs: the three elements gain a half while physical damage loses a
    /// quarter.
    /// </summary>
    public static readonly CraftableItemSchema Diversity = Rune(
        "DIVERSITY", [], CheckUnits.DamageAura("DIVERSITY", (0.5f, [Fire, Frost, Lightning]), (-0.25f, [Physical])));

    public static readonly CraftableItemSchema Power = Rune(
        "POWER", [Stat(StatTypes.Damage, -50)], CheckUnits.DamageAura("POWER", (0.25f, [Any])));

    /// <summary>
    /// Takes percent, so -50 is a loss of a half, whereas the shares of an aura are fractions, 0.25
    /// for a quarter.
    /// </summary>
    private static TowerBuff Stat(StatTypes stat, float value) => A.TowerBuff.WithStatType(stat).WithValue(value);

    private static CraftableItemSchema Rune(string name, List<TowerBuff> buffs, AuraSchema? aura = null)
    {
        var id = $"RUNE_CHECK_{name}";
        // The aura travels as a talent effect, and without one that list is empty.
        LevelModifier effect = A.LevelModifier.WithTowerBuffs(buffs).WithTalentEffects(aura is null ? [] : [new() { auraSchema = aura }]);
        return new() { DB_ID = id, EquipSlotId = EquipmentsSlotTypes.Rune, Modifiers = [new() { DB_ID = id, modifiers = [effect] }] };
    }
}
