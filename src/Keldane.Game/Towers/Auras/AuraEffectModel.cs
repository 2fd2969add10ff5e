namespace Keldane.Towers;

/// <summary>One thing that an aura lends to the towers that it reaches.</summary>
public sealed class AuraEffectModel
{
    /// <summary>A fraction: 0.1 is ten percent.</summary>
    public float EffectValue { get; init; }

    public List<DamageTypes> AffectsDamageTypes { get; init; } = [];

    /// <summary>None for an effect that changes no stat.</summary>
    public StatSchema? StatSchema { get; init; }

    public List<TowerBuff> DamageConversionBuffs { get; init; } = [];

    public bool Affects(DamageTypes damageType) => AffectsDamageTypes.Contains(DamageTypes.Any) || AffectsDamageTypes.Contains(damageType);
}
