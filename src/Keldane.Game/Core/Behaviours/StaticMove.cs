namespace Keldane;

/// <summary>Moves its object steadily along the object's own axes.</summary>
public sealed class StaticMove : Component
{
    /// <summary>The step of one full tick.</summary>
    public required Vector3 MoveVector { get; init; }

    protected override void OnUpdate() => Position += Object.Rotation.Rotate(MoveVector) * (Clock.DeltaTime / Clock.LongestTick);
}
