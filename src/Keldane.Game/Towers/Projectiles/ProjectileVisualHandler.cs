namespace Keldane.Towers;

/// <summary>Spawns what is seen of a projectile: its body and its impacts.</summary>
public sealed class ProjectileVisualHandler : BaseProjectileHandler
{
    private static readonly Quaternion DefaultParticleRotation = Rotations.Euler(AssetSpawnEvent.EffectAngles);

    private SceneObject? body;

    public Template? impactParticle { get; init; }
    public Template? projectileParticle { get; init; }
    public bool SkipImpactParticle { get; init; }

    /// <summary>A body that moves with the projectile.</summary>
    public SceneObject? CreateBodyParticles(Quaternion? rotation = null) =>
        body = projectileParticle is null ? null : Pools.Spawn(projectileParticle, Position, rotation ?? Object.Rotation, Object);

    /// <summary>A body that stays where it is put.</summary>
    public SceneObject? CreateBodyParticlesAt(Vector3 position) =>
        projectileParticle is null ? null : Pools.Spawn(projectileParticle, position, DefaultParticleRotation);

    public SceneObject? CreateImpactParticles() => CreateImpactParticlesAt(Position);

    public SceneObject? CreateImpactParticlesAt(Vector3 position, Quaternion? rotation = null) =>
        SkipImpactParticle || impactParticle is null ? null : Pools.Spawn(impactParticle, position, rotation ?? DefaultParticleRotation);

    public override void OnInteractionsEnabled() => body?.SetActive(true);

    // A spent shot waits a moment before it goes back to its pool, and must not be seen hanging in the air meanwhile.
    public override void OnInteractionsDisabled() => body?.SetActive(false);
}
