namespace Keldane.Enemies;

/// <summary>One hit, whoever makes it.</summary>
public record struct DamageEvent
{
    /// <summary>The origin of hits that other hits or deaths set off. They never add their projectile's hit effects again.</summary>
    public const string CommandTriggered = "CommandTriggered";

    private BaseProjectile? _projectile;

    /// <summary>Setting a live projectile also takes the damage, its type and every source from it and its shooter.</summary>
    public BaseProjectile? Projectile
    {
        readonly get => _projectile;
        set
        {
            _projectile = value;
            if (!value.Exists()) return;

            var shooter = value.Shooter;
            Damage = value.Damage;
            DamageType = value.Schema.damageType;
            Origin = shooter.OriginId;
            DamagerStatProvider = shooter.StatsModule;
            DamageConversionProvider = shooter.StatsModule;
            EnchantmentEntityEntity = shooter.EnchantmentsHandler;
            Damager = shooter;
        }
    }

    public bool ApplyDebuffs { get; set; }
    public bool IsCriticalHit { get; set; }

    /// <summary>A signed bonus on the enemy's side: -0.5 halves the hit.</summary>
    public float ValueMultiplier { get; set; }

    /// <summary>The damage before any modifier.</summary>
    public int Damage { get; set; }

    public DamageTypes DamageType { get; set; }

    /// <summary>Tells sources apart: debuffs of one origin refresh each other, those of different origins stack.</summary>
    public string? Origin { get; set; }

    public IDamager? Damager { get; set; }
    public IStatProvider? DamagerStatProvider { get; set; }
    public IDamageConversionProvider? DamageConversionProvider { get; set; }
    public IEnchantmentEntity? EnchantmentEntityEntity { get; set; }

    public readonly (int Damage, DamageTypes DamageType, string? Origin) GetDamageValues() => (Damage, DamageType, Origin);

    public readonly IReadOnlyList<DamageResult> GetDamageConversions() =>
        (IReadOnlyList<DamageResult>?)DamageConversionProvider?.GetConversions() ?? [];

    public readonly float GetMainDamageMultiplier() => DamageConversionProvider?.GetMainDamageMultiplier() ?? 1;

    /// <summary>A copy to pass on to other enemies, which leaves no debuffs.</summary>
    public readonly DamageEvent AsCommandHit(int damage) => this with { Damage = damage, ApplyDebuffs = false, Origin = CommandTriggered };
}
