namespace Keldane.Towers;

/// <summary>The name and icon of a stat or of a damage effect.</summary>
public sealed class StatSchema : BaseSchema
{
    public DamageEffectType statEffect { get; init; }
    public StatTypes statType { get; init; } = StatTypes.None;
}
