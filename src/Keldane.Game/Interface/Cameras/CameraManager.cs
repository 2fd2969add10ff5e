namespace Keldane.Interface;

/// <summary>The player can drag the camera only in <see cref="FreeMove"/>.</summary>
public enum CameraStates { CinematicMove, FreeMove }

/// <summary>Owns the main camera and the rig that carries it: frames the map, tours it, and locks and frees dragging.</summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    private const float TourDelay = 1;
    private const float TourStopSeconds = CameraMoveRig.CAMERA_MOVE_DURATION * 1.1f;

    public required Camera mainCamera { get; init; }
    public SceneObject? CameraParent => mainCamera.Object.Parent;
    public CameraMoveRig? CameraMoveRig => CameraParent?.Get<CameraMoveRig>();
    public VirtualCameraHandler? VirtualCameraHandler => CameraParent?.Find<VirtualCameraHandler>("VirtualCamera");
    public MazeStructure? MazeStructure { get; private set; }

    public CameraStates CameraMoveState
    {
        get;
        set
        {
            field = value;
            CameraMoveRig?.disableMoving = value != CameraStates.FreeMove;
        }
    }

    public ICameraEntity? CurrentCameraEntity
    {
        get;
        set
        {
            if (field == value) return;
            field?.OnExit();
            field = value;
            value?.OnEnter();
        }
    }

    /// <summary>Glides until the point is in the middle of the view.</summary>
    public void MoveToPos(Vector3 movePoint, float duration = 0) => CameraMoveRig?.MoveToPosition(movePoint, duration);

    public void MoveToPos(Vector3 movePoint, Ease ease) => CameraMoveRig?.MoveToPosition(movePoint, ease);

    public void MoveToPos(Vector3 movePoint, Action? callback, float duration = CameraMoveRig.CAMERA_MOVE_DURATION) =>
        CameraMoveRig?.MoveToPosition(movePoint, callback, duration);

    public void SetCameraLocked() => CameraMoveState = CameraStates.CinematicMove;

    public void SetCameraFreeMove() => CameraMoveState = CameraStates.FreeMove;

    /// <inheritdoc cref="CameraMoveRig.ApplyLimits"/>
    public void ApplyBounds(float leftLimit, float rightLimit, float upLimit, float downLimit) =>
        CameraMoveRig?.ApplyLimits(leftLimit, rightLimit, upLimit, downLimit);

    public void Shake(float duration = VirtualCameraShaker.ShakeDuration, float intensity = VirtualCameraShaker.ShakeAmount) =>
        VirtualCameraHandler?.Shake(duration, intensity);

    public void SetCameraEntityType(ICameraEntity entity) => CurrentCameraEntity = entity;

    protected override void OnCreate()
    {
        CurrentCameraEntity = CameraMoveRig;
        SetCameraLocked();
    }

    protected override void OnEnable()
    {
        GameManager.onGameStateChanged += OnGameStateChanged;
        MazeManager.onMazeLoaded += OnMazeLoaded;
        LightningManager.onLightningSet += OnLightningSet;
        BaseView.onViewOpened += OnViewOpened;
        BaseView.onViewClosed += OnViewClosed;
    }

    protected override void OnDisable()
    {
        GameManager.onGameStateChanged -= OnGameStateChanged;
        MazeManager.onMazeLoaded -= OnMazeLoaded;
        LightningManager.onLightningSet -= OnLightningSet;
        BaseView.onViewOpened -= OnViewOpened;
        BaseView.onViewClosed -= OnViewClosed;
    }

    protected override void OnLateUpdate() => CurrentCameraEntity?.UpdateTick();

    private static List<Vector3> StartsAndEnd(MazeStructure structure) =>
        [.. structure.StartPositions.Where(start => start.Exists()).Select(start => start.Position), structure.EndPosition.Position];

    private Vector3 StoreCentre(List<Vector3> points)
    {
        var centre = points.Aggregate(Vector3.Add) / points.Count;
        CameraMoveRig?.SetCameraCenterPosition(centre);
        return centre;
    }

    private void OnMazeLoaded(MazeStructure structure)
    {
        MazeStructure = structure;
        MoveToPos(StoreCentre(StartsAndEnd(structure)));
    }

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state != GameManager.InGameState.ReadyToPlay || MazeStructure is not { } structure) return;

        var points = StartsAndEnd(structure);
        StartRoutine(Tour([.. points, StoreCentre(points)]));
    }

    private IEnumerator<Wait> Tour(List<Vector3> stops)
    {
        SetCameraLocked();
        yield return Wait.Seconds(TourDelay);
        foreach (var stop in stops)
        {
            MoveToPos(stop);
            yield return Wait.Seconds(TourStopSeconds);
        }

        SetCameraFreeMove();
    }

    private void OnLightningSet(LightningSet set) => mainCamera.Background = set.Color_Camera_Background;

    private void OnViewOpened(BaseView view)
    {
        if (View.HomeView.HasId(view.ViewId)) SetCameraFreeMove();
    }

    private void OnViewClosed(string viewId)
    {
        if (View.HomeView.HasId(viewId)) SetCameraLocked();
    }
}
