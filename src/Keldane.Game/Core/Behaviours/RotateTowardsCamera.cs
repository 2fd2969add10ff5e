namespace Keldane;

public sealed class RotateTowardsCamera : Component
{
    /// <summary>What to face; the main camera unless set.</summary>
    public SceneObject? PointToTransform { get; set; }

    /// <summary>A further turn about the object's own axes. The default turns its front away.</summary>
    public Vector3 _rotateAmount { get; init; } = new(0, 180, 0);

    protected override void OnCreate() => PointToTransform ??= Camera.Main?.Object;

    protected override void OnLateUpdate()
    {
        if (PointToTransform.Exists()) Object.Rotation = Rotations.Look(PointToTransform.Position - Position) * Rotations.Euler(_rotateAmount);
    }
}
