namespace Keldane.Towers;

/// <summary>
/// Hits the shot's target, and with splash those around it, at the moment of the shot. A shot that names no target of its own
/// hits the tower's; an extra shot of a multishot names another enemy, which it must strike rather than the tower's again.
/// </summary>
public sealed class InstantProjectile : FlashingProjectile
{
    private const float LargestShare = 0.9f;

    public override ProjectileTypes ProjectileType => ProjectileTypes.Instant;

    public override void OnFire(TowerFireEvent fireEvent)
    {
        base.OnFire(fireEvent);
        if ((fireEvent.Target ?? Shooter.Target) is var target && !target.Exists()) return;
        var targets = ShouldSplash ? GetEnemiesWithinAoE(target.Object, DefaultBlastRadius.WithAreaModifier()) : [target];
        var hit = CreateDamageEvent();
        if (Has(DamageEffectType.Shared) && targets.Count > 0) hit.ValueMultiplier = MathF.Min(LargestShare, 1f / targets.Count) - 1;
        foreach (var enemy in targets)
        {
            VisualHandler?.CreateImpactParticlesAt(enemy.Position.Mod(y: ImpactHeight));
            enemy.OnHit(hit);
        }
    }
}
