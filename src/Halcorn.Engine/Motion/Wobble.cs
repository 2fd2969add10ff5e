namespace Halcorn.Engine;

internal enum WobbleTarget
{
    Position,
    Scale,
}

/// <summary>A passing offset on an object's local position or scale. What others write meanwhile becomes the value to return to.</summary>
internal sealed class Wobble(SceneObject owner, WobbleTarget target)
{
    private Vector3 rest;
    private Vector3 written = new(float.NaN);

    public WobbleTarget Target => target;

    public void Offset(Vector3 offset)
    {
        var current = target == WobbleTarget.Scale ? owner.LocalScale : owner.LocalPosition;
        var untouchedAxes = Vector3.Equals(current, written);
        rest = Vector3.ConditionalSelect(untouchedAxes, rest, current);
        written = rest + offset;

        if (target == WobbleTarget.Scale) owner.LocalScale = written;
        else owner.LocalPosition = written;
    }

    public void Settle() => Offset(Vector3.Zero);
}
