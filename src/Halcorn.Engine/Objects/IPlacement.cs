namespace Halcorn.Engine;

/// <summary>A component that works out its object's position on demand, as a box of the interface does.</summary>
internal interface IPlacement
{
    /// <summary>The position is about to be read, and must be brought up to date.</summary>
    void Settle();

    /// <summary>Other code is moving the object within its parent.</summary>
    void Moved(Vector3 by);

    /// <summary>A child was added, removed, moved among its siblings or switched.</summary>
    void ChildrenChanged();
}
