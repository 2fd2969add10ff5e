/*
 * Finds the navigation path to a target and shows it as a line whose texture offset advances with
 * time. BuildPath stores the target, refills the lifetime and schedules Draw, while a single
 * countdown routine hides the line once the lifetime is used up. Persistence overrides that
 * lifetime in both Draw and the countdown.
 */
namespace Keldane.World;

/// <summary>Draws one leg of the route as a moving line, for some seconds after each change or, when persistent, all the time.</summary>
public sealed class PathLineRenderer : Component
{
    private const float LIFE_DURATION_SECONDS = 8;
    private const float DrawingDelay = 0.5f;

    private Routine? countdown;

    public float lineWidth { get; init; } = 0.35f;

    public float scrollSpeed { get; init; } = 0.5f;

    public bool IsPersistent { get; private set; }

    public LineRenderer LineRenderer => field ??= Object.Child("LineRender").Require<LineRenderer>();

    private NavAgent NavAgent => Require<NavAgent>();

    private Vector3? EndPosition { get; set; }

    private float LifeTimeTimer { get; set; }

    public void BuildPath(Vector3 target)
    {
        // Stored before the mesh check, so that a later switch to persistence can still draw to
        // this target.
        EndPosition = target;
        if (!NavAgent.IsOnMesh)
        {
            Log.Info($"{Object.Name} is not on navmesh");
            return;
        }
        LifeTimeTimer = LIFE_DURATION_SECONDS;
        Routine.After(DrawingDelay, Draw, Object);
        // A countdown already running picks up the refilled timer: a call with 3 seconds left puts
        // it back to 8.
        if (countdown is not { IsRunning: true }) countdown = StartRoutine(CountDown());
    }

    public void ResetPath()
    {
        LineRenderer.Width = lineWidth;
        LineRenderer.Points.Clear();
        LineRenderer.Enabled = true;
    }

    public void TogglePersistence(bool isPersistent)
    {
        LineRenderer.Enabled = IsPersistent = isPersistent;
        if (isPersistent) Routine.After(DrawingDelay, Draw, Object);
    }

    protected override void OnStart()
    {
        if (GameState.IsInGame) MazeManager.Instance.AddPathLineRender(this);
        ResetPath();
    }

    protected override void OnLateUpdate()
    {
        if (LineRenderer.Enabled) LineRenderer.Offset += Clock.DeltaTime * scrollSpeed;
    }

    private void Draw()
    {
        // Checked again here because the lifetime or the persistence may have changed during the
        // drawing delay.
        if (EndPosition is not { } end || !(IsPersistent || LifeTimeTimer > 0)) return;
        ResetPath();
        // The object's own position replaces the first corner of the path.
        if (NavAgent.CalculatePath(end).Corners is { Count: > 0 } corners) LineRenderer.SetPoints([Position, .. corners.Skip(1)]);
    }

    private IEnumerator<Wait> CountDown()
    {
        for (; LifeTimeTimer > 0; LifeTimeTimer--) yield return Wait.Seconds(1);
        LineRenderer.Enabled = IsPersistent;
        LineRenderer.Offset = 0;
    }
}
