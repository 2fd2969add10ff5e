namespace Halcorn.Engine;

/// <summary>The held left button, or the first touch. Points are interface units.</summary>
public sealed class Finger
{
    internal Finger(long pointer, Vector2 position, bool overInterface) =>
        (Pointer, StartPosition, Position, StartedOverInterface) = (pointer, position, position, overInterface);

    public Vector2 StartPosition { get; }

    public Vector2 Position { get; internal set; }

    /// <summary>How far it has moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool StartedOverInterface { get; }

    internal long Pointer { get; }
}
