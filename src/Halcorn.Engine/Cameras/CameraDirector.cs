namespace Halcorn.Engine;

/// <summary>Steers the camera on its object to the enabled virtual camera with the highest priority, blending when that changes.</summary>
public sealed class CameraDirector : Component
{
    private Shot blendFrom;
    private float blendLeft;

    /// <summary>Real seconds that a change of view takes; 0 cuts. The first view is always a cut.</summary>
    public float BlendTime { get; init; } = 1;

    public Ease BlendEase { get; init; } = Ease.InOutSine;

    /// <summary>The virtual camera that is shown, or being blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendLeft > 0;

    protected override void OnEnable() => CameraSystem.Current.Directors.Add(this);

    protected override void OnDisable() => CameraSystem.Current.Directors.Remove(this);

    internal void Direct()
    {
        if (Choose() is not { } chosen) return;

        var camera = Object.Require<Camera>();
        var isNew = chosen != Live;
        if (isNew && Live is not null)
        {
            blendFrom = new Shot(Position, Object.Rotation, camera.FieldOfView);
            blendLeft = BlendTime;
        }

        Live = chosen;
        blendLeft = MathF.Max(blendLeft - Clock.UnscaledDeltaTime, 0);
        var shot = chosen.Film(Clock.DeltaTime, snap: isNew);
        if (IsBlending) shot = Shot.Lerp(blendFrom, shot, BlendEase.At(1 - blendLeft / BlendTime));
        (Object.Position, Object.Rotation, camera.FieldOfView) = shot;
    }

    /// <summary>On a tie the live camera stays, so that lowering every priority alike does not change the view.</summary>
    private VirtualCamera? Choose()
    {
        var best = Live is { IsActiveAndEnabled: true } ? Live : null;
        foreach (var candidate in CameraSystem.Current.VirtualCameras)
        {
            if (best is null || candidate.Priority > best.Priority) best = candidate;
        }

        return best;
    }
}
