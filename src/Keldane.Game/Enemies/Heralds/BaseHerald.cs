/*
 * Drives a herald from the making of its body through repeated flights to towers. Subscribe asks
 * for the body, and its arrival starts a routine that calls OnHeraldTick after each interval. A
 * tick draws a built tower and flies the body above it, and the end of the flight passes each of
 * the modifier's tower buffs to HandleEntityBuff. Subclasses can override the tick, the buff
 * handling and the reaction to a new target.
 */
namespace Keldane.Enemies;

/// <summary>A flying ally that a level modifier brings. It visits a random tower at intervals and hands out the modifier's buffs.</summary>
public abstract class BaseHerald(LevelModifier levelModifier) : IObserver
{
    protected const float HoverHeight = 7;

    /// <summary>
    /// IntervalDuration has to stay longer than this: the buffs go to whatever TargetEntity is on
    /// arrival, and an earlier tick would already have replaced it.
    /// </summary>
    private const float FlightSeconds = 2;

    public virtual float IntervalDuration => 10;
    public LevelModifier LevelModifier { get; } = levelModifier;
    public HeraldBodyHandler HeraldBodyHandler { get; } = new();
    public Vector3 TargetPoint { get; private set; }

    public BaseTower? TargetEntity
    {
        get;
        private set
        {
            // Runs on each assignment, also when the same tower is drawn twice in a row or the
            // target is null.
            field = value;
            OnTargetChanged(value);
        }
    }

    /// <summary>There from the first action on.</summary>
    protected SceneObject Body => HeraldBodyHandler.Body!;

    private Routine? CoroutineHandle { get; set; }

    public virtual void Subscribe()
    {
        // Attached before the request, so that a body which is ready at once is not missed.
        HeraldBodyHandler.onBodyCreated += OnBodyCreated;
        HeraldBodyHandler.CreateBodyAsync(LevelModifier.Origin!);
    }

    public virtual void UnSubscribe()
    {
        // Detaching keeps a body that arrives later from starting the routine. If none has arrived
        // yet, there is no handle to stop.
        HeraldBodyHandler.onBodyCreated -= OnBodyCreated;
        CoroutineHandle?.Stop();
    }

    /// <summary>The buff ends a second early, so that it is gone when the next visit brings it again.</summary>
    protected static void Bless(BaseTower tower, TowerBuff buff) =>
        tower.Buff(A.TowerBuff.CopyFrom(buff).WithDuration(buff.Duration - 1).WithTrigger(HitEffectsInvoker.TriggerType.Instant));

    protected virtual void OnHeraldTick()
    {
        TargetEntity = TowersProvider.BuiltTowers().GetRandom();
        // A null target skips this flight, and the next tick draws again.
        if (TargetEntity is { } target) MoveToTarget(target);
    }

    protected virtual void HandleEntityBuff(TowerBuff buff)
    {
        // The tower may have gone during the flight, so it is checked again on arrival.
        if (TargetEntity.Exists()) Bless(TargetEntity, buff);
    }

    protected virtual void OnTargetChanged(BaseTower? target) { }

    private static ProjectileFlightData GetFlightData() => new()
    {
        FlightType = ProjectileFlightType.Mortar,
        EasingType = Ease.InCubic,
        PathType = PathShape.Smooth,
        HeightRanges = (5, 12),
        DurationRanges = FlightSeconds,
    };

    private void OnBodyCreated(SceneObject body) => CoroutineHandle = Routine.Start(Act(), body);

    private IEnumerator<Wait> Act()
    {
        while (true)
        {
            // Waiting comes first, so the first visit starts a full interval after the body
            // appears.
            yield return Wait.Seconds(IntervalDuration);
            OnHeraldTick();
        }
    }

    private void MoveToTarget(BaseTower target)
    {
        // The point is fixed at take-off and is not updated during the flight.
        TargetPoint = target.Position.Mod(y: HoverHeight);
        var trajectory = new ProjectileTrajectory(GetFlightData())
        {
            DurationMax = FlightSeconds,
            SpawnPoint = Body.Position,
            AimPoint = TargetPoint,
            OnKilled = ProvideBuffs,
        };
        Body.FlyToTarget(trajectory).OnStep(StayUpright);
    }

    /// <summary>
    /// Runs at each step of the flight and keeps only the turn about the vertical axis, so the body
    /// does not tilt along the arc.
    /// </summary>
    private void StayUpright() => Body.EulerAngles = new Vector3(0, Body.EulerAngles.Y, 0);

    private void ProvideBuffs()
    {
        foreach (var buff in LevelModifier.toweruffs) HandleEntityBuff(buff);
        HeraldBodyHandler.ExplosionSystem?.Play();
    }
}
