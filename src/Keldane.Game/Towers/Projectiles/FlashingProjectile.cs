namespace Keldane.Towers;

/// <summary>A kind that sends no body anywhere: its particles stay at the tower and play again with every shot.</summary>
public abstract class FlashingProjectile : BaseProjectile
{
    private const float FlashHeight = 3.5f;

    protected ParticleEmitter? ProjectileParticleSystem { get; private set; }

    public override void OnFire(TowerFireEvent fireEvent)
    {
        base.OnFire(fireEvent);
        ProjectileParticleSystem ??= VisualHandler?.CreateBodyParticlesAt(Shooter.Position.Mod(y: FlashHeight))?.Get<ParticleEmitter>();
        ProjectileParticleSystem?.Play();
    }

    protected override void OnDestroy() => ProjectileParticleSystem?.Object.Destroy();
}
