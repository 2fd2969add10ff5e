namespace Keldane.Content;

/// <summary>
/// The towers and enemies of the scenario checks. They borrow their looks from the catalogues but none of their numbers, so that
/// balancing the game never moves a check. The numbers keep every product whole: 20 damage times 1.15 or 1.5, 80 health in four hits.
/// </summary>
public static class CheckUnits
{
    public static readonly TowerSchema Tower = Shooter("PHYSICAL", DamageTypes.Physical, TowerCatalogue.Arrow);
    public static readonly TowerSchema FireTower = Shooter("FIRE", DamageTypes.Fire, TowerCatalogue.Ember);
    public static readonly TowerSchema FrostTower = Shooter("FROST", DamageTypes.Frost, TowerCatalogue.Frost);
    public static readonly TowerSchema ChaosTower = Shooter("CHAOS", DamageTypes.Chaos, TowerCatalogue.Hex);

    public static readonly TowerSchema AuraTower =
        Shooter("AURA", DamageTypes.Physical, TowerCatalogue.Cannon, DamageAura("TOWER", (0.25f, [DamageTypes.Any])));

    public static readonly EnemySchema Enemy = Walker(EnemyType.Small);
    public static readonly EnemySchema BigEnemy = Walker(EnemyType.Big);

    /// <summary>Reaches all four tiles of <see cref="CheckMaps.Towers"/>, its emitter's too.</summary>
    public static AuraSchema DamageAura(string id, params (float Share, List<DamageTypes> Types)[] effects) => new()
    {
        DB_ID = $"AURA_CHECK_{id}", auraType = AuraTypes.Radius, auraEffectRange = 10,
        auraEffects =
        [
            .. effects.Select(effect =>
                new AuraEffectModel { StatSchema = StatCatalogue.Damage, EffectValue = effect.Share, AffectsDamageTypes = effect.Types }),
        ],
    };

    private static TowerSchema Shooter(string id, DamageTypes type, TowerSchema look, AuraSchema? aura = null) => new()
    {
        DB_ID = $"TOWER_CHECK_{id}", Name = "Check Tower", BuyCost = 0, BuildTime = 1, Aura = aura,
        damageType = type, targetAquiringType = TargetAquiringType.LowestHealth,
        AttackDamage = new(20), AttackRange = new(11.5f), AttackSpeed = new(1.15f), TurnRate = new(50),
        Projectile = new()
        {
            DB_ID = $"PROJECTILE_CHECK_{id}", damageType = type,
            projectileBody = ProjectileCatalogue.Arrow.projectileBody, ProjectileFlightData = Flights.Straight(0.2f),
        },
        Icon = look.Icon, Appearances = look.Appearances, FiringAnimationTriggerName = look.FiringAnimationTriggerName,
    };

    private static EnemySchema Walker(EnemyType size)
    {
        var look = EnemyCatalogue.Orcs.OfSize(size)[0];
        return new EnemySchema
        {
            DB_ID = $"ENEMY_CHECK_{size.ToString().ToUpperInvariant()}", Name = "Check Enemy", enemyType = size,
            BaseHealth = 80, MoveSpeed = 2,
            BodyReference = look.BodyReference, enemyAnimationId = look.enemyAnimationId,
            HealthBarHeightOffset = look.HealthBarHeightOffset,
        };
    }
}
