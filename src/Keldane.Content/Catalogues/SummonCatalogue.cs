namespace Keldane.Content;

/// <summary>The towers that spells call up. Kept apart, because the other towers name talents, which name spells.</summary>
public static class SummonCatalogue
{
    public static readonly TowerSchema Sentry = new()
    {
        DB_ID = "TOWER_SUMMON_SENTRY", Name = "Sentry", isSummoned = true, staticLevel = true,
        Description = "A storm spirit that grows with your best tower.",
        damageType = DamageTypes.Lightning, targetAquiringType = TargetAquiringType.Closest,
        AttackDamage = new(2, 6), AttackRange = new(12), AttackSpeed = new(0.6f), TurnRate = new(100),
        Projectile = ProjectileCatalogue.Spark,
        Icon = LightningTowerModels.Sentry.Portrait, Appearances = LightningTowerModels.Sentry.Appearances,
        FiringAnimationTriggerName = TowerMotions.FireTrigger,
    };
}
