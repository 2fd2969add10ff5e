namespace Halcorn.Engine;

/// <summary>A passing offset on an object's local scale. What others write meanwhile becomes the value to return to.</summary>
internal sealed class Wobble(SceneObject owner)
{
    private Vector3 rest;
    private Vector3 written = new(float.NaN);

    public void Offset(Vector3 offset)
    {
        var untouchedAxes = Vector3.Equals(owner.LocalScale, written);
        rest = Vector3.ConditionalSelect(untouchedAxes, rest, owner.LocalScale);
        written = rest + offset;
        owner.LocalScale = written;
    }

    public void Settle() => Offset(Vector3.Zero);
}
