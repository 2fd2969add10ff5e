namespace Keldane.Towers;

/// <summary>The tuning of one damage effect. Lists share their entries, and the upgrades module tells them apart by identity.</summary>
public sealed class ModifierMetaData
{
    public DamageEffectType EffectType { get; init; }

    /// <summary>Seconds that the effect's debuff lasts.</summary>
    public float Duration { get; init; }

    /// <summary>The effect's strength, in whatever unit the effect reads.</summary>
    public float BaseValue { get; init; }

    /// <summary>The value multiplier of the damage that the effect deals over time.</summary>
    public float DamageMultiplier { get; init; }

    public StatTypes StatType { get; init; }
    public DamageTypes DamageType { get; init; }
}

public static class ModifierMetaDataLists
{
    /// <summary>The first entry that tunes the effect.</summary>
    public static ModifierMetaData? For(this List<ModifierMetaData> entries, DamageEffectType effectType)
    {
        foreach (var entry in entries)
        {
            if (entry.EffectType == effectType) return entry;
        }

        return null;
    }

    public static List<DamageEffectType> EffectTypes(this List<ModifierMetaData> entries) => entries.ConvertAll(entry => entry.EffectType);
}
