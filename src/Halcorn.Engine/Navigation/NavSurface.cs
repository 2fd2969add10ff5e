namespace Halcorn.Engine;

/// <summary>Turns the floors under its object into the ground that agents walk on. The surface built last is the one in use.</summary>
public sealed class NavSurface : Component
{
    private NavGrid? grid;

    /// <summary>A label for the built data, by which a check can tell which map it belongs to.</summary>
    public string DataName { get; set; } = "NavMesh";

    /// <summary>Reads the active floors where they lie now, replacing what was built before.</summary>
    public void Build()
    {
        grid = new NavGrid([.. Object.GetAllInChildren<NavFloor>().Where(floor => floor.Enabled).Select(floor => floor.Footprint)]);
        Runtime.System<NavigationSystem>().Use(grid);
    }

    protected override void OnEnable()
    {
        if (IsStarted)
            Build();
    }

    protected override void OnStart() => Build();

    protected override void OnDisable()
    {
        if (grid is not null)
            Runtime.System<NavigationSystem>().Release(grid);
        grid = null;
    }
}
