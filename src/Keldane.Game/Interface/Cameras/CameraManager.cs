namespace Keldane.Interface;

/// <summary>The player can drag the camera only in <see cref="FreeMove"/>.</summary>
public enum CameraStates { CinematicMove, FreeMove }

/// <summary>Owns the main camera and the rig that carries it: frames the map, tours it, and locks and frees dragging.</summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    private const float TourDelay = 1;
    private const float TourStopSeconds = CameraMoveRig.CAMERA_MOVE_DURATION * 1.1f;

    // A gate or the keep counts as seen when the ground this far round its point, and this high above it, is in view; its
    // building stands mostly on the side away from the field, and reaches farther there.
    private const float LandmarkReach = 4;
    private const float LandmarkOutreach = 9;
    private const float LandmarkHeight = 5;

    private (Vector3 Place, float ScreenDepth, float FogStart, float FogEnd)? designedView;

    public required Camera mainCamera { get; init; }
    public SceneObject? CameraParent => mainCamera.Object.Parent;
    public CameraMoveRig? CameraMoveRig => CameraParent?.Get<CameraMoveRig>();
    public VirtualCameraHandler? VirtualCameraHandler => CameraParent?.Find<VirtualCameraHandler>("VirtualCamera");
    public MazeStructure? MazeStructure { get; private set; }

    /// <summary>
    /// How far in from each edge of the screen, in interface units, the level's interface lies over the field. The view that a
    /// level opens on widens until its gates and keep are clear of it.
    /// </summary>
    public Insets FieldCover
    {
        get;
        set
        {
            field = value;
            if (MazeStructure is { } structure) FrameLandmarks(StartsAndEnd(structure));
        }
    }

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

    /// <summary>Adds interface that lies over the field, such as a side panel: each edge keeps the wider of the two covers.</summary>
    public void CoverField(Insets more) => FieldCover = new Insets(MathF.Max(FieldCover.Left, more.Left),
        MathF.Max(FieldCover.Top, more.Top), MathF.Max(FieldCover.Right, more.Right), MathF.Max(FieldCover.Bottom, more.Bottom));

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
        var points = StartsAndEnd(structure);
        MoveToPos(StoreCentre(points));
        FrameLandmarks(points);
    }

    /// <summary>
    /// Stands the camera back along its line of sight, as far as it takes for every point to show clear of the interface when the
    /// camera looks at their centre. The angle of view and the look-down stay the scene's own; the rig keeps its height, and the
    /// fog, which is measured from the camera, moves back with it so that the field is not hazier for being seen from farther.
    /// </summary>
    private void FrameLandmarks(List<Vector3> points)
    {
        if (VirtualCameraHandler is not { } handler || CameraMoveRig is not { } rig) return;

        var view = handler.Object;
        var air = Scenes.Find<Atmosphere>();
        designedView ??= (view.LocalPosition, rig.ScreenDepth, air?.FogStart ?? 0, air?.FogEnd ?? 0);
        var (place, depth, fogStart, fogEnd) = designedView.Value;
        var centre = points.Aggregate(Vector3.Add) / points.Count;
        var eye = (centre + new Vector3(CameraMoveRig.CAMERA_X_OFFSET, 0, 0)).WithY(CameraMoveRig.MIN_Y) + place;
        var around = points.SelectMany(point => (Vector3[])
        [
            point with { X = point.X - LandmarkReach }, point with { X = point.X + LandmarkReach },
            point with { Z = point.Z - LandmarkReach }, point with { Z = point.Z + LandmarkReach },
            point + (point - centre).Flat().Normalized() * LandmarkOutreach, point.Mod(y: LandmarkHeight),
        ]);
        var back = ViewFit.StandBackToShow(around, eye, view.Rotation, Display.ReferenceSize, FieldCover,
            handler.VirtualCamera.FieldOfView, mainCamera.KeepWidthDownToAspect);

        // The rig is never turned, so the line of sight is the same in its space as in the world's.
        var standBack = -Vector3.Transform(Vector3.UnitZ, view.Rotation) * back;
        view.LocalPosition = place + standBack;
        rig.ScreenDepth = depth + standBack.Y;
        if (air is not null) (air.FogStart, air.FogEnd) = (fogStart + back, fogEnd + back);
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
