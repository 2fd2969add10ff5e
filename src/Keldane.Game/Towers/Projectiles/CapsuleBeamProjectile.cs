/*
 * Finds its enemies once, with a capsule cast at the moment of the shot, and strikes them about
 * 0.2 seconds later. Strike moves the body to the aim point between two waits and deals damage
 * from the stored list, so an enemy that has left the line by then is still hit.
 */
namespace Keldane.Towers;

/// <summary>A wide bolt that hits everything along the line from the tower through its aim point. Its template removes it.</summary>
public sealed class CapsuleBeamProjectile : BaseProjectile
{
    private const float BeamRadius = 4;
    private const float StepDelay = 0.1f;
    private const float TravelSeconds = 0.05f;

    public override ProjectileTypes ProjectileType => ProjectileTypes.CapsuleBeam;

    public override void OnFire(TowerFireEvent fireEvent)
    {
        base.OnFire(fireEvent);
        var (start, end) = (Shooter.Position, fireEvent.AimPoint);
        var mask = SettingsManager.LayerMaskSettings.enemyLayerMask;
        var hits = Physics.CapsuleCastAll(start, end, BeamRadius, (end - start).Normalized(), start.DistanceTo(end), mask);
        // A collider whose object has no BaseAI yields null, which OfType drops.
        Routine.Start(Strike([.. hits.Select(hit => hit.Object.Get<BaseAI>()).OfType<BaseAI>()], end));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        VisualHandler?.CreateBodyParticles(Rotations.Euler(90, 0, 0));
    }

    private IEnumerator<Wait> Strike(List<BaseAI> enemiesHit, Vector3 end)
    {
        yield return Wait.Seconds(StepDelay);
        Object.MoveTo(end, TravelSeconds);
        yield return Wait.Seconds(StepDelay);
        // Counts the enemies caught by the cast, including those gone since: 4 caught add 0.4 to
        // an echoing shot.
        var hit = CreateVolleyEvent(enemiesHit.Count);
        foreach (var enemy in enemiesHit)
        {
            if (!enemy.Exists()) continue;
            enemy.OnHit(hit);
            VisualHandler?.CreateImpactParticlesAt(enemy.Position.Mod(y: ImpactHeight), Quaternion.Identity);
        }
    }
}
