/*
 * Warps each enemy that enters the way point to the exit and plays the exit's particles.
 */
namespace Keldane.World;

/// <summary>Makes the way point beside it a portal.</summary>
public sealed class WaypointPortalHandler : Component
{
    public required SceneObject ExitPoint { get; init; }

    public List<ParticleEmitter> ExitParticles { get; init; } = [];

    private WayPoint WayPoint => Require<WayPoint>();

    /// <summary>
    /// The way point's OnCreate assigns its own line renderer, so an exit line handed over before
    /// that would be overwritten.
    /// </summary>
    protected override void OnStart() => WayPoint.SetPathLinerenderer(Object.Child("Exit/NavAgent").Require<PathLineRenderer>());

    protected override void OnEnable() => WayPoint.onEnemyEntered += SendThrough;

    protected override void OnDisable() => WayPoint.onEnemyEntered -= SendThrough;

    private void SendThrough(BaseAI enemy)
    {
        enemy.MoveHandler.Warp(ExitPoint.Position);
        foreach (var particles in ExitParticles) particles.Play();
    }
}
