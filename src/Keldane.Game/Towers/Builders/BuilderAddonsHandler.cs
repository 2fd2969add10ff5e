namespace Keldane.Towers;

/// <summary>Where on a builder's body the sparks fly and spells leave.</summary>
public sealed class BuilderAddonsHandler : Component
{
    public required ParticleEmitter HitSystem { get; init; }

    public ParticleEmitter HitParticleSystem => HitSystem;
    public SceneObject CastPoint => HitSystem.Object;
}
