namespace Keldane.World;

/// <summary>The root of every map.</summary>
public class MazeContainer : Component
{
    private const float SettleSeconds = 0.1f;

    public event Action? onLoad;

    /// <summary>The map is laid out by its generator, which also says when it is complete.</summary>
    public bool isProcedural { get; init; }

    /// <summary>Markers for how far the camera may go.</summary>
    public required SceneObject LeftLimit { get; init; }
    public required SceneObject RightLimit { get; init; }
    public required SceneObject UpLimit { get; init; }
    public required SceneObject DownLimit { get; init; }

    public void OnLoadCompleted()
    {
        onLoad?.Invoke();
        CameraManager.Instance.ApplyBounds(LeftLimit.Position.Z, RightLimit.Position.Z, UpLimit.Position.X, DownLimit.Position.X);
    }

    protected override void OnStart()
    {
        if (!isProcedural) Routine.After(SettleSeconds, OnLoadCompleted, Object);
    }
}
