namespace Keldane.Towers;

/// <summary>What a trap does to each enemy that steps on it.</summary>
public sealed class TrapSchema : BaseSchema
{
    /// <summary>Its value multiplier is the trap's share of the damage of its tower, or of all towers.</summary>
    public DamageEvent DamageEvent { get; init; }

    /// <summary>The value multiplier of each one's damage event is its share of the trap's hit.</summary>
    public List<Debuff> Debuffs { get; init; } = [];

    public List<EnemyBuff> Buffs { get; init; } = [];
}
