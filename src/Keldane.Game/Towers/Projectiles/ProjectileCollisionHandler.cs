/*
 * Forwards trigger entries to the projectile on the same object: an obstacle counts as ground, an
 * enemy as a hit, and anything else, or any entry while disabled, is ignored.
 */
namespace Keldane.Towers;

/// <summary>Tells the projectile what has entered its trigger.</summary>
public sealed class ProjectileCollisionHandler : BaseProjectileHandler
{
    public bool IsDisabled { get; private set; }

    public override void OnInteractionsEnabled() => IsDisabled = false;

    public override void OnInteractionsDisabled() => IsDisabled = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsDisabled) return;
        if (other.Object.Tag == Tags.Obstacle) Projectile.OnGroundHit();
        else if (other.IsEnemy(out var enemy)) Projectile.OnEnemyHit(enemy);
    }
}
