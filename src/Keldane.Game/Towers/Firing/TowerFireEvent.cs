namespace Keldane.Towers;

/// <summary>One shot.</summary>
public record struct TowerFireEvent
{
    public required BaseTower Tower { get; init; }

    /// <summary>None to shoot at the tower's own target.</summary>
    public BaseAI? Target { get; init; }

    /// <summary>Filled in at the launch.</summary>
    public Vector3 AimPoint { get; set; }

    /// <summary>Damage effects that this shot alone carries.</summary>
    public List<DamageEffectType>? Modifiers { get; init; }

    public float DamageMultiplier { get; init; }

    /// <summary>A multiplier that was never set counts as 1.</summary>
    public readonly float GetDamageMultiplier() => DamageMultiplier == 0 ? 1 : DamageMultiplier;
}
