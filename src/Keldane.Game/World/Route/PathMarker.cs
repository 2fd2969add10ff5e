namespace Keldane.World;

/// <summary>A point of the route that draws the way on to the next, when the map has loaded and whenever a tower is built.</summary>
public abstract class PathMarker : Component
{
    protected PathLineRenderer? PathLineRenderer { get; set; }

    protected MazeStructure MazeStructure { get; private set; } = MazeStructure.Empty;

    /// <summary>Where the line leads; null while there is no end to lead to.</summary>
    protected abstract SceneObject? Target { get; }

    public void BuildPath()
    {
        if (Target is { } target) PathLineRenderer?.BuildPath(target.Position);
    }

    protected abstract void OnStructureKnown();

    protected override void OnCreate() => PathLineRenderer = Get<PathLineRenderer>();

    protected override void OnEnable()
    {
        MazeManager.onMazeLoaded += OnMazeLoaded;
        BuildingManager.onTowerBuilt += OnTowerBuilt;
    }

    protected override void OnDisable()
    {
        MazeManager.onMazeLoaded -= OnMazeLoaded;
        BuildingManager.onTowerBuilt -= OnTowerBuilt;
    }

    private void OnMazeLoaded(MazeStructure structure)
    {
        MazeStructure = structure;
        OnStructureKnown();
    }

    private void OnTowerBuilt(BaseTower tower) => BuildPath();
}
