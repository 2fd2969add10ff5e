/*
 * Adds up the builder's bonuses in running totals, with multipliers starting at 1 and counts at 0.
 * Modifiers arrive through the service's event while the handler is subscribed, or from
 * ForNextBattle, which feeds the carried ones to a fresh handler. Both ways end in ModulateStat,
 * and GetStat reads a total back by its type.
 */
namespace Keldane.Towers;

/// <summary>The builder's bonuses. They add up over a level and are never taken back.</summary>
public sealed class BuilderModifiersHandler : IObserver
{
    private const float Percent = 100;

    public float SpellDamageMultiplier { get; private set; } = 1;
    public float CooldownDurationMultiplier { get; private set; } = 1;
    public float SpellAreaMultiplier { get; private set; } = 1;
    public float BuildRangMultiplier { get; private set; } = 1;
    public int BuildCostReduction { get; private set; }
    public int GoldPerWaveBonus { get; private set; }
    public int UpgradeLevelBonus { get; private set; }

    /// <summary>The bonuses that the selected builder will bring to the next battle, before that level's own.</summary>
    public static BuilderModifiersHandler ForNextBattle()
    {
        var handler = new BuilderModifiersHandler();
        foreach (var schema in TowerBuilder.CarriedModifiers()) handler.OnNewLevelModifiersAdded([.. schema.modifiers], schema);
        return handler;
    }

    public void Subscribe() => ServiceExtensions.Get<ModifiersService>().onNewModifiersAdded += OnNewLevelModifiersAdded;

    public void UnSubscribe() => ServiceExtensions.Get<ModifiersService>().onNewModifiersAdded -= OnNewLevelModifiersAdded;

    public void OnNewLevelModifiersAdded(List<LevelModifier> modifiers, LevelModifierSchema? schema)
    {
        // The schema is not read here; the parameter is there to fit the event.
        foreach (var bonus in modifiers.SelectMany(modifier => modifier.builderModifiers)) ModulateStat(bonus.Type, bonus.Value);
    }

    /// <summary>Multipliers are given in percent, the rest in whole crystals or levels.</summary>
    public void ModulateStat(BuilderModifierTypes type, float value)
    {
        // Percentages are added, not compounded: two bonuses of 10 give 1.2, not 1.21. A type
        // without a case is ignored.
        switch (type)
        {
            case BuilderModifierTypes.SpellDamageMultiplier: SpellDamageMultiplier += value / Percent; break;
            // Subtracted, since a bonus shortens the cooldown: a value of 20 turns 1 into 0.8.
            case BuilderModifierTypes.CooldownDurationMultiplier: CooldownDurationMultiplier -= value / Percent; break;
            // The cast drops the fraction of each bonus by itself, so 2.9 adds 2, and two bonuses
            // of 0.5 add nothing.
            case BuilderModifierTypes.ExtraGoldPerWave: GoldPerWaveBonus += (int)value; break;
            case BuilderModifierTypes.UpgradeLevelBonus: UpgradeLevelBonus += (int)value; break;
            case BuilderModifierTypes.BuildCostReduction: BuildCostReduction += (int)value; break;
            case BuilderModifierTypes.SpellAreaMultiplier: SpellAreaMultiplier += value / Percent; break;
            case BuilderModifierTypes.BuildRangeMultiplier: BuildRangMultiplier += value / Percent; break;
        }
    }

    /// <summary>
    /// A level bonus below zero stays in its property but is read as 0 here. A type without a total
    /// gives 1, which leaves a product unchanged.
    /// </summary>
    public float GetStat(BuilderModifierTypes type) => type switch
    {
        BuilderModifierTypes.SpellDamageMultiplier => SpellDamageMultiplier,
        BuilderModifierTypes.CooldownDurationMultiplier => CooldownDurationMultiplier,
        BuilderModifierTypes.ExtraGoldPerWave => GoldPerWaveBonus,
        BuilderModifierTypes.UpgradeLevelBonus => Math.Max(UpgradeLevelBonus, 0),
        BuilderModifierTypes.BuildCostReduction => BuildCostReduction,
        BuilderModifierTypes.SpellAreaMultiplier => SpellAreaMultiplier,
        BuilderModifierTypes.BuildRangeMultiplier => BuildRangMultiplier,
        _ => 1,
    };
}
