namespace Keldane.Towers;

/// <summary>Tells the body's animator what the builder is doing.</summary>
public sealed class BuilderAnimationModule : BuilderModule
{
    public const string MoveSpeed = "MoveSpeed";
    public const string AnimationId = "AnimationId";
    public const string IsBuilding = "IsBuilding";
    public const string IsCasting = "IsCasting";

    public Animator? Animator { get; private set; }

    public override void OnBodyLoaded()
    {
        Animator = Object.Find<Animator>(TowerBuilder.BodyName);
        Animator?.Set(AnimationId, TowerBuilder.Selected.AnimationId);
    }

    public override void OnNewTargetSelected(SceneObject target) => Animator?.Set(MoveSpeed, 1);

    // The move module may have found the tower within reach before this module heard of it.
    public override void OnBuildingStateChanged(bool isBuilding)
    {
        if (isBuilding) OnTargetReached();
        Animator?.Set(IsBuilding, isBuilding);
    }

    public override void OnTargetReached() => Animator?.Set(MoveSpeed, 0);

    public override void OnCastStart(Vector3 castPoint) => Animator?.Set(IsCasting, true);

    public override void OnCastStop() => Animator?.Set(IsCasting, false);
}
