namespace Halcorn.Engine;

/// <summary>The held left button, or the first touch. Points are interface units.</summary>
public sealed class Finger
{
    private readonly float startedAt = Clock.UnscaledTime;

    internal Finger(long pointer, Vector2 position, bool overInterface) =>
        (Pointer, StartPosition, Position, StartedOverInterface) = (pointer, position, position, overInterface);

    public Vector2 StartPosition { get; }

    public Vector2 Position { get; internal set; }

    /// <summary>How far it has moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Unscaled seconds since it came down.</summary>
    public float Age => Clock.UnscaledTime - startedAt;

    public bool StartedOverInterface { get; }

    /// <summary>A real finger hides what is under it; a mouse does not.</summary>
    public bool IsTouch => Pointer != InputEvent.Mouse;

    internal long Pointer { get; }
}
