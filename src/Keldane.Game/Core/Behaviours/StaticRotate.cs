namespace Keldane;

/// <summary>Turns a decoration steadily, in a scene that has a <see cref="FixedRotationJobScheduler"/>.</summary>
public sealed class StaticRotate : Component
{
    /// <summary>Euler degrees for each sixtieth of a second at normal speed.</summary>
    public required Vector3 rotateAmount { get; init; }

    protected override void OnEnable() => FixedRotationJobScheduler.InstanceOrNull?.RegisterNewRotator(new RotationJobData(Object, rotateAmount));

    protected override void OnDisable() => FixedRotationJobScheduler.InstanceOrNull?.UnRegisterNewRotator(Object);
}
