namespace Keldane.Towers;

/// <summary>A component that serves the projectile on its object.</summary>
public abstract class BaseProjectileHandler : Component
{
    protected BaseProjectile Projectile => field ??= Require<BaseProjectile>();

    public virtual void OnInteractionsEnabled() { }

    public virtual void OnInteractionsDisabled() { }
}
