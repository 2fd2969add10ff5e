/*
 * Flies a body along a tweened path and turns contacts into damage, splash, a bounce or the end of
 * the body. OnFire resets the per-shot state and starts the flight; OnEnemyHit and OnGroundHit
 * react to contacts on the way. A shot that neither pierces nor bounces ends at its first contact,
 * while others fly on until their path completes. Both kinds of flight go through Fly, which keeps
 * a single current tween, and both finish through EndAfterLastContacts.
 */
namespace Keldane.Towers;

/// <summary>A body that flies to the aim point and hits what it touches, each enemy once.</summary>
public sealed class TrajectoryProjectile : BaseProjectile
{
    private const float BounceRange = 12;
    private const float LingerAfterHit = 0.3f;
    private const float LingerAfterFlight = 0.5f;

    /// <summary>A shot lands at least this long before the next is due.</summary>
    private const float GapBetweenShots = 0.1f;

    private readonly List<BaseAI> DamagedEnemies = [];
    private Tween? currentTween;
    private bool HasStartedBounce;

    public override ProjectileTypes ProjectileType => ProjectileTypes.Trajectory;

    private bool EndsOnContact => !ShouldPierce && !ShouldBounce;

    public override void OnFire(TowerFireEvent fireEvent)
    {
        base.OnFire(fireEvent);
        // The list and the bounce flag belong to one shot; left over from an earlier one, they
        // would make this shot pass through enemies or refuse to bounce.
        DamagedEnemies.Clear();
        HasStartedBounce = false;
        var isMeteor = Schema.ProjectileFlightData.FlightType == ProjectileFlightType.Meteor;
        Fly(new ProjectileTrajectory(Schema.ProjectileFlightData)
        {
            SpawnPoint = isMeteor ? fireEvent.AimPoint.Mod(y: FiringModule.MeteorHeight) : Position,
            AimPoint = fireEvent.AimPoint,
            DurationFixed = isMeteor,
            DurationMax = Shooter.StatsModule.AttackSpeed - GapBetweenShots,
            OnPathComplete = EndAfterLastContacts,
        });
    }

    public override void OnEnemyHit(BaseAI target)
    {
        // An enemy can be touched again, for instance after a bounce, and must not be hurt twice
        // by the same shot.
        if (DamagedEnemies.Contains(target)) return;
        DamagedEnemies.Add(target);
        base.OnEnemyHit(target);
        VisualHandler?.CreateImpactParticles();
        // Only one bounce flight starts per shot. This line and the next exclude each other,
        // because EndsOnContact is false for a bouncing shot.
        if (ShouldBounce && !HasStartedBounce) BounceFrom(target);
        if (EndsOnContact) End(LingerAfterHit);
    }

    public override void OnGroundHit()
    {
        VisualHandler?.CreateImpactParticles();
        if (ShouldSplash)
        {
            var enemies = GetEnemiesWithinAoE(Object, DefaultBlastRadius);
            HitAll(enemies, CreateVolleyEvent(enemies.Count));
        }

        if (EndsOnContact) End(LingerAfterHit);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        VisualHandler?.CreateBodyParticles();
    }

    /// <summary>
    /// Undoes the DisableInteractions of End, so that a body switched on again can hit.
    /// </summary>
    protected override void OnEnable() => EnableInteractions();

    protected override void OnDisable()
    {
        // A tween left running would go on moving a disabled body and could still call its
        // completion handler.
        currentTween?.Kill();
        currentTween = null;
    }

    private void Fly(ProjectileTrajectory trajectory)
    {
        currentTween?.Kill();
        currentTween = Object.FlyToTarget(trajectory);
    }

    private void BounceFrom(BaseAI target)
    {
        // The search is centred on the enemy just struck, not on the projectile.
        var enemies = GetEnemiesWithinAoE(target.Object, BounceRange);
        // With nobody in range the flag stays false and the present flight goes on, so a later hit
        // may still start the bounce.
        if (enemies.Count == 0) return;
        HasStartedBounce = true;
        Fly(new ProjectileTrajectory(Schema.ProjectileFlightData, ProjectileFlightType.Bouncer, enemies)
        {
            SpawnPoint = Position,
            DurationFixed = true,
            OnPathComplete = EndAfterLastContacts,
        });
    }

    private void EndAfterLastContacts() => StartRoutine(EndUnlessFlyingOn());

    // The last stretch of a flight is swept only by the next physics step, which may yet start a bounce.
    private IEnumerator<Wait> EndUnlessFlyingOn()
    {
        yield return Wait.Seconds(2 * Clock.PhysicsStep);
        // A bounce begun during the wait has put a playing tween in currentTween, and its own
        // completion then comes back here. A handler already disabled leaves the running despawn
        // timer alone. A missing tween or a missing handler does not hold up the end.
        if (currentTween is not { IsPlaying: true } && CollisionHandler is not { IsDisabled: true }) End(LingerAfterFlight);
    }

    private void End(float lingerSeconds)
    {
        // Contacts are switched off first, so the body can linger for its effects without hitting
        // anything more.
        DisableInteractions();
        StartDespawnTimer(lingerSeconds);
    }
}
