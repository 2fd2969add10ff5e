/*
 * Drives the navigation agent from one way point to the next. At the spawn, and whenever a way
 * point is reached, a fresh walking routine replaces the old one, waits for the mesh, picks a
 * target and then checks again and again whether the enemy is stuck. Changes by conditions end in
 * SetMoveSpeed, which starts from the unslowed speed, so that they do not compound, and keeps the
 * animation in step. A stun and Freeze both count as held, which stops the agent and forces the
 * speed to 0.
 */
namespace Keldane.Enemies;

/// <summary>Walks the enemy past the way points to the end, at the speed that its conditions allow.</summary>
public sealed class MoveHandler : BaseAIHandler
{
    private const float UnknownDistance = 999;
    private const int NavigationRetries = 10;

    private bool _isFrozen;

    public NavAgent NavAgent => field ??= Require<NavAgent>();
    public SceneObject? MoveTarget { get; private set; }
    public WayPoint? StartWayPoint { get; private set; }

    /// <summary>The speed after the level's scaling, which every multiplier applies to.</summary>
    public float OriginalMoveSpeed { get; private set; }

    /// <summary>The order of the way point being walked to.</summary>
    public int CurrentWaypoint { get; private set; } = 1;

    public float AgentMoveSpeed { get => NavAgent.Speed; set => NavAgent.Speed = value; }
    /// <summary>
    /// Also true of a stunned or frozen enemy, whose speed is 0.
    /// </summary>
    public bool IsAffectedBySlow => AgentMoveSpeed < OriginalMoveSpeed;
    public bool IsAffectedByStun => Ai.ConditionHandler.Has(DamageEffectType.Stun);

    /// <summary>The way left to the current target; very far while there is no path to measure.</summary>
    public float RemainingDistance =>
        NavAgent.Destination is not null && NavAgent.RemainingDistance is var left && float.IsFinite(left) ? left : UnknownDistance;

    /// <summary>What the slows leave of the speed. They do not add up: the strongest counts.</summary>
    public float MoveSpeedMultiplier
    {
        get
        {
            // Slows of 0.3 and 0.5 leave 0.5 of the speed, and no slow at all leaves 1.
            float? strongest = null;
            foreach (var debuff in Ai.ConditionHandler.ActiveDebuffs)
            {
                if (debuff is { EffectType: DamageEffectType.Slow, ModifierMetaData: not null })
                    strongest = MathF.Max(strongest ?? float.MinValue, debuff.BaseValue);
            }
            return 1 - (strongest ?? 0);
        }
    }

    private Routine? MoveRoutineHandle { get; set; }
    private bool IsHeld => _isFrozen || IsAffectedByStun;

    public override void LoadHandler()
    {
        OriginalMoveSpeed = AgentMoveSpeed = ServiceExtensions.Get<ScalingService>().SetSpeed(Ai.Schema) * Ai.Schema.MoveSpeed;
        MoveTowardsEnd();
    }

    public override void OnDeath(DamageEvent damageEvent)
    {
        // The routine is stopped too, since its next SetOut would set the agent moving again.
        MoveRoutineHandle?.Stop();
        NavAgent.IsStopped = true;
        NavAgent.Enabled = false;
    }

    public void SetStartWaypoint(WayPoint? wayPoint) => StartWayPoint = wayPoint;

    public void WayPointReached(int orderReached)
    {
        // A way point already passed is ignored, but one further on is accepted: reaching 4 on the
        // way to 2 makes CurrentWaypoint 5.
        if (orderReached < CurrentWaypoint) return;

        // The start way point outranks the others in GetNextWayPoint, so the enemy would be sent
        // back to it if it were kept.
        StartWayPoint = null;
        CurrentWaypoint = orderReached + 1;
        MoveTowardsEnd();
    }

    public void Warp(Vector3 position) => NavAgent.Warp(position);

    public void MoveTowardsEnd()
    {
        MoveRoutineHandle?.Stop();
        MoveRoutineHandle = StartRoutine(Walk());
    }

    /// <summary>Stops the enemy for good, whatever its conditions do afterwards.</summary>
    public void Freeze()
    {
        _isFrozen = true;
        StopOrResume();
    }

    /// <summary>
    /// The floor is 0.75 for a giant and 0.25 for others, so a slow of 0.9 still leaves 0.25 and
    /// not 0.1. A held enemy gets 0 all the same, as SetMoveSpeed decides that afterwards.
    /// </summary>
    public void ChangeMoveSpeed(float multiplier) => SetMoveSpeed(MathF.Max(multiplier, GetMinSpeedMultiplier()));

    /// <summary>
    /// The delta is not stored: the next change of a slow, stun or speed buff works the speed out
    /// without it.
    /// </summary>
    public void ChangeMoveSpeedBy(float delta) => SetMoveSpeed(MoveSpeedMultiplier + delta);

    protected override void HandleDebuffApplied(Debuff debuff) => OnDebuffChanged(debuff);

    protected override void HandleDebuffRemoved(Debuff debuff) => OnDebuffChanged(debuff);

    protected override void HandleBuffApplied(EnemyBuff buff)
    {
        // Adds to what the slows leave: 0.5 and a buff of 0.2 make 0.7.
        if (buff.buffType == EnemyBuff.BuffType.MoveSpeed) ChangeMoveSpeed(MoveSpeedMultiplier + buff.BuffValue);
    }

    protected override void HandleBuffRemoved(EnemyBuff buff)
    {
        if (buff.buffType == EnemyBuff.BuffType.MoveSpeed && Ai.ConditionHandler.HasNoConditionOfType(buff))
            ChangeMoveSpeed(MoveSpeedMultiplier);
    }

    /// <summary>
    /// Works from the debuffs still listed and not from the one that changed, so the debuff handler
    /// must have updated its list first.
    /// </summary>
    private void OnDebuffChanged(Debuff debuff)
    {
        if (debuff.EffectType == DamageEffectType.Stun) StopOrResume();
        else if (debuff.EffectType == DamageEffectType.Slow) ChangeMoveSpeed(MoveSpeedMultiplier);
    }

    private void StopOrResume()
    {
        // Asks IsHeld and not the debuff, so that the end of a stun does not release a frozen
        // enemy.
        NavAgent.IsStopped = IsHeld;
        ChangeMoveSpeed(MoveSpeedMultiplier);
    }

    private float GetMinSpeedMultiplier() => Ai.Schema.IsGiant ? 0.75f : 0.25f;

    private void SetMoveSpeed(float multiplier)
    {
        // Checked here so that a slow or a buff that arrives during a stun does not set the enemy
        // moving.
        if (IsHeld) multiplier = 0;
        AgentMoveSpeed = multiplier * OriginalMoveSpeed;
        Ai.Bodyhandler.SetAnimationSpeed(multiplier * Ai.Schema.MoveAnimationSpeed);
    }

    private IEnumerator<Wait> Walk()
    {
        yield return Wait.For(WaitForValidNavigationMesh());

        // The spawner names the first way point only after the enemy has been loaded.
        yield return Wait.Frame;
        MoveTarget = GetNextWayPoint()?.Object ?? MazeManager.Instance.EndPosition;
        SetOut();

        while (true)
        {
            var before = Position;
            yield return Wait.Seconds(1);
            // An enemy that has hardly moved in a second is stopped, and given its destination
            // again a second later. A held enemy comes through here as well, but SetOut leaves it
            // stopped.
            if (!Position.IsNear(before) || !NavAgent.IsOnMesh) continue;

            NavAgent.IsStopped = true;
            yield return Wait.Seconds(1);
            SetOut();
        }
    }

    private void SetOut()
    {
        NavAgent.IsStopped = IsHeld;
        if (MoveTarget.Exists()) NavAgent.SetDestination(MoveTarget.Position);
    }

    private IEnumerator<Wait> WaitForValidNavigationMesh()
    {
        // Failing only logs an error, after which Walk goes on regardless.
        for (var retries = 0; retries < NavigationRetries; retries++)
        {
            if (NavAgent.IsOnMesh) yield break;
            yield return Wait.Seconds(1);
        }
        Log.Error($"Enemy ({Object.Name} failed to find a navMesh after {NavigationRetries} retries.");
    }

    private WayPoint? GetNextWayPoint()
    {
        if (StartWayPoint.Exists()) return StartWayPoint;

        var wayPoints = Ai.EnemyManager.WayPoints;
        // Orders count from 1 and the list from 0, so the way point just passed is two below
        // CurrentWaypoint. At the start the index is -1, which gives null.
        var passed = wayPoints.ElementAtOrDefault(CurrentWaypoint - 2);
        if (passed.Exists() && passed.NextWaypoint.Exists())
        {
            CurrentWaypoint = passed.NextWaypoint.Order;
            return passed.NextWaypoint;
        }
        // Way points that share an order are alternatives, of which one is drawn at random.
        return wayPoints.FindAll(wayPoint => wayPoint.Exists() && wayPoint.Order == CurrentWaypoint).GetRandom();
    }
}
