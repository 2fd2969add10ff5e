/*
 * Collects the parts of a damage event and writes them all into a new one in Build. CopyFrom loads
 * the values of an existing event, so that a chain can vary a few of them. Setters only store
 * their values, so their order is free and the last call for a value counts; the order that
 * matters is the one inside Build.
 */
namespace Keldane;

public sealed class DamageEventBuilder : RecordBuilder<DamageEventBuilder, DamageEvent>
{
    private BaseProjectile? _projectile;
    private bool _applyDebuffs;
    private bool _isCriticalHit;
    /// <summary>
    /// Starts at 0, not 1, and Build writes it even when it was never set, so an event that should
    /// carry a multiplier of 1 has to be given it.
    /// </summary>
    private float _valueMultiplier;
    private int _damage;
    private DamageTypes _damageType;
    private string? _origin;
    private IStatProvider? _damageStatProvider;
    private IEnchantmentEntity? _enchantmentEntityEntity;
    private IDamager? _damager;

    public DamageEventBuilder WithProjectile(BaseProjectile? projectile) => Set(out _projectile, projectile);

    public DamageEventBuilder WithDebuffs(bool apply) => Set(out _applyDebuffs, apply);

    public DamageEventBuilder IsCritical(bool critical) => Set(out _isCriticalHit, critical);

    public DamageEventBuilder WithMultiplier(float multiplier) => Set(out _valueMultiplier, multiplier);

    public DamageEventBuilder WithDamage(int damage) => Set(out _damage, damage);

    public DamageEventBuilder WithType(DamageTypes type) => Set(out _damageType, type);

    public DamageEventBuilder WithOrigin(string? origin) => Set(out _origin, origin);

    public DamageEventBuilder WithProvider(IStatProvider? provider) => Set(out _damageStatProvider, provider);

    public DamageEventBuilder WithDamager(IDamager? damager) => Set(out _damager, damager);

    public DamageEventBuilder WithEnchantEntity(IEnchantmentEntity? entity) => Set(out _enchantmentEntityEntity, entity);

    /// <summary>
    /// Overwrites all ten values, so changes belong after it: WithDamage(5).CopyFrom(other) ends
    /// with the other's damage, CopyFrom(other).WithDamage(5) with 5. A member added to the builder
    /// has to be added here too, or copies lose it.
    /// </summary>
    public DamageEventBuilder CopyFrom(DamageEvent other) =>
        WithProjectile(other.Projectile).WithDebuffs(other.ApplyDebuffs).IsCritical(other.IsCriticalHit).WithDamage(other.Damage)
            .WithType(other.DamageType).WithMultiplier(other.ValueMultiplier).WithOrigin(other.Origin)
            .WithProvider(other.DamagerStatProvider).WithEnchantEntity(other.EnchantmentEntityEntity).WithDamager(other.Damager);

    // Setting the projectile fills the event from its shooter. All of that is then overwritten but for the damage conversions.
    public override DamageEvent Build() => new()
    {
        Projectile = _projectile,
        ApplyDebuffs = _applyDebuffs,
        IsCriticalHit = _isCriticalHit,
        DamageType = _damageType,
        ValueMultiplier = _valueMultiplier,
        Damage = _damage,
        Origin = _origin,
        DamagerStatProvider = _damageStatProvider,
        Damager = _damager,
        EnchantmentEntityEntity = _enchantmentEntityEntity,
    };
}
