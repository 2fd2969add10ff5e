/*
 * Sums the moves, turns and factors asked of one part until Show blends that sum with the pose a
 * fade began from, writes it relative to the rest, and clears it.
 */
namespace Halcorn.Engine;

/// <summary>One animated part. A property is left to the game until a clip first uses it; its value then is its rest.</summary>
internal sealed class PosedPart(SceneObject part)
{
    private static readonly Deviation AtRest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// Once taken, a rest is kept, so Show overwrites later outside changes to that property.
    /// </summary>
    private Vector3? restPosition;
    private Quaternion? restRotation;
    private Vector3? restScale;
    private Deviation asked = AtRest;
    private Deviation shown = AtRest;
    private Deviation fadeFrom = AtRest;

    public SceneObject Object => part;

    public void Move(Vector3 offset)
    {
        restPosition ??= part.LocalPosition;
        asked.Offset += offset;
    }

    public void Turn(Quaternion turn)
    {
        restRotation ??= part.LocalRotation;
        asked.Turn *= turn;
    }

    public void Scale(Vector3 factors)
    {
        restScale ??= part.LocalScale;
        asked.Factors *= factors;
    }

    /// <summary>
    /// Copies the blended value, so a fade that interrupts another starts without a jump.
    /// </summary>
    public void BeginFade() => fadeFrom = shown;

    public void Show(float fade)
    {
        // Fading from offset 0 to 2, a fade of 0.25 shows 0.5.
        shown = fade >= 1 ? asked : new Deviation(
            Vector3.Lerp(fadeFrom.Offset, asked.Offset, fade),
            Quaternion.Lerp(fadeFrom.Turn, asked.Turn, fade),
            Vector3.Lerp(fadeFrom.Factors, asked.Factors, fade));
        // Otherwise sums would grow with every call; a part not asked again returns to rest.
        asked = AtRest;

        if (restPosition is { } position) part.LocalPosition = position + shown.Offset;
        if (restRotation is { } rotation) part.LocalRotation = rotation * shown.Turn;
        if (restScale is { } scale) part.LocalScale = scale * shown.Factors;
    }

    private record struct Deviation(Vector3 Offset, Quaternion Turn, Vector3 Factors);
}
