namespace Keldane.Towers;

/// <summary>
/// Walks the builder over open ground, round water and what is built, until a tower is within reach; between towers it holds its
/// ground, and steps off a tile that a tower is raised on.
/// </summary>
public sealed class BuilderMoveModule : BuilderModule
{
    // Where the way runs out this short of its end, the builder has come as near as the ground lets it.
    private const float ArrivedDistance = 0.05f;

    private Tween? move;
    private SceneObject? walkingTo;

    public float MoveSpeed { get; init; } = 12;

    /// <summary>Its feet: where it walks is where it stands.</summary>
    public required NavAgent Agent { get; init; }

    public override void OnPlaced() => HoldGround();

    public override void OnNewTargetSelected(SceneObject target)
    {
        move?.Kill();
        Face(target.Position);
        if (!Agent.IsOnMesh)
        {
            Glide(target);
            return;
        }

        walkingTo = target;
        Agent.SetDestination(target.Position);
        ArriveIfWithinReach();
    }

    // A tower sold while the builder was on the way leaves nothing to walk to, so it stops where it is.
    public override void OnBuildingQueEmpty()
    {
        if (walkingTo is not null) Arrive();
    }

    public override void OnCastStart(Vector3 castPoint) => Face(castPoint);

    protected override void OnStart() => Agent.Speed = MoveSpeed;

    protected override void OnUpdate()
    {
        if (walkingTo is not null) ArriveIfWithinReach();
    }

    private void ArriveIfWithinReach()
    {
        if (walkingTo is not { } target) return;

        if (!target.Exists())
        {
            Arrive();
            return;
        }

        var isInReach = Position.Flat().DistanceTo(target.Position.Flat()) <= TowerBuilder.Selected.GetBuildRange();
        var isAsNearAsItGets = Agent.RemainingDistance <= ArrivedDistance;
        if (Agent.IsUnderObstacle || !(isInReach || isAsNearAsItGets)) return;

        Face(target.Position);
        Arrive();
    }

    private void Arrive()
    {
        walkingTo = null;
        HoldGround();
        Builder.OnReachedTarget();
    }

    // With the spot where it stands as its destination, it stays there until a tower covers the spot, and then walks off it.
    private void HoldGround() => Agent.SetDestination(Position);

    /// <summary>With no ground under it to walk on, it goes in a straight line to one reach short of the tower.</summary>
    private void Glide(SceneObject target)
    {
        var distanceToGo = Object.DistanceTo(target) - TowerBuilder.Selected.GetBuildRange();
        if (distanceToGo <= 0)
        {
            Builder.OnReachedTarget();
            return;
        }

        move = Object.MoveBy(Object.DirectionTo(target.Position) * distanceToGo, distanceToGo / MoveSpeed)
            .Eased(Ease.Linear)
            .Then(Builder.OnReachedTarget);
    }

    private void Face(Vector3 point) => Object.LookAt(point.WithY(Position.Y));
}
