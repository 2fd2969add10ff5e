namespace Keldane.Towers;

/// <summary>A stat that the tower's level does not change.</summary>
public sealed class Stat(StatTypes statType, float value = 0)
{
    public StatTypes StatType { get; } = statType;
    public float Value { get; set; } = value;

    /// <summary>What the shop's permanent upgrade adds.</summary>
    public float GlobalValue => StatType.GetGlobalUpgradeValue();

    public float Add(float amount) => Value += amount;

    public float Remove(float amount) => Value -= amount;
}
