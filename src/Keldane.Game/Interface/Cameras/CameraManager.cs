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
    private const float LandmarkOutreach = 12;
    private const float LandmarkHeight = 5;

    // A way point's banner stands on its tile.
    private const float BannerHeight = 4;

    /// <summary>How far the field keeps from the interface, in interface units, so that no tile touches a panel.</summary>
    private const float ClearGap = 8;

    /// <summary>The camera stands no farther back for the whole field than keeps its tiles this wide, in interface units.</summary>
    public const float LeastTileWidth = 28;

    private readonly List<SceneObject> covers = [];
    private (Vector3 Place, float ScreenDepth, float FogStart, float FogEnd)? designedView;
    private Vector2 framedScreen;

    public required Camera mainCamera { get; init; }
    public SceneObject? CameraParent => mainCamera.Object.Parent;
    public CameraMoveRig? CameraMoveRig => CameraParent?.Get<CameraMoveRig>();
    public VirtualCameraHandler? VirtualCameraHandler => CameraParent?.Find<VirtualCameraHandler>("VirtualCamera");
    public MazeStructure? MazeStructure { get; private set; }

    /// <summary>
    /// How far in from each edge of the screen, in interface units, the field is never shown: the level's counters along the top,
    /// its cards along the bottom, and a margin at the sides.
    /// </summary>
    public Insets FieldCover
    {
        get;
        set
        {
            field = value;
            FrameField();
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

    /// <summary>
    /// Adds parts of the interface that lie over the field, such as a side panel or the level's modifiers. The camera keeps the field
    /// clear of each that is active, whether or not it is showing yet, since the battle's interface comes in after the view is set.
    /// </summary>
    public void CoverField(params IEnumerable<SceneObject> parts)
    {
        covers.AddRange(parts);
        FrameField();
    }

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

    protected override void OnLateUpdate()
    {
        // A window given another shape keeps the field clear of the interface laid out anew for it.
        if (MazeStructure is not null && Display.ReferenceSize != framedScreen) FrameField();
        CurrentCameraEntity?.UpdateTick();
    }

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
        FrameField();
    }

    /// <summary>
    /// Moves the camera back along its line of sight, and aside, until the whole field and its route show clear of the interface
    /// when the rig looks at the middle of the gates and the keep, where the opening tour ends. A field so wide that its tiles would
    /// show narrower than <see cref="LeastTileWidth"/> is seen from no farther than keeps them that wide, and then only the route is
    /// sure to be in view. The angle of view and the look-down stay the scene's own; the rig keeps its height, and the fog, which is
    /// measured from the camera, moves back with it so that the field is not hazier for being seen from farther.
    /// </summary>
    private void FrameField()
    {
        if (MazeStructure is not { } structure || VirtualCameraHandler is not { } handler || CameraMoveRig is not { } rig) return;

        framedScreen = Display.ReferenceSize;

        var view = handler.Object;
        var air = Scenes.Find<Atmosphere>();
        designedView ??= (view.LocalPosition, rig.ScreenDepth, air?.FogStart ?? 0, air?.FogEnd ?? 0);
        var (place, depth, fogStart, fogEnd) = designedView.Value;
        var landmarks = StartsAndEnd(structure);
        var eye = (landmarks.Aggregate(Vector3.Add) / landmarks.Count + new Vector3(CameraMoveRig.CAMERA_X_OFFSET, 0, 0))
            .WithY(CameraMoveRig.MIN_Y) + place;
        var fit = new ViewFit(eye, view.Rotation, Display.ReferenceSize, handler.VirtualCamera.FieldOfView,
            mainCamera.KeepWidthDownToAspect);
        var cameraPlace = Place(fit, structure);

        // The rig is never turned, so the camera's own space turns into the world's by the camera's turn alone.
        var move = Vector3.Transform(cameraPlace.Offset, view.Rotation);
        view.LocalPosition = place + move;
        rig.ScreenDepth = depth + move.Y;
        if (air is not null) (air.FogStart, air.FogEnd) = (fogStart + cameraPlace.Back, fogEnd + cameraPlace.Back);
    }

    private CameraPlace Place(ViewFit fit, MazeStructure structure)
    {
        var screen = new Rect(0, 0, Display.ReferenceSize.X, Display.ReferenceSize.Y);
        var open = ((Insets)ClearGap).Shrink(FieldCover.Shrink(screen));
        var shown = covers.Where(cover => cover.Exists() && cover.IsActive).Select(CoverOf).Where(cover => !cover.IsEmpty)
            .Select(cover => Rect.Between(cover.Min - new Vector2(ClearGap), cover.Max + new Vector2(ClearGap))).ToList();
        var route = RoutePoints(structure);
        var tiles = structure.BuildableTiles.Where(tile => !tile.isDecorative).Select(tile => tile.Position + BuildingConstants.BuildOffset)
            .ToList();
        if (tiles.Count == 0) return fit.Fit(route, open, shown);

        List<Vector3> field = [.. route, .. tiles.SelectMany(TileCorners)];
        var whole = fit.Fit(field, open, shown);
        var widest = fit.BackToShowAs(Tiles.Utils.TileSize, LeastTileWidth, tiles.Aggregate(Vector3.Add) / tiles.Count);
        return whole.Back <= widest ? whole : fit.Fit(route, open, shown, leastBack: widest, rather: field);
    }

    private static List<Vector3> RoutePoints(MazeStructure structure)
    {
        var landmarks = StartsAndEnd(structure);
        var centre = landmarks.Aggregate(Vector3.Add) / landmarks.Count;
        return
        [
            .. landmarks.SelectMany(point => (Vector3[])
            [
                point with { X = point.X - LandmarkReach }, point with { X = point.X + LandmarkReach },
                point with { Z = point.Z - LandmarkReach }, point with { Z = point.Z + LandmarkReach },
                point + (point - centre).Flat().Normalized() * LandmarkOutreach, point.Mod(y: LandmarkHeight),
            ]),
            .. structure.WayPoints.Select(point => point.Position).SelectMany(point => (Vector3[])[point, point.Mod(y: BannerHeight)]),
        ];
    }

    private static IEnumerable<Vector3> TileCorners(Vector3 middle)
    {
        const float half = Tiles.Utils.TileSize / 2;
        return [middle + new Vector3(half, 0, half), middle + new Vector3(half, 0, -half),
            middle + new Vector3(-half, 0, half), middle + new Vector3(-half, 0, -half)];
    }

    // A grid of tiles may not grow with what it holds, so a cover is as large as what shows in it.
    private static Rect CoverOf(SceneObject cover)
    {
        var rects = cover.GetAllInChildren<RectBox>().Where(box => box.Object.IsActive).Select(box => box.ScreenRect)
            .Where(rect => !rect.IsEmpty).ToList();
        return rects.Count == 0 ? default : Rect.Between(rects.Select(rect => rect.Min).Aggregate(Vector2.Min),
            rects.Select(rect => rect.Max).Aggregate(Vector2.Max));
    }

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state != GameManager.InGameState.ReadyToPlay || MazeStructure is not { } structure) return;

        // The interface has settled by now, with the level's modifiers shown.
        FrameField();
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
