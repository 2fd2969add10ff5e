namespace Keldane.World;

/// <summary>A trigger volume that enemies must pass, in rising order, on their way to the end.</summary>
public sealed class WayPoint : PathMarker
{
    private const float FirstDrawingDelay = 2;

    public event Action<BaseAI>? onEnemyEntered;

    /// <summary>Counted from 1; 0 is a way point without a number.</summary>
    public int Order { get; set; }

    /// <summary>The one that follows, in place of the numbering.</summary>
    public WayPoint? NextWaypoint { get; set; }

    public bool DisplayVisuals { get; init; }

    public WorldText? FloatingText { get; init; }

    public bool HasPortalExit { get; private set; }

    /// <summary>Where the route goes on from: here, or the far side of its portal.</summary>
    public SceneObject PathTargetTransform => PathLineRenderer?.Object ?? Object;

    protected override SceneObject? Target =>
        (NextWaypoint ?? MazeStructure.WayPoints.ElementAtOrDefault(Order))?.Object ?? MazeStructure.EndPosition;

    /// <summary>Draws the route onward from a portal's exit instead of from here.</summary>
    public void SetPathLinerenderer(PathLineRenderer exitLine)
    {
        HasPortalExit = true;
        PathLineRenderer?.Enabled = false;
        PathLineRenderer = exitLine;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (DisplayVisuals && Order != 0)
        {
            FloatingText?.Text = $"{Order}";
            return;
        }
        Object.Find("Bobber")?.SetActive(false);
        Object.Find("Marker")?.SetActive(false);
    }

    protected override void OnStructureKnown() => Routine.After(FirstDrawingDelay, BuildPath, Object);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsEnemy(out var enemy)) return;
        enemy.MoveHandler.WayPointReached(Order);
        onEnemyEntered?.Invoke(enemy);
    }
}
