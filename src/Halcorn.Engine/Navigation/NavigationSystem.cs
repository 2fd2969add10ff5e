namespace Halcorn.Engine;

/// <summary>Holds the grid of the surface built last and keeps the obstacles carved into it.</summary>
internal sealed class NavigationSystem : EngineSystem
{
    private readonly Dictionary<NavObstacle, Footprint> carved = [];
    private readonly HashSet<NavObstacle> changed = [];
    private NavGrid? grid;
    private byte agentNumber;

    /// <summary>Null while there is no surface. Obstacles that changed are carved on the way, so a burst of changes costs once.</summary>
    public NavGrid? Grid
    {
        get
        {
            if (changed.Count > 0)
                CarveChanges();
            return grid;
        }
    }

    /// <summary>Counts agents as they appear, wrapping round, so that those who follow one another walk different lines.</summary>
    public int NextAgentNumber() => agentNumber++;

    public void Use(NavGrid built)
    {
        grid = built;
        foreach (var footprint in carved.Values)
            grid.Carve(footprint);
    }

    public void Release(NavGrid built)
    {
        if (grid == built)
            grid = null;
    }

    public void MarkChanged(NavObstacle obstacle) => changed.Add(obstacle);

    public void Remove(NavObstacle obstacle)
    {
        changed.Remove(obstacle);
        if (carved.Remove(obstacle, out var footprint))
            grid?.Restore(footprint);
    }

    private void CarveChanges()
    {
        foreach (var obstacle in changed)
        {
            // Carving before restoring keeps the routes when the obstacle still covers the same cells.
            var footprint = obstacle.Footprint;
            grid?.Carve(footprint);
            if (carved.TryGetValue(obstacle, out var old))
                grid?.Restore(old);
            carved[obstacle] = footprint;
        }

        changed.Clear();
    }
}
