namespace Keldane.Content;

/// <summary>The damage effects that shots, talents and spells carry, with their numbers.</summary>
public static class Tunings
{
    public static ModifierMetaData Effect(DamageEffectType type, float seconds = 4) => new() { EffectType = type, Duration = seconds };

    public static ModifierMetaData Slow(float share, float seconds) =>
        new() { EffectType = DamageEffectType.Slow, BaseValue = share, Duration = seconds };

    /// <param name="share">Of the hit, dealt again every second.</param>
    public static ModifierMetaData Burn(float share, float seconds, DamageEffectType type = DamageEffectType.DoT) =>
        new() { EffectType = type, DamageMultiplier = share - 1, Duration = seconds };

    /// <summary>Lowers the enemy's resistance or healing by the share.</summary>
    public static ModifierMetaData Lower(DamageEffectType type, float share, float seconds) =>
        new() { EffectType = type, BaseValue = -share, Duration = seconds };

    /// <summary>A hit worth a share of the damage of all towers together.</summary>
    public static DamageEvent Collective(DamageTypes type, float share) =>
        // The multiplier m first scales the hit and is then added to it as a bonus, so m (1 + m) must come to the share.
        new() { DamageType = type, ValueMultiplier = (MathF.Sqrt(1 + 4 * share) - 1) / 2 };

    public static Debuff AsDebuff(this ModifierMetaData tuning, DamageEvent damage = default) =>
        new() { EffectType = tuning.EffectType, Duration = tuning.Duration, ModifierMetaData = tuning, DamageEvent = damage };
}
