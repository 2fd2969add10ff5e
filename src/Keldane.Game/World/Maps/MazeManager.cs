/*
 * Maze hands the finished structure to MazeLoaded, which stores it and announces it to the
 * listeners. Closing the level start view then builds the towers that the map's tiles ask for,
 * using that stored structure.
 */
namespace Keldane.World;

/// <summary>Publishes the loaded map, keeps its path lines, and builds the towers that it starts with.</summary>
public sealed class MazeManager : Singleton<MazeManager>
{
    public static event Action<MazeStructure>? onMazeLoaded;

    public MazeStructure MazeStructure { get; private set; } = MazeStructure.Empty;

    public SceneObject EndPosition => MazeStructure.EndPosition;

    public bool IsMapPAthPersistent { get; private set; }

    private List<PathLineRenderer> PathLineRenderers { get; } = [];

    public void MazeLoaded(MazeStructure structure)
    {
        // Both copies are replaced before the event, so listeners read the new map from either
        // one.
        MapProvider.SetMazeStructure(structure);
        MazeStructure = structure;
        onMazeLoaded?.Invoke(structure);
    }

    public void AddPathLineRender(PathLineRenderer line) => PathLineRenderers.Add(line);

    public void TogglePathLineRendersPersistent()
    {
        IsMapPAthPersistent = !IsMapPAthPersistent;
        // Lines that no longer exist are dropped first, so the switch below reaches only live
        // ones.
        PathLineRenderers.RemoveAll(line => !line.Exists());
        foreach (var line in PathLineRenderers) line.TogglePersistence(IsMapPAthPersistent);
    }

    public void BuildPrebuiltTowers()
    {
        // Without a building manager in the scene, no starting tower is built.
        if (BuildingManager.InstanceOrNull is null) return;
        foreach (var tile in MazeStructure.BuildableTiles.Where(tile => tile.withPrebuiltTower)) tile.BuildPreBuiltTower();
    }

    protected override void OnEnable() => BaseView.onViewClosed += OnViewClosed;

    protected override void OnDisable() => BaseView.onViewClosed -= OnViewClosed;

    private void OnViewClosed(string viewId)
    {
        if (View.LevelStart.HasId(viewId)) BuildPrebuiltTowers();
    }
}
