namespace Halcorn.Engine;

/// <summary>
/// A box that closes the ground under it while it is active and enabled. It follows its object's position and turn, but not its
/// scale or height, so a tower that grows, bounces or rises from the ground blocks the same cells throughout.
/// </summary>
public sealed class NavObstacle : Component
{
    private NavigationSystem? system;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            system?.MarkChanged(this);
        }
    }

    /// <summary>One whole tile unless set.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            system?.MarkChanged(this);
        }
    } = new(4, 4, 4);

    internal Footprint Footprint =>
        Footprint.Turned(Position + Vector3.Transform(Center, Object.Rotation), new Vector2(Size.X, Size.Z), Object.Rotation);

    protected override void OnEnable()
    {
        system = Runtime.System<NavigationSystem>();
        system.MarkChanged(this);
    }

    protected override void OnMoved() => system?.MarkChanged(this);

    protected override void OnDisable()
    {
        system?.Remove(this);
        system = null;
    }
}
