namespace Keldane.Interface;

/// <summary>Carries the camera. The player drags it within limits and flicks it into a coast; code glides it anywhere.</summary>
public sealed class CameraMoveRig : Component, ICameraEntity
{
    /// <summary>Where the rig stands, along x, from the point that it looks at.</summary>
    public const float CAMERA_X_OFFSET = -24;

    public const float CAMERA_MOVE_DURATION = 0.75f;
    public const float MIN_Y = 43;
    public const float MAX_Y = 44;

    // A drag coasts when it was this quick and this long, and still this fast in its last sample.
    private const float DRAG_TIME = 1;
    private const float MIN_DRAG_DISTANCE = 4;
    private const float MIN_DRAG_DISTANCE_NEAT_TIME = 0.5f;
    private const float SampleSeconds = 0.05f;

    /// <summary>The share of the drag by which a coast moves in each of its steps.</summary>
    private const float DRAG_FACTOR = 0.1f;

    private const float CoastStepsPerSecond = 60;
    private const float CoastSeconds = 1;

    private Vector3? initialPosition;
    private float dragTimer;
    private float nearTimeDraggedDistance;
    private Vector3 inertiaVelocity;
    private float inertiaTimer;
    private int latestGlide;

    public required Camera Camera { get; init; }

    /// <summary>How far below the camera lies the ground that the pointer holds on to. It grows when the camera stands back.</summary>
    public float ScreenDepth { get; set; } = MIN_Y;

    /// <summary>It does not glide.</summary>
    public bool isDisabled { get; set; }

    /// <summary>It cannot be dragged.</summary>
    public bool disableMoving { get; set; }

    public Vector3 cameraCenterPosition { get; private set; } = new(0, MIN_Y, 0);
    public float leftLimit { get; private set; }
    public float rightLimit { get; private set; }
    public float upLimit { get; private set; }
    public float downLimit { get; private set; }

    public CameraEntityType Type => CameraEntityType.Normal;

    /// <summary>Bounds the rig itself, not the point that it looks at: left and right in z, up and down in x.</summary>
    public void ApplyLimits(float left, float right, float up, float down) =>
        (leftLimit, rightLimit, upLimit, downLimit) = (left, right, up, down);

    public void SetCameraCenterPosition(Vector3 position) => cameraCenterPosition = position;

    public void MoveToPosition(Vector3 position, float duration = 0) =>
        Glide(position, Ease.OutSine, duration == 0 ? CAMERA_MOVE_DURATION : duration, null);

    public void MoveToPosition(Vector3 position, Action? callback, float duration = CAMERA_MOVE_DURATION) =>
        Glide(position, Ease.OutSine, duration, callback);

    public void MoveToPosition(Vector3 position, Ease ease, float duration = CAMERA_MOVE_DURATION) => Glide(position, ease, duration, null);

    // In real time, so that it handles the same at any game speed.
    public void UpdateTick()
    {
        if (disableMoving) (initialPosition, inertiaVelocity) = (null, Vector3.Zero);
        else if (Input.Finger is { StartedOverInterface: false } finger) OnWhileTouch(finger);
        else if (initialPosition is { } start) OnStopTouch(start);

        HandleInertia();
        Position = AtAllowedHeight(Position);
    }

    protected override void OnEnable() => StartRoutine(SampleMovement());

    private static Vector3 AtAllowedHeight(Vector3 position) => position.WithY(Math.Clamp(position.Y, MIN_Y, MAX_Y));

    // An overtaken glide stops moving the rig but still calls back, since its caller may be waiting to free the camera.
    private void Glide(Vector3 position, Ease ease, float duration, Action? callback)
    {
        if (isDisabled) return;

        var glide = ++latestGlide;
        Tween.Value(Position, position + new Vector3(CAMERA_X_OFFSET, 0, 0), duration, point =>
        {
            if (glide == latestGlide) Position = AtAllowedHeight(point);
        }).Eased(ease).BoundTo(Object).Then(() => callback?.Invoke());
    }

    private void OnWhileTouch(Finger finger)
    {
        if (initialPosition is null) (initialPosition, dragTimer) = (Position, 0);
        else dragTimer += Clock.UnscaledDeltaTime;

        inertiaVelocity = Vector3.Zero;
        if (finger.Delta != Vector2.Zero) MoveWithinLimits(GroundUnder(finger.Position - finger.Delta) - GroundUnder(finger.Position));
    }

    private void OnStopTouch(Vector3 start)
    {
        var drag = Position - start;
        var isFlick = drag.Length() >= MIN_DRAG_DISTANCE && dragTimer <= DRAG_TIME
            && nearTimeDraggedDistance >= MIN_DRAG_DISTANCE_NEAT_TIME;
        (initialPosition, inertiaVelocity, inertiaTimer) = (null, isFlick ? drag : Vector3.Zero, 0);
    }

    private void HandleInertia()
    {
        if (inertiaVelocity == Vector3.Zero) return;

        var steps = Clock.UnscaledDeltaTime * CoastStepsPerSecond;
        MoveWithinLimits(inertiaVelocity * (DRAG_FACTOR * steps));
        inertiaVelocity *= MathF.Pow(1 - Maths.Clamp01(inertiaTimer / CoastSeconds), steps);
        inertiaTimer += Clock.UnscaledDeltaTime;
    }

    private void MoveWithinLimits(Vector3 offset)
    {
        var wanted = Position + offset;
        Position = wanted with
        {
            X = MathF.Max(downLimit, MathF.Min(wanted.X, upLimit)),
            Z = MathF.Max(rightLimit, MathF.Min(wanted.Z, leftLimit)),
        };
    }

    /// <summary>The offset from the camera to the ground under a screen point.</summary>
    private Vector3 GroundUnder(Vector2 screenPoint)
    {
        const float flattestDescent = 0.1f;
        var direction = Camera.ScreenPointToRay(screenPoint).Direction;
        return direction.Flat() * (ScreenDepth / MathF.Max(-direction.Y, flattestDescent));
    }

    private IEnumerator<Wait> SampleMovement()
    {
        while (true)
        {
            var lastPosition = Position;
            yield return Wait.UnscaledSeconds(SampleSeconds);
            nearTimeDraggedDistance = lastPosition.DistanceTo(Position);
        }
    }
}
