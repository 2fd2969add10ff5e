/*
 * Ties each iteration to its map: LoadMap asks for the maze, and the loaded event stores the
 * structure and starts the iteration routine. The subscription is dropped on completion and on
 * disabling; dropping it twice has no effect.
 */
namespace Keldane.DevTools;

/// <summary>A suite that runs each iteration on a freshly loaded map.</summary>
public abstract class BaseMapTest : BaseTest
{
    private const float LoadDelay = 0.1f;

    protected MazeStructure MazeStructure { get; private set; } = MazeStructure.Empty;

    public override void OnTestStarted()
    {
        // Subscribed before the base starts the test, so that a load begun there is not missed.
        MazeManager.onMazeLoaded += OnMazeLoaded;
        base.OnTestStarted();
    }

    protected override void OnDisable()
    {
        MazeManager.onMazeLoaded -= OnMazeLoaded;
        base.OnDisable();
    }

    protected override void OnTestCompleted()
    {
        MazeManager.onMazeLoaded -= OnMazeLoaded;
        base.OnTestCompleted();
    }

    protected override void IterationCleanup()
    {
        foreach (var surface in Scenes.FindAll<NavSurface>()) surface.Object.Destroy();
    }

    /// <summary>The iteration begins when the map has loaded.</summary>
    protected void LoadMap(LevelSchema level) =>
        Core.Promise(LoadDelay, () => TestManager.maze.LoadMazeAsyncByName(level.mapSettings.MapAssetId));

    protected virtual void OnMazeLoaded(MazeStructure structure)
    {
        // Stored before the routine starts, as the cases look for their tiles in it.
        MazeStructure = structure;
        StartRoutine(IterationRoutine());
    }
}
