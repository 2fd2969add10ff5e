namespace Halcorn.Engine;

/// <summary>Keeps the index of live colliders, and runs the triggers in each physics step. Only what has changed costs time.</summary>
internal sealed class PhysicsSystem : EngineSystem
{
    private readonly BodyGrid solids = new();
    private readonly BodyGrid triggers = new();
    private readonly ContactTracker contacts = new();
    private readonly List<Body> joined = [];
    private readonly List<Body> stale = [];
    private readonly List<Body> changed = [];
    private readonly List<Body> nearby = [];
    private Extent world = Extent.Nothing;
    private int lastId;

    /// <summary>Before agents and tweens, so that the first stretch which they move a new object is swept.</summary>
    protected internal override int Order => SystemOrder.Physics;

    /// <summary>A box round every place that a collider has been. It gives an endless ray an end.</summary>
    public Extent World
    {
        get
        {
            RefreshStaleBodies();
            return world;
        }
    }

    /// <summary>Room for a query that keeps only one of its hits.</summary>
    public List<RayHit> SpareHits { get; } = [];

    public Body CreateBody(Collider collider) => new(this, collider, ++lastId);

    public BodyGrid GridFor(bool isTrigger) => isTrigger ? triggers : solids;

    public void NoteJoined(Body body) => joined.Add(body);

    public void NoteStale(Body body) => stale.Add(body);

    /// <summary>The bodies that may reach into an extent. The list is reused by the next search.</summary>
    public List<Body> Near(in Extent extent)
    {
        var clipped = extent.Within(World);
        return Search(CellRange.Covering(clipped), extent, includeSolids: true);
    }

    protected internal override void Tick() => FinishPlacing();

    protected internal override void PhysicsStep()
    {
        FinishPlacing();
        RefreshStaleBodies();
        foreach (var body in changed)
        {
            body.HasChanged = false;
            if (body.IsLive)
            {
                contacts.Examine(body, Search(body.Cells, body.Extent, includeSolids: body.IsTrigger));
            }
        }

        foreach (var body in changed)
        {
            body.EndPath();
        }

        changed.Clear();
        contacts.Announce();
    }

    private List<Body> Search(CellRange cells, in Extent extent, bool includeSolids)
    {
        nearby.Clear();
        triggers.Collect(cells, extent, nearby);
        if (includeSolids)
        {
            solids.Collect(cells, extent, nearby);
        }

        return nearby;
    }

    private void FinishPlacing()
    {
        foreach (var body in joined)
        {
            body.ForgetPath();
            body.FinishPlacing();
        }

        joined.Clear();
    }

    private void RefreshStaleBodies()
    {
        foreach (var body in stale)
        {
            body.Refresh();
            world = world.Including(body.Extent);
            if (!body.HasChanged)
            {
                body.HasChanged = true;
                changed.Add(body);
            }
        }

        stale.Clear();
    }
}
