namespace Keldane.Towers;

/// <summary>A pulse that hits everything within the tower's range.</summary>
public sealed class AreaProjectile : FlashingProjectile
{
    private const float DAMAGE_DELAY = 0.1f;

    /// <summary>How far the particles reach as they were authored.</summary>
    public float DrawnRadius { get; init; } = 10;

    public override ProjectileTypes ProjectileType => ProjectileTypes.Area;

    private float Radius => Shooter.StatsModule.AttackRange.WithAreaModifier();

    public override void OnFire(TowerFireEvent fireEvent)
    {
        base.OnFire(fireEvent);
        ProjectileParticleSystem?.Object.Scaled(Radius / DrawnRadius);
        Core.Promise(DAMAGE_DELAY, HitEverythingInRange);
    }

    private void HitEverythingInRange()
    {
        // An upgrade takes the projectile away with the old head, and an event made from it would then be empty.
        if (!Shooter.Exists() || !this.Exists()) return;
        var enemies = GetEnemiesWithinAoE(Shooter.Object, Radius);
        HitAll(enemies, CreateVolleyEvent(enemies.Count));
    }
}
