namespace Keldane.Towers;

/// <summary>Takes the builder within reach of a tower, in a straight line over whatever stands between.</summary>
public sealed class BuilderMoveModule : BuilderModule
{
    private Tween? move;

    public float MoveSpeed { get; init; } = 12;

    public override void OnNewTargetSelected(SceneObject target)
    {
        move?.Kill();
        Face(target.Position);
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

    public override void OnCastStart(Vector3 castPoint) => Face(castPoint);

    private void Face(Vector3 point) => Object.LookAt(point.WithY(Position.Y));
}
