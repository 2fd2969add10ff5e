namespace Keldane.Enemies;

/// <summary>A rule that reads the hit and the enemy.</summary>
public abstract class DamageCalculationContainerComponent : DamageEventComponent
{
    protected BaseAI Enemy { get; private set; } = null!;

    /// <summary>
    /// The tower that fired the hit's projectile, while it stands. A pooled projectile may since have been fired by
    /// another.
    /// </summary>
    protected BaseTower? Shooter =>
        DamageEvent.Projectile is { } shot && (DamageEvent.Damager as BaseTower ?? shot.Shooter) is var tower && tower.Exists()
            ? tower
            : null;

    public override void Bind(in DamageCalculationContainer container)
    {
        base.Bind(container);
        Enemy = container.Enemy;
    }
}
