namespace Keldane.DevTools;

/// <summary>An enemy passes the two way points of the suite's map in order, and reaches the end.</summary>
public sealed class EnemyWayPointTests : BaseEnemyTests
{
    private bool hasReachedEnd;

    public override string TestName => "Should handle Enemy pathing";

    public override int TestCaseTimeout => 15;

    protected override void OnEnable()
    {
        base.OnEnable();
        EnemyManager.onEnemyReachedGoal += OnEnemyReachedGoal;
    }

    protected override void OnDisable()
    {
        EnemyManager.onEnemyReachedGoal -= OnEnemyReachedGoal;
        base.OnDisable();
    }

    protected override IEnumerable<Scenario> Scenarios() => [new("When traversing the map", Traverses())];

    private IEnumerator<Wait> Traverses()
    {
        yield return SpawnEnemy();
        var walk = Enemy.MoveHandler;
        walk.ChangeMoveSpeed(1.5f);
        hasReachedEnd = false;

        yield return Wait.For(Leg(() => walk.CurrentWaypoint >= 2));
        Expect("Should have visited a waypoint", walk.CurrentWaypoint, 2);
        yield return Wait.For(Leg(() => walk.CurrentWaypoint >= 3));
        Expect("Should have visited all waypoints", walk.CurrentWaypoint, 3);
        yield return Wait.Seconds(0.05f);
        Expect("Should move towards end", walk.MoveTarget, MazeManager.Instance.EndPosition);
        yield return Wait.For(Leg(() => hasReachedEnd));
        Expect("Should have reached end", hasReachedEnd);
    }

    /// <summary>Running out of time does not break the case off: the comparison that follows tells how far the enemy got.</summary>
    private IEnumerator<Wait> Leg(Func<bool> isWalked)
    {
        for (var seconds = 0; seconds < TestCaseTimeout && !isWalked(); seconds++) yield return Wait.Seconds(1);
    }

    private void OnEnemyReachedGoal(EnemySchema schema, Vector3 position, bool wasAlive) => hasReachedEnd = true;
}
