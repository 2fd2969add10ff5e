namespace Halcorn.Engine;

/// <summary>What the physics system knows of a collider: where it is, how it got there and what it touches.</summary>
internal sealed class Body(PhysicsSystem system, Collider collider, int id)
{
    // Fields, so that the hot loops can pass them by reference.
    public Shape Shape;
    public Extent Extent;

    private Vector3 pathStart;
    private bool isStale;
    private bool isBeingPlaced;

    public Collider Collider => collider;

    /// <summary>Counts up in order of first activation, and settles every tie in the order of results and events.</summary>
    public int Id => id;

    /// <summary>Changes each time the collider is switched off, which voids the events still queued for it.</summary>
    public int Life { get; private set; }

    public bool IsLive { get; private set; }

    public bool IsTrigger { get; private set; }

    /// <summary>The way it has come since the last physics step.</summary>
    public Vector3 Travel => Shape.Center - pathStart;

    /// <summary>Whether it waits for the next physics step to look at it.</summary>
    public bool HasChanged { get; set; }

    public CellRange Cells { get; private set; } = CellRange.None;

    /// <summary>The last grid search that met it, so that a body in several cells is found once.</summary>
    public long LastSearch { get; set; }

    public List<Body> Contacts { get; } = [];

    public bool Senses(Body other) => IsTrigger && collider.Senses.Contains(other.Collider.Object.Layer);

    public void Join()
    {
        IsLive = isBeingPlaced = true;
        system.NoteJoined(this);
        Invalidate();
    }

    public void Leave()
    {
        IsLive = false;
        Life++;
        Refile(CellRange.None, IsTrigger);
        foreach (var other in Contacts)
        {
            other.Contacts.Remove(this);
        }

        Contacts.Clear();
    }

    public void Invalidate()
    {
        if (IsLive && !isStale)
        {
            isStale = true;
            system.NoteStale(this);
        }
    }

    /// <summary>Catches up with the collider's object and settings.</summary>
    public void Refresh()
    {
        isStale = false;
        if (!IsLive)
        {
            return;
        }

        Shape = collider.ShapeIn(collider.Object.WorldMatrix);
        if (isBeingPlaced)
        {
            EndPath();
        }

        Extent = Extent.Of(Shape, -Travel);
        Refile(CellRange.Covering(Extent), collider.IsTrigger);
    }

    /// <summary>From now on a change of position is travel, no longer a spawner putting the object in its place.</summary>
    public void FinishPlacing() => isBeingPlaced = false;

    public void EndPath() => pathStart = Shape.Center;

    public void ForgetPath()
    {
        pathStart = collider.ShapeIn(collider.Object.WorldMatrix).Center;
        Invalidate();
    }

    private void Refile(CellRange cells, bool isTrigger)
    {
        if (cells != Cells || isTrigger != IsTrigger)
        {
            system.GridFor(IsTrigger).Remove(this, Cells);
            (Cells, IsTrigger) = (cells, isTrigger);
            system.GridFor(IsTrigger).Add(this, Cells);
        }
    }
}
