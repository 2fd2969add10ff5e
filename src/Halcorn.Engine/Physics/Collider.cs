namespace Halcorn.Engine;

/// <summary>A volume that queries find and triggers sense. It moves, turns and scales with its object.</summary>
public abstract class Collider : Component
{
    private Body? body;

    /// <summary>The middle of the volume, in the object's own space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>Whether colliders that enter and leave the volume are reported, to both objects.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The layers that a trigger notices.</summary>
    public LayerMask Senses { get; set => Change(ref field, value); } = LayerMask.All;

    /// <summary>Its place in the order of query results.</summary>
    internal int Rank => body?.Id ?? 0;

    internal abstract Shape ShapeIn(in Matrix4x4 world);

    internal void ForgetPath() => body?.ForgetPath();

    protected override void OnEnable() => (body ??= Runtime.System<PhysicsSystem>().CreateBody(this)).Join();

    protected override void OnDisable() => body?.Leave();

    protected override void OnMoved() => body?.Invalidate();

    private protected static Vector3 ScaleOf(in Matrix4x4 world) => Vector3.SquareRoot(
        new Vector3(world.X.LengthSquared(), world.Y.LengthSquared(), world.Z.LengthSquared()));

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        body?.Invalidate();
    }
}
