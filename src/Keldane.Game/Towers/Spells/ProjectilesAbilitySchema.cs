/*
 * Launches volleys of missiles around the cast point and deals the spell's damage and debuffs
 * either at each impact or once a second at the cast point. CastProcess replaces the base version,
 * so the builder's animation lasts as long as the volleys instead of a fixed time. Each missile
 * carries its own completion handler, which plays the explosion and the optional shake, sound and
 * traps. Both event types meet in AffectAoE, which takes its damage from the towers' strength at
 * that moment.
 */
namespace Keldane.Towers;

public enum AbilityEventTypes
{
    /// <summary>Each missile hurts and debuffs what is near its impact.</summary>
    OnImpact,

    /// <summary>The cast point debuffs what is near it every second, for the rest of the level.</summary>
    EverySecond,
}

/// <summary>Rains missiles on an area.</summary>
public sealed class ProjectilesAbilitySchema : AbilitySchema
{
    private const float MeteorHeight = 120;
    private const float MissileLinger = 0.25f;

    /// <summary>Its value multiplier is a missile's share of the damage of all towers, and then also a bonus on that hit.</summary>
    public DamageEvent DamageEvent { get; init; }

    public ModifierMetaData? DebuffMetaData { get; init; }
    public List<DamageEffectType> DebuffTypes { get; init; } = [];
    public AbilityEventTypes EventType { get; init; }

    public required Template MissileTemplate { get; init; }
    public required Template ExplosionTemplate { get; init; }
    public ProjectileFlightData ProjectileFlightData { get; init; } = new();
    public SoundClip? ImpactSound { get; init; }

    public int ProjectilesCount { get; init; } = 3;
    public float WaitBetweenProjectiles { get; init; } = 0.15f;

    /// <summary>How far from the cast point a missile may land, along each axis.</summary>
    public float OffsetStepSize { get; init; } = 4;

    public int Loops { get; init; } = 1;
    public float LoopWait { get; init; }

    public bool WithCameraShake { get; init; }
    public float ShakeDuration { get; init; }
    public float ShakeIntensity { get; init; }

    /// <summary>The radius around each impact that is covered with traps; 0 for none.</summary>
    public float AffectTilesInRadius { get; init; }

    public float TrapDuration { get; init; }
    public TrapSchema? TrapSchema { get; init; }
    public Template? TrapTemplate { get; init; }

    protected override IEnumerator<Wait> CastProcess(AbilityCastData castData)
    {
        // Started as a routine of its own, once per cast and not per missile, so it outlives this
        // process. Its first effect comes a second after the cast.
        if (EventType == AbilityEventTypes.EverySecond) Routine.Start(AffectEverySecond(castData.CastPoint));
        if (!castData.SkipBuilderAnimation) TowerBuilder.Instance.StartCast(castData.CastPoint);
        for (var loop = 0; loop < Loops; loop++)
        {
            // The volley is not waited for: loops start LoopWait seconds apart and overlap if a
            // volley takes longer. The wait also follows the last loop, so 4 loops of 2 seconds
            // stop the animation after 8.
            Core.Interval(ProjectilesCount, WaitBetweenProjectiles, _ => LaunchMissile(castData.CastPoint));
            yield return Wait.Seconds(LoopWait);
        }

        if (!castData.SkipBuilderAnimation) TowerBuilder.Instance.StopCast();
    }

    private IEnumerator<Wait> AffectEverySecond(Vector3 position)
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            AffectAoE(position);
        }
    }

    private void LaunchMissile(Vector3 castPoint)
    {
        var aimPoint = castPoint.Mod(x: Core.Random(-OffsetStepSize, OffsetStepSize), z: Core.Random(-OffsetStepSize, OffsetStepSize));
        // Meteors start from above the cast point, not above their own aim point, so the random
        // offset slants their paths. Other missiles leave from the builder's casting point.
        var spawnPoint = ProjectileFlightData.FlightType == ProjectileFlightType.Meteor
            ? castPoint.Mod(y: MeteorHeight) + ProjectileFlightData.PositionOffset
            : TowerBuilder.Instance.CastPoint.Position;
        var missile = SpawnManager.Spawn(MissileTemplate, spawnPoint, Quaternion.Identity);
        missile.FlyToTarget(new ProjectileTrajectory(ProjectileFlightData)
        {
            SpawnPoint = spawnPoint,
            AimPoint = aimPoint,
            DurationFixed = true,
            OnPathComplete = () => OnImpact(missile, aimPoint),
        });
    }

    /// <summary>
    /// Works with the planned aim point rather than the missile's position, so explosion, damage
    /// and traps share the same centre.
    /// </summary>
    private void OnImpact(SceneObject missile, Vector3 point)
    {
        missile.Get<TimeDestroy>()?.ResetDelayWith(MissileLinger);
        SpawnManager.Spawn(ExplosionTemplate, point, Quaternion.Identity);
        // Under EverySecond the missiles themselves hurt nobody; the routine started in
        // CastProcess does that work.
        if (EventType == AbilityEventTypes.OnImpact) AffectAoE(point);
        if (WithCameraShake) CameraManager.Instance.Shake(ShakeDuration, ShakeIntensity);
        if (ImpactSound is not null) AudioManager.Instance.Play(ImpactSound);
        if (AffectTilesInRadius > 0)
        {
            // A radius above 0 requires both the trap template and the trap schema to be set.
            new CreateTrapsInRadiusCommand(TrapTemplate!, TrapSchema!, point, AffectTilesInRadius, TrapDuration).Execute();
        }
    }

    private void AffectAoE(Vector3 position)
    {
        // Worked out once per call, so everyone in the area takes the same hit. With a collective
        // tower damage of 200, a value multiplier of 0.5 and a spell multiplier of 1.2, it is 120;
        // fractions are cut off.
        var hit = GetCollectiveDamage(DamageEvent, DamageEvent.ValueMultiplier);
        foreach (var enemy in EnemiesInArea(position))
        {
            if (EventType == AbilityEventTypes.OnImpact) enemy.Hurt(hit);
            // The hit above may have killed the enemy, and a dead one gets no debuffs.
            if (!enemy.HealthHandler.IsAlive) continue;
            foreach (var type in DebuffTypes)
            {
                // The flag is set on a copy, so the direct hit shared by the other enemies keeps
                // its own setting.
                enemy.Debuff(A.Debuff.WithEffect(type).WithMetaData(DebuffMetaData).WithDamage(hit with { ApplyDebuffs = true }));
            }
        }
    }
}
